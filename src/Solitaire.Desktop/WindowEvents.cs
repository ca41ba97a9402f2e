/*
 * Empties SDL's event queue and turns each event into a call on the app or a flag on the window.
 * The flags take effect later: IsClosing ends the game loop, and HasLostPicture makes the next
 * Show repaint everything. The one state kept between events is the suspension held while the
 * window is minimised. Events without a case are dropped, yet they count as activity for the game
 * loop.
 */
using SDL;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Passes the window's events on to a run, in the engine's terms.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    private IDisposable? _minimised;

    /// <summary>
    /// With null for the event, SDL leaves it in the queue, so the next Deliver still receives it.
    /// </summary>
    public static void WaitForOne(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <returns>Whether there were any.</returns>
    public bool Deliver()
    {
        var any = false;
        // The flag is set only after an event has been passed on, so an empty queue gives false.
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Deliver(next);
        return any;
    }

    private void Deliver(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // SDL also sends this event when its last window is asked to close.
                window.IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(window.ToWorld(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moving first makes the press land where the button went down, even if no motion
                // was reported before it.
                app.Pointer.Move(window.ToWorld(happened.button.x, happened.button.y));
                app.Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                app.Pointer.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                app.Pointer.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                app.Keyboard.Backspace();
                break;
            // Holding the space bar counts once, while a held backspace goes on deleting with each
            // repeat.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key == SDL_Keycode.SDLK_SPACE && !happened.key.repeat:
                app.Keyboard.Space();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                app.Keyboard.Enter();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // A second such event must not take a second suspension, as only one is kept to be
                // released.
                _minimised ??= app.Minimise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // While minimised, this only records the focus, and the disposal below then shows
                // it. The other way round, the app could first be told of an outdated focus.
                app.SetFocus(window.HasFocus);
                _minimised?.Dispose();
                // Cleared so that the next minimising suspends anew; a window maximised without
                // having been minimised has nothing to release.
                _minimised = null;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.HasLostPicture = true;
                break;
        }
    }
}
