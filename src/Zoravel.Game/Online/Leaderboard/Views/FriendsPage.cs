/*
 * Places a header with the player's name and an edit button above a scrolling list. The
 * constructor only lays out the nodes, and Show can be called again whenever the name or the
 * balances change.
 */
namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>The player's name, and the friends' balances with the player's among them.</summary>
public sealed class FriendsPage : Node
{
    /// <summary>
    /// The header plate is 150 high, which leaves a gap of 16 above the list.
    /// </summary>
    private const float ListTop = 166;

    private readonly Label playerName = new(TextStyle.Heading.Left) { Name = "playerName" };

    public FriendsPage(SKSize size, Action editName) => this.Named("friendsPage").Sized(size.Width, size.Height).Holding(
        new Plate(Skin.Well).Sized(size.Width, 150).Holding(
            new Sprite("icons/ranks", 110).At(20, 20),
            playerName.At(150, 14, size.Width - 300, 68),
            new Label("Leaderboard/friendsCaption", TextStyle.Caption.Left).At(150, 72, size.Width - 290, 72),
            new IconButton("icons/edit", ButtonStyle.Primary, editName, 100).Named("editName").At(size.Width - 122, 20)),
        List.At(0, ListTop, size.Width, size.Height - ListTop));

    public BoardList List { get; } = new();

    public void Show(Phrase name, IReadOnlyList<BoardLine> lines)
    {
        playerName.Phrase = name;
        List.Show(lines);
    }
}
