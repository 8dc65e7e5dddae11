/*
 * Changes the sky at a fixed interval by drawing another row of the table and handing it to the
 * TownView, which does the fading.
 */
namespace Zoravel.Game.World.Town;

/// <summary>Changes the sky over the harbour, never to the same one twice.</summary>
public sealed class BackgroundHandler
{
    private const double SkySeconds = 20;

    private readonly GameManager game;
    private int current;

    public BackgroundHandler(GameManager game)
    {
        this.game = game;
        View = new TownView(game.Data.Pictures, game.SceneryRandom) { Depth = -1 }.Named("town");
        game.Layers.World.Add(View);
    }

    public Sky Sky => game.Data.Skies[current];

    internal TownView View { get; }

    public void OnInitialise() => game.Scheduler.NewRoutine().Repeat(SkySeconds, () =>
    {
        // Needs a second row to draw, which Sky.Load requires.
        current = game.SceneryRandom.NextOtherThan(current, game.Data.Skies.Count);
        View.Show(Sky);
    });
}
