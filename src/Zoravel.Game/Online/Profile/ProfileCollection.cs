using Zoravel.Game.Online.Leaderboard.Rivals;

namespace Zoravel.Game.Online.Profile;

/// <summary>The avatars or the frames as the player has them: which one is chosen, which are unlocked and which are new.</summary>
public sealed class ProfileCollection(GameManager game, string choiceKey, IReadOnlyList<UIAvatarFrameData> items)
{
    public const int None = -1;

    public IReadOnlyList<UIAvatarFrameData> Items => items;

    public Pref<int> ChosenId { get; } = game.Store.Int(choiceKey, None);

    /// <summary>For each item, true until it has been chosen once.</summary>
    public IReadOnlyList<Pref<bool>> ShowNotification { get; } =
        [.. items.Select(item => game.Store.Flag($"ShowPPNotification{item.AnalyticsName}{item.UniqueId}", true))];

    /// <summary>Null also for a stored id that the catalogue does not have.</summary>
    public UIAvatarFrameData? Chosen => items.FirstOrDefault(item => item.UniqueId == ChosenId.Value);

    public bool HasNews => Enumerable.Range(0, items.Count).Any(IsNew);

    /// <summary>The highest level whose reward was ever claimed, so that a prestige locks nothing again.</summary>
    private int UnlockLevel =>
        Math.Max(game.SavedPlayerData.ThreeTabCustomizeAnimation.Value, game.SavedPlayerData.ThreeTabCustomizeAnimationNew.Value);

    public bool IsUnlocked(int index) => items[index].UnlockLevel <= UnlockLevel;

    public bool IsNew(int index) => IsUnlocked(index) && ShowNotification[index].Value;

    public UIAvatarFrameData? UnlockedBy(int level) => items.FirstOrDefault(item => item.UnlockLevel == level);

    public void Choose(int index) => (ChosenId.Value, ShowNotification[index].Value) = (items[index].UniqueId, false);

    /// <summary>A choice that came from elsewhere, as with a restored save, is no news either.</summary>
    public void MarkChosenAsSeen()
    {
        foreach (var (item, isNew) in items.Zip(ShowNotification))
        {
            if (item.UniqueId == ChosenId.Value)
                isNew.Value = false;
        }
    }
}
