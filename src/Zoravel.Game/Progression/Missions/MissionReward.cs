namespace Zoravel.Game.Progression.Missions;

/// <summary>What a finished mission pays: a share of the balance, and for some missions seconds of double money a tap.</summary>
/// <param name="Doubled">A video was watched for it.</param>
public sealed record MissionReward(Mission Mission, bool Doubled = false)
{
    public int Percent => (Mission.DoublesTaps ? 10 : 20) * Factor;

    public int DoubleMoneySeconds => Mission.DoublesTaps ? 10 * Factor : 0;

    public string AnalyticsEvent => $"claim{Mission.Number:00}{(Doubled ? "_2x" : "")}";

    private int Factor => Doubled ? 2 : 1;

    public MoneyValue Money(MoneyValue balance) => balance * Percent / 100;
}
