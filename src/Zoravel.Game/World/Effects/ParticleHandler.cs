using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.World.Effects;

/// <summary>
/// The coins that fly to the balance when money is won, and the keys that fly to the prestige store. They belong to the
/// screen they were won on: they show over the panel open then, and fall behind one that opens while they are on their way.
/// </summary>
public sealed class ParticleHandler
{
    private const int PiecesInBurst = 7;
    private const double SecondsBetweenPieces = 0.06;

    private static readonly SKPoint Start = new(Screen.CentreX, 1000);

    private readonly GameManager game;
    private readonly ObjectPool<ParticleTween> coins =
        new(2 * PiecesInBurst, () => new("icons/coin", TopBar.CoinPosition)) { Name = "coins" };
    private readonly ObjectPool<ParticleTween> keys = new(PiecesInBurst, () => new("icons/key", MainScreenView.PrestigeStorePosition));
    private readonly FloatingAmount gain =
        new FloatingAmount(TextStyle.Banner.In(Palette.Gold), width: 660, rise: 300, seconds: 1).Named("gain").Hidden();
    private readonly Node burst;

    public ParticleHandler(GameManager game)
    {
        this.game = game;
        burst = new Node().Sized(Screen.Width, Screen.Height).Named("burst").Holding(coins, keys, gain);
        game.Layers.Effects.Add(burst);
    }

    /// <param name="coinValue">The amount with its currency symbol.</param>
    public void SendParticleToEndWithDelay(string coinValue)
    {
        game.Layers.Effects.Add(burst);
        gain.Label.Text = "+ " + coinValue;
        gain.RiseFrom(Start, keepClear: game.FloorsManager.View.Sign);

        // The coins go round by the right, clear of the company sign, and come in above the level's ribbon.
        for (var i = 0; i < PiecesInBurst; i++)
            coins.Next().FlyAround(i * SecondsBetweenPieces, gain.Origin, corner: new(Screen.Width - 60 - 10 * i, 120 + 20 * i));
    }

    public void SendKeyParticleToEndWithDelay()
    {
        game.Layers.Effects.Add(burst);
        for (var i = 0; i < PiecesInBurst; i++)
            keys.Next().Fly(i * SecondsBetweenPieces, Start, sideways: (i % 2 == 0 ? 1 : -1) * (60 + 30 * i));
    }

    /// <summary>Puts what is still on its way behind the panel that has just opened, in front of the main screen.</summary>
    public void FallBehind() => game.Layers.MainScreen.Add(burst);
}
