/*
 * Builds the nodes of an event once, then only changes what they show and which are visible.
 * IsRinging swaps the bell for the dialog, ShowChoices fills the dialog and shows the two option
 * cards, and ShowResult puts the chosen option on the outcome card above the claim button.
 * ShowChoices has to come first for each event, as it alone sets the title, the picture and the
 * story.
 */
namespace Zoravel.Game.Progression.Events;

/// <summary>A ringing bell, then the story over either its two choices or the one that was made.</summary>
internal sealed class EventView : Node
{
    private readonly Scrim bell;
    private readonly Dialog body;
    private readonly PictureFrame picture;
    private readonly Label story;
    private readonly OptionCard[] options;
    private readonly Node choices;
    private readonly OptionCard outcome;
    private readonly Node result;
    private readonly Button adButton;

    /// <param name="choose">Gets 1 or 2.</param>
    public EventView(Action<int> choose, Action watchAd, Action claim)
    {
        // Made before the tree that holds them. Each card's button passes on its own number, while
        // the outcome card has no button.
        options = [Choice(1), Choice(2)];
        this.Named("event").Holding(
            bell = new Scrim
            {
                new Spinner("effects/rays", 1000, degreesPerSecond: 60).CentredAt(Screen.CentreX, 860),
                Swinging(new Sprite("icons/event", 420).CentredAt(Screen.CentreX, 860)),
                new Label("Events/bell", TextStyle.Banner, lines: 2).Wide(960).CentredAt(Screen.CentreX, 1240).PoppingIn(0.3f, 0.4),
            }.Named("bell"),
            body = new Dialog("Events/bell", width: Dialog.Broad)
            {
                (picture = new PictureFrame(null, 864)),
                (story = new Label(TextStyle.Small, lines: 4).Named("story")),
                (choices = new Column(gap: 16).Holding(options)),
                (result = new Column
                {
                    (outcome = new OptionCard { Name = "outcome", Skin = Skin.MarkedCard }),
                    new Row
                    {
                        (adButton = new Button("Events/double", ButtonStyle.Attention, watchAd) { Name = "double", Icon = "icons/video" }),
                        new Button("Events/claim", ButtonStyle.Buy, claim) { Name = "claim", Width = 440 },
                    },
                }),
            });

        OptionCard Choice(int number) => new OptionCard().Named($"option{number}")
            .Holding(new IconButton("icons/next", ButtonStyle.Primary, () => choose(number), size: 140).Named("select"));
    }

    public bool IsRinging { set => (bell.Visible, body.Visible) = (value, !value); }

    public void ShowChoices(EventData data)
    {
        (body.Title.Phrase, picture.Scene.Path, story.Phrase) = (data.Title, data.Picture, data.Description);
        for (var choice = 1; choice <= options.Length; choice++)
            options[choice - 1].Show(data, choice, doubled: false);
        (choices.Visible, result.Visible) = (true, false);
    }

    /// <summary>
    /// The choice must be 1 or 2. The video button shows only for an option that offers one and is
    /// not doubled yet, so the offer goes away after use.
    /// </summary>
    public void ShowResult(EventData data, int choice, bool doubled)
    {
        outcome.Show(data, choice, doubled);
        (choices.Visible, result.Visible, adButton.Visible) = (false, true, data.Option(choice).WatchAd && !doubled);
    }

    private static Sprite Swinging(Sprite sprite)
    {
        sprite.Pivot = new SKPoint(0.5f, 0.1f);
        // The swing starts with a reach of 26 that shrinks with 1 - t, so the sprite ends at
        // rotation 0 when t is 1. The sine runs through 26 radians, about four full swings in 1.8
        // seconds.
        var swing = sprite.AddTween(t => sprite.Rotation = 26 * (1 - t) * MathF.Sin(t * 26));
        sprite.Shown += () => swing.Run(0, 1, 1.8);
        return sprite;
    }
}
