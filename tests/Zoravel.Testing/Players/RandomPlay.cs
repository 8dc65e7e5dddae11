/*
 * Splits a number of random actions into trials, each playing one stretch from its own seed. A
 * stretch builds a save and perhaps a cloud save, launches a device with them, lets a RandomPlayer
 * loose on the game and then searches the log for a stored value that was refused. One Random
 * makes the choices here in a fixed order, so an added draw shifts those after it and changes what
 * a known seed plays.
 */
using Zoravel.Game.Online.Cloud.Document;

namespace Zoravel.Testing.Players;

/// <summary>
/// Stretches of random play. A stretch's seed decides its save, its settings, the save that waits in the cloud and every action in it.
/// </summary>
public static class RandomPlay
{
    public const int ActionsInAStretch = 1000;

    private static readonly Func<Random, Save>[] Starts = [_ => new Save(), Early, Middle, Late];

    /// <summary>
    /// Rounds up to whole stretches: 2500 actions from seed 7 give (2500 + 999) / 1000 = 3 trials,
    /// with seeds 7, 8 and 9.
    /// </summary>
    public static IEnumerable<Trial> Trials(int actions, int firstSeed) =>
        Enumerable.Range(firstSeed, (actions + ActionsInAStretch - 1) / ActionsInAStretch)
            .Select(seed => new Trial($"fuzz {ActionsInAStretch} {seed}", () => Stretch(seed)));

    /// <summary>Just out of the tutorial, with every later lesson, prompt and mission still to come.</summary>
    public static Save Early(Random random)
    {
        var save = Saves.AfterTutorial().WithAllToCome().WithBalance("15K").WithIncome($"{random.Next(1, 900)}", "40");
        foreach (var lesson in save.Ints.Keys.Where(key => key.EndsWith("Completed") || key.EndsWith("NotificationDone")).ToList())
            save.Ints.Remove(lesson);
        return random.Next(2) == 0 ? save : save.Reaching(random.Next(2, 12)).OnMission(random.Next(4)).WithBalance("3B");
    }

    public static Save Middle(Random random) => Saves.AfterTutorial().Reaching(random.Next(8, 36)).OnMission(random.Next(3, 25), 1)
        .WithStaff(random.Next(3, 14)).WithProducts(random.Next(3, 18)).WithOperations(random.Next(1, 12)).WithAllToCome()
        .WithBalance($"{random.Next(1, 999)}KB").WithIncome("2B", "9B").With("wildcards", random.Next(4));

    public static Save Late(Random random) => Saves.AfterTutorial().AtLevel(random.Next(55, 70))
        .OnMission(random.Next(30, 39), 2, 3).Rated()
        .WithWholeBuilding().WithProducts(Repository.Data.GameTabDatas.Count).WithAllToCome()
        .WithBalance($"{random.Next(1, 999)}MBB").WithIncome("2KBB", "9KBB").With("AutoClickerActive", 1)
        .With("prestigelevel", 3).With("ResetSaveData", "0,1").With("totalbongs", random.Next(500));

    private static Save WithAllToCome(this Save save) => save.WithEvents().WithRaids().WithSeasonDue();

    private static void Stretch(int seed)
    {
        var random = new Random(seed);
        // Seed 9 gives 9 % 4 = 1, the early save, and 9 % 3 = 0, test mode. Twelve seeds in a row
        // cover every pairing of the two. The remainder is an index, so seeds must not be
        // negative.
        var device = new Device(Starts[seed % Starts.Length](random), seed) { Settings = new() { TestMode = seed % 3 == 0 } };
        // Three times in four the cloud holds the state of a second game, launched from a start of
        // its own, so it can be ahead of the local save or behind it.
        if (random.Next(4) > 0)
            device.Cloud.Objects[Accounts.ObjectPath] = PlayerCloudData.ToJson(new Device(random.Pick(Starts)(random)).Launch().Game);
        var player = new RandomPlayer(device.Launch(), seed);
        player.Play(ActionsInAStretch);
        // A stretch may stop deep inside some panel, so it passes only if the main screen can
        // still be reached from there.
        player.FindTheWayOut();
        var refusal = device.Log.Lines.Find(line => line.StartsWith("The stored value"));
        Referee.Require(refusal is null, $"The game cannot read what it wrote: {refusal}");
    }
}
