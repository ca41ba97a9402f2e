namespace Solitaire.Engine.Widgets;

/// <summary>
/// Places its active children, and fits itself around them on each side left at 0. It leaves alone those that float
/// or stretch, so a child that fills it is its background.
/// </summary>
public abstract class Layout : Node
{
    private Vector2 _contentSize;

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children go when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    protected List<Node> Items =>
        [.. Children.Where(child => child.Active && !child.IgnoresLayout && child.AnchorMin == child.AnchorMax)];

    protected abstract Vector2 Measure(List<Node> items);

    /// <param name="block">The measured rectangle, aligned inside the padding.</param>
    protected abstract void Place(List<Node> items, Rect block);

    protected sealed override Vector2 MeasureContent(Vector2 given) =>
        (IsEnabled && Host!.IsLayoutCurrent ? _contentSize : Measure(Items)) + Padding.Total;

    protected override void Arrange()
    {
        var items = Items;
        SetLayout(ref _contentSize, Measure(items));
        var room = Padding.Shrink(Bounds);
        var corner = room.Min + (room.Size - _contentSize) * Align;
        Place(items, new Rect(corner, corner + _contentSize));
    }

    protected static void PutCorner(Node item, Vector2 lowerLeft) => item.LocalPosition = lowerLeft - item.Bounds.Min;
}
