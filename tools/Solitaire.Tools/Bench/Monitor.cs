using SkiaSharp;

namespace Solitaire.Tools.Bench;

/// <summary>Stands in for the window: it draws a run's frames as the window would, and times them.</summary>
internal sealed class Monitor : IDisposable
{
    public static readonly Viewport Viewport = new(540, 960);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
    private readonly Renderer _renderer = new(keepsPace: true);

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>The milliseconds that one frame's input, update and drawing take.</summary>
    public double Frame(GameDriver game, Action? input = null)
    {
        game.App.WaitForBackgroundWork();
        return Timing.Milliseconds(() =>
        {
            input?.Invoke();
            if (game.Step().App.NeedsDraw)
                _renderer.Draw(game.App, Canvas, Viewport);
        });
    }

    public void DrawWhole(GameDriver game)
    {
        _renderer.StartAfresh();
        _renderer.Draw(game.App, Canvas, Viewport);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
    }
}
