namespace Zoravel.Game.Online.Cloud;

/// <summary>What the settings panel shows of an action that the player has started.</summary>
public enum CloudStatus
{
    Idle,
    AskingForAddress,
    ConfirmingDeletion,
    Waiting,
    Transferring,

    /// <summary>The choice between device and server is open.</summary>
    Choosing,
    SignInFailed,
    DeletionFailed,
}
