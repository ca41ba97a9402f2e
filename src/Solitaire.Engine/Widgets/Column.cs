/*
 * Stacks its items downwards, y growing upwards, and sets each across the block by Align.X.
 */
namespace Solitaire.Engine.Widgets;

/// <summary>Children one under another, from the top. Given a width, it makes its labels wrap within that.</summary>
public class Column(float gap = 0) : Layout
{
    protected override Vector2 Measure(List<Node> items)
    {
        // Narrowing comes before measuring, because wrapping changes a label's height. A label's
        // own tighter limit is kept.
        if (GivenSize.X - Padding.Total.X is > 0 and var room)
        {
            foreach (var label in items.OfType<Label>())
                label.MaxSize = label.MaxSize with { X = MathF.Min(label.MaxSize.X, room) };
        }
        return items.Count == 0
            ? Vector2.Zero
            : new Vector2(items.Max(item => item.Width), items.Sum(item => item.Height + gap) - gap);
    }

    protected override void Place(List<Node> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in items)
        {
            PutCorner(item, new Vector2(block.Min.X + (block.Width - item.Width) * Align.X, top - item.Height));
            top -= item.Height + gap;
        }
    }
}
