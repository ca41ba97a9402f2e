using Solitaire.Ads;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;

namespace Solitaire.Shell.Themes;

public sealed partial class ThemeManager
{
    private const int UnlistedCost = 25;

    public delegate void PurchaseCallback(bool bought, bool watchedAd);

    /// <summary>The price to show and to charge.</summary>
    public static int GetSafeCost(string id, bool isPremium) =>
        isPremium || id == CosmeticItem.PhotoId ? 0 : CosmeticItemsManager.ListedCost(id) ?? UnlistedCost;

    public static bool ValidateThemePurchasability(int premiumMonth, bool isPremium) =>
        !isPremium
        || (PremiumAccess.HasCosmetics && (premiumMonth == CosmeticItem.EveryMonth || Clock.Now.Month >= premiumMonth));

    /// <summary>
    /// An ad that is not watched to its end calls nothing back. One that is unlocks the item, and calls back unless
    /// <paramref name="asker"/> has gone meanwhile.
    /// </summary>
    public static void PurchaseItem(CosmeticItem item, SceneObject asker, PurchaseCallback onComplete)
    {
        switch (GetSafeCost(item.id, item.isPremium))
        {
            case 0:
                Unlock(watchedAd: false);
                break;
            case CosmeticCatalogItem.RewardedAd:
                AdsHandler.Instance.ShowAd(
                    TypeOfAd.Rewarded,
                    $"REWARD_THEME_{(int)item.type}",
                    CosmeticItemsManager.Instance,
                    rewarded =>
                    {
                        if (rewarded)
                            Unlock(watchedAd: true);
                    }
                );
                break;
            case > 0 and var price when EconomyHandler.Instance.HasEnoughCoins(price):
                EconomyHandler.Instance.RemoveCoins(price, "theme");
                Unlock(watchedAd: false);
                break;
            case > 0:
                PopupUIManager.Instance.ShowMenu(PanelType.GetCoinsForAd);
                onComplete(bought: false, watchedAd: false);
                break;
        }

        void Unlock(bool watchedAd)
        {
            CosmeticItemsManager.Instance.UnlockItem(item.id);
            if (asker.IsAlive)
                onComplete(bought: true, watchedAd);
        }
    }

    /// <summary>Pairs each item with its price. They stay in catalog order.</summary>
    public static List<CosmeticItemWithCost> SortByCost(IEnumerable<CosmeticItem> items) =>
        [.. items.Select(item => new CosmeticItemWithCost(item, GetSafeCost(item.id, item.isPremium)))];

    public static List<CosmeticItem> RemovePremium(IEnumerable<CosmeticItem> items) =>
        [.. items.Where(item => !item.isPremium)];

    /// <summary>This month's premium item, and then all that are not premium.</summary>
    public static List<CosmeticItem> FilterOutIfPremium(IReadOnlyList<CosmeticItem> items) =>
        [
            .. items.Where(item => item.isPremium && item.premiumMonthId == Clock.Now.Month).Take(1),
            .. RemovePremium(items),
        ];

    /// <summary>The premium items whose month has come, and then all that are not premium.</summary>
    public static List<CosmeticItem> MovePremiumToTheFront(IReadOnlyList<CosmeticItem> items) =>
        [.. items.Where(item => item.isPremium && item.premiumMonthId <= Clock.Now.Month), .. RemovePremium(items)];

    public sealed record CosmeticItemWithCost(CosmeticItem CosmeticItem, int Price);
}
