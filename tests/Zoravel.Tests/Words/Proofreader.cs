using System.Text.RegularExpressions;
using SkiaSharp;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Words;

/// <summary>
/// Sets every label of every gallery again in one language, on a stage of its own, and sees that its letters keep clear of
/// the edges of what it stands on and of the pictures beside it.
/// </summary>
internal sealed class Proofreader : ITranslator
{
    /// <summary>The least room between letters and the sides of their box, or a picture beside them, in stage units.</summary>
    public const float Margin = 8;

    /// <summary>The least room above and below a text of several lines. A single line is as high as its box was made for.</summary>
    public const float Headroom = 16;

    /// <summary>
    /// Boxes, named by their first term (or by "name" for names and amounts) and their size, whose letters are known to crowd
    /// their edges or a picture in some language and have yet to be given more room. Only whether they fit is checked.
    /// </summary>
    private static readonly HashSet<string> Crowded =
    [
        "ThreeTab/operationsHeading 682 x 80", // A puff of smoke hides it for a second as a prestige percent first shows.
    ];

    /// <summary>Antialiasing fainter than this is not counted as ink.</summary>
    private const byte Faint = 96;

    /// <summary>Terms that take turns in the same boxes. Wherever a gallery shows one of a family, all of it is tried.</summary>
    private static readonly ILookup<string, string> Relatives = Families(
        @"Ads/[a-z]+\d",
        @"CloudSave/(deleteFailed|signInFailed)",
        @"CloudSave/(deviceQuestion|serverQuestion)",
        @"CloudSave/(inProgress|pleaseWait)",
        @"Customize/customize\d+",
        @"Customize/(mp[cs]|income.+|double(?!It).+)",
        @"Dialogue(Talk|Think)/.+",
        @"Events/.+Option\d",
        @"Events/mp[cs]for",
        @"Events/.+Story",
        @"Events/.+Title",
        @"FBI/card\d",
        @"FBI/card\dTitle",
        @"Floors/floor\d+",
        @"Leaderboard/(day|hour|minute|second)s?",
        @"Leaderboard/locked.+",
        @"Leaderboard/mp[cs]for",
        @"PlayerProfile/frame\d+",
        @"PlayerProfile/new.+",
        @"PrestigeStore/(aprons|blend|nightShift|parts|sacks|tamper|wholesale)",
        @"PrestigeStore/.+Effect",
        @"Rate/(thanks|feedbackThanks)",
        @"ThreeTab/(grinding|pouring|presenting|stirring|tasting)",
        @"ThreeTabCharacter/.+",
        @"ThreeTabMenuItem/(Cakes|Coffee|ColdDrinks|Pastries|Savoury|Tea)",
        @"ThreeTabMenuItem/(?!(Cakes|Coffee|ColdDrinks|Pastries|Savoury|Tea)$).+",
        @"ThreeTabOperation/.+",
        @"ThreeTabProduct/.+",
        @"Tutorial/(?!tapToContinue|toGo).+",
        @"Unlock/(founder|operation|staff)",
        @"Unlock/.+Caption",
        @"WatchAd/(mp[cs]2h|doubleBalance|cashBoost)");

    /// <summary>These take turns too, each with its own goal and its own product, member of staff or operation.</summary>
    private static readonly HashSet<Phrase> Objectives = DescribeObjectives();

    private readonly Translator translator = new(Repository.Data.Texts, new RecordingLog());
    private readonly List<string> asked = [];
    private readonly HashSet<(string, Caption)> tried = [];
    private readonly Painter painter = new();
    private readonly Stage stage;
    private (string Term, string Relative)? swap;

    public Proofreader(Language language)
    {
        translator.SwitchTo(language);
        stage = new Stage(Screen.Size, Repository.Data.Pictures, Repository.Data.Fonts, this, new FakeSystem());
        var literals = language.Name == TextLibrary.English ? Tour.Galleries.SelectMany(gallery => Tour.Of(gallery).Literals) : [];
        foreach (var (caption, shot) in literals.DistinctBy(seen => seen.Key))
            Try(caption, shot);
        foreach (var (caption, shot) in Tour.Galleries.SelectMany(gallery => Tour.Of(gallery).Captions).DistinctBy(seen => seen.Key))
        {
            swap = null;
            if (Objectives.Contains(caption.Phrase))
            {
                foreach (var objective in Objectives)
                    Try(caption with { Phrase = objective }, shot);
                continue;
            }
            foreach (var term in Try(caption, shot))
            {
                foreach (var relative in Relatives[term])
                {
                    swap = (term, relative);
                    Try(caption, shot);
                }
            }
        }
    }

    public HashSet<string> MeasuredTerms { get; } = [];

