/*
 * Lays the promoted games out as rows of tiles in a scrolling list, each tile handing its game's
 * address to the open callback that MoreGamesHandler supplies.
 */
using Zoravel.Game.Platform;

namespace Zoravel.Game.Services.MoreGames;

internal sealed class MoreGamesView : Dialog
{
    private const int Columns = 3;
    private const float TileWidth = 284;
    private const float TileHeight = 346;

    private readonly ListBox list;

    public MoreGamesView(IEnumerable<PromotedGame> games, Action<Uri> open, Action close)
        : base("MoreGames/title", close, Broad)
    {
        Name = "moreGamesPanel";
        Add(new Label("MoreGames/caption", TextStyle.Caption));
        // Chunk leaves the remainder in the last row: seven games make rows of 3, 3 and 1. A full
        // row is 3 × 284 + 2 × 18 = 888 wide.
        Add(list = new ListBox(1270)
        {
            games.Chunk(Columns).Select(shelf => new Row(gap: 18) { shelf.Select(game => Tile(game, () => open(game.Url))) }),
        });
    }

    public void ScrollToTop() => list.ScrollTo(0);

    private static Pressable Tile(PromotedGame game, Action pressed) =>
        new Pressable(pressed) { Name = game.Title, IsSilent = true }.Sized(TileWidth, TileHeight).Holding(
            new Plate(Skin.Card).At(0, 6, TileWidth, TileHeight - 6),
            new Sprite(game.Icon, 236).At(24, 24),
            new Label(TextStyle.Small) { Text = game.Title }.At(12, 260, TileWidth - 24, 80));
}
