/*
 * Shows the founder at work beside the product's icon, in one of two states: in progress, with
 * words, bar and skip button, or ready, with the launch button. Begin opens the dialog in progress
 * with the covered dish, Frame and ShowProgress are then fed for each frame, and ShowReady swaps
 * in the real icon. The timing lies in GameProgressAnimation, which also hides the view on launch.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Core.Products;

/// <summary>The founder at work in the kitchen, and the product that comes of it.</summary>
public sealed class MakeView : Dialog
{
    private const float FounderScale = 2.6f;

    /// <summary>
    /// Starts without a picture until Frame supplies one. Both sides use the same scale, which
    /// keeps the proportions of the rig's frames.
    /// </summary>
    private readonly Sprite founder = new(null, PeopleRig.FrameSize.Width * FounderScale, PeopleRig.FrameSize.Height * FounderScale);
    private readonly IconTile icon = new(null, 190);
    private readonly Label name = new Label(TextStyle.Heading.Left).Named("productName");
    private readonly Label progressText = new Label(TextStyle.Small.Left.In(Palette.Teal)).Named("progressText");
    private readonly Label ready = new("Products/ready", TextStyle.Body.Left.In(Palette.Teal), lines: 2);
    private readonly Bar bar = new Bar().Named("progress");
    private readonly Button skipButton;
    private readonly Button launchButton;

    public MakeView(Action skip, Action launch)
        : base("Products/makeTitle")
    {
        this.Named("make").Holding(
            Scenery = new Sprite("products/kitchen", 800, 640).Holding(founder.Named("founder").StandingAt(400, 630)),
            new Row { icon, new Column(gap: 4) { name, progressText, bar, ready } }.Named("product"),
            skipButton = new Button("Products/skip", ButtonStyle.Quiet, skip) { Name = "skip", Width = 480 },
            launchButton = new Button("Products/launch", ButtonStyle.Buy, launch) { Name = "launch", Width = 480 });
    }

    public Picture Frame { set => founder.Picture = value; }

    public void Begin(string productName)
    {
        (icon.Icon.Path, name.Text) = (ProductMenu.UnmadeIcon, productName);
        // Set before the view is shown, since the product made before this one left it in the
        // ready state.
        ShowState(isReady: false);
        Visible = true;
    }

    /// <param name="done">From 0 to 1.</param>
    public void ShowProgress(Phrase words, float done) => (progressText.Phrase, bar.Value) = (words, done);

    public void ShowReady(string productIcon)
    {
        icon.Icon.Path = productIcon;
        ShowState(isReady: true);
    }

    /// <summary>
    /// Switches the two sets as opposites, so skip and launch are not offered together.
    /// </summary>
    private void ShowState(bool isReady)
    {
        progressText.Visible = bar.Visible = skipButton.Visible = !isReady;
        ready.Visible = launchButton.Visible = isReady;
    }
}
