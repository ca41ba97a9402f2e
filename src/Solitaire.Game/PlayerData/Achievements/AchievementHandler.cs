using Solitaire.Shell;

namespace Solitaire.PlayerData.Achievements;

// Switched off.
public sealed class AchievementHandler : SceneSingleton<AchievementHandler>
{
    public void CheckAllAchievements() { }
}
