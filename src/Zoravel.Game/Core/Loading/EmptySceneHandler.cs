namespace Zoravel.Game.Core.Loading;

/// <summary>What is on screen between two runs of the game. It holds on to nothing of the first but its language.</summary>
internal sealed class EmptySceneHandler(GameManager ended, Phrase syncDataText)
{
    private const double ShownSeconds = 0.5;

    private double age;

    public Stage Stage { get; } = new(Screen.Size, ended.Data.Pictures, ended.Data.Fonts, ended.Translator, ended.Platform.Clipboard)
    {
        new LoadingView(syncDataText),
    };

    public bool IsOver => age >= ShownSeconds;

    public void Update(double seconds)
    {
        age += seconds;
        Stage.Update((float)seconds);
    }
}
