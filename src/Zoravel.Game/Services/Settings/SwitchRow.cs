/*
 * Draws a labelled switch whose knob slides between the ends of a track. A press only calls the
 * delegate; the look changes when the owner sets IsOn, which recolours the track, moves the word
 * to the side the knob leaves free and starts the slide.
 */
namespace Zoravel.Game.Services.Settings;

/// <summary>A setting that is on or off. Its name also names its picture and its term.</summary>
internal sealed class SwitchRow : ListRow
{
    private const float TrackWidth = 260;
    private const float TrackHeight = 88;
    /// <summary>
    /// How far the knob's left edge moves: 260 - 88 = 172.
    /// </summary>
    private const float Travel = TrackWidth - TrackHeight;

    /// <summary>Between the words and the knob.</summary>
    private const float Gap = 16;

    private static readonly Skin Green = new(Palette.Leaf, Theme.Skin.Round) { Outline = 5 };
    private static readonly Skin Orange = new(Palette.Caramel, Theme.Skin.Round) { Outline = 5 };

    private readonly IconTile tile;
    private readonly Pressable toggle;
    private readonly Plate track = new Plate(Green).Sized(TrackWidth, TrackHeight);
    private readonly Sprite knob = new("settings/knob", TrackHeight);
    /// <summary>
    /// The width is 172 - 20 - 16 = 136. When on, the word spans 20 to 156 and the knob starts at
    /// 172; when off, the knob ends at 88 and the word spans 104 to 240.
    /// </summary>
    private readonly Label state = new Label(TextStyle.Button).Sized(Travel - 20 - Gap, TrackHeight - 8);
    private readonly Tween sliding;

    public SwitchRow(string name, Action pressed)
        : base(height: 136)
    {
        sliding = AddTween(x => knob.X = x);
        Add(tile = new IconTile("settings/" + name, 104));
        Add(new Label("Settings/" + name, TextStyle.Heading.Left).High(104));
        Add(toggle = new Pressable(pressed) { Name = name, Bounces = false }.Sized(TrackWidth, TrackHeight).Holding(track, state, knob));
    }

    public bool IsSilent { init => toggle.IsSilent = value; }

    public bool IsOn
    {
        set
        {
            (track.Skin, state.Phrase) = value ? (Green, "Settings/on") : (Orange, "Settings/off");
            state.At(value ? 20 : TrackHeight + Gap, 4);
            tile.Greyed = !value;
            var end = value ? Travel : 0;
            // A row not yet shown starts at its end position, so the panel does not open with
            // sliding knobs. A visible one starts from where the knob is, even in mid-slide.
            sliding.Run(IsShown ? knob.X : end, end, 0.15, Ease.OutQuad);
        }
    }
}
