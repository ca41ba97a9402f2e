using Solitaire.PlayerData.Storage;

namespace Solitaire.Races.Progress;

/// <summary>The player's side of a joined race. Its times are Unix seconds.</summary>
public abstract class RaceGoalProgress<T>((string Key, T Value) goal, int maxTime)
{
    public (string Key, T Value) goal { get; } = goal;
    public int maxTime { get; } = maxTime;
    public long startTime { get; private set; }

    public abstract bool IsGoalCompleted();

    public abstract T GetCurrentProgress();

    /// <summary>1 at the goal, and more beyond it.</summary>
    public abstract float GetNormalizedProgress();

    /// <summary>Discounts one addition, until the game is closed.</summary>
    public abstract void AddOffsetValue();

    /// <summary>The last second still belongs to the race.</summary>
    public bool IsRaceTimeUp() => GetEndTime() < Clock.UnixSeconds;

    public long GetEndTime() => startTime + maxTime;

    /// <summary>Takes up the stored start, or starts now.</summary>
    protected void StartRace(string raceID)
    {
        var key = new SaveMetadata(SavingConstants.RaceStartTime, raceID);
        startTime = SaveSystem.GetData<long>(key);
        if (startTime != 0)
            return;
        startTime = Clock.UnixSeconds;
        SaveSystem.AppendToSave(key, startTime);
    }
}
