/*
 * Lays out the top bar at fixed coordinates and turns presses on it into events. The portrait
 * raises ProfilePressed, the three figures share InfoPressed and tell themselves apart by
 * InfoKind, and Settings is exposed with its own event. The bar works out none of the amounts:
 * callers hand over finished texts, and for the level a number and a share.
 */
using Zoravel.Game.Online.Profile;

namespace Zoravel.Game.World.MainScreen;

/// <summary>The bar across the top: portrait, balance, the two incomes, the level and the settings button.</summary>
public sealed class TopBar : Node
{
    /// <summary>Where flying coins land.</summary>
    public static readonly SKPoint CoinPosition = new(272, 80);

    /// <summary>The level's ribbon, which hangs below the bar.</summary>
    public static readonly SKRect LevelBox = SKRect.Create(40, 196, 400, 56);

    private readonly Label balance = new(TextStyle.Amount);
    private readonly Pill perSecond = new(Skin.Pill, TextStyle.Small, "icons/per-second");
    private readonly Pill perTap = new(Skin.Pill, TextStyle.Small, "icons/tap");
    private readonly Bar level = new() { Name = "level" };
    private readonly Tween levelFilling;

    public TopBar()
    {
        levelFilling = level.AddTween(value => level.Value = value);
        // The lambda reads the event when pressed, so handlers may be attached after construction;
        // with none attached the press has no effect here.
        Profile = new Pressable(() => ProfilePressed?.Invoke()) { Name = "profile", IsSilent = true }.At(36, 30, 160, 160)
            .Holding(Portrait, ProfileBadge.CentredAt(146, 20));
        // The coin's centre has to agree with CoinPosition: 232 + 80 / 2 = 272 across and 32 + 8 +
        // 80 / 2 = 80 down. The plate ends at 16 + 206 = 222, so the level ribbon, from 196 to
        // 252, overlaps it by 26 and hangs 30 below.
        this.Holding(
            new Plate(Skin.Frame) { TakesPointer = true }.At(16, 16, 1048, 206),
            Profile,
            Figure("balance", InfoKind.Balance, SKRect.Create(232, 32, 660, 96),
                new Sprite("icons/coin", 80).At(0, 8), balance.At(90, 0, 520, 96)),
            Figure("perSecond", InfoKind.PerSecond, SKRect.Create(204, 132, 348, 56), perSecond.Sized(348, 56)),
            Figure("perTap", InfoKind.PerTap, SKRect.Create(564, 132, 348, 56), perTap.Sized(348, 56)),
            Settings,
            level.At(LevelBox.Left, LevelBox.Top, LevelBox.Width, LevelBox.Height));
    }

    public event Action? ProfilePressed;

    public event Action<InfoKind>? InfoPressed;

    public Pressable Profile { get; }

    public AvatarView Portrait { get; } = new(160);

    public Badge ProfileBadge { get; } = new() { Name = "badge" };

    public MenuButton Settings { get; } = new("settings", "icons/settings", null, ButtonStyle.Primary, SKRect.Create(928, 52, 112, 122));

    public string Balance { get => balance.Text; set => balance.Text = value; }

    public string PerSecond => perSecond.Label.Text;

    public string PerTap => perTap.Label.Text;

    public void ShowIncome(string perSecondText, string perTapText) =>
        (perSecond.Label.Text, perTap.Label.Text) = (perSecondText, perTapText);

    /// <summary>The bar glides forwards and jumps back.</summary>
    public void ShowLevel(int number, float share)
    {
        level.Label.Phrase = Phrase.Term("MainMenu/level") + " " + number;
        // The start is never above the target. From 0.3 to 0.7 the bar glides up from 0.3; from
        // 0.9 to 0.2 it starts at 0.2, where it also ends, so it never runs backwards.
        levelFilling.Run(Math.Min(level.Value, share), share, 0.1);
    }

    private Pressable Figure(string name, InfoKind kind, SKRect box, params ReadOnlySpan<Node> parts) =>
        new Pressable(() => InfoPressed?.Invoke(kind)) { Name = name, IsSilent = true, Bounces = false }
            .At(box.Left, box.Top, box.Width, box.Height).Holding(parts);
}

public enum InfoKind
{
    Balance,
    PerSecond,
    PerTap,
}
