using Solitaire.PlayerData.Storage;

namespace Solitaire.Races.Progress;

/// <summary>The player's progress in the races that this run has joined or resumed.</summary>
public sealed class RaceGoalTracker : PerRun<RaceGoalTracker>
{
    private readonly Dictionary<string, IntRaceGoalProgress> _raceGoalValues = [];

    public static bool RaceExists(string raceId) => GetRace(raceId) is not null;

    /// <summary>A race that is here already stays as it is.</summary>
    public static IntRaceGoalProgress AddRace(string raceId, string goalKey, int goalValue, int maxTime) =>
        GetRace(raceId) ?? (Instance._raceGoalValues[raceId] = new(goalKey, goalValue, maxTime, raceId));

    public static IntRaceGoalProgress? GetRace(string raceId) => Instance._raceGoalValues.GetValueOrDefault(raceId);

    public static bool GoalCompleted(string raceId) => GetRace(raceId)?.IsGoalCompleted() ?? false;

    /// <summary>The wins that count.</summary>
    public static int GetProgress(string raceId) => GetRace(raceId)?.GetCurrentProgress() ?? 0;

    public static float GetNormalizedProgress(string raceId) => GetRace(raceId)?.GetNormalizedProgress() ?? 0;

    public static void EndRace(string raceId)
    {
        SaveSystem.AppendToSave(new(SavingConstants.RaceStartTime, raceId), 0L);
        SaveSystem.AppendToSave<string?>(new(SavingConstants.RaceInitialValues, raceId), null);
        SaveSystem.AppendToSave<int?>(new(SavingConstants.RaceWinsInTime, raceId), null);
        Instance._raceGoalValues.Remove(raceId);
    }

    /// <summary>Forgets every race, those of earlier runs too.</summary>
    public static void EndAllRaces()
    {
        SaveSystem.DeleteOfType(SavingConstants.RaceStartTime);
        SaveSystem.DeleteOfType(SavingConstants.RaceInitialValues);
        SaveSystem.DeleteOfType(SavingConstants.RaceWinsInTime);
        Instance._raceGoalValues.Clear();
    }
}
