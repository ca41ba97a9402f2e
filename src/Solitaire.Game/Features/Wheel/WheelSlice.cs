namespace Solitaire.Features.Wheel;

/// <summary>One of a number of equal slices of a disc, counted clockwise from the top.</summary>
public sealed class WheelSlice(int index, int count, Color color) : Node
{
    private const float Top = 90;

    protected override void Draw(Painter painter)
    {
        var sweep = 360f / count;
        if (count == 1)
            painter.Circle(Bounds.Center, Width / 2, color);
        else
            painter.Wedge(Bounds.Center, Width / 2, Top - sweep * (index + 0.5f), sweep, color);
    }
}
