namespace Solitaire.Engine;

/// <summary>
/// Decides when the window's next frame starts. A clock ticks 60 times a second. A frame for which work has been posted
/// comes at once instead, while few frames have started in the last second: service answers come a frame apart, and
/// each often asks the next question, so a chain of them does not wait a tick at each link. Whatever is posted, no more
/// than 60 frames start in any second, and frames that came early are made up for over the rest of their second.
/// </summary>
/// <remarks>Times are in nanoseconds, from any fixed origin; the caller reads the clock and tells each start.</remarks>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;
    public const ulong NanosecondsPerSecond = 1_000_000_000;

    // Rounded up, so that the clock alone never fits a 61st frame into a second.
    public const ulong NanosecondsPerTick = (NanosecondsPerSecond + FramesPerSecond - 1) / FramesPerSecond;

    // From this many frames in the last second, posted work waits for the tick like the rest. It is well short of the
    // 60 that the clock starts in a second, so work posted on every frame, or on most, draws a few frames early at most
    // and then goes at the clock's pace. So a chain of answers runs at once at the launch, or after frames slow enough
    // to leave the last second nearly empty; a window that dozes still starts more frames than this, and its posted
    // work waits for the doze.
    private const int FramesInABusySecond = 10;

    // The frames started in the last second, oldest first.
    private readonly Queue<ulong> _starts = new();
    private ulong _tick;

    public void Started(ulong now)
    {
        Forget(now);
        _starts.Enqueue(now);
        // A frame that came early leaves the clock as it was; one that starts a whole tick late sets it going from there.
        if (now >= _tick)
            _tick = now - _tick < NanosecondsPerTick ? _tick + NanosecondsPerTick : now + NanosecondsPerTick;
        _tick = Math.Max(_tick, now + SpreadGap(now));
    }

    /// <returns>When the next frame may start at the soonest: now, or a second after the oldest of the last 60.</returns>
    public ulong SoonestStart(ulong now)
    {
        Forget(now);
        return _starts.Count < FramesPerSecond ? now : _starts.Peek() + NanosecondsPerSecond;
    }

    /// <returns>
    /// When the next frame starts: now, if work has been posted for it and few frames have started in the last second,
    /// else on the clock's tick; never before <see cref="SoonestStart"/>.
    /// </returns>
    public ulong NextStart(ulong now, bool hasPostedWork)
    {
        var soonest = SoonestStart(now);
        var wanted = hasPostedWork && _starts.Count < FramesInABusySecond ? now : _tick;
        return Math.Max(wanted, soonest);
    }

    // The ticks are slowed just enough that frames which came early are made up for over the rest of their second, not
    // by one long wait once it is full. The j-th oldest frame of the last second leaves it a second after it started,
    // and the (60 - count + j)-th frame from now may not start before then: spaced evenly, each gap is at least the
    // time left over that number. Once the early frames have gone this is under a tick, and as the slowed frames have
    // carried the clock along, the frames after them do not catch up.
    private ulong SpreadGap(ulong now)
    {
        var gap = 0UL;
        var slots = FramesPerSecond - _starts.Count;
        foreach (var start in _starts)
            if (++slots > 0)
                gap = Math.Max(gap, (start + NanosecondsPerSecond - now + (ulong)slots - 1) / (ulong)slots);
        return gap;
    }

    private void Forget(ulong now)
    {
        while (_starts.Count > 0 && now - _starts.Peek() >= NanosecondsPerSecond)
            _starts.Dequeue();
    }
}
