namespace Zoravel.Game.Progression.LevelUp;

/// <summary>What a level wins by chance.</summary>
public abstract record LevelReward
{
    /// <summary>2 once a video has been watched for it.</summary>
    public int Times { get; init; } = 1;
}

public sealed record WheelReward(IReadOnlyList<MoneyValue> Amounts, int Slot) : LevelReward
{
    public MoneyValue Amount => Amounts[Slot] * Times;
}

public sealed record BonusReward(BonusKind Kind, int BasePercent) : LevelReward
{
    /// <summary>In the order of <see cref="BonusKind"/>.</summary>
    private static readonly (string Term, string Picture)[] Looks =
    [
        ("Customize/mpc", "icons/tap"),
        ("Customize/mps", "icons/per-second"),
        ("Customize/incomefromDownloadsPerHour", "icons/hourly"),
        ("Customize/incomeFromDownloadsCapacity", "icons/capacity"),
        ("Customize/doubleMoneyPerSecondBonus", "icons/per-second"),
        ("Customize/doubleincomefromDownloadsPerHour", "icons/hourly"),
        ("Customize/doubleincomeFromDownloadsCapacity", "icons/capacity"),
        ("Customize/doubleBalanceBonus", "icons/coin"),
    ];

    /// <summary>Means nothing for the kinds that double.</summary>
    public int Percent => BasePercent * Times;

    public string Picture => Looks[(int)Kind].Picture;

    /// <summary>Every kind but the doubled balance changes income for the rest of the game, and says so.</summary>
    public Phrase Benefit => Kind == BonusKind.DoubleBalance
        ? Prefix + Phrase.Term(Looks[(int)Kind].Term)
        : Phrase.Term("Customize/forGood").With("XX", Prefix + Phrase.Term(Looks[(int)Kind].Term));

    private string Prefix => Kind < BonusKind.DoublePerSecond ? $"{Percent}% " : Times > 1 ? "x2 " : "";
}
