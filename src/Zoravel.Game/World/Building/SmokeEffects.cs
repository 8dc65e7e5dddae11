namespace Zoravel.Game.World.Building;

/// <summary>The puff in which something new appears, and the builders' cloud over a new floor.</summary>
public sealed class SmokeEffects
{
    private readonly GameManager game;
    private readonly Node building;
    private readonly SmokePuff smoke = new SmokePuff(new Sprite("effects/smoke", 300), 0.7).Named("smoke");
    private readonly SmokePuff buildCloud = new SmokePuff(new Sprite("effects/build-cloud", 1215, 720), 1.1).Named("buildCloud");
    private readonly Routine cloudWait;

    public SmokeEffects(GameManager game, Node building)
    {
        (this.game, this.building) = (game, building.Holding(smoke, buildCloud));
        cloudWait = game.Scheduler.NewRoutine();
    }

    public void EnableSmokeObject(Node newcomer)
    {
        smoke.Gather(MiddleOf(newcomer));
        smoke.Disperse();
        game.AudioHandler.PlaySfx(AudioClipType.Poof);
        ClearBuildingCloud();
    }

    /// <summary>A floor opens while the shop hides it, so its cloud waits for the player to look.</summary>
    public void ShowBuildingCloudPuff(Storey storey)
    {
        buildCloud.Gather(MiddleOf(storey));
        game.AudioHandler.PlaySfx(AudioClipType.Poof);
        cloudWait.Start(async clock =>
        {
            await clock.Until(() => game.UI.ActivePanelCount == 0);
            ClearBuildingCloud();
        });
    }

    private void ClearBuildingCloud()
    {
        if (buildCloud.IsHanging)
            buildCloud.Disperse();
    }

    private SKPoint MiddleOf(Node node) => building.FromStage(new SKPoint(node.StageBox.MidX, node.StageBox.MidY));
}
