/*
 * Shows the downloaded save beside the live one and carries out the player's choice.
 * OnEnterAnimation stores the document and keeps the device's card current; keeping the device
 * starts an upload and closes the panel, while taking the server's copy writes it to the store and
 * reloads the game.
 */
using Zoravel.Game.Online.Cloud.Document;

namespace Zoravel.Game.Online.Cloud;

/// <summary>Lets the player choose between the progress on this device and the progress on the server.</summary>
public sealed class UIServerDataPanel
{
    private const double ReloadSeconds = 3;

    private readonly GameManager game;
    private readonly ServerDataView view;
    private readonly Panel panel;
    private readonly Routine following;
    private PlayerCloudData? serverCopy;

    public UIServerDataPanel(GameManager game)
    {
        this.game = game;
        following = game.Scheduler.NewRoutine();
        view = new ServerDataView(KeepDevice, TakeServer);
        panel = new Panel(game, view);
    }

    public void OnEnterAnimation(PlayerCloudData document)
    {
        serverCopy = document;
        view.Server.Show(document.Summary);
        // The game still runs behind the panel, so the device's figures are read anew each frame
        // until the routine is stopped.
        following.Start(async clock =>
        {
            while (true)
            {
                view.Device.Show(ProgressSummary.Of(game));
                await clock.NextFrame();
            }
        });
        panel.Open();
    }

    private void KeepDevice()
    {
        game.PellwickCloudStorage.BackupGameDataToServer();
        OnExitAnimation();
    }

    private void OnExitAnimation()
    {
        following.Stop();
        panel.Close();
        // Set without waiting for the upload, so the next launch uploads again rather than asking
        // once more.
        game.PellwickCloudStorage.CheckServerPanelData.Value = true;
        game.CurrencyHandler.CloudDataAvailable = false;
        game.UI.SettingsHandler.Account.Show(CloudStatus.Idle);
    }

    /// <summary>The panel stays open until the reload, and so keeps the world and every pop-up away.</summary>
    private void TakeServer()
    {
        following.Stop();
        game.AudioHandler.Pause = true;
        view.ShowTransfer();
        // OnEnterAnimation has set the copy before the panel opens. This call seals the store and
        // leaves the memory as it was, so only the reload brings the new progress into play.
        game.PellwickCloudStorage.SetServerDataToGameData(serverCopy!);
        game.Scheduler.After(ReloadSeconds, () => game.Reload("CloudSave/inProgress"));
    }
}
