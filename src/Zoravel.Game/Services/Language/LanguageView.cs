/*
 * Draws the choice that LanguageHandler manages and holds no state of its own beyond what is on
 * screen. The handler passes in the languages and the callbacks, then calls Show before opening
 * the panel and again after each choice. A pressed card reports its position in the list, and the
 * handler turns that back into a language.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Services.Language;

/// <summary>A card for each language, under a barista who tries out the chosen one.</summary>
internal sealed class LanguageView : Dialog
{
    private readonly Label greeting = new(TextStyle.Heading) { Name = "greeting" };
    private readonly Card[] cards;

    public LanguageView(IReadOnlyList<Language> languages, PeopleRig people, Action<int> select, Action close)
        : base("Language/title", close, Broad)
    {
        Name = "language";
        // The index handed to select is the number that gets stored, so the cards must keep the
        // order of the list.
        cards = [.. languages.Select((language, index) => new Card(language, () => select(index)))];
        Add(new Plate(Skin.Tile) { Clips = true }.High(250).Holding(
            new Performer(1.35f).Perform(people.Frames("barista", "wave")).StandingAt(160, 318),
            new Plate(Skin.Bubble).At(330, 50, 560, 150).Holding(greeting.At(24, 10, 512, 130)),
            new Sprite("settings/bubble-tail", 50, 60).At(285, 104)));
        Add(new Grid(columns: 2, gap: 16) { cards });
    }

    public void Show(Language? marked, bool canPressMarked, string offer)
    {
        greeting.Text = offer;
        foreach (var card in cards)
        {
            card.IsMarked = card.Language == marked;
            // If French is marked from an earlier run while English is in force, canPressMarked is
            // true and French can be pressed; once chosen, its card is disabled. With marked null
            // no card matches, so every card is enabled.
            card.Enabled = card.Language != marked || canPressMarked;
        }
    }

    private sealed class Card : Pressable
    {
        private readonly Plate face = new(Skin.Card);
        private readonly Sprite tick = new("icons/check", 56) { Name = "tick" };

        public Card(Language language, Action pressed)
            : base(pressed)
        {
            Language = language;
            this.Named(language.Name).Sized(457, 108).Holding(
                face.Sized(457, 108),
                // One line, which shrinks rather than wraps, so that a long name keeps clear of the edges.
                new Label(TextStyle.Strong) { Text = language.OwnName }.At(72, 29, 313, 50),
                tick.At(388, 26));
        }

        public Language Language { get; }

        public bool IsMarked { set => (face.Skin, tick.Visible) = (value ? Skin.MarkedCard : Skin.Card, value); }
    }
}
