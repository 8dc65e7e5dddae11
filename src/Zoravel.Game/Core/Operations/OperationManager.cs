namespace Zoravel.Game.Core.Operations;

/// <summary>Keeps the stored operation records in step with the design table.</summary>
public sealed class OperationManager(GameManager game)
{
    public void OnInitialise() => game.SavedPlayerData.SavedOperationDatas.PadTo(game.Data.OperationDatas.Count);

    /// <summary>What has been presented once is not celebrated again after a prestige. The caller saves the records.</summary>
    public void ResetOperation()
    {
        foreach (var record in game.SavedPlayerData.SavedOperationDatas)
            record.Level = 0;
    }
}
