using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Services;

namespace Zoravel.Game.Online.Leaderboard.Seasons;

/// <summary>The field of rivals for players from one level up.</summary>
public sealed class Bracket
{
    private const int TapsPerSecond = 10;
    private const long FractionScale = 100_000_000_000_000_000;

    private readonly JsonValue json;

    /// <summary>The lowest and highest start score, in seconds of the player's income.</summary>
    private readonly (MoneyValue Low, MoneyValue High) formula;

    /// <summary>What is added to those, in fillings of the player's offline storage.</summary>
    private readonly (MoneyValue Low, MoneyValue High) passive;

    /// <exception cref="FormatException">No season could be made of it.</exception>
    public Bracket(JsonValue json)
    {
        this.json = json;
        (formula, passive) = (Factors("formulaXY"), Factors("passiveXY"));
        if (BotTypes.All.Sum(type => (long)Count(type)) > Standings.MostRivals)
            throw new FormatException($"the bracket of level {Level} has more than {Standings.MostRivals} rivals");
    }

    public int Level => json["level"].Int;

    /// <summary>The type of each rival, in the order in which they are stored.</summary>
    public IEnumerable<EBotType> Rivals => BotTypes.All.SelectMany(type => Enumerable.Repeat(type, Count(type)));

    public IntRange ActiveRange(EBotType type) => LeaderboardConfig.Range(json["activeRange"][type.Key()]);

    public MoneyValue DrawStartScore(MoneyValue perSecond, MoneyValue perClick, MoneyValue capacity, Random random)
    {
        var income = perSecond + perClick * TapsPerSecond;
        var low = income * formula.Low + capacity * MoneyValue.Max(0, passive.Low);
        var high = income * formula.High + capacity * MoneyValue.Max(0, passive.High);
        return MoneyValue.Max(0, RandomBigInteger(low, high, random));
    }

    private static MoneyValue RandomBigInteger(MoneyValue min, MoneyValue max, Random random) =>
        min + (max - min) * random.NextInt64(FractionScale + 1) / FractionScale;

    private int Count(EBotType type) => Math.Max(0, json["typeCount"][type.Key()].Int);

    private (MoneyValue, MoneyValue) Factors(string key)
    {
        return (Factor(0), Factor(1));

        MoneyValue Factor(int index) => json[key].Items.ElementAtOrDefault(index) is not { Exists: true } item ? 0
            : MoneyText.TryParse(item.Text, out var factor) ? factor
            : throw new FormatException($"{key} of level {Level} is not a pair of integers");
    }
}
