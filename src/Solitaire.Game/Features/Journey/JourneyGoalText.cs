using Solitaire.Shell.Timers;

namespace Solitaire.Features.Journey;

/// <summary>What the goal bar says about a level.</summary>
public static class JourneyGoalText
{
    private static readonly IReadOnlyList<(string Word, string Symbol)> Suits =
    [
        ("heart", "<color=#be1931>♥</color>"),
        ("club", "<color=#ffc514>♣</color>"),
        ("diamond", "<color=#be1931>♦</color>"),
        ("spade", "<color=#ffc514>♠</color>"),
    ];

    /// <summary>The goal, with a coloured symbol for each name of a suit.</summary>
    public static string Describe(JourneyEventCondition level) =>
        Suits.Aggregate(
            level.descriptionKey ?? "",
            (text, suit) => text.Replace($"{suit.Word}s", suit.Symbol).Replace(suit.Word, suit.Symbol)
        );

    public static bool HasCounter(JourneyEventCondition level) =>
        level.numberRequired > 1 || level.withinTimeTime != 0 || level.withinMovesThreshold != 0;

    /// <summary>A limit on the moves is shown in place of the goal's own count.</summary>
    public static string Count(JourneyEventCondition level, int moves, int progress) =>
        level.withinMovesThreshold != 0
            ? $"{moves}/{level.withinMovesThreshold}"
            : $"{progress}/{level.numberRequired}";

    public static string Time(JourneyEventCondition level, int seconds) =>
        $"{MinutesAndSeconds(seconds)} / {MinutesAndSeconds(level.withinTimeTime)}";

    public static string Failure(JourneyEventCondition level, int seconds) =>
        level.withinTimeTime != 0 && seconds >= level.withinTimeTime ? "Out of time"
        : level.type == JourneyEventType.WinWithinStockCycles ? "Out of passes"
        : "Out of moves";

    private static string MinutesAndSeconds(int time)
    {
        var (_, minutes, seconds) = Timer.ConvertTimeToHMS(time);
        return $"{minutes:00}:{seconds:00}";
    }
}
