namespace Solitaire.Shell.Timers;

public enum TimerFormatType
{
    days,
    hours,
    minutes,

    /// <summary>Up to three units, from the largest that is not zero.</summary>
    smart_3,

    /// <summary>Up to two units, from the largest that is not zero.</summary>
    smart_2,
}
