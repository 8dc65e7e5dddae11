namespace Zoravel.Engine.Scene;

/// <summary>Chainable setters, so that a view can be written as one expression.</summary>
public static class Placement
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y)
        {
            (node.X, node.Y) = (x, y);
            return node;
        }

        public T At(float x, float y, float width, float height) => node.Sized(width, height).At(x, y);

        public T Sized(float width, float height)
        {
            (node.Width, node.Height) = (width, height);
            return node;
        }

        public T Wide(float width)
        {
            node.Width = width;
            return node;
        }

        public T High(float height)
        {
            node.Height = height;
            return node;
        }

        public T CentredAt(float x, float y) => node.At(x - node.Width / 2, y - node.Height / 2);

        /// <summary>Puts the middle of the bottom edge on the point.</summary>
        public T StandingAt(float x, float y) => node.At(x - node.Width / 2, y - node.Height);

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Visible = false;
            return node;
        }

        /// <summary>Adds children to a node that has already been placed.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }
    }
}
