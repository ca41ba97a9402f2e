/*
 * Paints a banner around a child label: two notched tails first, then the band over their roots,
 * then a pale strip of gloss.
 */
namespace Solitaire.Look;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Node
{
    private const float TailReach = 74;
    private const float TailDrop = 26;
    private const float TailNotch = 36;

    private readonly Tone _tone;
    private readonly Label _label;

    public Ribbon(string text, Tone? tone = null, float width = 620)
    {
        _tone = tone ?? Tone.Red;
        this.Sized(width, 132);
        _label = Add(new Label(text, TextStyle.Title.In(_tone.Ink)).Fill(28, 14, 28, 14));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>
    /// The tails are painted outside Bounds, so the node declares how far they reach sideways.
    /// </summary>
    protected override float Overhang => TailReach;

    protected override void Draw(Painter painter)
    {
        var band = Bounds;
        DrawTail(painter, band.Min.X, outward: -1);
        DrawTail(painter, band.Max.X, outward: 1);
        painter.Box(band, 22, _tone.Face);
        painter.Box(new Insets(14, 10, 14, 0.54f * Height).Shrink(band), 18, Color.White.WithAlpha(0.16f));
    }

    private void DrawTail(Painter painter, float edge, int outward)
    {
        // Y grows upwards here: at a height of 132 the tail spans from 22 below the band to 26
        // below its top.
        var (top, bottom) = (Bounds.Max.Y - TailDrop, Bounds.Min.Y - TailDrop + 4);
        // For a right edge at 310, the root is at 274, hidden under the band, and the tip at 384.
        var (root, tip) = (edge - outward * TailNotch, edge + outward * TailReach);
        painter.Polygon(
            [
                new(root, top),
                new(tip, top),
                new(tip - outward * TailNotch, (top + bottom) / 2),
                new(tip, bottom),
                new(root, bottom),
            ],
            _tone.Lip
        );
    }
}
