using SDL;
using SkiaSharp;

namespace Solitaire.Desktop;

internal unsafe delegate SDL_Window* WindowFactory(SDL_WindowFlags flags);

/// <summary>A window together with a way of getting Skia's drawing into it.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    void Present(Viewport viewport, Action<SKCanvas, Viewport> draw);
}
