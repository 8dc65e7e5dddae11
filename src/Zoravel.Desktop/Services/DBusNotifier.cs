using Tmds.DBus.Protocol;

namespace Zoravel.Desktop.Services;

/// <summary>Talks to the desktop's notification service on the session bus. Without one, notifications go to the log.</summary>
/// <param name="busAddress">Null where there is no session bus.</param>
internal sealed class DBusNotifier(string? busAddress, string iconFile, ILogger log) : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const uint ReplacesNone = 0;
    private const int DefaultLifetime = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<Task<uint?>> shown = [];

    public void Show(string title, string text) => shown.Add(Task.Run(async () =>
    {
        uint? id = null;
        var failure = await Call(async bus =>
            id = await bus.CallMethodAsync(Notify(bus, title, text), (reply, _) => reply.GetBodyReader().ReadUInt32()));
        if (failure is not null)
            log.LogInformation("Notification \"{Title}: {Text}\" is not shown: {Reason}", title, text, failure);
        return id;
    }));

    public void WithdrawAll()
    {
        foreach (var showing in shown)
        {
            _ = Task.Run(async () =>
            {
                // This fails, harmlessly, for one that the player has dismissed.
                if (await showing is { } id)
                    await Call(bus => bus.CallMethodAsync(CloseNotification(bus, id)));
            });
        }
        shown.Clear();
    }

    private static MessageBuffer CloseNotification(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private MessageBuffer Notify(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Zoravel");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(iconFile);
        writer.WriteString(title);

        // The body is read as markup, and its text may have been downloaded.
        writer.WriteString(text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultLifetime);
        return writer.CreateMessage();
    }

    /// <summary>Calls come hours apart, so each has a connection of its own.</summary>
    /// <returns>Why it failed, if it did.</returns>
    private async Task<string?> Call(Func<DBusConnection, Task> call)
    {
        if (busAddress is null)
            return "there is no session bus";
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await call(bus).WaitAsync(Patience);
            return null;
        }
        catch (Exception error)
        {
            // The address, the socket, the bus and the service all fail with exceptions of their own.
            return error.Message;
        }
    }
}
