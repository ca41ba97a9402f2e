using Solitaire.PlayerData.Wallet;

namespace Solitaire.Store;

/// <summary>Reads reward strings such as "100C,5W,2J". An item with a bad letter or amount throws.</summary>
public static class ProductUtils
{
    public static SolitaireRewardData[] RewardParser2(string rewardInStr) =>
        BrevantoGamesRewardDataParser(rewardInStr, item => new SolitaireRewardData(item));

    /// <summary>For showing: the items that pay something. A text that cannot be read is logged, and has none.</summary>
    public static IReadOnlyList<RewardData> ReadableRewards(string rewardInStr)
    {
        try
        {
            return [.. RewardParser2(rewardInStr).Where(reward => reward.rewardAmount > 0)];
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"The reward \"{rewardInStr}\" cannot be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>The same split, for the races' own kind of reward.</summary>
    public static T[] BrevantoGamesRewardDataParser<T>(string rewardInStr, Func<string, T> makeReward) =>
        [.. rewardInStr.Split(',').Select(makeReward)];
}
