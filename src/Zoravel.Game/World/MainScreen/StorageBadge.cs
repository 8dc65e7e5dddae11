namespace Zoravel.Game.World.MainScreen;

/// <summary>The mark on the savings button. It comes up when the storage is due to be full, but never under a panel.</summary>
public sealed class StorageBadge(GameManager game, Badge badge)
{
    private DateTime fullTime = DateTime.MaxValue;

    public bool IsPassiveIncomeFull => fullTime <= game.Now;

    public void OnInitialise() => game.Scheduler.Frame += _ =>
    {
        if (!badge.Visible && game.UI.ActivePanelCount == 0 && IsPassiveIncomeFull)
            badge.Visible = true;
    };

    /// <summary>Brings the storage up to date and learns when it will be full.</summary>
    public void Restart()
    {
        game.OfflineStorage.CalculatePassiveIncome();
        fullTime = game.OfflineStorage.NotificationTime.Value;
    }

    public void DisablePassiveNotification() => badge.Visible = false;
}
