using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Achievements;

/// <summary>One tier of an achievement.</summary>
public sealed class AchievementTask(AchievementTaskData data)
{
    /// <summary>A key of <see cref="BadgeTexts"/>. It also names the stored state, so no two tiers share one.</summary>
    public string heading => data.heading;
    public string description => data.description;
    public AchievementReward reward => new(data.reward[0], data.reward[1], data.reward[2]);
    public int target => data.target;
    public AchievementState state { get; internal set; }

    private string StateKey => "b_" + heading;

    public void LoadCurrentState() => state = (AchievementState)Prefs.GetInt(StateKey);

    public void SaveCurrentState() => Prefs.SetInt(StateKey, (int)state);

    /// <summary>Null unless the tier is waiting to be claimed.</summary>
    public AchievementReward? ClaimReward()
    {
        if (state != AchievementState.Completed)
            return null;
        state = AchievementState.Claimed;
        SaveCurrentState();
        return reward;
    }

    public AchievementTaskData ToAchievementTaskData() => data;

    public void FromAchievementTaskData(AchievementTaskData newData) => data = newData;
}
