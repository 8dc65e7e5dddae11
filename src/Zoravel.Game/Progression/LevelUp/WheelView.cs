namespace Zoravel.Game.Progression.LevelUp;

/// <summary>The wheel of fortune on a screen of its own. Its labels ride round it upright, like the cars of a big wheel.</summary>
public sealed class WheelView : Sprite
{
    private const float SlotAngle = 360f / WheelPrizes.Slots;
    private const float FullTurns = 3 * 360;
    private const float CentreY = 960;
    private const float DiscSize = 836;
    private const float RimSize = 946;
    private const float LabelRadius = 296;
    private const float PointerKick = 22;

    private readonly Node disc = new Sprite("level-up/wheel-disc", DiscSize);
    private readonly Label[] labels =
        [.. Enumerable.Range(0, WheelPrizes.Slots).Select(slot => new Label(TextStyle.Title) { Name = $"slot{slot}" })];
    private readonly Sprite pointer = new("level-up/wheel-pointer", 110, 156) { Name = "pointer", Pivot = new SKPoint(0.5f, 0.36f) };
    private readonly Label headline = new(TextStyle.Banner) { Name = "headline" };
    private readonly Confetti confetti = new();
    private readonly Button spin;
    private float startAngle;

    public WheelView(Action activate)
        : base("level-up/fairground", Screen.Width, Screen.Height)
    {
        (Name, TakesPointer) = ("wheel", true);
        for (var slot = 0; slot < labels.Length; slot++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(slot * SlotAngle));
            disc.Add(labels[slot].Wide(180).CentredAt(DiscSize / 2 + LabelRadius * sin, DiscSize / 2 - LabelRadius * cos));
        }
        this.Holding(
            confetti,
            headline.Wide(780).CentredAt(Screen.CentreX, 340),
            new Sprite("level-up/wheel-stand", 616, 286).StandingAt(Screen.CentreX, CentreY + 640),
            disc.CentredAt(Screen.CentreX, CentreY),
            new Sprite("level-up/wheel-rim", RimSize).CentredAt(Screen.CentreX, CentreY),
            pointer.CentredAt(Screen.CentreX, CentreY - RimSize / 2 + 20),
            spin = new Button("Customize/spin", ButtonStyle.Attention, activate).Named("spin").Sized(480, 140)
                .CentredAt(Screen.CentreX, 1710));
    }

    public void Open(IEnumerable<string> amounts)
    {
        foreach (var (label, amount) in labels.Zip(amounts))
            label.Text = amount;
        (headline.Phrase, headline.Format) = ("Customize/wheelTitle", TextStyle.Banner);
        startAngle = disc.Rotation % 360;
        (confetti.Visible, spin.Visible, Visible) = (false, true, true);
    }

    /// <summary>Shows a moment of the spin that ends on the slot, which gathers speed and loses it without a jerk.</summary>
    /// <param name="t">The share of the spin's time that has passed.</param>
    public void Turn(int slot, float t)
    {
        spin.Visible = false;
        disc.Rotation = float.Lerp(startAngle, FullTurns + 360 - slot * SlotAngle, t * t * t * (t * (6 * t - 15) + 10));
        foreach (var label in labels)
            label.Rotation = -disc.Rotation;

        // Each peg knocks the pointer aside, and it is straight again by the middle of the slot.
        var sincePeg = (disc.Rotation / SlotAngle + 0.5f) % 1;
        pointer.Rotation = -PointerKick * Math.Max(0, 1 - 2.5f * sincePeg);
    }

    public void Cheer(string amount) =>
        (headline.Text, headline.Format, confetti.Visible) = (amount, TextStyle.Banner.In(Palette.Gold), true);
}
