/*
 * Carries one run of the game from launch to end. Each pass starts the frame timer, delivers the
 * window's events, ticks the app, keeps the speaker in time, shows the picture and lets the timer
 * wait. The loop ends when the window is closing, a quit signal has come or the game has asked for
 * another run. The options of that next run are handed back, so the caller can run again in the
 * same window.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Developer;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Runs the game in a window, at most 60 frames a second, until it is closed.</summary>
internal static class GameLoop
{
    private const int FramesPerGlimpse = 6;

    /// <returns>The options of the next run, if the game has asked to be restarted.</returns>
    public static LaunchOptions? Run(
        GameWindow window,
        QuitSignals quit,
        DataFolder folder,
        LaunchOptions options,
        Probe probe
    )
    {
        using var app = new App(TimeProvider.System, Random.Shared.NextInt64());
        using var speaker = new Speaker(app.Audio);
        var events = new WindowEvents(window, app);
        SolitaireGame.Launch(app, folder, options);

        var frames = new FrameTimer(new SdlClock());
        var hasReported = false;
        while (!window.IsClosing && !quit.HasCome && PrefHandler.Instance.NextRun is null)
        {
            var seconds = frames.Start();
            var hadEvents = events.Deliver();
            app.Tick(seconds);
            speaker.KeepTime(seconds);
            // Read after the tick and before the picture is shown, so it tells whether this frame
            // had something to draw, not what is left once it is drawn.
            var wasActive = hadEvents || app.NeedsDraw;
            window.Show(app);
            if (probe != Probe.None && SolitaireGame.IsPlayable)
            {
                if (!hasReported)
                    probe.Report();
                hasReported = true;
                // Frames 12 and 18 each print a line of JSON, and the five between them print
                // none.
                if (probe == Probe.Play && Time.Frame % FramesPerGlimpse == 0)
                    Console.WriteLine(Json.Write(Glimpse.Take()));
            }
            frames.Finish(wasActive, app.HasPostedWork);
        }
        return PrefHandler.Instance.NextRun;
    }

    private sealed class SdlClock : ILoopClock
    {
        public ulong Now => SDL_GetTicksNS();

        public void Sleep(ulong nanoseconds) => SDL_DelayNS(nanoseconds);

        public void Doze(int milliseconds) => WindowEvents.WaitForOne(milliseconds);
    }
}
