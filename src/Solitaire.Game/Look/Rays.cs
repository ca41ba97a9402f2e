using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>Golden rays that turn slowly behind a prize.</summary>
public sealed class Rays : Node
{
    private const int Count = 14;
    private const float Pitch = 360f / Count;

    public Rays(float size) => this.Sized(size).Floating().With(new RaysRotator(12));

    // Drawn as shapes, because turning a large picture is slow in software.
    protected override void Draw(Painter painter)
    {
        for (var ray = 0; ray < Count; ray++)
            painter.Beam(Bounds.Center, Width / 2, ray * Pitch, Pitch / 2, Palette.GoldLight.WithAlpha(0.7f));
    }
}
