namespace Zoravel.Game.Progression.LevelUp;

/// <summary>Which levels are rewarded with a spin, and what their wheels hold.</summary>
public static class WheelPrizes
{
    public const int Slots = 9;

    /// <summary>The first spin is rigged: the million in this slot is what the first missions are priced for.</summary>
    public static readonly (int Level, int Slot) FirstSpin = (2, 1);

    private static readonly (int[] Levels, string[] Amounts)[] Wheels =
    [
        ([3, 4], ["2K", "100K", "500K", "15K", "500", "50K", "5K", "25K", "1M"]),
        ([2, 5, 8], ["20K", "1M", "5M", "150K", "5K", "500K", "50K", "250K", "10M"]),
        ([6, 9, 10, 14, 23], ["200K", "10M", "50M", "1.5M", "50K", "5M", "500K", "2.5M", "100M"]),
        ([12], ["2M", "100M", "500M", "15M", "500K", "50M", "5M", "25M", "1B"]),
        ([18], ["1M", "1B", "5B", "150M", "10B", "500M", "50M", "250M", "2B"]),
        ([27], ["200B", "100B", "100M", "15B", "1KB", "50B", "5B", "25B", "500B"]),
    ];

    /// <summary>The amounts in suffix notation, clockwise from the top; null for a level that draws a bonus instead.</summary>
    public static IReadOnlyList<string>? At(int level) => Array.Find(Wheels, wheel => wheel.Levels.Contains(level)).Amounts;
}
