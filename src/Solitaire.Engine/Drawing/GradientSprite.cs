/*
 * Paints a two-colour rounded rectangle and compares by value, so that separately made but
 * identical gradients count as one. Equals and GetHashCode both go through Recipe.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>A rounded rectangle that fades between two colours. Equal ones share a raster, as gradients are slow in software.</summary>
internal sealed class GradientSprite(Vector2 size, float radius, Color from, Color to, bool sideways) : Sprite
{
    public override Vector2 Size => size;

    /// <summary>
    /// Whatever affects the pixels must be listed here, or gradients that look different would
    /// compare as equal.
    /// </summary>
    private (Vector2, float, Color, Color, bool) Recipe => (size, radius, from, to, sideways);

    public override bool Equals(object? other) => other is GradientSprite gradient && gradient.Recipe == Recipe;

    public override int GetHashCode() => Recipe.GetHashCode();

    internal override void Paint(SKCanvas canvas)
    {
        // Skia's y points down, so a fade that is not sideways has its first colour at the top.
        var end = sideways ? new SKPoint(size.X, 0) : new SKPoint(0, size.Y);
        using var fade = SKShader.CreateLinearGradient(
            default,
            end,
            [from.ToSkia(1), to.ToSkia(1)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(SKRect.Create(size.X, size.Y), radius, radius, paint);
    }
}
