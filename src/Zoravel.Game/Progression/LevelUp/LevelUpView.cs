/*
 * Shows the page for a level: its number on a rosette, a row of up to three reward cards, and
 * below them either the button to the wheel or the buttons that claim and double. ShowLevel comes
 * first and clears the extras; ShowAccessory and ShowLook add their cards, and ShowSpinPrompt or
 * ShowBenefit fills the last card and picks the buttons. MatchCards runs on each tick and paint to
 * keep the visible cards at one text size.
 */
namespace Zoravel.Game.Progression.LevelUp;

/// <summary>The level reached, up to three rewards joined by plus signs, and the buttons that spin for them or claim them.</summary>
public sealed class LevelUpView : Dialog
{
    private const float StarSize = 300;

    private readonly Label number = new(TextStyle.Banner);
    private readonly Label level = new(TextStyle.Heading) { Name = "level" };
    private readonly Extra accessory = new("accessory");
    private readonly Extra look = new("look");
    private readonly RewardCard benefit = new(Skin.MarkedCard, TextStyle.Heading) { Name = "benefit" };
    private readonly Button spinPrompt;
    private readonly Button video;
    private readonly Row claims;
    private readonly RewardCard[] cards;
    /// <summary>
    /// What each card read, and how wide, when the sizes were last matched, in the order of the
    /// cards; null for a hidden card.
    /// </summary>
    private readonly (string Text, float Width)?[] cardsSizedFor = new (string, float)?[3];

    public LevelUpView(Action showWheel, Action spin, Action watchVideo, Action claim)
        : base("Customize/levelUp", close: claim, Broad)
    {
        Name = "levelUp";
        var star = new Showcase("level-up/rosette", StarSize);
        star.Prize.Add(number.Wide(150).CentredAt(StarSize / 2, StarSize * 0.42f));
        this.Holding(
            star,
            level,
            new Row(gap: 8) { accessory.Card, accessory.Plus, look.Card, look.Plus, benefit },
            spinPrompt = new Button("Customize/toTheWheel", ButtonStyle.Attention, showWheel) { Name = "bonusSpin", Width = 620 },
            claims = new Row
            {
                (video = new Button("Customize/doubleIt", ButtonStyle.Attention, watchVideo) { Name = "double", Icon = "icons/video" }),
                new Button("Customize/claim", ButtonStyle.Buy, claim) { Name = "claim" },
            });
        AddBackdrop(new Confetti());
        AddOverlay(Wheel = new WheelView(spin));
        cards = [accessory.Card, look.Card, benefit];
    }

    public WheelView Wheel { get; }

    /// <summary>Begins a level's page, with none of the extras on it.</summary>
    public void ShowLevel(int reached, Phrase words)
    {
        (number.Text, level.Phrase) = (reached.ToString(), words);
        // The last card and the buttons keep their old state until ShowSpinPrompt or ShowBenefit
        // sets them.
        accessory.Visible = look.Visible = Wheel.Visible = false;
    }

    public void ShowAccessory(string picture, Phrase name)
    {
        accessory.Card.Show(picture, name);
        accessory.Visible = true;
    }

    /// <summary>A new avatar or frame for the profile.</summary>
    public void ShowLook(Picture picture, Phrase name)
    {
        look.Card.Show(picture, name);
        look.Visible = true;
    }

    public void ShowSpinPrompt()
    {
        benefit.Show("level-up/bonus-spin", "Customize/bonusSpin");
        (spinPrompt.Visible, claims.Visible) = (true, false);
    }

    public void ShowBenefit(string picture, Phrase words, bool canDouble)
    {
        benefit.Show(picture, words);
        (Wheel.Visible, spinPrompt.Visible, claims.Visible, video.Visible) = (false, false, true, canDouble);
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        MatchCards();
    }

    /// <summary>Also here, for words that have changed since the last frame, as with the language.</summary>
    protected override void Paint(Painter painter)
    {
        MatchCards();
        base.Paint(painter);
    }

    /// <summary>The cards side by side set their words in one size: the largest at which all of them fit.</summary>
    private void MatchCards()
    {
        var changed = false;
        for (var i = 0; i < cards.Length; i++)
        {
            (string, float)? shown = cards[i].Visible ? cards[i].Words : null;
            // Two nulls are equal, so a card that stays hidden is no change, while showing,
            // hiding, rewording or resizing one is.
            changed |= shown != cardsSizedFor[i];
            cardsSizedFor[i] = shown;
        }
        if (!changed)
            return;
        // Nothing here hides the last card, so Min, which throws on an empty sequence, has one to
        // read.
        var size = cards.Where(card => card.Visible).Min(card => card.FullSize);
        // The limit can only fall along the row: from 40, cards that fit at 36 and then 28 leave
        // it at 28.
        foreach (var card in cards.Where(card => card.Visible))
            size = Math.Min(size, card.FittingSize(size));
        // A card measured early was set under a higher limit, so a second pass brings them down to
        // the final size.
        foreach (var card in cards.Where(card => card.Visible))
            card.SetAtMost(size);
    }

    /// <summary>
    /// A card and the plus sign after it, shown and hidden as one so that no plus stands without
    /// its card.
    /// </summary>
    private sealed class Extra(string name)
    {
        public RewardCard Card { get; } = new(Theme.Skin.Card, TextStyle.Strong) { Name = name };

        public Sprite Plus { get; } = new("icons/plus", 48);

        public bool Visible
        {
            set => Card.Visible = Plus.Visible = value;
        }
    }
}
