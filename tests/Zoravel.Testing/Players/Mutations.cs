/*
 * Makes trials that each damage one source of data and then play the game on it. Kinds groups
 * them; StoredValues and Many build them through Named, which gives each its own seed. A trial
 * picks one of the saves played when the object was built, puts the damage on a device or in a
 * file, and in most cases ends in Survive, which visits twice. Choices come from seeded Randoms,
 * so the order of the draws is part of what a seed means.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Zoravel.Engine.Storage;
using Zoravel.Game.Online.Cloud.Document;
using Zoravel.Game.Platform;
using Zoravel.Game.Services.Language;
using Zoravel.Testing.Fakes;

namespace Zoravel.Testing.Players;

/// <summary>
/// Damages, one piece at a time, all that the game reads from outside. Each time it must start, keep the progress that
/// was not damaged, bear a tour of its panels, and start again from what it then wrote.
/// </summary>
public sealed class Mutations(int seed)
{
    private static readonly GameSettings Shipped = new();

    private static readonly Func<Random, Save>[] Stages = [RandomPlay.Early, RandomPlay.Middle, RandomPlay.Late];

    /// <summary>One in each section.</summary>
    private static readonly int[] FirstRunSteps = [0, 7, 9, 13, 21];

    /// <summary>
    /// The saves are played in parallel, but AsOrdered keeps them in the order of Stages. Without
    /// it the same seed could pick another save.
    /// </summary>
    private readonly PlayedSave[] veterans = [.. Stages.AsParallel().AsOrdered().Select(stage => PlayedSave.AfterRandomPlay(stage, seed))];
    private readonly PlayedSave[] beginners = [.. FirstRunSteps.AsParallel().AsOrdered().Select(PlayedSave.InFirstRun)];

    /// <summary>
    /// Opens the name of each trial, so that a failure shows the seed it came from.
    /// </summary>
    public string Command => $"mutate {seed}";

    public IEnumerable<(string Kind, IEnumerable<Trial> Trials)> Kinds =>
    [
        ("stored values", StoredValues("value", veterans)),
        ("stored values in the first run", StoredValues("first-run value", beginners)),
        ("stored values of the older layout", StoredValues("old value", [PlayedSave.OfTheOlderLayout])),
        Many(1000, "save files", SaveFileBytes),
        Many(1500, "cloud documents", CloudDocument),
        Many(100, "remote configurations", random => Served(Shipped.RemoteConfigUrl, random)),
        Many(500, "leaderboard configurations", random => Served(Shipped.Leaderboard.LeaderboardPath, random)),
        Many(200, "language bundles", Bundle),
    ];

    /// <summary>Every key gets every wild value, except that keys which differ only in a number share them out.</summary>
    private IEnumerable<Trial> StoredValues(string name, PlayedSave[] starts)
    {
        // The sections are built in turn, and each draws its shifts and trial seeds from this one
        // Random. Adding a key or a wild value therefore changes the trials after it.
        var random = new Random(seed);
        return
        [
            .. Section(save => save.Ints, Damage.WildInts),
            .. Section(save => save.Floats, Damage.WildFloats),
            .. Section(save => save.Strings, Damage.WildTexts),
        ];

        // Each turn takes one wild value and every wild.Count-th key of the family, starting at
        // the turn. With 25 keys and 10 values, turn 3 damages the keys at positions 3, 13 and 23,
        // and the ten turns together reach each key once. A family of one key meets all ten
        // values. The shift varies which value falls to which key.
        IEnumerable<Trial> Section<T>(Func<Save, Dictionary<string, T>> section, IReadOnlyList<T> wild) =>
            from family in starts.SelectMany(each => section(each.Save).Keys).Distinct().Order().GroupBy(Damage.WithoutDigits)
            let keys = family.ToList()
            let shift = random.Next(wild.Count)
            from turn in Enumerable.Range(0, wild.Count)
            let share = keys.Skip(turn % keys.Count).Chunk(wild.Count).Select(chunk => chunk[0]).ToList()
            let value = wild[(turn + shift) % wild.Count]
            select Named($"{name} {share[0]} = {Shown($"{value}")}", random.Next(), dice =>
            {
                // The keys come from all the starts together, so the chosen save may lack one; the
                // assignment then adds it.
                var start = dice.Pick(starts);
                Survive(start, start.Return(dice, save => share.ForEach(key => section(save)[key] = value)), dice, damagedKeys: share);
            });

        // Only the long runs of nines pass 30 characters. The rest is escaped, since it may hold
        // line breaks and control characters.
        static string Shown(string text) => text.Length > 30 ? $"{text.Length} digits" : Uri.EscapeDataString(text);
    }

    /// <summary>The newest file is damaged, and the one before it is sound.</summary>
    private void SaveFileBytes(Random random)
    {
        var start = random.Pick(veterans);
        using var folder = new TemporaryFolder();
        var log = new RecordingLog();
        using var file = new SaveFile(folder.Path, TimeSpan.FromHours(1), TimeProvider.System, log);
        file.Write(start.Save.ToSnapshot());
        // The file must be complete before it is copied and damaged below.
        file.WaitUntilWritten();
        File.Copy(folder["save.json"], folder["save.previous.json"]);
        var damaged = Damage.Bytes(File.ReadAllBytes(folder["save.json"]), random);
        File.WriteAllBytes(folder["save.json"], damaged);

        var (loaded, wasDamaged) = file.Load();

        // Damage that leaves a readable save may cost the values that it hit, and no others.
        var lost = start.KeysSpoiltIn(new Save(loaded));
        // Counts the distinct lines of the sound copy that the damaged file no longer holds. If
        // the loader reports damage, nothing at all may be lost, because the previous file is
        // whole. Otherwise three lines hit may cost at most three values.
        var linesHit = File.ReadLines(folder["save.previous.json"]).Except(Encoding.UTF8.GetString(damaged).Split('\n')).Count();
        Referee.Require(lost.Count <= (wasDamaged ? 0 : linesHit), $"{lost.Count} values were lost to damage in {linesHit} lines.");
        if (wasDamaged)
        {
            // Exactly one file must have been set aside, with the damaged bytes unchanged.
            var kept = Directory.GetFiles(folder.Path, "save.damaged*");
            Referee.Require(kept is [var aside] && File.ReadAllBytes(aside).SequenceEqual(damaged), "The damaged file was not kept.");
            return;
        }
        Survive(start, (start with { Save = new Save(loaded) }).Return(random), random, damagedKeys: lost);
    }

    /// <summary>The player signs in, and takes the server's copy if it is offered.</summary>
    private void CloudDocument(Random random)
    {
        // Three veterans and one beginner make four choices, so one document in four comes from a
        // first run.
        var sound = PlayerCloudData.ToJson(random.Pick([.. veterans, random.Pick(beginners)]).Return(random).Launch().Game);
        var damaged = Encoding.UTF8.GetString(Damage.Json(Encoding.UTF8.GetBytes(sound), random));
        var start = new PlayedSave(Saves.AfterTutorial().AtLevel(9).WithStaff(4).WithProducts(5), ManualClock.Start);
        var device = new Device(start.Save, random.Next());
        device.Cloud.Objects[Accounts.ObjectPath] = damaged;

        var driver = Visit(device, random).Driver.SignIn();

        start.RequireProgressIn(device.Disk.Contents, damagedKeys: []);
        // Signing in alone must change neither side, whether or not the player is then offered a
        // choice.
        Referee.Require(device.Cloud.Objects[Accounts.ObjectPath] == damaged, "The server's copy was overwritten unseen.");
        if (!driver.Sees("serverData"))
            return;

        // The server's copy is on the disk at once, and the device's progress is given up for it.
        driver.Tap("server/keep").Tap("confirm/yes");
        Survive(start with { Save = new Save() }, device, random);
    }

    /// <summary>
    /// Survive gets no damaged keys here, so bad data from the web excuses no loss of stored
    /// progress.
    /// </summary>
    private void Served(Uri address, Random random)
    {
        var start = random.Pick(veterans);
        var device = start.Return(random);
        var shipped = File.ReadAllBytes(Path.Combine(Repository.DataPath, "services", address.AbsolutePath));
        device.Web.Serve(address, Damage.Json(shipped, random));
        Survive(start, device, random);
    }

    private void Bundle(Random random)
    {
        var start = random.Pick(veterans);
        var device = start.Return(random);
        var json = JsonSerializer.SerializeToUtf8Bytes(new { LocalizationSource = new { English = Repository.Data.Texts["English"] } });
        // One time in four the packed bytes are damaged. Otherwise the JSON is damaged before
        // packing, so that the archive still unpacks and the damage reaches what reads the text.
        var bundle = random.Next(4) == 0 ? Damage.Bytes(Gzip(json), random) : Gzip(Damage.Json(json, random));
        // Made from the bundle after the damage, so that it describes the bytes that are really
        // served.
        var manifest = Encoding.UTF8.GetBytes(BundleManifest.Of(bundle).ToText(Shipped.LanguageBundleName, ["English"]));
        var address = Shipped.LanguageBundleUrl + Shipped.LanguageBundleName;
        device.Web.Serve(Shipped.RemoteConfigUrl, """{"android": {"language_bundle_version": 99}}""");
        device.Web.Serve(new Uri(address), bundle);
        device.Web.Serve(new Uri(address + BundleManifest.Extension), random.Next(6) == 0 ? Damage.Bytes(manifest, random) : manifest);
        Survive(start, device, random);
        // A game that never fetched the bundle would pass the checks above without having met the
        // damage.
        Referee.Require(device.Web.Requests.Contains(new Uri(address)), "The bundle was never asked for.");
    }

    private static byte[] Gzip(byte[] contents)
    {
        var file = new MemoryStream();
        // The packer must be disposed before ToArray, as it writes the end of the archive only
        // then. ToArray still works on the closed stream.
        using (var packer = new GZipStream(file, CompressionLevel.Fastest))
            packer.Write(contents);
        return file.ToArray();
    }

    /// <summary>
    /// Progress is checked before the tour, because the tour plays on and changes it. Both visits
    /// use the same device, so the second starts from what the first left there, eight days later.
    /// </summary>
    private static void Survive(PlayedSave start, Device device, Random random, params IReadOnlyList<string> damagedKeys)
    {
        var player = Visit(device, random);
        start.RequireProgressIn(player.Driver.Stored, damagedKeys);
        player.Tour();
        player.Driver.App.Quit();
        device.Clock.Advance(TimeSpan.FromDays(8));
        Visit(device, random).FindTheWayOut();
    }

    private static RandomPlayer Visit(Device device, Random random)
    {
        var driver = device.Launch();
        driver.FrameSeconds = 0.25;
        // The player's seed is drawn from the trial's Random, so its moves repeat along with the
        // damage.
        return new RandomPlayer(driver.FinishLoading(), random.Next());
    }

    /// <summary>
    /// Seeds do not overlap within a kind: with a count of 1000, seed 2 gives 2000 to 2999 and seed
    /// 3 goes on from 3000. A large seed may wrap around, which does no harm.
    /// </summary>
    private (string, IEnumerable<Trial>) Many(int count, string kind, Action<Random> trial) =>
        (kind, Enumerable.Range(0, count).Select(i => Named($"{kind} {i:000}", unchecked(seed * count + i), trial)));

    /// <summary>
    /// The Random is made when the trial runs, so a trial gives the same result alone, repeated or
    /// in another order.
    /// </summary>
    private Trial Named(string name, int trialSeed, Action<Random> trial) => new($"{Command} '{name}'", () => trial(new Random(trialSeed)));
}
