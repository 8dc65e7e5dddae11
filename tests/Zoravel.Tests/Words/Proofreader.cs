using System.Text.RegularExpressions;
using SkiaSharp;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Words;

/// <summary>Sets every label of every gallery again in one language, on a stage of its own.</summary>
internal sealed class Proofreader : ITranslator
{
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
    private readonly HashSet<(string, string, float, SKSize)> tried = [];
    private readonly Stage stage;
    private (string Term, string Relative)? swap;

    public Proofreader(Language language)
    {
        translator.SwitchTo(language);
        stage = new Stage(Screen.Size, Repository.Data.Pictures, Repository.Data.Fonts, this, new FakeSystem());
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
        var label = new Label(phrase, format).Sized(box.Width, box.Height);
        stage.Add(label);
        if (tried.Add((label.Text, format.Font, format.MinSize, box)) && !label.Fits)
            Misfits.Add($"{string.Join(" + ", asked)}: \"{label.Text}\" does not fit {box.Width:0} x {box.Height:0} in {shot}");
        stage.Clear();
        MeasuredTerms.UnionWith(asked);
        return [.. asked];
    }
}
