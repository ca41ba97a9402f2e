/*
 * Measures a race as the counter's present value less a snapshot taken on joining. Snapshot, start
 * time and growth in time are saved by race ID, so a later run resumes them; RecordProgressInTime
 * must run before the deadline for growth to count after it.
 */
using System.Globalization;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Races.Progress;

/// <summary>By how much a stored counter grew between joining a race and its deadline.</summary>
public sealed class IntRaceGoalProgress : RaceGoalProgress<int>
{
    private readonly SaveMetadata _inTimeKey;
    private readonly int _initialValue;
    private int _offsetValue;
    private int _growthInTime;

    public IntRaceGoalProgress(string goalKey, int goalValue, int maxTime, string raceID)
        : base((goalKey, goalValue), maxTime)
    {
        var snapshot = new SaveMetadata(SavingConstants.RaceInitialValues, raceID);
        // RaceGoalTracker.EndRace stores null here, which fails to parse, so joining again takes a
        // new snapshot.
        if (!int.TryParse(SaveSystem.GetData<string>(snapshot), CultureInfo.InvariantCulture, out _initialValue))
        {
            _initialValue = Prefs.GetInt(goalKey);
            SaveSystem.AppendToSave(snapshot, _initialValue.ToString(CultureInfo.InvariantCulture));
        }
        StartRace(raceID);

        _inTimeKey = new(SavingConstants.RaceWinsInTime, raceID);
        // A stored growth wins over the present one, which may include additions made after the
        // deadline.
        _growthInTime = SaveSystem.GetData<int?>(_inTimeKey) ?? Growth;
        SaveSystem.AppendToSave(_inTimeKey, _growthInTime);
    }

    /// <summary>
    /// Widening to long first keeps the negation of int.MinValue from overflowing.
    /// </summary>
    private int Growth => Prefs.HasKey(goal.Key) ? Counts.Add(Prefs.GetInt(goal.Key), -(long)_initialValue) : 0;

    public override bool IsGoalCompleted() => GetCurrentProgress() >= goal.Value;

    /// <summary>
    /// With a snapshot of 40, a counter at 47 and an offset of 1, progress is 6.
    /// </summary>
    public override int GetCurrentProgress() =>
        Counts.Add(IsRaceTimeUp() ? _growthInTime : Growth, -(long)_offsetValue);

    public override float GetNormalizedProgress() => (float)GetCurrentProgress() / goal.Value;

    public override void AddOffsetValue() => _offsetValue = Counts.Add(_offsetValue, 1);

    /// <summary>The counter does not say when it grew, so its growth is written down for as long as the race runs.</summary>
    public void RecordProgressInTime()
    {
        // Once time is up the recorded growth stays frozen.
        if (Growth == _growthInTime || IsRaceTimeUp())
            return;
        _growthInTime = Growth;
        SaveSystem.AppendToSave(_inTimeKey, _growthInTime, forceSave: true);
    }
}
