using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GpuSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;

    private GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        Window = window;
        _gl = gl;
        _skia = skia;
    }

    public SDL_Window* Window { get; }
    public bool KeepsPicture => false;

    /// <summary>Null where OpenGL is missing, or is itself drawn in software and so slower than Skia's own.</summary>
    public static GpuSurface? TryCreate(WindowFactory createWindow)
    {
        if (!MayHaveGpu())
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (
            gl is not null
            && HasRealGpu()
            && GRGlInterface.Create(FindFunction) is { } api
            && GRContext.CreateGl(api) is { } skia
        )
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuSurface(window, gl, skia);
        }
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public void Present(Viewport viewport, Func<SKCanvas, Viewport, Rect> draw)
    {
        var screen = new GRGlFramebufferInfo(0, GlRgba8);
        using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, screen);
        using var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        draw(surface.Canvas, viewport);
        _skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Window);
    }

    // X11 hands out an address for any name at all, and Skia would then call into an EGL that is not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    // Merely asking a software OpenGL what it is loads 50 MB, which Linux lets us avoid by looking for the device.
    private static bool MayHaveGpu() =>
        !OperatingSystem.IsLinux() || new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists);

    private static bool HasRealGpu()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        string[] software =
        [
            "llvmpipe",
            "softpipe",
            "swrast",
            "SwiftShader",
            "Software",
            "GDI Generic",
            "Basic Render",
        ];
        return renderer is not null && !software.Any(renderer.Contains);
    }
}
