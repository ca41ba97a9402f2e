using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Developer;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Runs the game in a window, at most 60 frames a second, until it is closed.</summary>
internal static class GameLoop
{
    private const int FramesPerGlimpse = 6;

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

        var pacer = new FramePacer();
        var lastFrame = SDL_GetTicksNS();
        var lastActivity = lastFrame;
        var hasReported = false;
        while (!window.IsClosing && !quit.HasCome && PrefHandler.Instance.NextRun is null)
        {
            var now = SDL_GetTicksNS();
            pacer.Started(now);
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
            var hasPostedWork = app.HasPostedWork;
            var nextFrame = pacer.NextStart(now, hasPostedWork);
            if (hasPostedWork && nextFrame == now)
                continue;
            if (now - lastActivity < NanosecondsUntilDozing)
                SDL_DelayNS(nextFrame - now);
            else
            {
                // An event ends the doze at any moment, but not before the second allows another frame.
                SDL_DelayNS(pacer.SoonestStart(now) - now);
                WindowEvents.WaitForOne(DozingMilliseconds);
            }
        }
        return PrefHandler.Instance.NextRun;
    }
}
