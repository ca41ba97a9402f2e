using Solitaire.PlayerData.Wallet;

namespace Solitaire.Races.Model;

/// <summary>One reward of a place in a race.</summary>
/// <exception cref="FormatException">The token lacks its amount or its letter, and the place would pay nothing.</exception>
public sealed class RaceRewardData(string token) : RewardData(Whole(token))
{
    private const string BoosterSource = "RaceReward";

    /// <summary>Pays it at once, with no flight.</summary>
    public void GiveReward(bool watchedAd, string source)
    {
        if (rewardType == RewardType.Coin)
            EconomyHandler.Instance.AddCoins(rewardAmount, watchedAd, source, playSound: true);
        else
            InventoryHandler.Live?.AddPowerUp(rewardType.ToPowerUp(), rewardAmount, BoosterSource);
    }

    /// <summary>The same, earned by an ad: paid at once, with the sources of <see cref="GiveReward"/>.</summary>
    public AdReward AsAdReward(string source) =>
        new(rewardType.ToPowerUp(), rewardAmount, rewardType == RewardType.Coin ? source : BoosterSource, Flies: false);

    /// <summary>A copy of twice the amount. This one belongs to the configuration, and serves the next race too.</summary>
    public RaceRewardData DoubleReward()
    {
        var doubled = new RaceRewardData(ToString());
        doubled.MultiplyReward(2);
        return doubled;
    }

    private static string Whole(string token) =>
        token.Length >= 2
            ? token
            : throw new FormatException($"The race reward \"{token}\" needs an amount and a letter.");
}
