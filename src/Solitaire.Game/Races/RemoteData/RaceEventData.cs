/*
 * Holds the seasonal event's settings: the race configuration, and the extras that the onboarding
 * popup reads to pick its opening sentence and to decide whether it can be closed.
 */
namespace Solitaire.Races.RemoteData;

/// <summary>The configuration of a seasonal race event.</summary>
public sealed record RaceEventData
{
    public ConsolidatedRaceData RaceCommonData { get; set; } = new();
    public RaceEventMiscData RaceEventMiscData { get; set; } = new();
}

public sealed record RaceEventMiscData
{
    public bool AllowCloseButton { get; init; }
    public bool AllowCooldown { get; init; }
    public IReadOnlyList<string> WinAffirmingSentences { get; set; } = [];
    public IReadOnlyList<string> LoseAffirmingSentences { get; set; } = [];
    public int WinsRequiredForEnd { get; init; }
}
