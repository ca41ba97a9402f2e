namespace Solitaire.Look;

/// <summary>A track that fills from the left. One that is at least 40 high has room for a text.</summary>
public sealed class ProgressBar : Box
{
    private readonly Label _label;

    public ProgressBar(float width, float height = 52, Tone? tone = null)
        : base(Palette.Line, Round)
    {
        Tone = tone ?? Tone.Blue;
        this.Sized(width, height);
        _label = Add(new Label("", TextStyle.Heading.Sized(30)).NoWiderThan(width));
    }

    public Tone Tone
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>Fills it to a count, and writes "3 / 5" on it.</summary>
    public ProgressBar Showing(int done, int total)
    {
        (Value, Text) = ((float)done / total, $"{done} / {total}");
        return this;
    }

    public Tween FillTo(float value, float seconds) =>
        this.Animate(Value, value, seconds, now => Value = now, Ease.OutQuad);

    // Navy reads on the usual light track and on every fill; a darker track needs white with an edge.
    protected override void Arrange() =>
        _label.Style =
            Color == Palette.Line
                ? _label.Style with
                {
                    Color = Palette.Navy,
                    Outline = null,
                }
                : _label.Style with
                {
                    Color = Color.White,
                    Outline = Palette.Navy,
                };

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Value == 0)
            return;
        // Never narrower than it is high, or its round ends would poke out of the track.
        var filled = new Rect(Bounds.Min, Bounds.Min + new Vector2(MathF.Max(Height, Value * Width), Height));
        painter.Box(
            filled,
            Round,
            Color.Lerp(Tone.Face, Color.White, 0.45f),
            Color.Lerp(Tone.Face, Color.White, 0.12f),
            sideways: true
        );
    }
}
