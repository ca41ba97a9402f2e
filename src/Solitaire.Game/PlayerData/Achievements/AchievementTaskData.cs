namespace Solitaire.PlayerData.Achievements;

/// <param name="reward">Points, jokers and wands.</param>
public sealed record AchievementTaskData(string heading, string description, IReadOnlyList<int> reward, int target);
