/*
 * Lays its items out left to right for Layout, which takes the size from Measure and then passes
 * Place a block of that size.
 */
namespace Solitaire.Engine.Widgets;

/// <summary>Children side by side, from the left.</summary>
public class Row(float gap = 0) : Layout
{
    /// <summary>
    /// The sum adds a gap after the last item too, so one is taken off: widths 50 and 30 with a gap
    /// of 10 give 100 - 10 = 90.
    /// </summary>
    protected override Vector2 Measure(List<Node> items) =>
        items.Count == 0
            ? Vector2.Zero
            : new Vector2(items.Sum(item => item.Width + gap) - gap, items.Max(item => item.Height));

    protected override void Place(List<Node> items, Rect block)
    {
        var left = block.Min.X;
        foreach (var item in items)
        {
            PutCorner(item, new Vector2(left, block.Min.Y + (block.Height - item.Height) * Align.Y));
            left += item.Width + gap;
        }
    }
}
