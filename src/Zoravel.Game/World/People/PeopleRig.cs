using System.Collections.Concurrent;

namespace Zoravel.Game.World.People;

/// <summary>
/// Draws every person in the game: any look of looks.json in any clip of poses.json. People are about 96 × 196 and face
/// the viewer, turned slightly right. The same request always gives the same pictures, on any thread.
/// </summary>
public sealed class PeopleRig
{
    private const string LooksFile = "looks.json";
    private const string PosesFile = "poses.json";
    private const string Standing = "stand";
    private const float PortraitScale = 0.86f;

    private static readonly SKPoint PortraitHeadCentre = new(64, 68);

    /// <summary>Staff change between these in mid-loop and keep their place, so they must be equally long.</summary>
    private static readonly string[] WorkingClips = ["rest", "work", "frantic", "work-boss", "frantic-boss"];

    private readonly PartLibrary parts;
    private readonly Dictionary<string, Look> looks;
    private readonly Dictionary<string, Clip> clips;
    private readonly ConcurrentDictionary<(string Look, string Clip), IReadOnlyList<Picture>> frames = new();
    private readonly ConcurrentDictionary<string, Picture> portraits = new();

    /// <exception cref="DesignException">One of the two tables is unsound.</exception>
    public PeopleRig(DataFolder folder)
    {
        parts = new PartLibrary(folder);
        looks = LoadLooks(folder.Table<Look>(LooksFile));
        clips = LoadClips(folder.Table<Clip>(PosesFile));
    }

    /// <summary>The size of every frame and figure. The feet are at its bottom centre; most of the rest is empty.</summary>
    public static SKSize FrameSize => Puppet.Stage;

    public static SKSize PortraitSize { get; } = new(128, 128);

    public IReadOnlyCollection<string> Looks => looks.Keys;

    public IReadOnlyCollection<string> Clips => clips.Keys;

    public bool HasLook(string look) => looks.ContainsKey(look);

    public bool HasClip(string clip) => clips.ContainsKey(clip);

    /// <summary>The pictures of one loop of the clip.</summary>
    public IReadOnlyList<Picture> Frames(string look, string clip) =>
        frames.GetOrAdd((look, clip), static (key, rig) => rig.Animate(rig.LookNamed(key.Look), rig.ClipNamed(key.Clip)), this);

    /// <summary>The person standing still, prop in hand.</summary>
    public Picture Figure(string look) => Frames(look, Standing)[0];

    /// <summary>Head and shoulders, on no background.</summary>
    public Picture Portrait(string look) => portraits.GetOrAdd(look, name => Portray(LookNamed(name)));

    private Dictionary<string, Look> LoadLooks(Table<Look> table) => table
        .RequireUnique(look => look.Name)
        .Require(look => look.Clothes.Count > 0, _ => "nobody goes without clothes")
        .Require(look => look.Parts().All(parts.Has), look => NoSuchPart(look.Parts()))
        .ToDictionary(look => look.Name);

    private Dictionary<string, Clip> LoadClips(Table<Clip> table)
    {
        if (WorkingClips.Append(Standing).Except(table.Select(clip => clip.Name)).FirstOrDefault() is { } missing)
            throw NoSuchClip(missing);

        var rest = table.First(clip => clip.Name == WorkingClips[0]);
        return table
            .RequireUnique(clip => clip.Name)
            .Require(
                clip => clip.Keys.Count > 0 && clip.Frames >= clip.Keys.Count,
                clip => $"{clip.Keys.Count} keys cannot be cut into {clip.Frames} frames")
            .Require(
                clip => clip.Frames == rest.Frames || !WorkingClips.Contains(clip.Name),
                clip => $"\"{clip.Name}\" has {clip.Frames} frames but \"{rest.Name}\" has {rest.Frames}")
            .Require(clip => clip.Parts().All(parts.Has), clip => NoSuchPart(clip.Parts()))
            .ToDictionary(clip => clip.Name);
    }

    private string NoSuchPart(IEnumerable<string> needed) => $"there is no part \"{needed.First(part => !parts.Has(part))}\"";

    private static DesignException NoSuchClip(string name) => new($"{PosesFile}: there is no clip \"{name}\"");

    private Look LookNamed(string name) =>
        looks.GetValueOrDefault(name) ?? throw new DesignException($"{LooksFile}: there is no look \"{name}\"");

    private Clip ClipNamed(string name) => clips.GetValueOrDefault(name) ?? throw NoSuchClip(name);

    private IReadOnlyList<Picture> Animate(Look look, Clip clip)
    {
        var feet = SKMatrix.CreateTranslation(FrameSize.Width / 2, FrameSize.Height);
        return
        [
            .. Enumerable.Range(0, clip.Frames)
                .Select(frame => new PuppetPicture(FrameSize, feet, new Puppet(parts, look, clip, clip.PoseAt(frame)))),
        ];
    }

    private PuppetPicture Portray(Look look)
    {
        var closeUp = SKMatrix.CreateScaleTranslation(
            PortraitScale, PortraitScale, PortraitHeadCentre.X, PortraitHeadCentre.Y - Puppet.HeadCentre.Y * PortraitScale);
        var armsDown = new Pose { FreeHand = new(-38, -56), PropHand = new(38, -56) };
        return new PuppetPicture(PortraitSize, closeUp, new Puppet(parts, look, clips[Standing] with { EmptyHanded = true }, armsDown));
    }

    private sealed class PuppetPicture(SKSize size, SKMatrix placement, Puppet puppet) : Picture(size)
    {
        protected override void Paint(SKCanvas canvas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(placement);
            puppet.Draw(canvas);
        }
    }
}
