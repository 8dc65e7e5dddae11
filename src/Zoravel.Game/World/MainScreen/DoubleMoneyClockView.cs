namespace Zoravel.Game.World.MainScreen;

/// <summary>The clock whose hand swings half a circle and back while taps pay double.</summary>
public sealed class DoubleMoneyClockView : Node
{
    private readonly Sprite hand = new Sprite("icons/clock-hand", 124).At(8, 0);

    public DoubleMoneyClockView()
    {
        this.Named("doubleMoney").Sized(140, 176).PoppingIn(0.3f).Hidden().Holding(
            new Sprite("icons/clock-face", 124).At(8, 0),
            hand,
            new Pill(Skin.BerryPill, TextStyle.Tag) { Label = { Text = "x2" } }.At(84, -10, 76, 48),
            Remaining.At(-10, 128, 160, 44));
    }

    public Label Remaining { get; } = new(TextStyle.Tag) { Name = "remaining" };

    /// <param name="spent">The share of the time that has gone, from 0 to 1.</param>
    public void TurnHand(float spent) => hand.Rotation = 180 * (1 - Math.Abs(2 * spent - 1));
}
