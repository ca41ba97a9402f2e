using Solitaire.Platform;
using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// The count of what has been won and has not reached its counter yet. Leaving a scene pays it all, so whatever a new
/// scene finds here is from a run that was cut off. Beside it, the rewards of ads that ended after their screen had
/// gone, each with the way that screen would have paid it. Both are preferences, so that striking off and paying are
/// one write.
/// </summary>
public sealed class OwedRewards : Node
{
    private const string Source = "OwedFromLastRun";
    private const string EarnedByAdsKey = "owedByAds";

    private readonly List<(PowerUpType Type, int Amount)> _leftOver =
    [
        .. Enum.GetValues<PowerUpType>().Select(type => (type, Prefs.GetInt(KeyOf(type)))),
    ];

    /// <summary>Both are stored, so either can be anything: the sum stops at the ends of an int.</summary>
    public static int Of(RewardType type) =>
        EarnedByAds()
            .Where(owed => owed.Type == type.ToPowerUp())
            .Aggregate(Prefs.GetInt(KeyOf(type.ToPowerUp())), (sum, owed) => Counts.Add(sum, owed.Amount));

    /// <summary>What is no booster is coins. A negative amount strikes off.</summary>
    internal static void Note(PowerUpType type, int amount)
    {
        if (Prefs.Increment(KeyOf(type), amount) <= 0)
            Prefs.DeleteKey(KeyOf(type));
    }

    /// <summary>
    /// The answer to a rewarded ad whose prize must not go with its asker: while <paramref name="asker"/> lives it hears
    /// the answer and pays as usual; once it has gone, a watched ad's <paramref name="worth"/> is noted here, and the next
    /// table pays it as the asker would have, flights and all. Hand it to the ad together with an owner that lasts the
    /// run.
    /// </summary>
    public static Action<bool> Keep(SceneObject asker, Action<bool> answer, params IEnumerable<AdReward> worth) =>
        wasWatched =>
        {
            if (asker.IsAlive)
                answer(wasWatched);
            else if (wasWatched)
                Prefs.SetString(EarnedByAdsKey, Json.Write<List<AdReward>>([.. EarnedByAds(), .. worth]));
        };

    protected override void OnStart()
    {
        foreach (var (type, amount) in _leftOver.Where(owed => owed.Amount > 0))
        {
            Note(type, -amount);
            if (type == PowerUpType.NONE)
                EconomyHandler.Instance.AddCoins(amount, watchedAd: false, Source);
            else
                InventoryHandler.Instance.AddPowerUp(type, amount, Source);
        }

        var earned = EarnedByAds();
        Prefs.DeleteKey(EarnedByAdsKey);
        foreach (var reward in earned.Where(owed => owed.Amount > 0))
            reward.PayOnTable();
    }

    private static List<AdReward> EarnedByAds() => Json.ReadOr<List<AdReward>>(Prefs.GetString(EarnedByAdsKey), []);

    private static string KeyOf(PowerUpType type) => type == PowerUpType.NONE ? "owedCoins" : $"owed{type}s";
}
