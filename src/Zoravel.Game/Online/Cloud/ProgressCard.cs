/*
 * Lays out one save's picture, title, level bar and four figures over a keep button, and fills
 * them from a ProgressSummary. The constructor builds the controls once and Show only rewrites
 * their contents, so the choice panel can call it every frame.
 */
namespace Zoravel.Game.Online.Cloud;

/// <summary>One save's figures, above the button that keeps it.</summary>
internal sealed class ProgressCard : Plate
{
    private const float CardWidth = 455;
    private const float Padding = 22;

    private readonly Bar level = new() { Name = "level" };
    private readonly Label balance = new(TextStyle.Strong.Left) { Name = "balance" };
    private readonly Label perSecond = new(TextStyle.Strong.Left) { Name = "perSecond" };
    private readonly Label perTap = new(TextStyle.Strong.Left) { Name = "perTap" };
    private readonly Label prestiges = new(TextStyle.Strong.Left) { Name = "prestiges" };
    private ProgressSummary shown;

    public ProgressCard(string picture, Phrase title, Action keep)
        : base(Theme.Skin.Card)
    {
        // The content is 455 - 2 * 22 = 411 wide, and the picture's centre at 455 / 2 - 22 = 205.5
        // is the middle of that.
        var content = new Column(gap: 18)
        {
            new Plate(Theme.Skin.Tile).High(230).Holding(new Sprite(picture, 220).CentredAt(CardWidth / 2 - Padding, 115)),
            new Label(title, TextStyle.Heading),
            level,
            Figure("icons/coin", "CloudSave/balance", balance),
            Figure("icons/per-second", "CloudSave/perSecond", perSecond),
            Figure("icons/tap", "CloudSave/perTap", perTap),
            Figure("icons/prestige", "CloudSave/prestiges", prestiges),
            new Button("CloudSave/keep", ButtonStyle.Buy, keep) { Name = "keep" },
        }.At(Padding, Padding).Wide(CardWidth - 2 * Padding);
        // The height follows from the finished column, so the content has to be complete before
        // the card is sized.
        this.Sized(CardWidth, content.Height + 2 * Padding).Add(content);
    }

    public void Show(ProgressSummary progress)
    {
        // Record equality compares every figure, so a frame in which nothing moved leaves the
        // labels alone.
        if (progress == shown)
            return;
        shown = progress;
        (level.Value, level.Label.Phrase) = (progress.LevelBar, Phrase.Term("MainMenu/level") + " " + progress.Level);
        (balance.Text, perSecond.Text, perTap.Text) = (progress.Balance, progress.PerSecond, progress.PerTap);
        // A dash stands for a prestige level of 1 or less; above that the count is one lower, so
        // level 3 shows "2".
        prestiges.Text = progress.Prestiges;
    }

    private static Row Figure(string icon, Phrase caption, Label value) =>
        new(gap: 16) { new Sprite(icon, 72), new Column(gap: 0) { new Label(caption, TextStyle.Caption.Left), value } };
}
