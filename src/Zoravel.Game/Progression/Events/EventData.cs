namespace Zoravel.Game.Progression.Events;

/// <summary>A row of events.json: a story and its two choices. Saves name an event by its row, so rows never move.</summary>
/// <param name="Name">Its terms are "Events/{Name}" followed by "Title", "Story", "Option1" and "Option2".</param>
public sealed record EventData(string Name, string Picture, IReadOnlyList<EventOption> Options)
{
    public const int OptionCount = 2;

    /// <summary>In capitals, like every panel's title; the story and the choices read as sentences.</summary>
    public Phrase Title => Term("Title").Upper();

    public Phrase Description => Term("Story");

    /// <param name="choice">1 or 2.</param>
    public Phrase OptionTitle(int choice) => Term($"Option{choice}");

    /// <param name="choice">1 or 2.</param>
    public EventOption Option(int choice) => Options[choice - 1];

    internal static IReadOnlyList<EventData> Load(DataFolder folder) => folder.Table<EventData>("events.json")
        .RequireUnique(row => row.Name)
        .RequirePicture(row => row.Picture)
        .Require(row => row.Options.Count == OptionCount, _ => "it needs two options")
        .Require(row => row.Options.All(option => option.Effects.Count <= EventOption.MostEffects), _ => "an option has too many effects")
        .Require(
            row => row.Options.SelectMany(option => option.Effects).All(effect => effect.Seconds > 0 == effect.IsTimed),
            _ => "an effect on income needs seconds, and one on the balance has none")
        .Require(row => row.Options.All(option => !option.WatchAd || option.IsAllGain), _ => "a video may only double a gain");

    private Phrase Term(string part) => Phrase.Term($"Events/{Name}{part}");
}

/// <param name="Effects">Applied in this order.</param>
/// <param name="WatchAd">A video is offered that doubles every effect.</param>
public sealed record EventOption(IReadOnlyList<EventEffect> Effects, bool WatchAd = false)
{
    public const int MostEffects = 2;

    public bool IsAllGain => Effects.Count > 0 && Effects.All(effect => effect.IsGain);
}

public enum EventTarget
{
    Balance,
    PerTap,
    PerSecond,
}

/// <param name="Percent">The share of the target that is added; a negative one is taken off.</param>
/// <param name="Seconds">How long a change of income lasts.</param>
public sealed record EventEffect(EventTarget Target, int Percent, int Seconds = 0)
{
    public bool IsGain => Percent > 0;

    public bool IsTimed => Target != EventTarget.Balance;

    /// <summary>Made from the numbers, so that it cannot promise anything but what happens.</summary>
    public Phrase Description => $"{Percent:+0;-0}% " + Target switch
    {
        EventTarget.Balance => Phrase.Term("Events/totalEarnings"),
        EventTarget.PerTap => Phrase.Term("Events/mpcfor") + Duration,
        _ => Phrase.Term("Events/mpsfor") + Duration,
    };

    private Phrase Duration => $" {Seconds} " + Phrase.Term("Events/seconds");
}
