namespace Solitaire.Engine;

/// <summary>
/// Decides when the window's next frame starts. A clock ticks 60 times a second. A frame for which work has been posted
/// comes at once instead, while few frames have started in the last second: service answers come a frame apart, and
/// each often asks the next question, so a chain of them does not wait a tick at each link. Whatever is posted, no more
/// than 60 frames start in any second, and frames that came early are made up for over the rest of their second.
/// </summary>
/// <remarks>
/// Times are in nanoseconds, from any fixed origin; the caller reads the clock and tells each start, never one before
/// <see cref="SoonestStart"/>.
/// </remarks>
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

    // The most that a wait for the tick is taken to have overslept.
    private const ulong Oversleep = 2_000_000;

    // The frames started in the last second, oldest first: when each began, and the tick it is counted from.
    private readonly Queue<(ulong Start, ulong Paced)> _starts = new();
    private ulong _tick;

    public void Started(ulong now)
    {
        Forget(now);
        // A wait always ends a little after the tick that it was for. A frame that starts that little late is counted
        // from its tick, and the clock goes on from there, so that what every wait oversleeps is not added to every
        // frame. Any other frame is counted from when it began: one that came early leaves the clock as it was, and one
        // that starts later sets the clock going from there. A frame held up by the one before it, or woken from a doze,
        // is not caught up with, as the frame after it would then come early, and a second later the 60 in a second
        // would hold a frame back by as much, and so on every second.
        var paced = now;
        if (now >= _tick && now - _tick <= Oversleep)
            (paced, _tick) = (_tick, _tick + NanosecondsPerTick);
        _starts.Enqueue((now, paced));
        _tick = Math.Max(_tick, paced + SpreadGap(paced));
    }

    /// <returns>
    /// When the next frame may start at the soonest: now, or a second after the oldest of the last 60 began. A wait for
    /// <see cref="NextStart"/> may end before it, by as much as that frame started after its tick.
    /// </returns>
    public ulong SoonestStart(ulong now)
    {
        Forget(now);
        return _starts.Count < FramesPerSecond ? now : _starts.Peek().Start + NanosecondsPerSecond;
    }

    /// <returns>
    /// When to wait for the next frame: now, if work has been posted for it and few frames have started in the last
    /// second, else the clock's tick. The frame starts then, or at <see cref="SoonestStart"/> if that is later.
    /// </returns>
    public ulong NextStart(ulong now, bool hasPostedWork)
    {
        Forget(now);
        var wanted = hasPostedWork && _starts.Count < FramesInABusySecond ? now : _tick;
        return Math.Max(wanted, now);
    }

    // The ticks are slowed just enough that frames which came early are made up for over the rest of their second, not
    // by one long wait once it is full. The j-th oldest frame of the last second leaves it a second after its tick, and
    // the (60 - count + j)-th frame from this one may not be due before then: spaced evenly, each gap is at least the
    // time left over that number. The frame just started, the 60th from itself, asks a tick at least, so the clock is
    // never due again before a tick from it. Once the early frames have gone this is just the tick, and as the slowed
    // frames have carried the clock along, the frames after them do not catch up.
    private ulong SpreadGap(ulong from)
    {
        var gap = 0UL;
        var slots = FramesPerSecond - _starts.Count;
        foreach (var (_, paced) in _starts)
            if (++slots > 0 && paced + NanosecondsPerSecond > from)
                gap = Math.Max(gap, (paced + NanosecondsPerSecond - from + (ulong)slots - 1) / (ulong)slots);
        return gap;
    }

    private void Forget(ulong now)
    {
        while (_starts.Count > 0 && now - _starts.Peek().Start >= NanosecondsPerSecond)
            _starts.Dequeue();
    }
}
