using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>Accounts and a bucket that several devices can share. A user's id is the address up to its "@".</summary>
public sealed class FakeCloud : IAuthenticationService, ICloudFileStore
{
    public Dictionary<string, string> Objects { get; } = [];

    /// <summary>The name of the one operation that fails.</summary>
    public string? Failing { get; set; }

    public Task<string> SignIn(string email) => Answer(nameof(SignIn), () => email.Split('@')[0]);

    public Task<string?> Download(string path) => Answer(nameof(Download), () => Objects.GetValueOrDefault(path));

    public Task<string> Upload(string path, string text) => Answer(nameof(Upload), () => (Objects[path] = text).Length.ToString());

    public Task Delete(string path) => Answer(nameof(Delete), () => Objects.Remove(path));

    private Task<T> Answer<T>(string operation, Func<T> result) =>
        Failing == operation ? Task.FromException<T>(new IOException($"{operation} is down.")) : Task.FromResult(result());
}
