using System.Globalization;

namespace Solitaire.PlayerData.Wallet;

/// <summary>One reward as the configuration writes it, an amount and a letter: "100C", "5W".</summary>
public class RewardData
{
    /// <summary>In the order of <see cref="RewardType"/>.</summary>
    private const string Letters = "JWHC";

    /// <summary>A list, or a text too short to be a token, gives no jokers. A bad letter or number throws.</summary>
    public RewardData(string token)
    {
        if (token.Contains(','))
        {
            Log.Error("Reward Parsing does not support unsplit strings");
            return;
        }
        if (token.Length < 2)
            return;

        rewardType = Letters.IndexOf(token[^1]) is >= 0 and var index
            ? (RewardType)index
            : throw new ArgumentOutOfRangeException(null, $"Invalid reward type {token[^1]}");
        rewardAmount = int.Parse(token[..^1], CultureInfo.InvariantCulture);
    }

    public RewardType rewardType { get; }
    public int rewardAmount { get; private set; }

    /// <summary>In double precision, as a float holds no count past 2^24 exactly; a fraction is dropped, and it stops at the ends of an int.</summary>
    public void MultiplyReward(float multiplier) =>
        rewardAmount = (int)Math.Clamp(rewardAmount * (double)multiplier, int.MinValue, int.MaxValue);

    /// <summary>Pays it. Jokers and wands fly in from the middle of the screen.</summary>
    public void GiveReward(bool watchedAd, string source, bool playSound)
    {
        if (rewardType == RewardType.Coin)
            EconomyHandler.Instance.AddCoins(rewardAmount, watchedAd, source, playSound);
        else
            InventoryHandler.Live?.AddPowerUp(
                rewardType.ToPowerUp(),
                rewardAmount,
                source,
                BoosterCollection.Live?.WorldPosition
            );
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{rewardAmount}{Letters[(int)rewardType]}");
}
