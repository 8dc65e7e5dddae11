/*
 * Lays out the prestige panel as a main dialog with two more dialogs over it, a warning and a
 * reward. Open comes first and puts the parts into their starting state; ShowOffer and ShowBalance
 * may then be called again and again as the balance moves. The restart button opens the warning
 * inside this class, and only the "yes" there calls the confirm action. ShowReward then replaces
 * both dialogs until the player acknowledges it. The view receives sums as finished text and
 * calculates none.
 */
namespace Zoravel.Game.Progression.Prestige;

/// <summary>The prestige panel: the offer or the word that none is left, with the warning and the reward over it.</summary>
public sealed class PrestigeView : Node
{
    private readonly Dialog dialog;
    private readonly Label level = new(TextStyle.Strong.In(Palette.Teal)) { Name = "level" };
    private readonly Label description = new(TextStyle.Body, lines: 5) { Name = "description" };
    private readonly Bar balance = new() { Name = "balance" };
    private readonly Label figures = new(TextStyle.Caption, lines: 4) { Name = "figures" };
    /// <summary>
    /// The same pair of cards appears twice: this one shows what a restart would pay, and the other
    /// shows what it did pay.
    /// </summary>
    private readonly Prizes offered = new() { Name = "prizes" };
    private readonly Prizes won = new();
    private readonly Button restart;
    /// <summary>
    /// This and the completed column share the main dialog. Open shows exactly one of them, under
    /// the level line that belongs to both.
    /// </summary>
    private readonly Node offer;
    private readonly Node completed;
    private readonly Node warning;
    private readonly Node reward;

    /// <summary>
    /// The restart button does not call confirm. It raises the warning, so a restart takes two
    /// presses.
    /// </summary>
    public PrestigeView(Action close, Action confirm, Action acknowledge)
    {
        Name = "prestige";
        Add(dialog = new Dialog("Prestige/title", close)
        {
            level,
            (offer = new Column(gap: 20)
            {
                new Sprite("prestige/reopening", 800, 380),
                balance,
                description,
                offered,
                figures.Hidden(),
                (restart = new Button("Prestige/restart", ButtonStyle.Buy, () => ShowWarning(true)).Named("restart").Wide(520)),
            }.Named("offer")),
            (completed = new Column
            {
                new Sprite("prestige/key-ring", 360),
                new Label("Prestige/completed", TextStyle.Body, lines: 4),
            }.Named("completed")),
        });
        Add(warning = new Dialog("Prestige/warningTitle")
        {
            new Sprite("icons/warning", 170),
            Consequence("icons/arrow-down", "Prestige/warningLose"),
            Consequence("icons/check", "Prestige/warningKeep"),
            new Row
            {
                new Button("Prestige/no", ButtonStyle.Plain, () => ShowWarning(false)) { Name = "no", TakesBackKey = true },
                new Button("Prestige/yes", ButtonStyle.Buy, confirm) { Name = "yes" },
            },
        }.Named("warning"));
        Add(reward = new Dialog("Prestige/restartComplete")
        {
            new Showcase("prestige/key-ring", 340),
            won,
            new Label("Prestige/rewardHint", TextStyle.Caption, lines: 2),
            Button.Okay(acknowledge),
        }.Named("reward"));
    }

    public Node CloseButton => dialog.CloseButton!;

    /// <summary>
    /// Undoes what the last visit left behind: ShowReward hides the main dialog, and the next
    /// opening has to bring it back.
    /// </summary>
    public void Open(int prestigeLevel, bool anyTierLeft)
    {
        level.Phrase = Phrase.Term("Prestige/yourPrestigeLevel") + " " + prestigeLevel;
        (offer.Visible, completed.Visible) = (anyTierLeft, !anyTierLeft);
        (dialog.Visible, reward.Visible) = (true, false);
        // Besides hiding the warning, this brings back the close button, which stays hidden after
        // a confirmed restart because ShowReward does not touch it.
        ShowWarning(false);
    }

    /// <summary>
    /// Called for each balance change while the panel is open, also while the warning is up. It
    /// changes the restart button beneath but not the "yes" of the warning, so a confirmation
    /// already begun can be finished.
    /// </summary>
    public void ShowOffer(string needed, int keys, string money, bool reached)
    {
        // The needed sum stands in colour on a line of its own between two translated passages, so
        // the translations contain no placeholder for it.
        description.Phrase = Phrase.Term("Prestige/prestigeDiscription2") + $"\n <color=#BC0071>{needed}</color>\n"
            + Phrase.Term("Prestige/prestigeDiscription3");
        offered.Show(keys, money);
        restart.Enabled = reached;
    }

    /// <param name="share">How much of the needed balance it is, from 0 to 1.</param>
    public void ShowBalance(string amount, float share) => (balance.Label.Text, balance.Value) = (amount, share);

    /// <summary>The exact sums behind the offer, for test mode.</summary>
    public void ShowFigures(params string[] lines) => (figures.Text, figures.Visible) = (string.Join('\n', lines), true);

    /// <summary>
    /// The main dialog is hidden together with the warning, which leaves the acknowledge button as
    /// the way out.
    /// </summary>
    public void ShowReward(int keys, string money)
    {
        won.Show(keys, money);
        (dialog.Visible, warning.Visible, reward.Visible) = (false, false, true);
    }

    /// <summary>
    /// The close button gives way to the warning, so that the player answers yes or no instead of
    /// closing the panel beneath it.
    /// </summary>
    private void ShowWarning(bool shown) => (warning.Visible, CloseButton.Visible) = (shown, !shown);

    private static ListRow Consequence(string icon, Phrase words) =>
        new(height: 184) { new IconTile(icon), new Label(words, TextStyle.Small.Left, lines: 4) };

    /// <summary>
    /// Two cards side by side, one for keys and one for money. The labels are fields so that Show
    /// can change them after the cards are built.
    /// </summary>
    private sealed class Prizes : Row
    {
        private readonly Label keys = new(TextStyle.Strong, lines: 2) { Name = "keys" };
        private readonly Label money = new(TextStyle.Strong, lines: 2) { Name = "money" };

        public Prizes()
        {
            Add(Card("icons/key", keys));
            Add(Card("icons/coin", money));
        }

        /// <summary>
        /// The key count is joined to a translated word and so is set as a phrase, while the money
        /// is already formatted and goes in as plain text.
        /// </summary>
        public void Show(int keyCount, string amount) =>
            (keys.Phrase, money.Text) = ($"{keyCount} " + Phrase.Term("Prestige/goldKey"), amount);

        private static ListRow Card(string icon, Label words) =>
            new ListRow(height: 148) { Skin = Skin.MarkedCard }.Holding(new Sprite(icon, 88), words);
    }
}
