using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Draws a run's tree onto a Skia canvas, whichever kind of surface is behind it.</summary>
public sealed class Renderer : IDisposable
{
    private const float PressedScale = 0.96f;

    // Shadows and outlines reach this far beyond a node's rectangle.
    private const float Overhang = 24;

    private readonly RasterCache _rasters = new();
    private readonly Painter _painter;
    private SKCanvas _canvas = null!;
    private Rect _window;
    private Rect _appliedClip;

    public Renderer() => _painter = new Painter(_rasters);

    public void Draw(App app, SKCanvas canvas, Viewport viewport)
    {
        app.WindowSize = viewport.WindowSize;
        app.UpdateLayout();
        app.NeedsDraw = false;

        _canvas = canvas;
        _appliedClip = _window = new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        _painter.Begin(canvas, viewport.PixelsPerUnit);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        Draw(app.Root, viewport.ToPixels, opacity: 1, Lighting.None, Canvas.Bounds.Transform(viewport.ToPixels));
        canvas.Restore();
        _rasters.EndFrame((long)viewport.Width * viewport.Height);
    }

    /// <summary>Draws the run in software and gives the picture as a PNG file's bytes.</summary>
    public byte[] Photograph(App app, Viewport viewport)
    {
        var windowSize = app.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(app, surface.Canvas, viewport);
        app.WindowSize = windowSize;
        app.NeedsDraw = true;

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => _rasters.Dispose();

    private void Draw(Node node, Matrix3x2 parentToPixels, float opacity, Lighting lighting, Rect clip)
    {
        opacity *= node.Opacity;
        if (!node.Active || opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var bounds = node.Bounds;
        var toPixels = node.LocalMatrix * parentToPixels;
        if (node.Lighting != Lighting.None)
            lighting = node.Lighting;
        if (node.Lighting == Lighting.Pressed)
            toPixels = Matrix3x2.CreateScale(PressedScale, bounds.Center) * toPixels;

        var ownClip = node.CoversWindow ? _window : clip;
        if (node.GetType() != typeof(Node) && bounds.Inflate(Overhang).Transform(toPixels).Overlaps(ownClip))
            Paint(node, toPixels, opacity, lighting, ownClip);

        if (node.Clips)
            clip = clip.Intersect(bounds.Transform(toPixels));
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], toPixels, opacity, lighting, clip);
    }

    private void Paint(Node node, Matrix3x2 toPixels, float opacity, Lighting lighting, Rect clip)
    {
        if (clip != _appliedClip)
        {
            _appliedClip = clip;
            _canvas.Restore();
            _canvas.Save();
            _canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        }
        _painter.MoveTo(toPixels, opacity, lighting);
        try
        {
            node.Draw(_painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
