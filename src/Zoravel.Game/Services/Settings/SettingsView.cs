/*
 * Lays out the settings dialog and the notes that can appear over it, while every decision stays
 * with the owner. Presses go out through the delegates in Presses, and the owner answers by
 * calling ShowSwitches or ShowShared, or by setting Popup. The notes are built once, and Popup
 * holds one of them or another node from the owner, such as an account popup.
 */
namespace Zoravel.Game.Services.Settings;

internal sealed class SettingsView : Dialog
{
    private readonly SwitchRow sound;
    private readonly SwitchRow music;
    private readonly SwitchRow notifications;
    private readonly ListBox container;
    /// <summary>
    /// Stays empty until ShowShared fills it, since the text to share is known only at the press.
    /// </summary>
    private readonly Label sharedText = new(TextStyle.Small, lines: 4);
    private readonly Dialog shared;

    public SettingsView(string version, Node account, Presses on)
        : base("Settings/title", on.Close, Broad)
    {
        Name = "settingsPanel";
        Add(container = new ListBox(1310)
        {
            (sound = new SwitchRow("sound", on.Sound) { IsSilent = true }),
            (music = new SwitchRow("music", on.Music) { IsSilent = true }),
            (notifications = new SwitchRow("notifications", on.Notifications)),
            account,
            Shelf(new Grid(columns: 3, gap: 16)
            {
                new PictureButton("language", ButtonStyle.Primary, on.Language),
                new PictureButton("founder", ButtonStyle.Primary, on.Founder),
                new PictureButton("moreGames", ButtonStyle.Attention, on.MoreGames),
            }),
            Shelf(new Grid(columns: 2, gap: 16)
            {
                Link("rate", on.Rate),
                Link("feedback", on.Feedback).Holding(FeedbackPointer.At(350, 20)),
                Link("share", on.Share),
                Link("likeUs", on.LikeUs),
                Link("privacy", on.Privacy, ButtonStyle.Quiet),
                new Label(Phrase.Term("Settings/version") + " " + version, TextStyle.Caption) { Name = "version", Height = 106 },
            }),
        });

        // The thanks are only built here. The owner puts them in Popup, and their button empties
        // it through HideNote.
        RateThankYou = new Notice("Settings/thanks", "settings/rate", "Settings/rateThanks", HideNote).Named("rateThanks");
        FeedbackThankYou = new Notice("Settings/thanks", "settings/feedback", "Settings/feedbackThanks", HideNote).Named("feedbackThanks");
        shared = new Dialog("Settings/shareVia")
        {
            new Sprite("settings/share", 150),
            new Plate(Skin.Card).High(290).Holding(
                new Label("Settings/shareSubject", TextStyle.Strong).At(24, 22, 752, 64),
                sharedText.At(24, 90, 752, 180)),
            new Label("Settings/shareCopied", TextStyle.Body, lines: 2),
            Button.Okay(HideNote),
        }.Named("shared");
    }

    public Node RateThankYou { get; }

    public Node FeedbackThankYou { get; }

    /// <summary>
    /// Created by the property initialiser, which runs before the constructor body that places it
    /// on the feedback button. It starts hidden, and nothing in this class shows it.
    /// </summary>
    public Node FeedbackPointer { get; } = new Sprite("icons/tap", 80).Named("pointer").Pulsing(1.25f, 0.3, 0.5).Hidden();

    /// <summary>
    /// Only displays what it is given. The owner flips the stored setting first and then passes all
    /// three values, so a press alone does not move a switch.
    /// </summary>
    public void ShowSwitches(bool soundOn, bool musicOn, bool notificationsOn) =>
        (sound.IsOn, music.IsOn, notifications.IsOn) = (soundOn, musicOn, notificationsOn);

    /// <summary>
    /// Replaces whatever popup is open, unlike the owner's thanks, which appear only when Popup is
    /// null.
    /// </summary>
    public void ShowShared(Phrase text)
    {
        sharedText.Phrase = text;
        Popup = shared;
    }

    public void ScrollToTop() => container.ScrollTo(0);

    /// <summary>
    /// One name serves as term, node name and picture: "likeUs" gives "Settings/likeUs", "likeUs"
    /// and "settings/like-us". Renaming a link therefore means renaming its term and picture too.
    /// Without a style the button is plain.
    /// </summary>
    private static Button Link(string name, Action pressed, ButtonStyle? style = null) =>
        new("Settings/" + name, style ?? ButtonStyle.Plain, pressed) { Name = name, Icon = PictureButton.PictureOf(name), IsSilent = true };

    /// <summary>Leaves buttons the room to swell without being clipped by the list.</summary>
    private static Node Shelf(Grid buttons) => new Column(gap: 0) { new Node().High(14), buttons.Wide(888) };

    private void HideNote() => Popup = null;

    /// <summary>
    /// Each action is required, so a new button whose action the owner forgets to supply fails to
    /// compile instead of doing nothing when pressed.
    /// </summary>
    public sealed record Presses
    {
        public required Action Close { get; init; }

        public required Action Sound { get; init; }

        public required Action Music { get; init; }

        public required Action Notifications { get; init; }

        public required Action Language { get; init; }

        public required Action Founder { get; init; }

        public required Action MoreGames { get; init; }

        public required Action Rate { get; init; }

        public required Action Feedback { get; init; }

        public required Action Share { get; init; }

        public required Action LikeUs { get; init; }

        public required Action Privacy { get; init; }
    }
}
