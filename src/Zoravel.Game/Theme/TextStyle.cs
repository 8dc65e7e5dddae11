namespace Zoravel.Game.Theme;

/// <summary>The game's type sizes. A view may change alignment and palette colour: <c>TextStyle.Body.Left.In(Palette.Teal)</c>.</summary>
public static class TextStyle
{
    private const float Smallest = 28;
    private const string Bold = "Nunito-ExtraBold";
    private const string Black = "Nunito-Black";

    /// <summary>The balance, and the one amount that a panel is about.</summary>
    public static readonly TextFormat Amount = Ink(Black, 78);

    public static readonly TextFormat Heading = Ink(Black, 52);

    /// <summary>The name in a list row, a figure in a table.</summary>
    public static readonly TextFormat Strong = Ink(Black, 40);

    public static readonly TextFormat Body = Ink(Bold, 40);

    public static readonly TextFormat Small = Ink(Bold, 32);

    /// <summary>What explains the text beside it.</summary>
    public static readonly TextFormat Caption = Small.In(Palette.Wood);

    /// <summary>What something earns.</summary>
    public static readonly TextFormat Benefit = Ink(Black, 32).In(Palette.Teal);

    /// <summary>A celebration's headline. This and the styles below are outlined, for use on colour or on the world.</summary>
    public static readonly TextFormat Banner = Outlined(84);

    public static readonly TextFormat Title = Outlined(54);

    public static readonly TextFormat Button = Outlined(42);

    public static readonly TextFormat Tag = Outlined(30);

    /// <summary>Money as it is earned.</summary>
    public static readonly TextFormat Gain = Outlined(52).In(Palette.Gold);

    private static TextFormat Ink(string font, float size) => new(font, size, Palette.Ink) { MinSize = Smallest };

    private static TextFormat Outlined(float size) => Ink(Black, size) with { Colour = Palette.White, Outline = Palette.Ink };
}
