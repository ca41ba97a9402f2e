namespace Solitaire.PlayerData.Wallet;

/// <summary>A reward of the product catalog.</summary>
public sealed class SolitaireRewardData(string token) : RewardData(token);
