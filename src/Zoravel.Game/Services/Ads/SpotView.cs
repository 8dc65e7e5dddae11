/*
 * Runs a five-second commercial from a single tween. Play stores the spot and its callback and
 * starts the tween, which hands the time to Pose; Pose derives the products' places from that time
 * alone and has CutTo change the words and the presenter when a scene begins. The tween's end and
 * the close button both lead to End, which hides the view and tells the callback whether the spot
 * was watched through.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Services.Ads;

/// <summary>Plays a spot: each product leaps into the limelight and drops on to the counter, and the company takes a bow.</summary>
internal sealed class SpotView : Node
{
    private const float Seconds = 5;
    private const float SecondsForEachProduct = 1.2f;
    private const float LeapSeconds = 0.35f;
    private const float DropSeconds = 0.3f;
    /// <summary>
    /// 3 products of 1.2 seconds make 3.6, which leaves 1.4 of the 5 seconds for the finale.
    /// </summary>
    private const float FinaleStart = Spot.ProductCount * SecondsForEachProduct;
    private const float ProductSize = 520;
    private const float ServedScale = 0.42f;

    private static readonly SKPoint Limelight = new(Screen.CentreX, 800);

    private readonly PeopleRig people;
    private readonly Tween playing;
    private readonly Sprite[] products = [.. Enumerable.Range(0, Spot.ProductCount).Select(_ => new Sprite(null, ProductSize))];
    private readonly Performer presenter;
    private readonly Label line;
    private readonly Label company;
    private readonly Node finale;
    private Spot spot = null!;
    private Action<bool> ended = null!;
    /// <summary>
    /// 0 to 2 while that product is praised, 3 in the finale, and -1 from Play until the first
    /// pose, so that the first CutTo takes effect even if the last spot was closed in scene 0.
    /// </summary>
    private int scene;

    public SpotView(PeopleRig people)
    {
        this.people = people;
        playing = AddTween(Pose);
        (Name, Width, Height, TakesPointer, Visible) = ("video", Screen.Width, Screen.Height, true, false);
        this.Holding(
            new Sprite("ads/backdrop", Screen.Width, Screen.Height),
            new Spinner("effects/rays", 1000, degreesPerSecond: 30).CentredAt(Limelight.X, Limelight.Y),
            presenter = new Performer(scale: 2.7f).StandingAt(215, 1560),
            new Sprite("ads/counter", Screen.Width, 480).At(0, 1440),
            finale = new Node().Sized(860, 560).CentredAt(Limelight.X, Limelight.Y - 40).PoppingIn(0.2f, 0.4).Holding(
                new Sprite("ads/crest", 860, 560),
                company = new Label(TextStyle.Banner).At(130, 352, 600, 110)),
            line = new Label(TextStyle.Title, lines: 3).At(150, 1625, 780, 200).Named("line"),
            new LoadingCircleTimer(Seconds).CentredAt(95, 96),
            new Label("Ads/keepWatching", TextStyle.Tag, lines: 3).Wide(720).CentredAt(Screen.CentreX, 96),
            IconButton.Close(() => End(watchedToTheEnd: false)).CentredAt(985, 98));
        Add(products);
    }

    /// <param name="onEnded">Learns whether the spot ran to its end.</param>
    public void Play(Spot shown, string companyName, Action<bool> onEnded)
    {
        (spot, ended, scene, company.Text) = (shown, onEnded, -1, companyName);
        for (var i = 0; i < products.Length; i++)
            products[i].Path = spot.Products[i];
        Visible = true;
        playing.Run(0, Seconds, Seconds, done: () => End(watchedToTheEnd: true));
    }

    private void End(bool watchedToTheEnd)
    {
        // Stopped first, so that a spot closed early does not run on to its end and report a
        // second time.
        playing.Stop();
        Visible = false;
        ended(watchedToTheEnd);
    }

    private void Pose(float time)
    {
        CutTo(Math.Min((int)(time / SecondsForEachProduct), Spot.ProductCount));
        for (var i = 0; i < products.Length; i++)
        {
            // Seconds since this product's turn began; negative while it is still to come, which
            // keeps its scale at 0 below.
            var age = time - i * SecondsForEachProduct;
            var leap = Ease.OutBack.At(Math.Clamp(age / LeapSeconds, 0, 1));
            // The drop fills the last 0.3 seconds of a product's turn, so it lands as the next one
            // leaps. At time 2.25 product 1 has age 1.05: (1.05 - 1.2) / 0.3 + 1 = 0.5, eased to
            // 0.25, which gives a scale of 0.855.
            var drop = Ease.InQuad.At(Math.Clamp((age - SecondsForEachProduct) / DropSeconds + 1, 0, 1));
            // In the finale each product hops one radian, about 0.11 seconds, behind its left
            // neighbour. The negative half of the sine is cut off, so they rest on the counter
            // between hops.
            var hop = time < FinaleStart ? 0 : 46 * MathF.Max(0, MathF.Sin((time - FinaleStart) * 9 - i));
            products[i].Scale = age <= 0 ? 0 : float.Lerp(leap, ServedScale, drop);
            products[i].Rotation = 7 * MathF.Sin(age * 8) * (1 - drop);
            products[i].CentredAt(float.Lerp(Limelight.X, 500 + 215 * i, drop), float.Lerp(Limelight.Y, 1385, drop) - hop);
        }
    }

    private void CutTo(int next)
    {
        // Pose calls this at each step of the tween, so without the check the presenter's clip
        // would be set anew each time.
        if (scene == next)
            return;
        scene = next;
        finale.Visible = scene == Spot.ProductCount;
        line.Phrase = finale.Visible ? "Ads/tagline" : spot.Line(scene);
        presenter.Perform(people.Frames(spot.Presenter, finale.Visible ? "cheer" : "talk"));
    }
}
