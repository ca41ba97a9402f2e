using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>
/// Draws a run's tree onto a Skia canvas. It takes the canvas to still hold its last picture, and repaints only the part
/// that has changed since.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly RasterCache _rasters = new();
    private readonly Painter _painter;
    private DrawList _drawn = new();
    private DrawList _next = new();
    private Viewport? _viewport;
    private Rect _unfinished;

    /// <param name="keepsPace">For a live window: new pictures may come a few frames late rather than slow one down.</param>
    public Renderer(bool keepsPace = false) => _painter = new Painter(_rasters, keepsPace);

    /// <summary>The canvas has lost its picture, so the next one is painted whole.</summary>
    public void StartAfresh() => _viewport = null;

    /// <returns>The pixels that were repainted.</returns>
    public Rect Draw(App app, SKCanvas canvas, Viewport viewport)
    {
        app.WindowSize = viewport.WindowSize;
        app.UpdateLayout();

        _next.Collect(app.Root, viewport);
        var changed =
            viewport == _viewport
                ? _next.DifferenceFrom(_drawn).Union(_unfinished).Intersect(viewport.Pixels)
                : viewport.Pixels;
        changed = new Rect(
            Vector2.Round(changed.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(changed.Max, MidpointRounding.ToPositiveInfinity)
        );
        (_drawn, _next, _viewport) = (_next, _drawn, viewport);
        _next.Steps.Clear();
        _unfinished = default;

        if (changed.Area > 0)
        {
            _rasters.BeginFrame();
            _painter.Begin(canvas, viewport.PixelsPerUnit);
            Repaint(canvas, changed);
            _rasters.EndFrame((long)viewport.Width * viewport.Height);
        }
        app.NeedsDraw = _unfinished.Area > 0;
        return changed;
    }

    /// <summary>Draws the run in software and gives the picture as a PNG file's bytes.</summary>
    public static byte[] Photograph(App app, Viewport viewport)
    {
        var windowSize = app.WindowSize;
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        renderer.Draw(app, surface.Canvas, viewport);
        app.WindowSize = windowSize;
        app.NeedsDraw = true;

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Whether the node, as it stands, draws where a window would not repaint it.</summary>
    public static bool Overdraws(Node node)
    {
        const float everywhere = 100_000;
        using var renderer = new Renderer();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-everywhere, -everywhere, everywhere, everywhere), true);
        renderer._painter.Begin(canvas, pixelsPerUnit: 1);
        renderer._painter.MoveTo(Matrix3x2.Identity, opacity: 1, Lighting.None);
        node.Draw(renderer._painter);

        // With an index, the recording shrinks to what was drawn.
        using var drawing = recorder.EndRecording();
        var inked = drawing.CullRect;
        var reach = node.Bounds.Inflate(node.Overhang + 1);
        return !inked.IsEmpty && !reach.Contains(new Rect(new(inked.Left, inked.Top), new(inked.Right, inked.Bottom)));
    }

    public void Dispose() => _rasters.Dispose();

    private void Repaint(SKCanvas canvas, Rect area)
    {
        var clip = area;
        BeginClip(canvas, clip);
        canvas.Clear(SKColors.Black);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_drawn.Steps))
        {
            if (!step.Reach.Overlaps(area))
                continue;
            if (step.Clip.Intersect(area) != clip)
            {
                canvas.Restore();
                BeginClip(canvas, clip = step.Clip.Intersect(area));
            }
            var postponed = _rasters.Postponed;
            Paint(step);
            if (_rasters.Postponed != postponed)
                _unfinished = _unfinished.Union(step.Reach);
        }
        canvas.Restore();
    }

    private void Paint(in DrawStep step)
    {
        _painter.MoveTo(step.ToPixels, step.Opacity, step.Lighting);
        try
        {
            step.Node.Draw(_painter);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    private static void BeginClip(SKCanvas canvas, Rect clip)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
    }
}
