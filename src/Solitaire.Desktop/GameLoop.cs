using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Developer;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Runs the game in a window, 60 frames a second, until it is closed.</summary>
internal static class GameLoop
{
    private const ulong NanosecondsPerFrame = 1_000_000_000 / 60;
    private const int FramesPerGlimpse = 6;

    // Service answers come a frame apart, and each often asks the next question, so a frame for which work has been
    // posted comes at once. No more than this many come so in a row: work that posts itself every frame then goes at the
    // clock's pace until a frame posts nothing.
    private const int MostEarlyFramesInARow = 10;

    // While nothing moves and nobody does anything, fewer frames will do. The first event or change ends that.
    private const ulong NanosecondsUntilDozing = 300_000_000;
    private const int DozingMilliseconds = 50;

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

        var lastFrame = SDL_GetTicksNS();
        var (nextFrame, lastActivity) = (lastFrame, lastFrame);
        var hasReported = false;
        var earlyFrames = 0;
        while (!window.IsClosing && !quit.HasCome && PrefHandler.Instance.NextRun is null)
        {
            var now = SDL_GetTicksNS();
            var seconds = (now - lastFrame) / 1e9f;
            lastFrame = now;

            var hadEvents = events.Deliver();
            app.Tick(seconds);
            speaker.KeepTime(seconds);
            if (hadEvents || app.NeedsDraw)
                lastActivity = now;
            window.Show(app);
            if (probe != Probe.None && SolitaireGame.IsPlayable)
            {
                if (!hasReported)
                    probe.Report();
                hasReported = true;
                if (probe == Probe.Play && Time.Frame % FramesPerGlimpse == 0)
                    Console.WriteLine(Json.Write(Glimpse.Take()));
            }

            now = SDL_GetTicksNS();
            nextFrame = Math.Max(nextFrame + NanosecondsPerFrame, now);
            earlyFrames = app.HasPostedWork ? earlyFrames + 1 : 0;
            if (earlyFrames is > 0 and <= MostEarlyFramesInARow)
                nextFrame = now;
            else if (now - lastActivity < NanosecondsUntilDozing)
                SDL_DelayNS(nextFrame - now);
            else
                WindowEvents.WaitForOne(DozingMilliseconds);
        }
        return PrefHandler.Instance.NextRun;
    }
}
