using Solitaire.Ads;
using Solitaire.Platform;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Store;

// Whether ads are removed is worked out anew at each launch, and once true holds for the run.
public sealed partial class StoreHandler
{
    public static bool IsRemoveAdsPurchased => Run.Instance.AreAdsRemoved;

    /// <summary>The check at launch has run.</summary>
    public static bool IsPurchasingInitialized => Run.Instance.HasCheckedAds;

    public static Signal OnRemoveAdsPurchased => Run.Instance.AdsRemoved;

    private static TemporaryRemoveAdsData? TimedRemoval =>
        Json.ReadOr<TemporaryRemoveAdsData?>(Prefs.GetString(PlayerPrefsConstant.TEMP_REMOVE_ADS), null);

    /// <summary>Removes ads for this run, and stores nothing.</summary>
    public static void RemoveAds()
    {
        Run.Instance.AreAdsRemoved = true;
        AdsHandler.Instance.OnRemoveAds();
        OnRemoveAdsPurchased.Raise();
    }

    private static bool RemovesAdsForGood(MyProduct entry) =>
        entry is { type: ProductType.NonConsumable, id: IAPConstants.REMOVE_ADS }
        || (IsSpecialPack(entry) && entry.specReward == 0);

    private static void ProcessTemporaryRemoveAds(int noOfDays, string orderId)
    {
        var bought = new TemporaryRemoveAdsData(orderId, Clock.Now, Clock.UnixSeconds, noOfDays);
        // A short removal must not cut a longer one short.
        if (TimedRemoval is not { } running || running.SecondsLeft() < bought.SecondsLeft())
            Prefs.SetString(PlayerPrefsConstant.TEMP_REMOVE_ADS, Json.Write(bought));
        RemoveAds();
    }

    private static void CheckRemoveAds()
    {
        var secondsLeft = TimedRemoval?.SecondsLeft();
        if (secondsLeft < 0)
            Prefs.DeleteKey(PlayerPrefsConstant.TEMP_REMOVE_ADS);

        var isOwned =
            IsProductAlreadyPurchased(IAPConstants.REMOVE_ADS)
            || IsProductAlreadyPurchased(IAPConstants.STARTER_PACK_KINGS)
            || Catalog.Products.Any(entry => RemovesAdsForGood(entry) && IsProductAlreadyPurchased(entry.id));
        Run.Instance.HasCheckedAds = true;
        if (secondsLeft >= 0 || isOwned || IsRemoveAdsPurchased)
            RemoveAds();
    }
}
