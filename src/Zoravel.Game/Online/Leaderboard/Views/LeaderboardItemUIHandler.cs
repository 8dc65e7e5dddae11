/*
 * Draws one fixed place of a ranking. The medal or number is settled in the constructor from the
 * index, while Show fills in the holder and is called again on the same row when the ranking
 * changes. Show therefore has to set or clear all that can differ between two holders, or traces
 * of the previous one would remain.
 */
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Online.Profile;

namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>What one row of a ranking shows. A rival's name is written as it is.</summary>
public sealed record BoardLine(string Name, string Score, Likeness Likeness, bool IsPlayer, RankTrend Trend = RankTrend.Steady)
{
    /// <summary>Shown in place of <see cref="Name"/>: the player's name, whose default follows the language.</summary>
    public Phrase? Words { get; init; }
}

/// <summary>One place of a ranking, and whoever holds it now.</summary>
public sealed class LeaderboardItemUIHandler : Plate
{
    /// <summary>
    /// BoardList works out its scroll distance from this height, so rows must not grow beyond it.
    /// </summary>
    public const float RowHeight = 130;

    private const float Middle = RowHeight / 2;

    /// <summary>
    /// Best first. The length decides how many places get a medal, so index 3 is the first to show
    /// a number, "4".
    /// </summary>
    private static readonly string[] Medals = ["medals/gold", "medals/silver", "medals/bronze"];

    private readonly Sprite arrow = new(null, 40);
    private readonly AvatarView avatar = new(116);
    private readonly Sprite flag = new(null, 62, 44);
    private readonly Label name = new(TextStyle.Small.Left) { Name = "name" };
    private readonly Pill score = new(Theme.Skin.Pill, TextStyle.Strong) { Name = "score" };

    /// <param name="index">From 0.</param>
    public LeaderboardItemUIHandler(int index)
        : base(Theme.Skin.Card)
    {
        Node place = index < Medals.Length
            ? new Sprite(Medals[index], 96)
            : new Label(TextStyle.Heading.In(Palette.Wood)) { Name = "place", Text = $"{index + 1}", Width = 100 };
        this.High(RowHeight).Holding(
            place.CentredAt(64, Middle), arrow.CentredAt(132, Middle), avatar.CentredAt(214, Middle), flag.CentredAt(315, Middle),
            name, score.Wide(232).CentredAt(776, Middle));
    }

    public void Show(BoardLine line)
    {
        (Name, Skin) = line.IsPlayer ? ("player", Theme.Skin.MarkedCard) : ("rival", Theme.Skin.Card);
        score.Skin = line.IsPlayer ? Theme.Skin.GoldPill : Theme.Skin.Pill;
        (arrow.Name, arrow.Path) = line.Trend switch
        {
            RankTrend.Up => ("up", "icons/arrow-up"),
            RankTrend.Down => ("down", "icons/arrow-down"),
            _ => (null, null),
        };
        (avatar.Likeness, flag.Path, score.Label.Text) = (line.Likeness, line.Likeness.Flag, line.Score);
        if (line.Words is { } words)
            name.Phrase = words;
        else
            name.Text = line.Name;
        // The name moves left into the flag's space when there is none, so this has to follow the
        // assignment of flag.Path. The flag is 62 wide around 315 and starts at 284, so the name
        // starts at 360 beside a flag and at 284 without one.
        var left = flag.Path is null ? flag.X : flag.X + flag.Width + 14;
        name.At(left, 8, score.X - 8 - left, RowHeight - 16);
    }
}
