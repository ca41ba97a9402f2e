/*
 * Carries one race set from configuration to RaceEventManager.TryApply, which calls Validate
 * before it puts anything in force and catches the exception, leaving the previous set in place.
 * Empty lists pass.
 */
using Solitaire.Races.Model;

namespace Solitaire.Races.RemoteData;

/// <summary>A whole set of races: the races, the chain between them, and their opponents.</summary>
public sealed record ConsolidatedRaceData
{
    public IReadOnlyList<RaceRemoteData> Conditions { get; set; } = [];
    public IReadOnlyList<ActivateStateRemoteData> ActivateConditions { get; set; } = [];
    public IReadOnlyList<BotDifficultyRemoteData> BotDifficultyData { get; set; } = [];
    public RaceMiscRemoteData MiscData { get; init; }

    /// <exception cref="FormatException">A race could be joined, but not judged or paid.</exception>
    public void Validate()
    {
        // Has to come first, because the loop below reads members of these entries.
        if (Conditions.Concat<object?>(ActivateConditions).Concat(BotDifficultyData).Contains(null))
            throw new FormatException("One of its lists holds a null.");
        foreach (var race in Conditions)
        {
            var bots = BotDifficultyData.FirstOrDefault(bots => bots.difficulty == race.difficultyType);
            // RacingBots divides by both the goal and the time.
            if (race.raceID == "" || race.goalValue < 1 || race.maxtime < 1)
                throw new FormatException($"Race \"{race.raceID}\" needs an id, a goal and a time.");
            if (race.rewardStrings.Count < Race.PaidPlaces || race.rewardStrings.Any(string.IsNullOrEmpty))
                throw new FormatException($"Race \"{race.raceID}\" needs a reward for each paid place.");
            // With fewer bots than paid places nobody could lose: two bots put the player at 2 at
            // worst, which is paid if three places are.
            if (bots is not { botDifficulties.Count: >= Race.PaidPlaces })
                throw new FormatException($"Race \"{race.raceID}\" needs at least {Race.PaidPlaces} bots.");
        }
    }
}
