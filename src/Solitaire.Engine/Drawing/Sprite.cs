using System.Collections.Concurrent;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>An immutable picture. Vector ones are parsed when first drawn or measured.</summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = [];

    public abstract Vector2 Size { get; }

    /// <summary>The shipped picture assets/art/<paramref name="name"/>.svg.</summary>
    public static Sprite Load(string name) =>
        Cache.GetOrAdd(
            name,
            static name =>
            {
                var path = Assets.Require($"art/{name}.svg");
                return FromSvg(() => File.ReadAllText(path));
            }
        );

    public static Sprite FromSvg(Func<string> readSvg) => new VectorSprite(readSvg);

    /// <summary>
    /// Shapes that are too slow to draw in every frame. <paramref name="paint"/> must always draw the same.
    /// </summary>
    public static Sprite Painted(Rect area, Action<Painter> paint) => new PaintedSprite(area, paint);

    /// <summary>Takes over a decoded image.</summary>
    public static Sprite FromImage(SKImage image) => new ImageSprite(image);

    /// <summary>
    /// The picture in a PNG or JPEG file, or null when the bytes are none or it has more than
    /// <paramref name="maxPixels"/>.
    /// </summary>
    public static Sprite? FromBytes(byte[] file, long maxPixels = long.MaxValue)
    {
        if (file.Length == 0)
            return null;
        using var data = SKData.CreateCopy(file);
        // The pixels are decoded when the picture is first drawn, and the header tells what that will cost.
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        return SKImage.FromEncodedData(data) is { } image ? FromImage(image) : null;
    }

    /// <summary>One picture made of others, laid over each other in order and cut to a rounded rectangle.</summary>
    public static Sprite Collage(Vector2 size, float cornerRadius, params CollagePiece[] pieces) =>
        new CollageSprite(size, cornerRadius, pieces);

    /// <summary>Draws it into so many pixels: stretched, or with <paramref name="crop"/> cut to their shape.</summary>
    public SKImage Rasterize(Vector2 pixels, bool crop = false)
    {
        var scale = pixels / Size;
        if (crop)
            scale = new Vector2(MathF.Max(scale.X, scale.Y));
        var corner = (pixels - Size * scale) / 2;

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Translate(corner.X, corner.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Paints it from the origin to its <see cref="Size"/>, y down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private sealed class ImageSprite(SKImage image) : Sprite
    {
        public override Vector2 Size => new(image.Width, image.Height);

        internal override void Paint(SKCanvas canvas) =>
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
