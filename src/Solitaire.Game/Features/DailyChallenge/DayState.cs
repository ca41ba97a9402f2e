namespace Solitaire.Features.DailyChallenge;

public enum DayState
{
    Future,
    Done,

    /// <summary>It can still be played, after an ad.</summary>
    Past,
    Today,
}
