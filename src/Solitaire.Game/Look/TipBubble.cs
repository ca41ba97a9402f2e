namespace Solitaire.Look;

/// <summary>A speech bubble whose tail points down, or up, at what it is about.</summary>
public sealed class TipBubble : Column
{
    public TipBubble(string text, float width = 640, bool pointsUp = false, Tone? tone = null)
        : base(gap: 20)
    {
        tone ??= Tone.Cream;
        this.Sized(width, 0).On(new Box(tone.Face, 36), padding: 32);
        Tail = Add(new Icon("pointer", 56, tone.Face).Floating().Turned(pointsUp ? 180 : 0));
        Tail.Pin(pointsUp ? Anchor.Top : Anchor.Bottom, y: pointsUp ? 10 : -10);
        Label = Add(new Label(text, TextStyle.Strong.In(tone.Ink)));
    }

    public Label Label { get; }

    /// <summary>Move it sideways when the bubble cannot be centred on its subject.</summary>
    public Node Tail { get; }
}
