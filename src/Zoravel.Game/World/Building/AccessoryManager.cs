namespace Zoravel.Game.World.Building;

/// <summary>Keeps the records of which decorations have been won.</summary>
public sealed class AccessoryManager(GameManager game)
{
    private RecordList<SaveAccessoryData> Records => game.SavedPlayerData.SavedAccessoryDatas;

    /// <summary>A decoration that the save knows nothing of counts as won if its level has been claimed.</summary>
    public void OnInitialise()
    {
        while (Records.Count < game.Data.AccessoryElementDatas.Count)
        {
            var won = Records.Count + AccessoryElementData.FirstLevel <= game.SavedPlayerData.LevelAfterCustomize.Value ? 1 : 0;
            Records.Add(new SaveAccessoryData { Unlocked = won, Animation = won });
        }
    }

    /// <summary>Wins a decoration, or the last if there are not that many, and without ceremony all before it.</summary>
    /// <returns>Whether it is new.</returns>
    internal bool Unlock(int index)
    {
        index = Math.Min(index, game.Data.AccessoryElementDatas.Count - 1);
        if (index < 0 || Records[index].Unlocked > 0)
            return false;
        foreach (var earlier in Records.Take(index))
            (earlier.Unlocked, earlier.Animation) = (1, 1);
        Records[index].Unlocked = 1;
        return true;
    }
}
