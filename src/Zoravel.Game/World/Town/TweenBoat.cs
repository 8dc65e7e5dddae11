/*
 * Sails a boat across the screen in an endless chain: each crossing, when done, has MoveBoat start
 * the next after a wait, while the first leaves at once.
 */
namespace Zoravel.Game.World.Town;

/// <summary>Crosses the harbour again and again, from a side drawn at random.</summary>
public sealed class TweenBoat : Sprite
{
    private const double CrossingSeconds = 11;
    private const double WaitSeconds = 5;

    private readonly Random random;
    private readonly Tween sailing;

    public TweenBoat(Picture picture, Random random)
        : base(picture)
    {
        this.random = random;
        sailing = AddTween(x => X = x);
        MoveBoat(delay: 0);
    }

    private void MoveBoat(double delay)
    {
        Mirrored = random.Next(2) == 0;
        // Both ends lie just off the screen, so the boat can change sides unseen.
        var (start, end) = Mirrored ? (Screen.Width, -Width) : (-Width, Screen.Width);
        sailing.Run(start, end, CrossingSeconds, done: () => MoveBoat(WaitSeconds), delay: delay);
    }
}
