using Zoravel.Game.Online.Leaderboard.Seasons;

namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>A prize: the chest of its slot, a mark of its kind and its words.</summary>
public sealed class RewardCard : Plate
{
    /// <summary>Above and below the words, which may take three lines.</summary>
    private const float Inset = 16;

    private readonly Sprite chest;
    private readonly Sprite kind;
    private readonly Label words;

    public RewardCard(Skin skin, float width, float height, TextFormat format)
        : base(skin)
    {
        var left = height * 1.2f;
        this.Sized(width, height).Holding(
            chest = new Sprite(null, height, height * 0.875f).At(height * 0.08f, height * 0.02f),
            kind = new Sprite(null, height * 0.42f).At(height * 0.76f, height * 0.54f),
            words = new Label(format.Left).At(left + 8, Inset, width - left - 20, height - 2 * Inset));
    }

    public int Slot { set => chest.Path = "ranks/chest-" + value; }

    public void Show(Reward reward) => (words.Phrase, kind.Path) = (LeaderboardWords.Describe(reward), reward.Type switch
    {
        RewardType.PerSecond => "icons/per-second",
        RewardType.Cash => "icons/coin",
        _ => "icons/tap",
    });
}
