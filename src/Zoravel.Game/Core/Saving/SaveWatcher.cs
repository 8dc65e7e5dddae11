namespace Zoravel.Game.Core.Saving;

/// <summary>Tells the player, once each, that the save was damaged and that it cannot be written.</summary>
internal static class SaveWatcher
{
    public static void Start(GameManager game, bool wasDamaged) => game.Scheduler.Start(async clock =>
    {
        await clock.Until(() => game.UI.LoadingHandler.LoadingDone);
        if (wasDamaged)
        {
            game.UI.Toast.Show("icons/warning", "Save/damaged");
            await clock.Seconds(Toast.Seconds);
        }
        await clock.Until(() => game.Platform.Save.IsFailing);
        game.UI.Toast.Show("icons/warning", "Save/failing");
    });
}
