using Solitaire.Shell;

namespace Solitaire.PlayerData.Achievements;

// Switched off.
public sealed class AchievementHandler : SceneSingleton<AchievementHandler>
{
    public void CheckAllAchievements() { }

    public bool ClaimAchievement(int idOfAchievement) => false;

    public void UpdateProgressCount() { }
}
