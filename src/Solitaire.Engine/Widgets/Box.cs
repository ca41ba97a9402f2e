namespace Solitaire.Engine.Widgets;

/// <summary>A plain or rounded rectangle. A radius of <see cref="Round"/> makes a pill, or a disc.</summary>
public class Box(Color color, float radius = 0) : Node
{
    public const float Round = float.PositiveInfinity;

    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = color;

    public float Radius
    {
        get;
        set => SetVisual(ref field, value);
    } = radius;

    /// <summary>The colour that it fades to at the bottom, or at the right when <see cref="FadesSideways"/>.</summary>
    public Color? FadesTo
    {
        get;
        set => SetVisual(ref field, value);
    }

    public bool FadesSideways { get; init; }

    public (Color Color, float Width)? Border
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>An edge that shows below it and makes it look raised.</summary>
    public (Color Color, float Depth)? Lip
    {
        get;
        set => SetVisual(ref field, value);
    }

    internal bool IsOpaque => Radius == 0 && Color.A == byte.MaxValue && FadesTo is null or { A: byte.MaxValue };

    protected internal override void Draw(Painter painter)
    {
        var bounds = Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (Lip is var (lipColor, depth))
        {
            // Only its foot shows, so the rest is not drawn. Through a faded box, that would show as a band.
            var height = painter.IsFaded ? bounds.Height : MathF.Min(bounds.Height, 2 * Radius + depth);
            var foot = new Vector2(bounds.Width, height);
            painter.Box(new Rect(bounds.Min, bounds.Min + foot).Offset(new Vector2(0, -depth)), Radius, lipColor);
        }
        if (Color.A > 0 || FadesTo is not null)
            painter.Box(bounds, Radius, Color, FadesTo, FadesSideways);
        if (Border is var (borderColor, width))
            painter.Border(bounds, Radius, borderColor, width);
    }
}
