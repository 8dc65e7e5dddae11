namespace Zoravel.Game.Progression.LevelUp;

/// <summary>One of the things that a level brings: its picture over its name.</summary>
public sealed class RewardCard : Plate
{
    private const float PictureSize = 190;
    private const float Padding = 14;
    private const float WordsHeight = 150;

    private readonly Label words;

    public RewardCard(Skin skin, TextFormat format)
        : base(skin)
    {
        this.Holding(Sprite, words = new Label(format).High(WordsHeight));
        Height = 4 * Padding + PictureSize + WordsHeight;
    }

    public Sprite Sprite { get; } = new(null, PictureSize);

    public void Show(string picture, Phrase name) => (Sprite.Path, words.Phrase) = (picture, name);

    public void Show(Picture picture, Phrase name) => (Sprite.Picture, words.Phrase) = (picture, name);

    protected override void OnResized()
    {
        Sprite.At((Width - PictureSize) / 2, 2 * Padding);
        words.At(Padding, 3 * Padding + PictureSize).Wide(Math.Max(0, Width - 2 * Padding));
    }
}
