using System.Text.Json.Nodes;
using Zoravel.Game.Platform;

namespace Zoravel.Tests.Online;

/// <summary>Devices whose leaderboard comes from a server, which hands out the shipped document with changes.</summary>
internal static class League
{
    public static readonly Uri Address = new("https://example.com/leaderboard.json");

    /// <summary>An active income of 1000 a second, none of which comes in by itself.</summary>
    public static Save Player(int level = 12) =>
        Saves.AfterTutorial().AtLevel(level).WithoutLevelRewards().WithSeasonDue().WithIncome("100", "0");

    /// <param name="changes">Members that replace the shipped ones.</param>
    public static Device Serving(string changes, Save? save = null)
    {
        var device = new Device(save ?? Player()) { Settings = new GameSettings { Leaderboard = new() { LeaderboardPath = Address } } };
        device.Web.Serve(Address, Document(changes));
        return device;
    }

    public static string Document(string changes)
    {
        var document = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.DataPath, "services", "leaderboard.json")))!;
        foreach (var (key, value) in JsonNode.Parse($"{{{changes}}}")!.AsObject())
            document[key] = value?.DeepClone();
        return document.ToJsonString();
    }

    /// <summary>One bracket, whose rivals all start at this many seconds of the player's income.</summary>
    public static string Field(string typeCount, int startSeconds = 1, string activeRange = "") => $$"""
        "botLeaderboardData": [{"formulaXY": [{{startSeconds}}, {{startSeconds}}],
            "typeCount": { {{typeCount}} }, "activeRange": { {{activeRange}} } }]
        """;

    extension(GameDriver driver)
    {
        public string[] RivalScores() => [.. Enumerable.Range(0, driver.Stored.Ints["TotalBots"]).Select(driver.Stored.ScoreOf)];
    }

    private static string ScoreOf(this Save save, int rival) => save.Strings["BotCurrentBalance" + rival];
}
