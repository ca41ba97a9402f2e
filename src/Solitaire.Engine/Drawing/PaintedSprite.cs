/*
 * Lets a paint callback serve as a sprite, through a short-lived painter with its own rasters.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

internal sealed class PaintedSprite(Rect area, Action<Painter> paint) : Sprite
{
    public override Vector2 Size => area.Size;

    internal override void Paint(SKCanvas canvas)
    {
        var outer = canvas.TotalMatrix;
        // Painter replaces the canvas matrix, so the outer one is multiplied in. With Min.X -10
        // and Max.Y 5, the corner (-10, 5) lands on (0, 0).
        var toPixels =
            new Matrix3x2(1, 0, 0, -1, -area.Min.X, area.Max.Y)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);

        using var restore = new SKAutoCanvasRestore(canvas);
        using var rasters = new RasterCache();
        var painter = new Painter(rasters, keepsPace: false);
        painter.Begin(canvas, outer.ScaleX);
        painter.MoveTo(toPixels, opacity: 1, Lighting.None);
        paint(painter);
    }
}
