/*
 * Shows the founder choice it is given and reports taps, without keeping a choice of its own. The
 * constructor builds the whole dialog once, with buttons and cards whose positions serve as the
 * gender and character numbers. A tap calls back to FounderSelection, which answers with Show, and
 * Show alone switches the dialog between asking for a gender and presenting the chosen founder
 * with its cards.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Core.Founder;

/// <summary>The founder in the spotlight, above a button for each gender and a card for each of its looks.</summary>
public sealed class FounderView : Dialog
{
    private const float CardSize = 182;

    private readonly PeopleRig people;
    private readonly Performer founder = new Performer(1.9f).StandingAt(400, 484).PoppingIn();
    private readonly Node candidates = new();
    /// <summary>
    /// As high as a card, because the question and the row of cards take turns on screen.
    /// </summary>
    private readonly Label question = new Label("Founder/question", TextStyle.Heading).High(CardSize);
    private readonly Row characterRow = new();
    private readonly Button[] genderButtons;
    private readonly (ChoiceCard Card, Sprite Portrait)[] characters;
    private readonly Button confirmButton;

    public FounderView(PeopleRig people, Action<int> selectGender, Action<int> selectCharacter, Action confirm, Action cancel)
        : base("Founder/title", cancel)
    {
        this.people = people;
        genderButtons = [.. Enumerable.Range(0, FounderLook.Genders).Select(GenderButton)];
        // The portrait is kept beside its card because its picture depends on the gender and is
        // only filled in by Show.
        characters = [.. Enumerable.Range(0, FounderLook.CharactersOfEachGender).Select(CharacterCard)];
        candidates.Add(Enumerable.Range(0, FounderLook.Genders).Select(Candidate));
        this.Named("founderSelection").Holding(
            new Sprite("founder/opening-day", 800, 520).Holding(candidates, founder),
            new Row().Holding(genderButtons),
            question,
            characterRow.Holding([.. characters.Select(character => character.Card)]),
            confirmButton = new Button("Founder/confirm", ButtonStyle.Buy, confirm) { Name = "confirm", Width = 480 });

        Button GenderButton(int gender) =>
            new($"Founder/gender{gender}", ButtonStyle.Quiet, () => selectGender(gender)) { Name = $"gender{gender}" };

        (ChoiceCard, Sprite) CharacterCard(int character)
        {
            var portrait = new Sprite(null, CardSize - 12).StandingAt(CardSize / 2, CardSize - 4);
            var card = new ChoiceCard(CardSize, CardSize, () => selectCharacter(character)).Named($"look{character}");
            return (card.Holding(portrait), portrait);
        }

        // Gender 0 stands at 300 and gender 1 at 500, on either side of 400, where the chosen
        // founder appears. Each wears character 0 of its gender.
        Performer Candidate(int gender) =>
            new Performer(1.6f).Perform(people.Frames(new FounderLook(gender, 0).Name, "rest")).StandingAt(300 + 200 * gender, 484);
    }

    public void Show(FounderLook choice)
    {
        // The two states exclude each other: without a finished choice there are candidates and a
        // question, and the confirm button stays disabled.
        candidates.Visible = question.Visible = !choice.IsChosen;
        founder.Visible = characterRow.Visible = confirmButton.Enabled = choice.IsChosen;
        founder.Perform(people.Frames(choice.Name, "rest"));
        foreach (var (gender, button) in genderButtons.Index())
        {
            button.Style = gender == choice.Gender ? ButtonStyle.Primary : ButtonStyle.Quiet;
            // The button of the current gender ignores taps, so choosing it again cannot trigger
            // another update.
            button.TakesPointer = gender != choice.Gender;
        }
        foreach (var (character, (card, portrait)) in characters.Index())
        {
            card.IsSelected = character == choice.Character;
            // Redrawn on each call because a change of gender changes the whole row: card 2 shows
            // the current gender with character 2.
            portrait.Picture = people.Portrait((choice with { Character = character }).Name);
        }
    }
}
