using Solitaire.PlayerData.Wallet;

namespace Solitaire.Races.Model;

/// <summary>One reward of a place in a race.</summary>
public sealed class RaceRewardData(string token) : RewardData(token)
{
    /// <summary>Pays it at once, with no flight.</summary>
    public void GiveReward(bool watchedAd, string source)
    {
        if (rewardType == RewardType.Coin)
            EconomyHandler.Instance.AddCoins(rewardAmount, watchedAd, source, playSound: true);
        else
            InventoryHandler.Live?.AddPowerUp(rewardType.ToPowerUp(), rewardAmount, "RaceReward");
    }

    /// <summary>A copy of twice the amount. This one belongs to the configuration, and serves the next race too.</summary>
    public RaceRewardData DoubleReward()
    {
        var doubled = new RaceRewardData(ToString());
        doubled.MultiplyReward(2);
        return doubled;
    }
}
