namespace Solitaire.PlayerData.Achievements;

/// <summary>The numbers are stored.</summary>
public enum AchievementState
{
    NotStarted,
    InProgress,

    /// <summary>Reached, but not claimed yet.</summary>
    Completed,
    Claimed,
}
