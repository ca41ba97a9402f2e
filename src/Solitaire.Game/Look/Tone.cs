namespace Solitaire.Look;

/// <summary>The colours of something raised: its face, the edge below it, and what is written on it.</summary>
public sealed record Tone(Color Face, Color Lip, Color Ink)
{
    public static Tone Green { get; } = new(Palette.Green, Palette.GreenDark, Color.White);
    public static Tone Blue { get; } = new(Palette.Blue, Palette.BlueDark, Color.White);
    public static Tone Gold { get; } = new(Palette.Gold, Palette.GoldDark, Palette.Navy);
    public static Tone Red { get; } = new(Palette.Red, Palette.RedDark, Color.White);
    public static Tone Purple { get; } = new(Palette.Purple, Palette.PurpleDark, Color.White);
    public static Tone Cream { get; } = new(Palette.Cream, Palette.CreamDark, Palette.Navy);
    public static Tone White { get; } = new(Color.White, Palette.Line, Palette.Navy);
    public static Tone Glass { get; } = new(Palette.Glass, Color.Clear, Color.White);
}
