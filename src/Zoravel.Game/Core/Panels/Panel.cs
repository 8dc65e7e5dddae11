namespace Zoravel.Game.Core.Panels;

/// <summary>A view that counts as an open panel, once, for exactly as long as it is shown.</summary>
public sealed class Panel
{
    private readonly GameManager game;
    private readonly Node root;

    /// <summary>Puts the view, hidden, on the panel layer or the one given.</summary>
    public Panel(GameManager game, Node root, Node? layer = null)
    {
        this.game = game;
        this.root = root;
        (layer ?? game.Layers.Panels).Add(root.Hidden());
    }

    public bool IsOpen => root.Visible;

    public void Open()
    {
        if (IsOpen)
            return;
        root.BringToFront();
        root.Visible = true;
        game.UI.ActivePanel(true);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        root.Visible = false;
        game.UI.ActivePanel(false);
    }
}
