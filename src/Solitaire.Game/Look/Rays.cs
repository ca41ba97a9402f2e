using Solitaire.Shell.Effects;

namespace Solitaire.Look;

/// <summary>Golden rays that turn slowly behind a prize.</summary>
public sealed class Rays : Node
{
    private const int Count = 14;
    private const float RayShare = 0.5f;

    /// <summary>Each ray is this many wedges of growing length, which add up to a fade.</summary>
    private const int Layers = 7;

    public Rays(float size) => this.Sized(size).Floating().With(new RaysRotator(12));

    // Wedges, because turning a picture this large costs more than all the rest of a frame.
    protected override void Draw(Painter painter)
    {
        const float Pitch = 360f / Count;
        var color = Palette.GoldLight.WithAlpha(0.075f);
        for (var ray = 0; ray < Count; ray++)
        for (var layer = 1; layer <= Layers; layer++)
            painter.Wedge(
                Bounds.Center,
                Width / 2 * (0.3f + 0.7f * layer / Layers),
                ray * Pitch,
                RayShare * Pitch,
                color
            );
    }
}
