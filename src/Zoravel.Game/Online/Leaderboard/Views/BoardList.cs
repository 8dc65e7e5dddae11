namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>A ranking that can glide to one of its rows by itself.</summary>
public sealed class BoardList : ScrollList
{
    private const float Gap = 12;
    private const float Pitch = LeaderboardItemUIHandler.RowHeight + Gap;
    private const float PixelsPerSecond = 2500;

    private readonly Tween glide;

    public BoardList()
        : base(Skin.Thumb, Gap) => glide = AddTween(ScrollTo);

    public void Show(IReadOnlyList<BoardLine> lines)
    {
        while (Rows.Count < lines.Count)
            Add(new LeaderboardItemUIHandler(Rows.Count));
        foreach (var (row, line) in Rows.Cast<LeaderboardItemUIHandler>().Zip(lines))
            row.Show(line);
    }

    /// <summary>Stops with the row second from the top, under the one to be overtaken. Until then the player cannot scroll.</summary>
    public void GlideTo(int index, Action? arrived = null)
    {
        var target = Math.Max(0, Math.Min((index - 1) * Pitch, Rows.Count * Pitch - Gap - Height));
        CanScroll = false;
        glide.Run(Offset, target, Math.Abs(target - Offset) / PixelsPerSecond, Ease.OutQuad, () =>
        {
            CanScroll = true;
            arrived?.Invoke();
        });
    }
}
