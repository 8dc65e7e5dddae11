/*
 * Builds the showcase and both buttons once, and lets Show switch between offer and success by
 * changing words and visibility. It keeps no state of its own: the owner passes the reward and its
 * stage each time, and the buttons call back to the owner.
 */
namespace Zoravel.Game.Services.WatchAd;

/// <summary>Shows the reward on offer, and again with more ceremony once it has been earned.</summary>
internal sealed class WatchAdView : Dialog
{
    private const float ShowcaseHeight = 520;

    private readonly Node rays;
    private readonly Sprite picture;
    private readonly Label description;
    private readonly Label note;
    private readonly Button watchButton;
    private readonly Button okayButton;

    public WatchAdView(Action watch, Action okay, Action close)
        : base("WatchAd/title", close)
    {
        // The centre of the showcase, shared by disc, rays and picture so that they stay aligned;
        // the picture sits 16 higher.
        var (x, y) = (ContentWidth / 2, ShowcaseHeight / 2);
        this.Named("watchAd").Holding(
            new Node().High(ShowcaseHeight).Holding(
                new Plate(Skin.Disc).Sized(500, 500).CentredAt(x, y),
                rays = new Spinner("effects/rays", 720, degreesPerSecond: 40).CentredAt(x, y).PoppingIn(0.2f, 0.5),
                picture = new Sprite(null, 460, 414).CentredAt(x, y - 16).Pulsing(1.04f, 0.9, 0.9)),
            description = new Label(TextStyle.Heading.In(Palette.Teal), lines: 2).Named("reward"),
            note = new Label(TextStyle.Caption, lines: 2),
            watchButton = new Button("WatchAd/watch", ButtonStyle.Attention, watch) { Name = "watch", Icon = "icons/video", Width = 480 },
            okayButton = new Button("Common/okay", ButtonStyle.Buy, okay) { Name = "okay", Width = 480 });
    }

    /// <summary>
    /// Needed before the panel opens, as the picture has no path until then. The owner uses three
    /// cases: an offer that can be closed, a reward just earned that cannot, and an earned one met
    /// again after a restart that can.
    /// </summary>
    public void Show(WatchAdReward reward, bool earned, bool canClose)
    {
        (picture.Path, description.Phrase) = (reward.Picture, reward.Description);
        (Title.Phrase, note.Phrase) = earned ? ("WatchAd/successTitle", "WatchAd/success") : ("WatchAd/title", "WatchAd/offer");
        (rays.Visible, okayButton.Visible, watchButton.Visible, CloseButton!.Visible) = (earned, earned, !earned, canClose);
    }
}
