namespace Zoravel.Game.Theme;

/// <summary>A raised button with nothing on it yet. It turns grey while it is disabled.</summary>
public class ButtonFace(ButtonStyle style, Action pressed) : Pressable(pressed)
{
    public ButtonStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStyleChanged();
        }
    } = style;

    /// <summary>The height of the top surface, on which the contents are centred.</summary>
    protected float FaceHeight => Height - ButtonStyle.Lip;

    protected virtual void OnStyleChanged() { }

    protected override void Paint(Painter painter) => painter.Draw((Enabled ? Style : ButtonStyle.Unavailable).Skin, Box);
}
