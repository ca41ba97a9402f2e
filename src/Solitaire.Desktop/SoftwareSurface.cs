/*
 * Opens a plain window and lends its pixels to Skia for each frame. Present wraps SDL's window
 * surface without copying it, lets the caller draw, and then sends only the changed rectangle to
 * the screen. The pixels stay as they are between frames, which is why KeepsPicture is true and a
 * caller may repaint just a part.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    public SoftwareSurface(WindowFactory createWindow)
    {
        // Left to itself, SDL would copy the pixels through the very OpenGL that was found wanting. macOS has no other way.
        if (!OperatingSystem.IsMacOS())
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = createWindow(0);
        if (Window is null)
            throw new NoDisplayException(SDL_GetError());
    }

    public SDL_Window* Window { get; }
    public bool KeepsPicture => true;

    public void Present(Viewport viewport, Func<SKCanvas, Viewport, Rect> draw)
    {
        // Fetched for each frame, because a resize makes SDL replace the surface and the old
        // pointer invalid. Its own size is drawn at, not the viewport's; without one, the frame is
        // skipped.
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
            return;
        // SDL names the packed number and Skia the bytes: XBGR8888 lies in little-endian memory as
        // R, G, B, X, hence Rgba8888.
        var colorType = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
            _ => SKColorType.Bgra8888,
        };
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels->w, pixels->h, colorType),
            pixels->pixels,
            pixels->pitch
        );
        var changed = draw(surface.Canvas, new Viewport(pixels->w, pixels->h));
        var area = new SDL_Rect
        {
            x = (int)changed.Min.X,
            y = (int)changed.Min.Y,
            w = (int)changed.Width,
            h = (int)changed.Height,
        };
        if (changed.Area > 0)
            SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }

    public void Dispose() => SDL_DestroyWindow(Window);
}
