using SDL;
using SkiaSharp;

namespace Solitaire.Desktop;

internal unsafe delegate SDL_Window* WindowFactory(SDL_WindowFlags flags);

/// <summary>A window together with a way of getting Skia's drawing into it.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Whether the canvas still holds the last picture when the next is drawn.</summary>
    bool KeepsPicture { get; }

    /// <param name="draw">Gives the pixels that it changed.</param>
    void Present(Viewport viewport, Func<SKCanvas, Viewport, Rect> draw);
}
