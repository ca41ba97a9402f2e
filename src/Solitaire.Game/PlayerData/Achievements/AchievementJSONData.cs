namespace Solitaire.PlayerData.Achievements;

/// <summary>An achievement as remote configuration gives it: without its icon, and without the player's progress.</summary>
public sealed record AchievementJSONData(
    int id,
    IReadOnlyList<AchievementTaskData> tasks,
    bool showProgress,
    bool checkLowerValue,
    string progressPrefName,
    string trackerPrefName,
    bool isCombinePref,
    bool isAchieved
)
{
    // A member that the text leaves out arrives as null, whatever its type says.
    internal bool IsWhole =>
        this is { tasks: not null, progressPrefName.Length: > 0, trackerPrefName: not null }
        && tasks.All(task => task is { heading.Length: > 0, description: not null, reward.Count: >= 3 });
}
