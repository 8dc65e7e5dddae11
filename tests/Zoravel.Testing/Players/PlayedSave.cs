using Zoravel.Testing.Fakes;

namespace Zoravel.Testing.Players;

/// <summary>A save as play leaves it, with the keys of all its features, and when it was written.</summary>
public sealed record PlayedSave(Save Save, DateTime Time)
{
    private const string TutorialDone = "didtutorialfinish";

    /// <summary>The parts of the keys whose values never fall by themselves.</summary>
    private static readonly string[] Progress = ["DataLevel", "NewGameLevel", "prestigelevel", "totalbongs", "CurrentMission"];

    /// <summary>One of each kind of key in the layout that is converted at the first start.</summary>
    public static PlayedSave OfTheOlderLayout { get; } = new(new Save()
        .With(TutorialDone, 1).With("gamelevel", 5).With("levelindicate", "70").With("female", 1)
        .With("prestigelevel", 2).With("bongBarValue0", 2)
        .With("completedmission1", 1).With("completedmission2task2", 1)
        .With("missiontocomplete21", 2).With("finalprestigebongvalue3", "500")
        .With("territoriesLevel0", "4").With("newgameiconnames0", "espresso").With("newgameiconlabelnames0", "Old Faithful")
        .With("reputationLevel0", "1").With("employeeinfoname0", "Bo").With("employeeinfonameFEMALE", "Jo").With("operationsLevel1", "6")
        .With("fbi2", 1).With("currentlevel9", 1).With("moneyperclickvalue", 25).With("operationCapacityvalue", 10), ManualClock.Start);

    public static PlayedSave InFirstRun(int step)
    {
        var driver = new Device().Play().FoundCompany();
        return Of(driver.FollowTutorial(until: () => driver.Game.TutorialHandler.FirstRun.TutorialActiveNumber.Value >= step));
    }

    public static PlayedSave AfterRandomPlay(Func<Random, Save> start, int seed)
    {
        var player = new RandomPlayer(new Device(start(new Random(seed)), seed).Play(), seed);
        player.Play(actions: 400);
        return Of(player.Driver);
    }

    /// <summary>A device with a copy of this save, a minute, some hours or more than a season later.</summary>
    public Device Return(Random random, Action<Save>? change = null)
    {
        var save = new Save(Save.ToSnapshot());
        change?.Invoke(save);
        var device = new Device(save, random.Next());
        device.Clock.Jump(Time - ManualClock.Start + TimeSpan.FromMinutes(random.Pick([1, 300, 12_000])));
        return device;
    }

    public IReadOnlyList<string> KeysSpoiltIn(Save other)
    {
        return [.. Spoilt(Save.Ints, other.Ints), .. Spoilt(Save.Floats, other.Floats), .. Spoilt(Save.Strings, other.Strings)];

        static IEnumerable<string> Spoilt<T>(Dictionary<string, T> before, Dictionary<string, T> after) =>
            before.Except(after).Select(entry => entry.Key);
    }

    /// <param name="damagedKeys">May be lost, and so may a list whose length is among them.</param>
    public void RequireProgressIn(Save later, IReadOnlyList<string> damagedKeys)
    {
        // The first-run tutorial takes back the purchases of the section that it repeats.
        if (later.Ints.GetValueOrDefault(TutorialDone) != 1 || damagedKeys.Any(key => key.EndsWith("Length")))
            return;
        var lost = Save.Ints.Keys.Except(damagedKeys)
            .Where(key => Progress.Any(key.Contains) && later.Ints.GetValueOrDefault(key) < Save.Ints[key]);
        Referee.Require(!lost.Any(), $"Progress was lost: {string.Join(", ", lost)}");
        const string earnings = "SkelmarTotalCurrency";
        if (!damagedKeys.Contains(earnings) && MoneyValue.TryParse(Save.Strings.GetValueOrDefault(earnings), out var earned))
            Referee.Require(MoneyValue.Parse(later.Strings[earnings]) >= earned, "Earnings were lost.");
    }

    private static PlayedSave Of(GameDriver driver)
    {
        driver.App.Quit();
        return new PlayedSave(driver.Device.Disk.Contents, driver.Device.Clock.Now);
    }
}
