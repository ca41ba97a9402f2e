using Solitaire.Ads;

namespace Solitaire.Store;

// Switched off.
public static class StoreHandler
{
    public static void RestorePurchases() { }

    public static bool IsInitialized => false;

    public static bool IsPurchasingInitialized => true;
    public static bool IsRemoveAdsPurchased => Run.Instance.AreAdsRemoved;
    public static Signal OnRemoveAdsPurchased => Run.Instance.AdsRemoved;

    public static bool IsProductAlreadyPurchased(string productId) => false;

    public static void RemoveAds()
    {
        Run.Instance.AreAdsRemoved = true;
        AdsHandler.Live?.OnRemoveAds();
        OnRemoveAdsPurchased.Raise();
    }

    private sealed class Run : PerRun<Run>
    {
        public bool AreAdsRemoved { get; set; }
        public Signal AdsRemoved { get; } = new();
    }
}
