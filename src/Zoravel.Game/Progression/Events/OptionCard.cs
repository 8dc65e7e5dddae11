/*
 * Draws an option as a title over one line per effect, both as a choice and as the outcome. Show
 * replaces all that it drew before, which lets the outcome card go from plain to doubled.
 */
namespace Zoravel.Game.Progression.Events;

/// <summary>One choice of an event with a line for each of its effects: gains in one colour, losses in another.</summary>
internal sealed class OptionCard : ListRow
{
    private const float Indent = 2;

    private static readonly TextFormat Gain = TextStyle.Benefit.Left;
    private static readonly TextFormat Loss = Gain.In(Palette.Brick);

    private readonly Label title = new(TextStyle.Strong.Left);
    private readonly Column effects = new(gap: 0);

    public OptionCard()
        : base(height: 244) => this.Holding(new Node().Wide(Indent), new Column(gap: 4) { title, effects });

    public void Show(EventData data, int choice, bool doubled)
    {
        title.Phrase = data.OptionTitle(choice);
        effects.Clear();
        effects.Add(data.Option(choice).Effects.Select(effect => Line(effect, doubled)));
        if (effects.Children.Count == 0)
            effects.Add(new Label(Phrase.Term("Events/nothing"), TextStyle.Caption.Left, lines: 2));
    }

    /// <summary>
    /// A doubled line keeps the single percent and puts x2 before it: +10% reads "x2 +10%", and the
    /// claim then applies 20%.
    /// </summary>
    private static Row Line(EventEffect effect, bool doubled) => new(gap: 12)
    {
        new Sprite(IconOf(effect.Target), 60),
        new Label(doubled ? "x2 " + effect.Description : effect.Description, effect.IsGain ? Gain : Loss, lines: 2),
    };

    /// <summary>
    /// The last arm stands for PerSecond, so a new target would get its icon until it has an arm of
    /// its own.
    /// </summary>
    private static string IconOf(EventTarget target) => target switch
    {
        EventTarget.Balance => "icons/coin",
        EventTarget.PerTap => "icons/tap",
        _ => "icons/per-second",
    };
}
