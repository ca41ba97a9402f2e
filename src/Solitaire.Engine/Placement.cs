namespace Solitaire.Engine;

/// <summary>Chainable set-up, so that a view can be written as one expression that reads like its picture.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Puts its own edge or corner on the same one of its parent, moved by x and y.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.Pin(anchor, x, y);
        }

        /// <summary>Puts its pivot on an edge or corner of its parent, moved by x and y.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>Makes it as large as its parent, less a margin on every side.</summary>
        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            node.Pivot = Anchor.Center;
            node.Stretch(Anchor.BottomLeft, Anchor.TopRight, -new Vector2(left + right, top + bottom));
            return node.At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>Makes it as large as the window. Its parent should be centred on the canvas.</summary>
        public T FillWindow()
        {
            node.CoversWindow = true;
            return node;
        }

        /// <summary>Takes it out of its parent's row, column or grid: for backgrounds and badges.</summary>
        public T Floating()
        {
            node.IgnoresLayout = true;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T With(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        public T With(Node child)
        {
            node.Add(child);
            return node;
        }

        public T With(Component component)
        {
            node.Attach(component);
            return node;
        }
    }
}
