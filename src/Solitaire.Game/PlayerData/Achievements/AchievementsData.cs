using System.Text.Json;
using Solitaire.Platform;

namespace Solitaire.PlayerData.Achievements;

/// <summary>The achievements, in the order of their screen: the shipped ones, as remote configuration has changed them.</summary>
public sealed class AchievementsData
{
    private const string ShippedFile = "achievements.json";

    public IReadOnlyList<Achievement> achievementsData { get; } =
    [.. Json.Read<Row[]>(Assets.ReadText(ShippedFile))!.Select(row => new Achievement(row.icon, row.achievement))];

    public string ToJson() => Json.Write(achievementsData.Select(achievement => achievement.ToAchievementJsonData()));

    /// <summary>Applies entries by position. A row whose entry is missing or unreadable stays as it is.</summary>
    public void FromJson(string json)
    {
        foreach (var (achievement, entry) in achievementsData.Zip(Json.ReadOr<JsonElement[]>(json, [])))
        {
            if (Json.TryRead(entry.GetRawText(), out AchievementJSONData? data) && data.IsWhole)
                achievement.FromAchievementJsonData(data);
            else
                Log.Error($"The remote entry for achievement {achievement.id} cannot be read");
        }
    }

    internal sealed record Row(string icon, AchievementJSONData achievement);
}
