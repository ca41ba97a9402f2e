using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using static Solitaire.PlayerData.Achievements.AchievementState;

namespace Solitaire.PlayerData.Achievements;

/// <summary>A badge: tiers of one lifetime statistic, which are claimed in order.</summary>
public sealed class Achievement(string icon, AchievementJSONData data)
{
    private readonly List<AchievementTask> _tasks = [.. data.tasks.Select(task => new AchievementTask(task))];

    public int id => data.id;
    public IReadOnlyList<AchievementTask> tasks => _tasks;
    public Sprite iconSprite => Icon.Load(icon);

    /// <summary>Its row has a bar in place of a play button.</summary>
    public bool showProgress => data.showProgress;

    private int TrackedValue => StatsHandler.Instance.FetchBestStat(data.trackerPrefName, data.isCombinePref);

    /// <summary>The first tier that has not been claimed, or else the last.</summary>
    public AchievementTask GetCurrentTask() => _tasks.Find(task => task.state != Claimed) ?? _tasks[^1];

    public int GetProgress() => Prefs.GetInt(data.progressPrefName);

    public void SavingProgress(int value) => Prefs.SetInt(data.progressPrefName, value);

    /// <summary>Works out every tier's state afresh. What it finds reached is neither announced nor stored.</summary>
    public (int Claimed, int Unclaimed, int Incomplete) UpdateProgress()
    {
        var value = TrackedValue;
        SavingProgress(value);
        foreach (var task in _tasks)
        {
            task.LoadCurrentState();
            if (task.state != Claimed && Reaches(value, task))
                task.state = Completed;
        }
        if (GetCurrentTask() is { state: NotStarted } current)
            current.state = InProgress;
        return GetProgressCount();
    }

    /// <summary>The current tier, if it has been reached just now.</summary>
    public AchievementTask? CheckIfAchieved()
    {
        var (task, value) = (GetCurrentTask(), TrackedValue);
        if (task.state is Completed or Claimed)
            return null;
        SavingProgress(value);
        if (task.state != InProgress || !Reaches(value, task))
            return null;

        task.state = Completed;
        AdjustSetup.Instance.RecordAchievementCompleted(data.trackerPrefName, task.target);
        task.SaveCurrentState();
        return task;
    }

    public (int Claimed, int Unclaimed, int Incomplete) GetProgressCount()
    {
        var claimed = _tasks.Count(task => task.state == Claimed);
        var unclaimed = _tasks.Count(task => task.state == Completed);
        return (claimed, unclaimed, _tasks.Count - claimed - unclaimed);
    }

    public AchievementJSONData ToAchievementJsonData() =>
        data with
        {
            tasks = [.. _tasks.Select(task => task.ToAchievementTaskData())],
        };

    /// <summary>Tiers are replaced or added, and never taken away.</summary>
    public void FromAchievementJsonData(AchievementJSONData newData)
    {
        data = newData;
        foreach (var (task, taskData) in _tasks.Zip(data.tasks))
            task.FromAchievementTaskData(taskData);
        _tasks.AddRange(data.tasks.Skip(_tasks.Count).Select(task => new AchievementTask(task)));
    }

    // A record time or move count is 0 until there has been a win.
    private bool Reaches(int value, AchievementTask task) =>
        data.checkLowerValue ? value >= 1 && value <= task.target : value >= task.target;
}
