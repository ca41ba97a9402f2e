namespace Solitaire.Engine.Drawing;

/// <summary>One node as it is drawn in one frame. Equal steps paint equal pixels, all of them within <paramref name="Reach"/>.</summary>
internal readonly record struct DrawStep(
    Node Node,
    int Revision,
    Rect Bounds,
    Matrix3x2 ToPixels,
    float Opacity,
    Lighting Lighting,
    Rect Clip,
    Rect Reach
);

/// <summary>Everything that a frame shows, from the bottom up. What a full-window backdrop hides is left out.</summary>
internal sealed class DrawList
{
    private const float PressedScale = 0.96f;

    private Rect _window;

    public List<DrawStep> Steps { get; } = [];

    public void Collect(Node root, Viewport viewport)
    {
        _window = viewport.Pixels;
        Collect(root, viewport.ToPixels, opacity: 1, Lighting.None, Canvas.Bounds.Transform(viewport.ToPixels));
    }

    /// <summary>The rectangle around every pixel in which the two pictures may differ.</summary>
    public Rect DifferenceFrom(DrawList other)
    {
        var (mine, theirs) = (Steps, other.Steps);
        var shorter = Math.Min(mine.Count, theirs.Count);
        var changed = default(Rect);

        // The same nodes pair up from the bottom and from the top. Whatever is left between came, went or changed places.
        var (bottom, top) = (0, 1);
        for (; bottom < shorter && mine[bottom].Node == theirs[bottom].Node; bottom++)
            Compare(mine[bottom], theirs[bottom]);
        for (; bottom + top <= shorter && mine[^top].Node == theirs[^top].Node; top++)
            Compare(mine[^top], theirs[^top]);
        for (var i = bottom; i <= mine.Count - top; i++)
            changed = changed.Union(mine[i].Reach);
        for (var i = bottom; i <= theirs.Count - top; i++)
            changed = changed.Union(theirs[i].Reach);
        return changed;

        void Compare(in DrawStep now, in DrawStep before)
        {
            if (now != before)
                changed = changed.Union(now.Reach).Union(before.Reach);
        }
    }

    private void Collect(Node node, Matrix3x2 parentToPixels, float opacity, Lighting lighting, Rect clip)
    {
        opacity *= node.Opacity;
        if (!node.Active || node.Concealed || opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        if (node.Lighting != Lighting.None)
            lighting = node.Lighting;
        if (node.Lighting == Lighting.Pressed)
            toPixels = Matrix3x2.CreateScale(PressedScale, node.Bounds.Center) * toPixels;

        if (node.DrawsItself)
        {
            var (bounds, ownClip) = (node.Bounds, node.CoversWindow ? _window : clip);
            var reach = bounds.Inflate(node.Overhang).Transform(toPixels).Intersect(ownClip);
            if (node is Box { CoversWindow: true, IsOpaque: true } && opacity == 1 && FillsWindow(bounds, toPixels))
                Steps.Clear();
            if (reach.Area > 0)
                Steps.Add(new DrawStep(node, node.Revision, bounds, toPixels, opacity, lighting, ownClip, reach));
        }

        if (node.Clips)
            clip = clip.Intersect(node.Bounds.Transform(toPixels));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toPixels, opacity, lighting, clip);
    }

    private bool FillsWindow(Rect bounds, Matrix3x2 toPixels) =>
        toPixels.M12 == 0 && bounds.Transform(toPixels).Inflate(0.01f).Contains(_window);
}
