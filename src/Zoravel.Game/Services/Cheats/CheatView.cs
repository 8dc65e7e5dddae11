/*
 * Lays out the tester's panel and turns its buttons into callbacks, keeping no game state of its
 * own. The owner reads Input and fills the other properties, which can only be set. The video
 * buttons go straight to the ad handler, and the wipe passes through a question shown as this
 * dialog's popup.
 */
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Services.Cheats;

internal sealed class CheatView : Dialog
{
    /// <summary>
    /// The starting text is set before the constructor subscribes to Changed, so it raises no
    /// callback; the owner has to ask for the first preview itself.
    /// </summary>
    private readonly InputBox input = new() { Name = "amount", MaxLength = 32, Text = "1" };
    private readonly Label preview = new(TextStyle.Strong, lines: 2) { Name = "preview" };
    private readonly Label mission = new(TextStyle.Amount) { Name = "missionNumber", Width = 150 };
    private readonly Label networks = new(TextStyle.Caption.Right, lines: 2) { Name = "networks" };
    private readonly Dialog wipeQuestion;

    public CheatView(Action typed, MoneyChange money, Action<int> step, Action jump, Action wipe, MobileAdHandler videos, Action close)
        : base("Cheats/title", close, Broad)
    {
        Name = "cheats";
        input.Changed += _ => typed();
        // Built once and kept out of the panel's own children; it appears only while it is the
        // Popup. The back key answers no, and only the yes button calls wipe.
        wipeQuestion = new Dialog("Cheats/wipeTitle")
        {
            new Sprite("icons/warning", 200),
            new Label("Cheats/wipeQuestion", TextStyle.Body, lines: 3),
            new Row
            {
                new Button("Cheats/keep", ButtonStyle.Plain, () => Popup = null) { Name = "no", TakesBackKey = true },
                new Button("Cheats/erase", ButtonStyle.Danger, wipe) { Name = "yes", IsSilent = true },
            },
        }.Named("wipeQuestion");
        // The money buttons differ only in the two flags they pass, and the arrows pass -1 or +1.
        // The number between the arrows does not change by itself: the owner limits it and sets
        // MissionNumber in return.
        this.Holding(
            Heading("icons/coin", "Cheats/money"),
            new Row { input, preview },
            new Row(gap: 16)
            {
                Press("add", ButtonStyle.Buy, () => money(addition: true, forLevel: false)).Wide(260),
                Press("addForLevel", ButtonStyle.Buy, () => money(addition: true, forLevel: true)),
                Press("subtract", ButtonStyle.Plain, () => money(addition: false, forLevel: false)).Wide(260),
            },
            Heading("icons/mission", "Cheats/mission"),
            new Row
            {
                new IconButton("icons/back", ButtonStyle.Plain, () => step(-1)) { Name = "minusMission", IsSilent = true },
                mission,
                new IconButton("icons/next", ButtonStyle.Plain, () => step(+1)) { Name = "plusMission", IsSilent = true },
                Press("jump", ButtonStyle.Attention, jump, silent: true),
            },
            Heading("icons/video", "Cheats/videos").Holding(networks),
            new Row(gap: 16)
            {
                Press("loadVideo", ButtonStyle.Primary, videos.RequestRewardedVideo),
                Press("showVideo", ButtonStyle.Primary, videos.ShowRewardedVideo),
                Press("inspector", ButtonStyle.Primary, videos.ShowAdInspector, silent: true),
            },
            Heading("icons/warning", "Cheats/save"),
            // It asks first: this panel stays open under what comes up over it, and a click meant for that may land here.
            Press("wipe", ButtonStyle.Danger, () => Popup = wipeQuestion));
    }

    /// <summary>
    /// A delegate of its own rather than an Action, so that the calls above can name their two
    /// flags.
    /// </summary>
    public delegate void MoneyChange(bool addition, bool forLevel);

    public string Input => input.Text;

    /// <summary>Null when what is typed is no amount.</summary>
    public string? Preview
    {
        // Words and format are set together, so the warning's colour cannot linger on a valid
        // amount. The value is already formatted and goes in as a literal, not as a term to look
        // up.
        set => (preview.Phrase, preview.Format) = value is null
            ? (Phrase.Term("Cheats/notAnAmount"), TextStyle.Small.In(Palette.Brick))
            : (Phrase.Literal(value), TextStyle.Heading.In(Palette.Teal));
    }

    public int MissionNumber { set => mission.Text = value.ToString(); }

    /// <summary>
    /// One name to a line; the label is made for two lines.
    /// </summary>
    public IEnumerable<string> ActiveAdNetworks { set => networks.Text = string.Join('\n', value); }

    private static Row Heading(string icon, Phrase words) =>
        new(gap: 16) { new Sprite(icon, 72), new Label(words, TextStyle.Heading.Left) };

    /// <summary>
    /// The name serves twice: "add" gives the term "Cheats/add" and names the node. Renaming a
    /// button therefore needs a matching term.
    /// </summary>
    private static Button Press(string name, ButtonStyle style, Action pressed, bool silent = false) =>
        new("Cheats/" + name, style, pressed) { Name = name, IsSilent = silent };
}
