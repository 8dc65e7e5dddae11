namespace Zoravel.Game.Progression.LevelUp;

/// <summary>One of the things that a level brings: its picture over its name.</summary>
public sealed class RewardCard : Plate
{
    private const float PictureSize = 190;
    private const float Padding = 14;
    private const float WordsHeight = 150;

    private readonly Label words;
    private readonly TextFormat format;

    public RewardCard(Skin skin, TextFormat format)
        : base(skin)
    {
        this.format = format;
        this.Holding(Sprite, words = new Label(format).High(WordsHeight));
        Height = 4 * Padding + PictureSize + WordsHeight;
    }

    public Sprite Sprite { get; } = new(null, PictureSize);

    /// <summary>What the words read now, and in how wide a box.</summary>
    public (string Text, float Width) Words => (words.Text, words.Width);

    /// <summary>The size that the card's words are made for.</summary>
    public float FullSize => format.Size;

    /// <summary>The largest size, up to a limit, at which the card's words fit. It sets them at that size.</summary>
    public float FittingSize(float limit)
    {
        SetAtMost(limit);
        return words.FittedSize;
    }

    /// <summary>Sets the words no larger than a size, so that cards side by side can match.</summary>
    public void SetAtMost(float size) =>
        words.Format = format with { Size = Math.Min(format.Size, size), MinSize = Math.Min(format.MinSize, size) };

    public void Show(string picture, Phrase name) => (Sprite.Path, words.Phrase) = (picture, name);

    public void Show(Picture picture, Phrase name) => (Sprite.Picture, words.Phrase) = (picture, name);

    protected override void OnResized()
    {
        Sprite.At((Width - PictureSize) / 2, 2 * Padding);
        words.At(Padding, 3 * Padding + PictureSize).Wide(Math.Max(0, Width - 2 * Padding));
    }
}
