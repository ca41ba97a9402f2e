namespace Solitaire.Engine;

/// <summary>Frame time, in seconds. It is counted apart from the calendar, which is <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static long Frame => Current.Frame;

    /// <summary>Game time since the last frame: zero while the run is suspended.</summary>
    public static float Delta => Current.Delta;
    public static float RealDelta => Current.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Now => Current.Now;
    public static double RealNow => Current.RealNow;

    /// <summary>How fast game time runs.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    private static FrameTime Current => App.Current.FrameTime;
}
