/*
 * Opens the window, turns its coordinates into the game's and puts the frames on it. Open starts
 * SDL, then tries a surface that draws through OpenGL and falls back to one that draws with the
 * processor. Both get their window from the same local function, hidden until the constructor has
 * set its smallest size. Show compares the app's state with what was last set, so the cursor and
 * text input are touched only on a change. Dispose ends SDL as a whole, so no other SDL object may
 * outlive the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>The one window, and SDL's life along with it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.9f;
    private const int UsualHeight = 960;
    private const int SmallestHeight = 480;

    public static readonly Vector2 IconSize = new(128);

    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer = new(keepsPace: true);
    /// <summary>
    /// Made as the instance is built, which Open does only after SDL_Init has succeeded.
    /// </summary>
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;
    private bool _takesText;

    private GameWindow(IWindowSurface surface)
    {
        _surface = surface;
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle => _surface.Window;

    /// <summary>It is put on the window when it is ready.</summary>
    public Task<SKImage>? Icon { get; set; }

    /// <summary>It was uncovered or resized, and must be painted whole.</summary>
    public bool HasLostPicture { get; set; }

    public bool IsClosing { get; set; }

    public bool HasFocus => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    private Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A side reported as 0 becomes 1, so a viewport always has an area.
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <exception cref="NoDisplayException">There is nowhere to show it.</exception>
    /// <exception cref="MissingLibraryException">There is, but a library that the window needs is not installed.</exception>
    public static GameWindow Open(string title)
    {
        SDL_SetAppMetadata(title, Platform.Device.AppVersion, "zevo-solitaire");
        // Leaves SIGINT and SIGTERM to QuitSignals. SDL reads this hint as it starts, so it must
        // be set before SDL_Init.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw MissingLibraryException.ForWindow() ?? (Exception)new NoDisplayException(SDL_GetError());
        // These drivers start without a screen, so the success of SDL_Init does not yet prove that
        // the player can see a window.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("none was found.");

        SDL_Rect screen;
        // A screen with 1000 usable rows gives a window 900 high; the fixed height serves when the
        // bounds cannot be read.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? (int)(screen.h * ShareOfScreenHeight)
            : UsualHeight;
        return new GameWindow((IWindowSurface?)GpuSurface.TryCreate(Create) ?? new SoftwareSurface(Create));

        // It may run twice, first with the OpenGL flag and then with no flag of the surface's own.
        // Whoever calls it owns the window and must destroy it.
        SDL_Window* Create(SDL_WindowFlags flags) =>
            SDL_CreateWindow(
                title,
                WidthFor(height),
                height,
                flags
                    | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                    | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                    | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
    }

    /// <summary>
    /// SDL gives the mouse in window units, but the viewport counts pixels: at a density of 2, the
    /// point (100, 50) is pixel (200, 100).
    /// </summary>
    public Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Brings the picture, the cursor and the keyboard into step with the run.</summary>
    public void Show(App app)
    {
        // An icon still being drawn is looked at again next frame, and one that failed is left
        // out. Without this test, Result would block the frame or throw.
        if (Icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(Icon.Result);
            Icon = null;
        }
        if (_showsHand != app.Pointer.IsOverButton)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }
        // The type test binds tighter than the inequality, so the flag is compared with whether
        // anything has the keyboard's focus.
        if (_takesText != app.Keyboard.Focus is not null)
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
        var isMinimised = SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        // HasLostPicture stays set while the window is minimised, so the whole repaint is still
        // due when it comes back.
        if (isMinimised || !(app.NeedsDraw || HasLostPicture))
            return;
        // Drawing only what changed is not enough when the canvas no longer holds the last
        // picture.
        if (HasLostPicture || !_surface.KeepsPicture)
            _renderer.StartAfresh();
        HasLostPicture = false;
        _surface.Present(Viewport, (canvas, viewport) => _renderer.Draw(app, canvas, viewport));
    }

    public void ShowBlank() => _surface.Present(Viewport, (_, viewport) => viewport.Pixels);

    public void Dispose()
    {
        // The order matters: the renderer goes while the surface it drew on still exists, the
        // surface then destroys its window, and SDL must still be running for that.
        _renderer.Dispose();
        _surface.Dispose();
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Canvas.Width / Canvas.Height);

    private void SetIcon(SKImage image)
    {
        var pixels = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL names the packed number and Skia the bytes in memory: ARGB8888 lies in a
        // little-endian memory as B, G, R, A.
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(layout, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
