namespace Solitaire.Engine;

/// <summary>What the window's loop reads the time from, and its two ways of waiting.</summary>
public interface ILoopClock
{
    /// <summary>Nanoseconds from any fixed origin.</summary>
    ulong Now { get; }

    /// <summary>Waits that long at least, and often a little longer.</summary>
    void Sleep(ulong nanoseconds);

    /// <summary>Waits until an event comes, or that long at most.</summary>
    void Doze(int milliseconds);
}

/// <summary>
/// Times the window's frames: each starts when the <see cref="FramePacer"/> allows, and while nothing moves and nobody
/// does anything, the window dozes between frames until an event comes.
/// </summary>
public sealed class FrameTimer(ILoopClock clock)
{
    // While nothing moves and nobody does anything, fewer frames will do. The first event or change ends that.
    private const ulong NanosecondsUntilDozing = 300_000_000;
    private const int DozingMilliseconds = 50;

    private readonly FramePacer _pacer = new();
    private ulong _start = clock.Now;
    private ulong _lastActivity = clock.Now;

    /// <summary>Starts a frame, once the last second allows one.</summary>
    /// <returns>The seconds since the last frame started.</returns>
    public float Start()
    {
        // A wait for the tick, or a doze that an event ended, can end before a frame of a second ago allows this one.
        var now = clock.Now;
        for (var soonest = _pacer.SoonestStart(now); now < soonest; soonest = _pacer.SoonestStart(now))
        {
            clock.Sleep(soonest - now);
            now = clock.Now;
        }
        _pacer.Started(now);
        var seconds = (now - _start) / (float)FramePacer.NanosecondsPerSecond;
        _start = now;
        return seconds;
    }

    /// <summary>Waits for the next frame's time, or dozes.</summary>
    /// <param name="wasActive">The frame had events, or something to draw.</param>
    /// <param name="hasPostedWork">Work waits for the next frame.</param>
    public void Finish(bool wasActive, bool hasPostedWork)
    {
        if (wasActive)
            _lastActivity = _start;
        var now = clock.Now;
        var next = _pacer.NextStart(now, hasPostedWork);
        if (hasPostedWork && next == now)
            return;
        if (now - _lastActivity < NanosecondsUntilDozing)
            clock.Sleep(next - now);
        else
            // An event ends the doze at any moment; the frame that it brings still waits for the second to allow it.
            clock.Doze(DozingMilliseconds);
    }
}
