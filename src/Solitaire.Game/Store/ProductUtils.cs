using Solitaire.PlayerData.Wallet;

namespace Solitaire.Store;

/// <summary>Reads reward strings such as "100C,5W,2J". An item with a bad letter or amount throws.</summary>
public static class ProductUtils
{
    public static SolitaireRewardData[] RewardParser2(string rewardInStr) =>
        BrevantoGamesRewardDataParser(rewardInStr, item => new SolitaireRewardData(item));

    /// <summary>The same split, for the races' own kind of reward.</summary>
    public static T[] BrevantoGamesRewardDataParser<T>(string rewardInStr, Func<string, T> makeReward) =>
        [.. rewardInStr.Split(',').Select(makeReward)];
}
