/*
 * Floats an amount up from a given point with a pool of labels that take turns; a new text goes to
 * every copy, so amounts already rising change too.
 */
namespace Zoravel.Game.World.Effects;

/// <summary>The amounts that rise from every tap.</summary>
public sealed class ObjectPoolerCanvas
{
    /// <summary>
    /// Twelve copies of 0.3 seconds each allow 40 evenly spaced amounts a second before one is
    /// taken back in mid-rise.
    /// </summary>
    private readonly ObjectPool<FloatingAmount> dollars =
        new(12, () => new FloatingAmount(TextStyle.Gain, width: 340, rise: 150, seconds: 0.3)) { Name = "dollarCanvas", Depth = -1 };

    private readonly GameManager game;

    public ObjectPoolerCanvas(GameManager game)
    {
        this.game = game;
        game.Layers.MainScreen.Add(dollars);
    }

    public void SpawnFromPool(SKPoint position) => dollars.Next().RiseFrom(position, keepClear: game.FloorsManager.View.Sign);

    public void UpdateDollarMovementText(string amount)
    {
        foreach (var copy in dollars.Copies)
            copy.Label.Text = amount;
    }
}
