using Zoravel.Game.World.Effects;

namespace Zoravel.Game.World.Town;

/// <summary>Lets flakes of one size fall, one at a time, for as long as it is shown.</summary>
public sealed class SnowParticleHandler : Node
{
    /// <summary>Enough for the slowest fall at the shortest wait.</summary>
    private const int FlakeCount = 16;

    /// <summary>Just behind the roof when that is in view.</summary>
    private const float Ground = 1100;

    private readonly Random random;
    private readonly ObjectPool<Flake> flakes;
    private double wait;

    public SnowParticleHandler(float flakeSize, Random random)
    {
        this.random = random;
        Add(flakes = new ObjectPool<Flake>(FlakeCount, () => new Flake(flakeSize)));
    }

    protected override void Tick(float seconds)
    {
        wait -= seconds;
        if (wait > 0)
            return;
        wait = random.Between(0.5, 0.8);
        flakes.Next().Fall(random.NextSingle() * Screen.Width, random.Between(5, 8));
    }

    private sealed class Flake : Sprite
    {
        private readonly Tween falling;
        private readonly Action melt;

        public Flake(float size)
            : base("effects/snowflake", size)
        {
            falling = AddTween(y => Y = y);
            melt = () => Visible = false;
        }

        public void Fall(float x, double seconds)
        {
            (X, Visible) = (x - Width / 2, true);
            falling.Run(-Height, Ground, seconds, done: melt);
        }
    }
}
