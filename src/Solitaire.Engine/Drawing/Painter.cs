/*
 * Turns drawing calls in a node's y-up units into Skia calls, with opacity and lighting applied.
 * Begin supplies the canvas and base scale, then MoveTo sets the matrix, opacity and lighting, and
 * both must run before anything is drawn. Plain shapes and text go straight to the canvas, while
 * sprites and gradients are first fetched as images from the raster cache. One paint is shared and
 * set anew for each call, and methods that change the canvas matrix put it back with ApplyMatrix.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>What a node draws with, in its own space: units from its pivot, y up.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Fill, Stroke and ImagePaint all return this one object, so a result holds only until the
    /// next of those calls.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly RasterCache _rasters;
    private readonly bool _keepsPace;
    /// <summary>
    /// Built once per painter and never handed out for disposal. IsFaded recognises the disabled
    /// look by comparing references with this entry.
    /// </summary>
    private readonly Dictionary<Lighting, SKColorFilter?> _lightings = new()
    {
        [Lighting.None] = null,
        [Lighting.Hovered] = Relight(saturation: 1, gain: 1, lift: 0.06f, alpha: 1),
        [Lighting.Pressed] = Relight(saturation: 1, gain: 0.88f, lift: 0, alpha: 1),
        [Lighting.Disabled] = Relight(saturation: 0.15f, gain: 0.8f, lift: 0.14f, alpha: 0.75f),
    };

    private SKCanvas _canvas = null!;
    private Matrix3x2 _toPixels;
    /// <summary>
    /// Only the base against which RasterScale measures; the matrix in _toPixels already contains
    /// the real scale.
    /// </summary>
    private float _pixelsPerUnit;
    private float _opacity;
    private SKColorFilter? _lighting;

    internal Painter(RasterCache rasters, bool keepsPace) => (_rasters, _keepsPace) = (rasters, keepsPace);

    /// <summary>Whether what is drawn now lets through what lies under it.</summary>
    internal bool IsFaded => _opacity < 1 || _lighting == _lightings[Lighting.Disabled];

    /// <summary>A rounded rectangle. With <paramref name="to"/> it is a gradient, downward or else to the right.</summary>
    public void Box(Rect rect, float radius, Color color, Color? to = null, bool sideways = false)
    {
        radius = Fit(radius, rect);
        if (to is { } end)
            Sprite(new GradientSprite(rect.Size, radius, color, end, sideways), rect);
        else
            _canvas.DrawRoundRect(ToSkia(rect), radius, radius, Fill(color));
    }

    /// <summary>A line just inside the edge of a rounded rectangle.</summary>
    public void Border(Rect rect, float radius, Color color, float width)
    {
        // A stroke is centred on its path, so the path moves in by half the width and its radius
        // shrinks as much. Radius 10 and width 4 give a path of radius 8 whose outer edge has
        // radius 10 again.
        radius = MathF.Max(0, Fit(radius, rect) - width / 2);
        _canvas.DrawRoundRect(ToSkia(rect.Inflate(-width / 2)), radius, radius, Stroke(color, width));
    }

    public void Circle(Vector2 center, float radius, Color color) =>
        _canvas.DrawCircle(ToSkia(center), radius, Fill(color));

    /// <summary>A slice of a disc. Angles are degrees anticlockwise from the right.</summary>
    public void Wedge(Vector2 center, float radius, float from, float sweep, Color color) =>
        _canvas.DrawArc(Around(center, radius), -from, -sweep, useCenter: true, Fill(color));

    public void Line(IEnumerable<Vector2> points, Color color, float width)
    {
        using var path = PathThrough(points, close: false);
        _canvas.DrawPath(path, Stroke(color, width));
    }

    public void Polygon(IEnumerable<Vector2> points, Color color)
    {
        using var path = PathThrough(points, close: true);
        _canvas.DrawPath(path, Fill(color));
    }

    /// <summary>Stretches a sprite over a rectangle, or with <paramref name="crop"/> covers the rectangle with it.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color? tint = null, bool crop = false)
    {
        var pixels = rect.Size * RasterScale;
        // A null image means that the raster is still being made and no other size can stand in,
        // so nothing is drawn this time.
        var image = _keepsPace ? _rasters.GetWithoutStalling(sprite, pixels, crop) : _rasters.Get(sprite, pixels, crop);
        if (image is null)
            return;
        using var filter = TintFilter(tint);
        var paint = ImagePaint(tint, filter);

        // An upright picture at its own size is copied pixel for pixel, which is both sharper and far quicker.
        var onScreen = rect.Transform(_toPixels);
        // No rotation, skew or mirroring. M22 is negative for an upright picture because units
        // point up and pixels down.
        var isUpright = _toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright && MathF.Abs(onScreen.Width - image.Width) < 1 && MathF.Abs(onScreen.Height - image.Height) < 1)
        {
            // With the matrix reset, the image is placed in whole screen pixels and needs no
            // resampling. The clip stays as it was, but later calls rely on the node's matrix,
            // hence ApplyMatrix afterwards.
            _canvas.ResetMatrix();
            _canvas.DrawImage(
                image,
                MathF.Round(onScreen.Min.X),
                MathF.Round(onScreen.Min.Y),
                SKSamplingOptions.Default,
                paint
            );
            ApplyMatrix();
        }
        else
            _canvas.DrawImage(image, ToSkia(rect), Smooth, paint);
    }

    /// <summary>Stretches the middle of a sprite, and leaves a <paramref name="border"/> of it at its own size.</summary>
    public void SlicedSprite(Sprite sprite, Rect rect, float border, Color? tint = null)
    {
        var scale = RasterScale;
        // Uses Get even when the painter keeps pace, so the image is never null here.
        var image = _rasters.Get(sprite, sprite.Size * scale, crop: false);
        // Leaves at least one pixel in the middle to stretch: an image 21 pixels across allows an
        // edge of at most 10.
        var edge = Math.Min((int)(border * scale), (Math.Min(image.Width, image.Height) - 1) / 2);
        using var filter = TintFilter(tint);
        // One canvas unit becomes one raster pixel, which is why the target is multiplied by the
        // scale below. The corners thus keep the size they have in the sprite.
        _canvas.Scale(1 / scale);
        _canvas.DrawImageNinePatch(
            image,
            new SKRectI(edge, edge, image.Width - edge, image.Height - edge),
            ToSkia(new Rect(rect.Min * scale, rect.Max * scale)),
            SKFilterMode.Linear,
            ImagePaint(tint, filter)
        );
        ApplyMatrix();
    }

    /// <summary>Draws only what falls inside a polygon.</summary>
    public void Within(IEnumerable<Vector2> polygon, Action draw, bool smooth = true)
    {
        using var path = PathThrough(polygon, close: true);
        _canvas.Save();
        _canvas.ClipPath(path, antialias: smooth);
        draw();
        _canvas.Restore();
    }

    /// <summary>
    /// An outline is stroked at twice its width because half of the stroke falls inside the
    /// letter's edge.
    /// </summary>
    internal void Text(SKTextBlob text, Vector2 topLeft, Color color, float outline = 0) =>
        _canvas.DrawText(text, topLeft.X, -topLeft.Y, outline > 0 ? Stroke(color, 2 * outline) : Fill(color));

    internal void Begin(SKCanvas canvas, float pixelsPerUnit) => (_canvas, _pixelsPerUnit) = (canvas, pixelsPerUnit);

    /// <summary>
    /// Replaces whatever matrix the canvas had, so a caller with an outer transform must include it
    /// in toPixels.
    /// </summary>
    internal void MoveTo(Matrix3x2 toPixels, float opacity, Lighting lighting)
    {
        (_toPixels, _opacity, _lighting) = (toPixels, opacity, _lightings[lighting]);
        ApplyMatrix();
    }

    // Scale is rounded to a power of two, so that a node that grows or pulses reuses the same few rasters.
    private float RasterScale
    {
        get
        {
            // Lengths of the two transformed unit axes, so that rotation does not affect the
            // scale.
            var across = new Vector2(_toPixels.M11, _toPixels.M12).Length();
            var down = new Vector2(_toPixels.M21, _toPixels.M22).Length();
            // A raster may be magnified up to 1.25 times before the next size is used: at 1.25
            // times the base scale steps is 0, at 1.3 it is 1 and the raster doubles. The clamp
            // keeps rasters between a quarter and four times the base scale, also for a node
            // shrunk to nothing.
            var steps = MathF.Ceiling(MathF.Log2(MathF.Max(across, down) / _pixelsPerUnit / 1.25f));
            return _pixelsPerUnit * MathF.Pow(2, Math.Clamp(steps, -2, 2));
        }
    }

    // Skia's y points down, so points are mirrored on the way in and the matrix mirrors them back.
    private void ApplyMatrix() =>
        _canvas.SetMatrix(
            new SKMatrix(
                _toPixels.M11,
                -_toPixels.M21,
                _toPixels.M31,
                _toPixels.M12,
                -_toPixels.M22,
                _toPixels.M32,
                0,
                0,
                1
            )
        );

    private SKPaint Fill(Color color)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = color.ToSkia(_opacity);
        _paint.ColorFilter = _lighting;
        return _paint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        // Must come first, since Fill sets the style back to filling.
        Fill(color);
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>
    /// An image takes only its alpha from the paint's colour. The tint's red, green and blue work
    /// through the filter, which already includes the lighting when there is one.
    /// </summary>
    private SKPaint ImagePaint(Color? tint, SKColorFilter? filter)
    {
        Fill(tint ?? Color.White);
        _paint.ColorFilter = filter ?? _lighting;
        return _paint;
    }

    /// <summary>
    /// Gives null when no tint is needed, and otherwise a new filter that the caller disposes. It
    /// never returns _lighting itself, which belongs to the painter.
    /// </summary>
    private SKColorFilter? TintFilter(Color? tint)
    {
        if (tint is not { } color || color with { A = 255 } == Color.White)
            return null;
        // Alpha is left out here because ImagePaint applies it; otherwise it would count twice.
        var multiply = SKColorFilter.CreateBlendMode((color with { A = 255 }).ToSkia(1), SKBlendMode.Modulate);
        if (_lighting is null)
            return multiply;
        // The inner filter runs first, so the tint is applied and then lit. The composed filter
        // holds its own reference to multiply.
        using (multiply)
            return SKColorFilter.CreateCompose(_lighting, multiply);
    }

    /// <summary>
    /// Builds a colour matrix that mixes each channel with the grey of the pixel, scales by gain
    /// and adds lift. For Disabled, keep is 0.12 and the grey weights sum to 0.68, so white becomes
    /// 0.8 + 0.14 = 0.94 and black 0.14.
    /// </summary>
    private static SKColorFilter Relight(float saturation, float gain, float lift, float alpha)
    {
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation) * gain;
        float[] Channel(Vector3 own) => [grey.X + own.X, grey.Y + own.Y, grey.Z + own.Z, 0, lift];
        var keep = saturation * gain;
        float[] matrix =
        [
            .. Channel(Vector3.UnitX * keep),
            .. Channel(Vector3.UnitY * keep),
            .. Channel(Vector3.UnitZ * keep),
            .. new[] { 0, 0, 0, alpha, 0 },
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    /// <summary>
    /// Mirrors the points into Skia's y-down space. The caller disposes the path.
    /// </summary>
    private static SKPath PathThrough(IEnumerable<Vector2> points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(ToSkia).ToArray(), close);
        return builder.Detach();
    }

    /// <summary>
    /// Limits a corner radius to half the shorter side, where the corners meet.
    /// </summary>
    private static float Fit(float radius, Rect rect) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

    private static SKRect Around(Vector2 center, float radius) =>
        ToSkia(Rect.Centered(center, new Vector2(2 * radius)));

    private static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// Mirroring swaps the vertical edges: y from 2 to 5 becomes a top of -5 and a bottom of -2.
    /// </summary>
    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}
