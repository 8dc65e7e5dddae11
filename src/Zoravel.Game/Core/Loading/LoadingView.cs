namespace Zoravel.Game.Core.Loading;

public sealed class LoadingView : Sprite
{
    public LoadingView(Phrase caption)
        : base("loading/backdrop", Screen.Width, Screen.Height)
    {
        TakesPointer = true;
        this.Named("loading").Holding(
            new Sprite("loading/logo", 860, 620).At(110, 200),
            Bar.At(190, 1670, 700, 64),
            new Label(caption, TextStyle.Button).At(90, 1746, 900, 60));
    }

    public Bar Bar { get; } = new();
}
