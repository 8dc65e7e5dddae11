/*
 * Announces each completed objective through one shared banner and one routine. The text is set at
 * once, but the banner stays hidden until neither the hold nor the mission cooldown is on, then
 * shows for three seconds.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>The banner that announces completed objectives. One that is completed while it is up or waiting joins it.</summary>
public sealed class NotificationHandler
{
    private const double ShowSeconds = 3;

    private readonly GameManager game;
    private readonly ObjectiveDescriber describer;
    private readonly BannerView view;
    private readonly Routine banner;

    public NotificationHandler(GameManager game)
    {
        this.game = game;
        describer = new ObjectiveDescriber(game);
        view = new BannerView(game.SceneryRandom);
        banner = game.Scheduler.NewRoutine();
        game.Layers.Effects.Add(view.Hidden());
    }

    /// <summary>The banner waits while this is set.</summary>
    public bool OnHoldNotification { get; set; }

    public void MissionComplete(ActiveObjective objective) => banner.Start(async clock =>
    {
        // Hidden again even if it was up, so a hold that has begun since is respected for the
        // joined cards too.
        view.Visible = false;
        view.Announce(objective.Mission.Number, objective.Number, describer.Text(objective));
        await clock.Until(() => !OnHoldNotification && !game.UI.MainMenuHandler.MissionCoolDownActive);

        view.Visible = true;
        game.AudioHandler.PlaySfx(AudioClipType.MissionNotification);
        await clock.Seconds(ShowSeconds);

        view.Dismiss();
        // With a panel open the check is left out here; the missions panel makes its own when it
        // opens.
        if (game.UI.ActivePanelCount == 0)
            game.ObjectiveManager.CheckForReward();
    });
}
