/*
 * Carries an 8-bit colour with its own alpha between hex text, blends and Skia. Text holds no
 * alpha: Parse gives an opaque colour and ToString leaves A out.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB".</summary>
    public static Color? Parse(string text) =>
        SKColor.TryParse(text, out var color) ? new Color(color.Red, color.Green, color.Blue) : null;

    public static Color Lerp(Color from, Color to, float t)
    {
        // Clamping t keeps an overshoot such as 1.2 at the end colour instead of taking a channel
        // out of a byte's range.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(t, 0, 1)));
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));
    }

    public Color WithAlpha(float alpha) => this with { A = (byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)) };

    /// <summary>"#RRGGBB", as the markup of a label wants it.</summary>
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    /// <summary>
    /// Scales the colour's own alpha and drops the fraction: 255 at 0.5 gives 127. The opacity must
    /// lie within 0 to 1.
    /// </summary>
    internal SKColor ToSkia(float opacity) => new(R, G, B, (byte)(A * opacity));
}
