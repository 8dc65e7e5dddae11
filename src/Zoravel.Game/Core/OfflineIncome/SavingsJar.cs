namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>The counter at night, with a jar in which the coins stand as high as the storage is full.</summary>
public sealed class SavingsJar : Node
{
    private static readonly SKRect Inside = SKRect.Create(275, 112, 250, 268);

    /// <summary>How much of the heap shows in an empty jar.</summary>
    private const float LeastHeap = 26;

    private readonly Sprite coins = new("savings/coins", Inside.Width, Inside.Height);

    public SavingsJar() => this.Sized(800, 440).Holding(
        new Sprite("savings/night", 800, 440),
        new Node { Clips = true }.At(Inside.Left, Inside.Top, Inside.Width, Inside.Height).Holding(coins),
        new Sprite("savings/jar", 800, 440));

    /// <param name="share">From 0 to 1.</param>
    public void FillTo(float share) => coins.Y = (1 - share) * (Inside.Height - LeastHeap);
}
