namespace Zoravel.Game.Progression.Events;

/// <summary>One choice of an event with a line for each of its effects: gains in one colour, losses in another.</summary>
internal sealed class OptionCard : Plate
{
    private const float Padding = 18;
    private const float EffectHeight = 112;

    private static readonly TextFormat Gain = TextStyle.Benefit.Left;
    private static readonly TextFormat Loss = Gain.In(Palette.Brick);
    private static readonly TextFormat Neutral = TextStyle.Caption;

    private readonly Label title = new(TextStyle.Strong, lines: 2);
    private readonly Column effects = new(gap: 4);
    private readonly Column content;

    /// <param name="button">Stands at the foot of the card, which then keeps room for as many effects as its neighbour may have.</param>
    public OptionCard(Skin skin, Button? button = null)
        : base(skin)
    {
        content = button is null
            ? new Column(gap: 4) { title, effects }
            : new Column(gap: 8) { title, new Node { effects }.High(EventOption.MostEffects * EffectHeight + 8), button };
        Add(content.At(Padding, Padding));
    }

    public void Show(EventData data, int choice, bool doubled)
    {
        title.Phrase = data.OptionTitle(choice);
        effects.Clear();
        effects.Add(data.Option(choice).Effects.Select(effect => Line(effect, doubled)));
        if (effects.Children.Count == 0)
            effects.Add(new Label(Phrase.Term("Events/nothing").Upper(), Neutral).High(EffectHeight));
    }

    protected override void OnResized() => content.Width = effects.Width = Math.Max(0, Width - 2 * Padding);

    protected override void OnChildrenChanged() => Height = content.Height + 2 * Padding;

    private static Row Line(EventEffect effect, bool doubled) => new(gap: 12)
    {
        new Sprite(IconOf(effect.Target), 60),
        new Label(doubled ? "x2 " + effect.Description : effect.Description, effect.IsGain ? Gain : Loss).High(EffectHeight),
    };

    private static string IconOf(EventTarget target) => target switch
    {
        EventTarget.Balance => "icons/coin",
        EventTarget.PerTap => "icons/tap",
        _ => "icons/per-second",
    };
}
