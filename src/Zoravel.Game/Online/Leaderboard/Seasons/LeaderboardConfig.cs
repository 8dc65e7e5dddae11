/*
 * Reads the season document once and turns it down in the constructor if the start date, the
 * season length or the bracket list is unusable, so an instance can always work out a season and a
 * bracket. The remaining values stay in the JSON and are looked up at each call. Tuning joins a
 * bot type's speeds with the active range of a bracket, usually one found by BracketFor, and
 * DrawReward rolls the prize of one slot.
 */
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Platform;
using Zoravel.Game.Services;

namespace Zoravel.Game.Online.Leaderboard.Seasons;

/// <summary>The document from which seasons are made. All that could stop a season half made is checked as it is read.</summary>
public sealed class LeaderboardConfig
{
    private const int LongestSeasonDays = 3650;
    private const int LatestStartYear = 9000;

    private readonly JsonValue json;
    private readonly DateTime firstStart;
    private readonly TimeSpan seasonLength;
    private readonly Bracket[] brackets;

    /// <exception cref="FormatException">No season could be made of it; the message says why.</exception>
    public LeaderboardConfig(string text, LeaderboardSettings settings)
    {
        json = JsonValue.ParseObject(text) ?? throw new FormatException("the document is not a JSON object");

        var day = json["startDay"];
        var start = new DateTimeData(day["day"].Int, day["month"].Int, day["year"].Int, day["hour"].Int, day["minute"].Int, 0);
        // A null fails this pattern as well as a late year. The limit of 9000 leaves room for a
        // season of up to 3650 days before DateTime runs out in the year 9999.
        firstStart = start.PellwickDateTime is { Year: <= LatestStartYear } time
            ? time
            : throw new FormatException("startDay is not a date");

        var minutes = settings.EnableMinutesMode ? settings.SessionEndMinutes : json["sessionEndDay"].Int * TimeSpan.MinutesPerDay;
        // The lower bound matters to Season.Current, which divides by the length and would fail on
        // 0. As an example, 7 days become 10080 minutes.
        seasonLength = minutes is >= 1 and <= LongestSeasonDays * TimeSpan.MinutesPerDay
            ? TimeSpan.FromMinutes(minutes)
            : throw new FormatException($"the season length is below 1 or above {LongestSeasonDays} days");

        brackets = [.. json["botLeaderboardData"].Items.Select(item => new Bracket(item))];
        // BracketFor falls back on the last bracket, so it needs at least one.
        if (brackets.Length == 0)
            throw new FormatException("there is no bracket");

        (NotificationTry1Minutes, NotificationTry2Minutes) = settings.EnableMinutesMode
            ? (settings.NotificationTry1Minutes, settings.NotificationTry2Minutes)
            : (json["notificationTry1Minutes"].Int, json["notificationTry2Minutes"].Int);
    }

    public int NotificationTry1Minutes { get; }

    public int NotificationTry2Minutes { get; }

    public int MaleProbability => json["maleProbability"].Int;

    public int RegionProbability => json["regionProbability"].Int;

    public int CalculationMinutes => json["calculationMinutes"].Int;

    /// <summary>
    /// The very instant a season ends still belongs to it, because Season.Current takes one tick
    /// off the elapsed time before dividing. With 7-day seasons, exactly 7 days after the first
    /// start still gives 0 seasons over.
    /// </summary>
    public Season SeasonAt(DateTime now) => Season.Current(firstStart, seasonLength, now);

    /// <summary>Brackets are listed from the highest level down, and the last one also takes everyone below it.</summary>
    public Bracket BracketFor(int level) => brackets.FirstOrDefault(bracket => bracket.Level <= level) ?? brackets[^1];

    public BotTuning Tuning(EBotType type, Bracket bracket)
    {
        var tuning = json["botsTypeData"][type.Key()];
        // Only upper-case text can match. Text that matches no kind gives the enum's value 0
        // instead of an error.
        var progress = Enum.GetValues<EBotProgressType>()
            .FirstOrDefault(kind => kind.ToString().ToUpperInvariant() == tuning["progressType"].Text);
        return new(
            progress, Range(tuning["beforeSpeed"]), Range(tuning["afterSpeed"]), bracket.ActiveRange(type), tuning["minusSpeed"].Bool);
    }

    public Reward DrawReward(int slot, Random random)
    {
        // The upper bound of Next is exclusive, hence the + 1, and the draw gives 1, 2 or 3. Slot
        // 2 with type 3 reads Rank2 and then RewardType3.
        var type = random.Next((int)RewardType.PerClick, (int)RewardType.Cash + 1);
        var reward = json["rewardData"]["Rank" + slot]["RewardType" + type];
        return new(
            (RewardType)type, Range(reward["percentage"]).Draw(random), Range(reward["minutes"]).Draw(random), reward["watchAd"].Bool);
    }

    internal static IntRange Range(JsonValue pair) => new(pair.Items.ElementAtOrDefault(0).Int, pair.Items.ElementAtOrDefault(1).Int);
}
