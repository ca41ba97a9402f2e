namespace Solitaire.Engine.Routines;

/// <summary>
/// Something a routine can yield. It may also yield null for one frame, a <see cref="Task"/>, or another
/// <see cref="IEnumerator"/> to run in place. Every wait lasts at least until the next frame.
/// </summary>
public abstract class Wait
{
    // Summed frame times fall a hair short of round numbers, which must not cost a frame.
    private const double Slack = 1e-5;

    /// <summary>Goes on in this frame, after the late updates.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsDone { get; }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    public static Wait Frames(int count)
    {
        var time = App.Current.FrameTime;
        var end = time.Frame + count;
        return Until(() => time.Frame >= end);
    }

    public static Wait Seconds(float seconds)
    {
        var time = App.Current.FrameTime;
        var end = time.Now + seconds - Slack;
        return Until(() => time.Now >= end);
    }

    /// <summary>Counts on while game time stands still.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var time = App.Current.FrameTime;
        var end = time.RealNow + seconds - Slack;
        return Until(() => time.RealNow >= end);
    }

    /// <summary>Waits for a condition, but for no longer than that many real seconds.</summary>
    public static Wait Until(Func<bool> condition, float limit)
    {
        var timeOut = RealSeconds(limit);
        return Until(() => condition() || timeOut.IsDone);
    }

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsDone => isMet();
    }
}
