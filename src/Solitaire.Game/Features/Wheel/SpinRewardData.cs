namespace Solitaire.Features.Wheel;

/// <summary>A row of the wheel's drop table: "coins", "wand", "joker", "hints", "theme" or "free".</summary>
public sealed record SpinRewardData(string rewardType = "", int rewardAmount = 0, string rarity = "");
