namespace Zoravel.Engine.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text is set. Sizes are in stage units.</summary>
/// <param name="Font">The name of a file in the font library, without its extension.</param>
public sealed record TextFormat(string Font, float Size, SKColor Colour)
{
    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public const float LineSpacing = 1.22f;

    /// <summary>How far a text may shrink to fit its box.</summary>
    public float MinSize { get; init; } = Size;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>The colour of a line around the letters, if they have one.</summary>
    public SKColor? Outline { get; init; }

    public TextFormat Left => this with { Align = TextAlign.Left };

    public TextFormat Right => this with { Align = TextAlign.Right };

    public TextFormat In(SKColor colour) => this with { Colour = colour };

    // The default would follow Left and Right for ever.
    public override string ToString() => $"{Font} {Size}";
}
