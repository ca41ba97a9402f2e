/*
 * Lays a label over a rounded disc and forwards its text and colour to those two, so neither value
 * is stored twice.
 */
namespace Solitaire.Look;

/// <summary>A count on the top right corner of its parent.</summary>
public sealed class Badge : Row
{
    private const float Diameter = 54;

    private readonly Label _label;
    private readonly Box _disc = new(Palette.Red, Box.Round) { Border = (Color.White, 3) };

    public Badge(string text = "")
    {
        // Equal minimum sides keep a short count round; longer text can widen it into a capsule.
        MinSize = new Vector2(Diameter);
        this.Floating().Pin(Anchor.TopRight, -10, -10).On(_disc, new Insets(14, 0));
        _label = Add(new Label(text, TextStyle.Heading.Sized(30).OnDark));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public Color Color
    {
        get => _disc.Color;
        set => _disc.Color = value;
    }
}
