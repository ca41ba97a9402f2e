namespace Solitaire.Engine.Widgets;

/// <summary>
/// Text, which may hold &lt;b&gt; and &lt;color=#RRGGBB&gt;. Without a size it is as large as its text; with a width
/// it wraps; with a height too, or with <see cref="Wraps"/> off, it shrinks to fit. A word that is wider than a line
/// even at the smallest size is broken between its letters.
/// </summary>
public class Label(string text, TextStyle style) : Node
{
    private TextLayout? _layout;

    public string Text
    {
        get;
        set => Reflow(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Reflow(ref field, value);
    } = style;

    public bool Wraps
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The text as a player reads it, without its tags.</summary>
    public string PlainText => Markup.Strip(Text);

    /// <summary>It does not fit even at the smallest size.</summary>
    public bool IsCutOff => !LayoutFor(GivenSize).Fits;

    /// <summary>The part of its rectangle that the text takes up.</summary>
    public Rect TextBounds => LayoutFor(GivenSize).PlaceIn(Bounds);

    /// <summary>Wraps at a width, and is as tall as that makes it.</summary>
    public Label Wrapped(float width) => this.Sized(width, 0);

    /// <summary>Stays on one line, as wide as its text, and shrinks rather than grow beyond a width.</summary>
    public Label NoWiderThan(float width)
    {
        Wraps = false;
        MaxSize = MaxSize with { X = width };
        return this;
    }

    protected override Vector2 MeasureContent(Vector2 given) => LayoutFor(given).Size;

    protected internal override void Draw(Painter painter) => LayoutFor(GivenSize).Draw(painter, Bounds, Style.Color);

    private TextLayout LayoutFor(Vector2 given)
    {
        var space = new Vector2(given.X != 0 ? given.X : MaxSize.X, given.Y != 0 ? given.Y : MaxSize.Y);
        return _layout?.Space == space ? _layout : _layout = new TextLayout(Text, Style, space, Wraps);
    }

    private void Reflow<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            _layout = null;
        SetLayout(ref field, value);
    }
}
