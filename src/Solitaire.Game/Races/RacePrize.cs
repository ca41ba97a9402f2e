using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Races.Model;
using Solitaire.Store;

namespace Solitaire.Races;

/// <summary>
/// The rewards of a race that has ended, for as long as they wait to be claimed. They are paid exactly once: by
/// <see cref="Pay"/>, or plain when their screen goes, or plain at the next start if the game was cut off.
/// </summary>
public sealed class RacePrize
{
    public const string Source = "Race";

    /// <summary>A preference, so that striking it off and paying it are one write.</summary>
    public const string UnpaidKey = "unpaidRaceReward";

    private readonly Payout _payout;
    private Action _grant;

    public RacePrize(SceneObject screen, IReadOnlyList<RaceRewardData> rewards)
    {
        Prefs.SetString(UnpaidKey, string.Join(',', rewards));
        _grant = () => GiveRewards(rewards, watchedAd: false);
        _payout = Payout.Owe(
            screen,
            () =>
            {
                Prefs.DeleteKey(UnpaidKey);
                _grant();
            }
        );
    }

    public static void GiveRewards(IEnumerable<RaceRewardData> rewards, bool watchedAd)
    {
        foreach (var reward in rewards)
            reward.GiveReward(watchedAd, Source);
    }

    /// <summary>Pays what an earlier run left owing.</summary>
    public static void PayUnpaid()
    {
        if (Prefs.GetString(UnpaidKey) is not { Length: > 0 } unpaid)
            return;
        Prefs.DeleteKey(UnpaidKey);
        GiveRewards(
            ProductUtils.BrevantoGamesRewardDataParser(unpaid, token => new RaceRewardData(token)),
            watchedAd: false
        );
    }

    /// <summary>Grants it in the screen's own way, unless it has been paid.</summary>
    public void Pay(Action grant)
    {
        _grant = grant;
        _payout.Pay();
    }
}
