namespace Zoravel.Engine.Scene;

/// <summary>A node that places its children again whenever they or its own size change.</summary>
public abstract class Layout : Node
{
    private bool arranging;

    protected abstract void Arrange();

    protected sealed override void OnResized() => OnChildrenChanged();

    protected sealed override void OnChildrenChanged()
    {
        // Arranging resizes the children and this node, and each of those would ask for it again.
        if (arranging)
            return;
        arranging = true;
        Arrange();
        arranging = false;
    }
}
