namespace Solitaire.Races.RemoteData;

/// <summary>A whole set of races: the races, the chain between them, and their opponents.</summary>
public sealed record ConsolidatedRaceData
{
    public IReadOnlyList<RaceRemoteData> Conditions { get; init; } = [];
    public IReadOnlyList<ActivateStateRemoteData> ActivateConditions { get; init; } = [];
    public IReadOnlyList<BotDifficultyRemoteData> BotDifficultyData { get; init; } = [];
    public RaceMiscRemoteData MiscData { get; init; }
}
