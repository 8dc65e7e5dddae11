namespace Zoravel.Game.Online.Cloud;

/// <summary>The cloud account's share of the settings panel: a row in its list, and the dialogs that lie over it.</summary>
public sealed class AccountHandler
{
    private readonly GameManager game;
    private readonly AccountRow row;
    private readonly Dictionary<CloudStatus, Node?> dialogs;
    private TaskCompletionSource<string>? address;
    private bool isLoggedIn;

    public AccountHandler(GameManager game)
    {
        this.game = game;
        row = new AccountRow(SignIn, delete: () => Show(CloudStatus.ConfirmingDeletion));
        dialogs = AccountDialogs.Build(
            new SignInDialog(email => address?.TrySetResult(email), cancel: () => address?.TrySetCanceled()),
            SignIn,
            delete: () => Cloud.DeleteProgressFunction(),
            dismiss: () => Show(CloudStatus.Idle));
    }

    /// <summary>Raised with the dialog that is to lie over the panel, or with null for none.</summary>
    public event Action<Node?>? PopupChanged;

    public Node Row => row;

    private PellwickCloudStorage Cloud => game.PellwickCloudStorage;

    /// <summary>For every opening of the settings panel.</summary>
    public void OnEnterAnimation() =>
        ToggleSignInElements(isLoggedIn || (Cloud.CheckServerPanelData.Value && Cloud.GoogleSignInActive.Value));

    public void ToggleSignInElements(bool loggedIn)
    {
        isLoggedIn = loggedIn;
        ShowAccount();
    }

    public void Show(CloudStatus status)
    {
        ShowAccount();
        PopupChanged?.Invoke(dialogs[status]);
    }

    /// <summary>The task is canceled if the player backs out.</summary>
    public Task<string> AskForAddress()
    {
        Show(CloudStatus.AskingForAddress);
        return (address = new()).Task;
    }

    private void SignIn() => Cloud.GoogleSignInFunction();

    private void ShowAccount() => row.Show(isLoggedIn ? Cloud.UserCloudEmail.Value : null, isLoggedIn && Cloud.CheckServerPanelData.Value);
}