    public List<string> Misfits { get; } = [];

    public int Version => 0;

    public bool IsRightToLeft => translator.IsRightToLeft;

    public string? ScriptFont => translator.ScriptFont;

    public string TextOf(string term)
    {
        asked.Add(term == swap?.Term ? swap.Value.Relative : term);
        return translator.TextOf(asked[^1]);
    }

    public string ToUpper(string text) => translator.ToUpper(text);

    private static ILookup<string, string> Families(params string[] patterns) => patterns
        .Select(pattern => Repository.Data.Texts[TextLibrary.English].Keys.Where(term => Regex.IsMatch(term, $"^{pattern}$")).ToList())
        .SelectMany(family => family.SelectMany(_ => family, (term, relative) => (term, relative)))
        .ToLookup(pair => pair.term, pair => pair.relative);

    private static HashSet<Phrase> DescribeObjectives()
    {
        var game = new Device(Saves.AfterTutorial()).Play().Game;
        return [
            Phrase.Term("Missions/hourlyRate").With("XX", "$ 128.40MBB").Upper(), // No mission asks for this alone yet.
            .. from mission in game.Data.Missions
            from number in Enumerable.Range(1, Mission.ObjectiveCount)
            select new ObjectiveDescriber(game).Text(new ActiveObjective(mission, number, game.ObjectiveManager.Saved))];
    }

    /// <returns>The terms that the caption is made of.</returns>
    private string[] Try(Caption caption, string shot)
    {
        asked.Clear();
        var (phrase, format, box) = caption;
        var pad = MathF.Ceiling(format.Size);
        var label = new Label(phrase, format).At(pad, pad, box.Width, box.Height);
        stage.Add(label);
        if (tried.Add((label.Text, caption with { Phrase = Phrase.Literal("") })))
        {
            var terms = asked.Count == 0 ? "" : string.Join(" + ", asked) + ": ";
            var where = $"\"{label.Text}\" in {box.Width:0} x {box.Height:0} in {shot}";
            if (!label.Fits)
                Misfits.Add($"{terms}{where} does not fit");
            else if (!Crowded.Contains($"{asked.FirstOrDefault("name")} {box.Width:0} x {box.Height:0}") && Ink(label, pad) is { IsEmpty: false } ink)
            {
                if (caption.Face is { } face && Crowding(ink, face, label.LineCount > 1) is { } edge)
                    Misfits.Add($"{terms}{where} comes within {edge:0} of the {(label.LineCount > 1 ? "edges" : "sides")} of the box it stands on");
                foreach (var beside in caption.Beside)
                {
                    if (Apart(ink, beside) is var gap and < Margin)
                        Misfits.Add($"{terms}{where} comes within {gap:0} of the picture beside it");
                }
            }
        }
        stage.Clear();
        MeasuredTerms.UnionWith(asked);
        return [.. asked];
    }

    /// <summary>The inked part of a label, in its own coordinates.</summary>
    private SKRect Ink(Label label, float pad)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(label.Width + 2 * pad), (int)MathF.Ceiling(label.Height + 2 * pad), SKColorType.Alpha8);
        using var picture = new SKBitmap(info);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            stage.Render(canvas, painter);
        }
        var alpha = picture.GetPixelSpan();
        var (left, top, right, bottom) = (info.Width, info.Height, -1, -1);
        for (var y = 0; y < info.Height; y++)
        {
            var row = alpha.Slice(y * picture.RowBytes, info.Width);
            var first = row.IndexOfAnyInRange((byte)Faint, byte.MaxValue);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyInRange((byte)Faint, byte.MaxValue) + 1);
        }
        return right < 0 ? SKRect.Empty : new SKRect(left - pad, top - pad, right - pad, bottom - pad);
    }

    /// <returns>How near the ink comes to the sides of its face, or to any edge if it has several lines; null if not too near.</returns>
    private static float? Crowding(SKRect ink, SKRect face, bool wrapped)
    {
        var sides = Math.Min(ink.Left - face.Left, face.Right - ink.Right);
        var ends = Math.Min(ink.Top - face.Top, face.Bottom - ink.Bottom);
        return sides < Margin ? sides : wrapped && ends < Headroom ? ends : null;
    }

    /// <summary>How far the ink keeps away from a picture on its left or right; below 0 where it reaches over it.</summary>
    private static float Apart(SKRect ink, SKRect picture)
    {
        var overlap = Math.Min(ink.Bottom, picture.Bottom) - Math.Max(ink.Top, picture.Top);
        return overlap < ink.Height / 4 ? float.PositiveInfinity : Math.Max(picture.Left - ink.Right, ink.Left - picture.Right);
    }
}
