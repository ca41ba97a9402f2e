using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>Golden rays that turn slowly behind a prize.</summary>
public sealed class Rays : Node
{
    private const int Count = 14;
    private const float HalfBeam = MathF.PI / Count / 2;

    private readonly Sprite _light = Sprite.Load("effects/sunburst");
    private readonly Node _wheel;

    public Rays(float size) => _wheel = this.Sized(size).Floating().Add(new Node().With(new RaysRotator(12)));

    protected override void OnLateUpdate() => Invalidate();

    // The light stands still and only the beams cut out of it turn, because turning a large picture is slow in software.
    protected override void Draw(Painter painter) =>
        painter.Within(Beams(), () => painter.Sprite(_light, Bounds), smooth: false);

    private IEnumerable<Vector2> Beams()
    {
        for (var beam = 0; beam < Count; beam++)
        {
            var middle = float.DegreesToRadians(_wheel.Rotation) + beam * MathF.Tau / Count;
            yield return Bounds.Center;
            yield return OnRim(middle - HalfBeam);
            yield return OnRim(middle + HalfBeam);
        }
    }

    private Vector2 OnRim(float angle) => Bounds.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Width / 2;
}
