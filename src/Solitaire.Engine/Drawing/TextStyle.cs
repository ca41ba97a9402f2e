namespace Solitaire.Engine.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>Text shrinks to fit, but never below this.</summary>
    public const float SmallestSize = 26;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    public bool Underline { get; init; }
    public bool Strikethrough { get; init; }
    public Color? Outline { get; init; }
    public Color? Shadow { get; init; }
}
