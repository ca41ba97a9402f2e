namespace Solitaire.Races.RemoteData;

/// <summary>The configuration of a seasonal race event.</summary>
public sealed record RaceEventData
{
    public ConsolidatedRaceData RaceCommonData { get; init; } = new();
    public RaceEventMiscData RaceEventMiscData { get; init; } = new();
}

public sealed record RaceEventMiscData
{
    public bool AllowCloseButton { get; init; }
    public bool AllowCooldown { get; init; }
    public IReadOnlyList<string> WinAffirmingSentences { get; init; } = [];
    public IReadOnlyList<string> LoseAffirmingSentences { get; init; } = [];
    public int WinsRequiredForEnd { get; init; }
}
