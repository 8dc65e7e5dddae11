namespace Zoravel.Game.Core.Panels;

/// <summary>The screen from back to front.</summary>
public sealed class Layers(Stage stage)
{
    public Node World { get; } = AddTo(stage);

    public Node MainScreen { get; } = AddTo(stage);

    /// <summary>The panel opened last lies in front.</summary>
    public Node Panels { get; } = AddTo(stage);

    /// <summary>The mission banner, which shows over any panel, and coin bursts until a panel opens after them.</summary>
    public Node Effects { get; } = AddTo(stage);

    public Node Tutorial { get; } = AddTo(stage);

    /// <summary>What covers everything: the loading screen, a video, a word about the save file.</summary>
    public Node System { get; } = AddTo(stage);

    private static Node AddTo(Stage stage)
    {
        var layer = new Node().Sized(stage.Width, stage.Height);
        stage.Add(layer);
        return layer;
    }
}
