/*
 * Opens a yes-or-no panel in place of the main menu and records in the store that the question is
 * settled. Yes starts a routine that requests permission and waits for the outcome, while No
 * closes at once. Both paths end in Close, which brings the main menu back.
 */
using Zoravel.Game.Platform;
using static Zoravel.Game.Platform.NotificationPermission;

namespace Zoravel.Game.Services.Notifications;

/// <summary>Asks for permission to notify, once, when the player has just found the offline storage full.</summary>
public sealed class NotificationAlertHandler
{
    private readonly GameManager game;
    private readonly Panel panel;
    private readonly Routine request;

    public NotificationAlertHandler(GameManager game)
    {
        this.game = game;
        request = game.Scheduler.NewRoutine();
        NotificationAlertShown = game.Store.Flag("NotificationAlertShown");
        panel = new Panel(game, new Dialog("NotificationAlert/title")
        {
            new Sprite("settings/reminder", 800, 320),
            new Label("NotificationAlert/question", TextStyle.Body, lines: 3),
            new Label("NotificationAlert/hint", TextStyle.Caption, lines: 2),
            new Row
            {
                new Button("NotificationAlert/no", ButtonStyle.Plain, Close) { Name = "no", TakesBackKey = true, IsSilent = true },
                new Button("NotificationAlert/yes", ButtonStyle.Buy, OnClickYesButton) { Name = "yes", IsSilent = true },
            },
        }.Named("notificationAlert"));
    }

    public Pref<bool> NotificationAlertShown { get; }

    private NotificationPermission Permission => game.Platform.Notifications.Permission;

    public void OnInitialise()
    {
        // These two answers leave nothing to ask, so the panel is marked as shown without ever
        // opening.
        if (Permission is Allowed or DeniedForGood)
            NotificationAlertShown.Value = true;
    }

    public void OnEnterAnimation()
    {
        if (NotificationAlertShown.Value)
            return;
        game.UI.MainMenuHandler.OnExitAnimation();
        panel.Open();
    }

    private void OnClickYesButton() => request.Start(async clock =>
    {
        if (Permission is NotRequested or Denied)
            game.Platform.Push.RequestPermission();
        // Allowed and DeniedForGood end the wait, while a plain Denied keeps it going.
        await clock.Until(() => Permission is not (NotRequested or Denied or RequestPending));
        Close();
    });

    private void Close()
    {
        // No can be pressed while the routine still waits; stopping it keeps a later answer from
        // closing the panel a second time. The flag is set here and not on opening, so a run that
        // ends with the panel open leaves it unset.
        request.Stop();
        NotificationAlertShown.Value = true;
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
