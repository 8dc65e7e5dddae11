namespace Zoravel.Game.World.MainScreen;

/// <summary>The controls that lie over the world: a bar at the top, a bar at the bottom and a few buttons down each side.</summary>
public sealed class MainScreenView : Node
{
    /// <summary>Where flying keys land.</summary>
    public static readonly SKPoint PrestigeStorePosition = new(86, 490);

    private static readonly Skin Counter = new(Palette.Wood, 48) { Outline = 6 };
    private static readonly Skin Socket = new(Palette.Wood.Shade(0.4f), 28);

    private readonly InfoPopup[] popups;

    public MainScreenView(Action closeInfo)
    {
        popups =
        [
            new("balanceInfo", "icons/coin", "MainMenu/balanceTitle", null, closeInfo),
            new("perSecondInfo", "icons/per-second", "MainMenu/perSecondTitle", "MainMenu/perSecondInfo", closeInfo),
            new("perTapInfo", "icons/tap", "MainMenu/perTapTitle", "MainMenu/perTapInfo", closeInfo),
        ];
        Bottom = new Node
        {
            new Plate(Counter) { TakesPointer = true }.At(-20, 1780, Screen.Width + 40, 200),

            // The mission button's socket, empty until missions begin.
            new Pressable(() => MissionSocketPressed?.Invoke()) { Name = "missionSocket" }.At(20, 1800, 172, 100)
                .Holding(new Plate(Socket).Sized(172, 100).Holding(new Sprite("icons/lock", 64) { Alpha = 0.6f }.CentredAt(86, 50))),
            Mission, Savings, Shop, Customize, Leaderboard,
            Cheat, Event, Raid,
            Prestige, PrestigeStore.Hidden(), WatchAd, AutoClick, DoubleMoney.At(914, 620),
        };
        this.Named("main").Holding(ShopFront(), Bottom, TutorialShop, TutorialSavings, Top, FrameRate.At(760, 226, 300, 40)).Add(popups);
    }

    /// <summary>The lock in the mission button's place is pressed.</summary>
    public event Action? MissionSocketPressed;

    public TopBar Top { get; } = new();

    /// <summary>Everything but the top bar, for a tutorial or celebration to hide.</summary>
    public Node Bottom { get; }

    public MenuButton Mission { get; } = Docked("mission", "icons/mission", "MainMenu/mission", 8);

    public MenuButton Savings { get; } = SavingsButton("savings");

    public MenuButton Shop { get; } = ShopButton("shopButton");

    /// <summary>Like <see cref="TutorialSavings"/>, it stands in for the real button while the tutorial hides the bottom bar.</summary>
    public MenuButton TutorialShop { get; } = ShopButton("menuButton").Hidden();

    public MenuButton TutorialSavings { get; } = SavingsButton("passiveButton").Hidden();

    public MenuButton Customize { get; } = Docked("decor", "icons/decor", "MainMenu/decor", 672);

    public MenuButton Leaderboard { get; } = Docked("ranks", "icons/ranks", "MainMenu/ranks", 876);

    public MenuButton Prestige { get; } =
        new("prestigeButton", "icons/prestige", null, ButtonStyle.Attention, SKRect.Create(24, 280, 124, 134));

    public MenuButton PrestigeStore { get; } =
        new("prestigeStoreButton", "icons/prestige-store", null, ButtonStyle.Primary, SKRect.Create(24, 428, 124, 134));

    public MenuButton WatchAd { get; } =
        new("watchAdButton", "icons/video", "MainMenu/watchAd", ButtonStyle.Plain, SKRect.Create(904, 280, 160, 150));

    public MenuButton AutoClick { get; } =
        new("autoClick", "icons/auto-click", "MainMenu/autoOff", ButtonStyle.Plain, SKRect.Create(904, 444, 160, 150)) { IsSilent = true };

    /// <summary>Only in test mode, like <see cref="Event"/> and <see cref="Raid"/>.</summary>
    public MenuButton Cheat { get; } = new("cheatButton", "icons/cheat", null, ButtonStyle.Quiet, SKRect.Create(24, 712, 124, 134));

    public MenuButton Event { get; } = new("eventButton", "icons/event", null, ButtonStyle.Quiet, SKRect.Create(24, 860, 124, 134));

    public MenuButton Raid { get; } = new("raidButton", "icons/raid", null, ButtonStyle.Quiet, SKRect.Create(24, 1008, 124, 134));

    public DoubleMoneyClockView DoubleMoney { get; } = new();

    public Label FrameRate { get; } = new(TextStyle.Tag.Right) { Name = "frameRate" };

    /// <summary>The popup that is open, if any.</summary>
    public InfoKind? Info
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < popups.Length; i++)
                popups[i].Visible = i == (int?)value;
        }
    }

    /// <summary>A long amount may wrap after any of its commas.</summary>
    public string ExactBalance
    {
        set => popups[(int)InfoKind.Balance].Text.Text = value.Length > 20 ? value.Replace(",", ",\u200B") : value;
    }

    public void ShowAutoClick(bool on) =>
        (AutoClick.Style, AutoClick.Caption.Phrase) = on ? (ButtonStyle.Buy, "MainMenu/autoOn") : (ButtonStyle.Plain, "MainMenu/autoOff");

    /// <summary>Marks where the camera shows the ground floor and its sign, for the tutorial to point at.</summary>
    private static Node ShopFront() => new Node().Named("shopFront").At(30, 830, Screen.Width - 60, 740);

    private static MenuButton ShopButton(string name) =>
        new(name, "icons/shop", "MainMenu/shop", ButtonStyle.Buy, SKRect.Create(416, 1690, 248, 222), TextStyle.Button);

    private static MenuButton SavingsButton(string name) => Docked(name, "icons/savings", "MainMenu/savings", 212);

    private static MenuButton Docked(string name, string icon, Phrase caption, float x) =>
        new(name, icon, caption, ButtonStyle.Plain, SKRect.Create(x, 1732, 196, 180));
}
