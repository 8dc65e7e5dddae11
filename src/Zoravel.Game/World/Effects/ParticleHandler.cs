using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.World.Effects;

/// <summary>The coins that fly to the balance when money is won, and the keys that fly to the prestige store.</summary>
public sealed class ParticleHandler
{
    private const int PiecesInBurst = 7;
    private const double SecondsBetweenPieces = 0.06;

    private static readonly SKPoint Start = new(Screen.CentreX, 1000);

    private readonly ObjectPool<ParticleTween> coins = new(2 * PiecesInBurst, () => new("icons/coin", Start, TopBar.CoinPosition));
    private readonly ObjectPool<ParticleTween> keys =
        new(PiecesInBurst, () => new("icons/key", Start, MainScreenView.PrestigeStorePosition));
    private readonly FloatingAmount gain =
        new FloatingAmount(TextStyle.Banner.In(Palette.Gold), width: 660, rise: 300, seconds: 1).Named("gain").Hidden();

    public ParticleHandler(GameManager game) => game.Layers.Effects.Holding(coins, keys, gain);

    /// <param name="coinValue">The amount with its currency symbol.</param>
    public void SendParticleToEndWithDelay(string coinValue)
    {
        gain.Label.Text = "+ " + coinValue;
        gain.RiseFrom(Start);
        Burst(coins);
    }

    public void SendKeyParticleToEndWithDelay() => Burst(keys);

    private static void Burst(ObjectPool<ParticleTween> pieces)
    {
        for (var i = 0; i < PiecesInBurst; i++)
            pieces.Next().Fly(i * SecondsBetweenPieces, sideways: (i % 2 == 0 ? 1 : -1) * (60 + 30 * i));
    }
}
