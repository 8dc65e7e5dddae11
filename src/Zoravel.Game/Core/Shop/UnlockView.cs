/*
 * Draws the celebration in three stages that UnlockAnimationHandler times: Rise at the start,
 * Reveal after one second and OfferExit one second later. Rise fills in the content and hides
 * whatever the later stages show, which matters because one view serves all celebrations. The
 * newcomer and the light behind it share one node, so a single tween moves them together. Leaving
 * is possible only through the exit node, which stays hidden until the last stage.
 */
namespace Zoravel.Game.Core.Shop;

/// <summary>The celebration: the newcomer rises into a turning light, and then a press anywhere moves on.</summary>
public sealed class UnlockView : Scrim
{
    private const float StageY = 880;
    private const float RiseDistance = 2000;
    private const float Ground = 250;

    private readonly Node light;
    /// <summary>
    /// Positions are relative to the light node. The feet stand at 250 + 30 = 280 below its origin,
    /// which is 880 + 280 = 1160 on the screen once the rise has ended.
    /// </summary>
    private readonly Sprite character = new Sprite(null, 812, 742).StandingAt(0, Ground + 30);
    private readonly Sprite item = new Sprite(null, 480).CentredAt(0, 0);
    private readonly Label headline = new(TextStyle.Banner.In(Palette.Gold), lines: 2) { Name = "headline" };
    private readonly Label name = new(TextStyle.Title) { Name = "name" };
    private readonly Label caption = new(TextStyle.Button, lines: 2) { Name = "caption" };
    private readonly Confetti confetti = new Confetti().Hidden();
    private readonly Node words;
    private readonly Node exit;
    private readonly Node hint;
    private readonly Tween rising;

    public UnlockView(Action leave)
    {
        Name = "unlock";
        Add(new Fill(Palette.Shadow).Sized(Screen.Width, Screen.Height));
        Add(light = new Node
        {
            new Spinner("effects/rays", 1300, degreesPerSecond: 18).CentredAt(0, 0),
            new Plate(Skin.Spotlight).Sized(680, 680).CentredAt(0, 0),
            character,
            item,
        }.At(Screen.CentreX, StageY));
        Add(confetti);
        Add(words = new Node().Sized(Screen.Width, Screen.Height).PoppingIn(0.6f, 0.35).Holding(
            headline.Wide(960).CentredAt(Screen.CentreX, 360),
            Sparkle(190, 620, 96, 0.5), Sparkle(900, 700, 72, 0.7), Sparkle(150, 1040, 60, 0.6), Sparkle(920, 1090, 104, 0.8),
            new Plate(Skin.Ribbon).Sized(760, 136).CentredAt(Screen.CentreX, 1250).Holding(name.At(40, 6, 680, 114)),
            caption.Wide(900).CentredAt(Screen.CentreX, 1392)));
        // The pressable area spans the screen and shares its action with the button inside it. The
        // button adds a visible target and answers the back key.
        Add(exit = new Pressable(leave) { Bounces = false }.Sized(Screen.Width, Screen.Height).Holding(
            new Button("Unlock/continue", ButtonStyle.Buy, leave) { Name = "exit", TakesBackKey = true }
                .Sized(520, 132).CentredAt(Screen.CentreX, 1580).PoppingIn(),
            hint = new Label("Unlock/tapToContinue", TextStyle.Button).Named("hint")
                .Wide(900).CentredAt(Screen.CentreX, 1730).Pulsing(1.08f, 0.5, 0.5)));
        // The tween's value is the distance still to climb. Rise runs it from 2000 to 0, so the
        // node's Y goes from 2880 to 880.
        rising = AddTween(below => light.Y = StageY + below);
    }

    public void Rise(Unlock unlock, double seconds)
    {
        (character.Visible, item.Visible) = (unlock.CharacterIndex is not null, unlock.CharacterIndex is null);
        // Both sprites get the picture, but only the one that matches CharacterIndex is visible,
        // so the differing sizes and positions need no further case.
        character.Picture = item.Picture = unlock.Picture;
        (headline.Phrase, name.Phrase, caption.Phrase) = (unlock.Headline, unlock.Name, unlock.Caption);
        words.Visible = exit.Visible = confetti.Visible = false;
        rising.Run(RiseDistance, 0, seconds, Ease.OutQuad);
    }

    public void Reveal() => words.Visible = confetti.Visible = true;

    /// <summary>
    /// The hint is set before the exit node that contains it appears. The handler asks for it only
    /// while the tutorial is not completed.
    /// </summary>
    public void OfferExit(bool withHint) => (hint.Visible, exit.Visible) = (withHint, true);

    private static Sprite Sparkle(float x, float y, float size, double beat) =>
        new Sprite("effects/sparkle", size).CentredAt(x, y).Pulsing(1.35f, beat, beat);
}
