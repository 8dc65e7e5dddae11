namespace Zoravel.Game.Online.Cloud;

/// <summary>What lies over the settings panel at each stage of a cloud action.</summary>
internal static class AccountDialogs
{
    public static Dictionary<CloudStatus, Node?> Build(SignInDialog address, Action signIn, Action delete, Action dismiss) => new()
    {
        [CloudStatus.Idle] = null,
        [CloudStatus.AskingForAddress] = address,
        [CloudStatus.ConfirmingDeletion] =
            new Question("CloudSave/deleteTitle", "cloud/delete", "CloudSave/deleteQuestion", delete, dismiss).Named("deleteConfirm"),
        [CloudStatus.Waiting] = new WaitDialog("cloud/account", "CloudSave/pleaseWait").Named("cloudWait"),
        [CloudStatus.Transferring] = WaitDialog.Transfer(),

        // The choice is a panel of its own; this only keeps the close button away.
        [CloudStatus.Choosing] = new Node(),
        [CloudStatus.SignInFailed] = Failure("CloudSave/signInFailed", signIn, dismiss).Named("signInFailed"),
        [CloudStatus.DeletionFailed] = Failure("CloudSave/deleteFailed", delete, dismiss).Named("deleteFailed"),
    };

    private static Dialog Failure(Phrase message, Action retry, Action dismiss) => new("CloudSave/failedTitle", dismiss)
    {
        new Sprite("cloud/failed", 260),
        new Label(message, TextStyle.Body, lines: 3),
        new Button("CloudSave/retry", ButtonStyle.Primary, retry) { Name = "retry", Width = 460 },
    };
}
