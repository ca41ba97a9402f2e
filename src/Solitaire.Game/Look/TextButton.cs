namespace Solitaire.Look;

/// <summary>A raised, glossy button. It is as wide as its text needs until it is given a size, which the text then fits.</summary>
public class TextButton : Button
{
    private const float StandardHeight = 132;
    private const float IconGap = 16;

    // Everything else is measured in heights, so that a small button is a true miniature of a large one.
    private const float TextSize = 0.38f;
    private const float IconSize = 0.52f;
    private const float Margin = 0.28f;
    private const float Corner = 0.3f;
    private const float LipDepth = 0.075f;

    private readonly Row _content = new(IconGap);
    private readonly Label _label;

    public TextButton(string text, Tone tone, Action? onClick = null, string? icon = null)
        : base(onClick)
    {
        Name = text;
        Height = StandardHeight;
        MinSize = new Vector2(380, 0);
        MaxSize = new Vector2(820, float.PositiveInfinity);
        Icon = _content.Add(new Icon(icon ?? "coin", IconSize * StandardHeight) { Active = icon is not null });
        _label = _content.Add(new Label(text, TextStyle.Heading.Sized(TextSize * StandardHeight)) { Wraps = false });
        Tone = tone;
        Add(_content);
    }

    /// <summary>The picture before the text. It is inactive on a button that was made without one.</summary>
    public Icon Icon { get; }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public Tone Tone
    {
        get;
        set
        {
            SetVisual(ref field, value);
            _label.Color = value.Ink;
        }
    } = Tone.Green;

    /// <summary>The size for a row of a list.</summary>
    public TextButton Compact(float width = 240) => this.Sized(width, Buttons.SmallestTarget);

    protected override Vector2 MeasureContent(Vector2 given) =>
        new(_content.Width + 3 * Margin * given.Y, StandardHeight);

    protected override void Arrange()
    {
        var scale = MathF.Min(Height, 1.2f * StandardHeight);
        var width = GivenSize.X != 0 ? GivenSize.X : MaxSize.X;
        Icon.Sized(IconSize * scale);
        _label.Style = _label.Style.Sized(MathF.Max(TextStyle.SmallestSize, MathF.Round(TextSize * scale)));
        _label.NoWiderThan(width - 2 * Margin * scale - (Icon.Active ? Icon.Width + IconGap : 0));
    }

    protected override void Draw(Painter painter)
    {
        var (face, height) = (Bounds, Height);
        var gloss = new Insets(0.11f * height, 0.06f * height, 0.11f * height, 0.52f * height).Shrink(face);
        painter.Box(face.Offset(new Vector2(0, -LipDepth * height)), Corner * height, Tone.Lip);
        painter.Box(face, Corner * height, Tone.Face);
        painter.Box(gloss, Box.Round, Color.White.WithAlpha(0.16f));
    }
}
