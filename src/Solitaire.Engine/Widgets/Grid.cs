namespace Solitaire.Engine.Widgets;

/// <summary>Children in reading order, each centred in a cell as large as the largest of them.</summary>
public class Grid(int columns, float gap = 0) : Layout
{
    /// <summary>A last row that is not full is centred instead of starting at the left.</summary>
    public bool CentersLastRow { get; init; }

    protected override Vector2 Measure(List<Node> items) =>
        items.Count == 0
            ? Vector2.Zero
            : Pitch(items) * new Vector2(columns, (items.Count + columns - 1) / columns) - new Vector2(gap);

    protected override void Place(List<Node> items, Rect block)
    {
        var pitch = Pitch(items);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var indent = CentersLastRow ? Math.Max(0, (row + 1) * columns - items.Count) / 2f : 0;
            var center = new Vector2(
                block.Min.X + (column + indent + 0.5f) * pitch.X - gap / 2,
                block.Max.Y - (row + 0.5f) * pitch.Y + gap / 2
            );
            PutCorner(items[i], center - items[i].Size / 2);
        }
    }

    private Vector2 Pitch(List<Node> items) =>
        items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Size)) + new Vector2(gap);
}
