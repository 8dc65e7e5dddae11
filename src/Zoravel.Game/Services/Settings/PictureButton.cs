using System.Text.Json;

namespace Zoravel.Game.Services.Settings;

/// <summary>A large button of the settings panel: a picture over a caption, both found by the button's name.</summary>
internal sealed class PictureButton : ButtonFace
{
    private const float Side = 285;

    public PictureButton(string name, ButtonStyle style, Action pressed)
        : base(style, pressed) => this.Named(name).Sized(Side, 250).Holding(
            new Sprite(PictureOf(name), 144).CentredAt(Side / 2, 92),
            new Label("Settings/" + name, TextStyle.Tag).At(14, 160, Side - 28, 74));

    public static string PictureOf(string name) => "settings/" + JsonNamingPolicy.KebabCaseLower.ConvertName(name);
}
