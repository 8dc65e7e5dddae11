namespace Zoravel.Game.Online.Cloud;

/// <summary>Two saves side by side. A choice is passed on once it has been confirmed.</summary>
internal sealed class ServerDataView : Dialog
{
    public ServerDataView(Action keepDevice, Action takeServer)
        : base("CloudSave/chooseTitle", width: Broad)
    {
        Name = "serverData";
        Add(new Label("CloudSave/chooseQuestion", TextStyle.Body, lines: 2));
        Add(new Row(gap: 20) { (Device = Side("device", keepDevice)), (Server = Side("server", takeServer)) });
    }

    public ProgressCard Device { get; }

    public ProgressCard Server { get; }

    public void ShowTransfer() => Popup = WaitDialog.Transfer();

    /// <param name="name">Also names the side's picture and its terms.</param>
    private ProgressCard Side(string name, Action chosen)
    {
        var confirmation = new Question("CloudSave/confirmTitle", "cloud/" + name, $"CloudSave/{name}Question", Dismiss + chosen, Dismiss);
        return new ProgressCard("cloud/" + name, "CloudSave/" + name, () => Popup = confirmation.Named("confirm")).Named(name);
    }

    private void Dismiss() => Popup = null;
}
