namespace Solitaire.PlayerData.Wallet;

/// <summary>What a reward pays. It is not numbered as <see cref="PowerUpType"/> is: never cast between them.</summary>
public enum RewardType
{
    Joker,
    Wand,
    Hint,
    Coin,
}

public static class RewardTypes
{
    public static PowerUpType ToPowerUp(this RewardType type) =>
        type switch
        {
            RewardType.Joker => PowerUpType.Joker,
            RewardType.Wand => PowerUpType.Wand,
            RewardType.Hint => PowerUpType.Hint,
            _ => PowerUpType.NONE,
        };
}
