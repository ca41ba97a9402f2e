namespace Solitaire.Look;

/// <summary>A short text in a capsule, with or without an icon: a count, a time left, a state.</summary>
public sealed class Pill : Row
{
    public Pill(string text, Tone? tone = null, string? icon = null, float height = 76)
        : base(gap: 0.14f * height)
    {
        tone ??= Tone.Glass;
        var margin = 0.38f * height;
        this.Sized(0, height)
            .On(new Box(tone.Face, Box.Round), new Insets(icon is null ? margin : margin / 2, 0, margin, 0));
        if (icon is not null)
            Add(new Icon(icon, 0.72f * height));
        var size = MathF.Max(TextStyle.SmallestSize, MathF.Round(0.48f * height));
        Label = Add(new Label(text, TextStyle.Heading.Sized(size).In(tone.Ink)) { Wraps = false });
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>A small one that sits astride the top edge of its parent: "NEW BEST".</summary>
    public static Pill Tag(string text, Tone? tone = null) =>
        new Pill(text, tone ?? Tone.Gold, height: 46).Floating().Pin(Anchor.Top);
}
