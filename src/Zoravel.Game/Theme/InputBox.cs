namespace Zoravel.Game.Theme;

/// <summary>The game's text field.</summary>
public class InputBox : TextField
{
    public InputBox()
        : base(Skin.Field, TextStyle.Heading, Palette.Teal) => Height = 108;
}
