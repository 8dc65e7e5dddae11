/*
 * Stacks the sky, town, night and snow, and blends them from one sky to the next. Show records the
 * pair of skies and starts a tween, whose share from 0 to 1 Blend turns into opacities. LookFrom
 * handles the camera separately.
 */
namespace Zoravel.Game.World.Town;

/// <summary>All that lies behind the building: the sky, the harbour town and the weather.</summary>
public sealed class TownView : Node
{
    private const double ChangeSeconds = 1.5;

    private readonly Sprite oldSky = new Sprite(null, Screen.Width, Screen.Height).Hidden();
    private readonly Sprite sky = new(null, Screen.Width, Screen.Height);
    private readonly Sprite night = new("town/nightfall", Screen.Width, Screen.Height);
    private readonly ParallaxHandler layers;
    private readonly Node snow;
    private readonly Tween change;
    private Sky? from;
    private Sky? to;

    public TownView(PictureLibrary pictures, Random random)
    {
        this.Sized(Screen.Width, Screen.Height).Holding(
            oldSky,
            sky,
            layers = new ParallaxHandler(pictures, new TweenBoat(pictures["town/boat"], random)),
            night,
            snow = new Node
            {
                new SnowParticleHandler(22, random),
                new SnowParticleHandler(32, random),
                new SnowParticleHandler(44, random),
            }.Named("snow"));
        Clips = true;
        change = AddTween(Blend);
    }

    /// <summary>Fades over from the last sky, if there was one.</summary>
    public void Show(Sky next)
    {
        (from, to) = (to ?? next, next);
        (oldSky.Path, sky.Path) = (from.Picture, to.Picture);
        // On the first call both skies are the same, so the share stays at 1 and the old sky
        // remains hidden.
        change.Run(from == to ? 1 : 0, 1, ChangeSeconds);
    }

    /// <param name="covered">What the building hides, and so need not be drawn.</param>
    public void LookFrom(float height, float maxHeight, SKRect covered)
    {
        layers.Follow(height, maxHeight);
        ClipsOut = covered;
    }

    /// <summary>
    /// Relies on Show having set both skies before the tween runs. The new sky fades in over the
    /// old one, which is hidden only at the end.
    /// </summary>
    private void Blend(float share)
    {
        (sky.Alpha, oldSky.Visible) = (share, share < 1);
        // Between a darkness of 0.2 and one of 0.8, a share of 0.5 gives 0.5.
        night.Alpha = float.Lerp(from!.Darkness, to!.Darkness, share);
        snow.Alpha = float.Lerp(from.Snows ? 1 : 0, to.Snows ? 1 : 0, share);
        snow.Visible = snow.Alpha > 0;
    }
}
