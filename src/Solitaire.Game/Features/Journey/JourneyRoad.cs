namespace Solitaire.Features.Journey;

/// <summary>The stretch of road in one module, and the slider that gilds the part of it which lies behind the player.</summary>
public sealed class JourneyRoad : Node
{
    public const float MaxValue = 100;

    private const float RoadWidth = 76;
    private const float DotPitch = 46;
    private const float StepLength = 16;

    private readonly Vector2[] _controls;
    private readonly BezierPath _path;
    private Sprite? _painted;
    private (float End, bool IsGilded) _paintedAs;

    /// <param name="controls">Its curves, as a <see cref="BezierPath"/> takes them.</param>
    public JourneyRoad(params Vector2[] controls) => (_controls, _path) = (controls, new BezierPath(controls));

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The value at which the road itself ends.</summary>
    public float End
    {
        get;
        set => SetVisual(ref field, value);
    } = MaxValue;

    protected override float Overhang => RoadWidth;

    /// <summary>The place, and the slider's value, at the end of so many of its curves.</summary>
    public (Vector2 Place, float Value) After(int curves) =>
        (_controls[3 * curves], MaxValue * new BezierPath(_controls[..(3 * curves + 1)]).Length / _path.Length);

    // Long strokes are slow, so the road is painted once, and only gilding that is still on its way is drawn anew.
    protected override void Draw(Painter painter)
    {
        var (end, isGilded, area) = (End, Value >= End, Bounds.Inflate(Overhang));
        if (_painted is null || _paintedAs != (end, isGilded))
        {
            _paintedAs = (end, isGilded);
            _painted = Sprite.Painted(area, once => PaintRoad(once, end, isGilded));
        }
        painter.Sprite(_painted, area);
        if (!isGilded && Value > 0)
            Gild(painter, Value);
    }

    private void PaintRoad(Painter painter, float end, bool isGilded)
    {
        painter.Line(PointsUpTo(end, StepLength), Color.Hex(0xC9A66B), RoadWidth + 14);
        painter.Line(PointsUpTo(end, StepLength), Color.Hex(0xFBEFD0), RoadWidth);
        foreach (var dot in PointsUpTo(end, DotPitch))
            painter.Circle(dot, 7, Palette.CreamDark);
        if (isGilded)
            Gild(painter, end);
    }

    private void Gild(Painter painter, float value) => painter.Line(PointsUpTo(value, StepLength), Palette.Orange, 26);

    private IEnumerable<Vector2> PointsUpTo(float value, float spacing)
    {
        var share = value / MaxValue;
        var steps = (int)MathF.Ceiling(share * _path.Length / spacing);
        return Enumerable.Range(0, steps + 1).Select(step => _path.PointAt(share * step / steps));
    }
}
