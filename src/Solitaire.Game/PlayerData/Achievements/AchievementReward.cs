/*
 * Filled by position from a tier's reward list: points, jokers, wands.
 */
namespace Solitaire.PlayerData.Achievements;

public sealed record AchievementReward(int rewardPts, int rewardJokers, int rewardWands);
