namespace Solitaire.PlayerData.Achievements;

// Switched off.
public sealed class AchievementsData
{
    public string ToJson() => "[]";

    public void FromJson(string json) { }
}
