namespace Zoravel.Game.Theme;

/// <summary>The game's scrolling list.</summary>
public sealed class ListBox : ScrollList
{
    public ListBox(float height)
        : base(Skin.Thumb, gap: 12) => Height = height;
}
