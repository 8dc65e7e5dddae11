namespace Zoravel.Game.Theme;

/// <summary>The game's progress bar, with a caption across it.</summary>
public sealed class Bar : ProgressBar
{
    public Bar()
        : base(Skin.BarTrack, Skin.BarFilling)
    {
        Add(Label);
        Height = 56;
    }

    public Label Label { get; } = new(TextStyle.Tag);

    protected override void OnResized() => Label.At(16, 0, Math.Max(0, Width - 32), Height);
}
