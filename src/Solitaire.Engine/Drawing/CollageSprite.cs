/*
 * Paints sprites in array order inside one rounded outline, so later pieces cover earlier ones.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

internal sealed class CollageSprite(Vector2 size, float cornerRadius, CollagePiece[] pieces) : Sprite
{
    public override Vector2 Size => size;

    internal override void Paint(SKCanvas canvas)
    {
        using var whole = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), cornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        foreach (var (sprite, place, degrees) in pieces)
        {
            using var piece = new SKAutoCanvasRestore(canvas);
            // A place has y up from the centre, the canvas y down from the top left.
            canvas.Translate(size.X / 2 + place.Center.X, size.Y / 2 - place.Center.Y);
            canvas.RotateDegrees(-degrees);
            // The larger ratio covers the place and may spill over it: 100 by 50 in 200 by 200
            // scales by 4.
            canvas.Scale(MathF.Max(place.Width / sprite.Size.X, place.Height / sprite.Size.Y));
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
            sprite.Paint(canvas);
        }
    }
}
