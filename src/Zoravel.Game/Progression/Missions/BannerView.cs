/*
 * Holds three cards, one for each objective of a mission, in a column that its owner shows and
 * hides. Announce fills and reveals a card without touching the others, so several can gather
 * before Dismiss clears them.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>A card for each announced objective, sliding in at the top of the screen. Presses go through it.</summary>
public sealed class BannerView : Column
{
    private const float Top = 20;

    private static readonly string[] Numerals = ["i", "ii", "iii"];

    private readonly Card[] cards = [new(), new(), new()];

    public BannerView(Random random)
        : base(gap: 8)
    {
        Name = "missionBanner";
        this.Wide(1000).At(40, Top).SlidingIn(random).Add(cards);
    }

    public void Announce(int mission, int objective, Phrase text)
    {
        // Objectives count from 1 to 3, and another number is out of range here. Objective 2 of
        // mission 4 fills the second card and reads "4 (ii)".
        var card = cards[objective - 1];
        card.Title.Phrase = Phrase.Term("Missions/mission") + $" {mission} ({Numerals[objective - 1]}) " + Phrase.Term("completed");
        card.Description.Phrase = text;
        card.Visible = true;
    }

    public void Dismiss()
    {
        Visible = false;
        foreach (var card in cards)
            card.Visible = false;
    }

    private sealed class Card : Plate
    {
        public Card()
            : base(ButtonStyle.Primary.Skin) => this.High(200).Hidden().Holding(
                new Plate(Theme.Skin.Disc).At(26, 30, 130, 130).Holding(new Sprite("icons/check", 96).CentredAt(65, 65)),
                Title.At(180, 22, 790, 60),
                Description.At(180, 82, 790, 96));

        /// <summary>
        /// Initialized before the constructor's body runs, which already places it.
        /// </summary>
        public Label Title { get; } = new(TextStyle.Button.Left.In(Palette.Gold));

        public Label Description { get; } = new(TextStyle.Small.Left.In(Palette.White));
    }
}
