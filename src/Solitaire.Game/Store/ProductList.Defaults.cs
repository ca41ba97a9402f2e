/*
 * Supplies the built-in pack table, which ProductList uses when the remote value cannot be read or
 * has a row without an id. DefaultPackDatas lists the rows, and the small factories below fill in
 * the fields that packs of one kind share. The meaning of reward changes with the kind: an amount
 * for coins and boosters, ad-free days for special and remove-ads packs, and a tier for VIP plans.
 */
using Solitaire.Platform.Purchases;
using Solitaire.Store.Vip;

namespace Solitaire.Store;

public sealed partial class ProductList
{
    /// <summary>
    /// Goes into PackData.type, where the larger booster packs of 100 and 200 use it. The other
    /// packs keep 0, the normal size.
    /// </summary>
    private const int MediumTile = 1;
    /// <summary>
    /// Zero is also what reward holds when a row leaves it out, so the "Remove Ads" row is for good
    /// without saying so.
    /// </summary>
    private const int ForGood = 0;
    /// <summary>
    /// A special pack that leaves ads alone has to pass this. Zero would remove them for good.
    /// </summary>
    private const int NoDays = -1;

    /// <summary>
    /// Each read builds a new list of new rows, so a caller that changes its copy does not alter
    /// the defaults. The order counts: Packs and Products keep it, and so does GetPacksByCategory
    /// within a category. To sell another product by default, add its id to IAPConstants and a row
    /// here.
    /// </summary>
    public static List<PackData> DefaultPackDatas =>
        [
            Coins(IAPConstants.COINS_PACK200, "coinsPack200", 200),
            Coins(IAPConstants.COINS_PACK1K, "coinsPack1k", 1100),
            Coins(IAPConstants.COINS_PACK4500, "coinsPack4500", 4500),
            Boosters(IAPConstants.WAND_PACK10, PackCategory.Wand, 10),
            Boosters(IAPConstants.WAND_PACK25, PackCategory.Wand, 25),
            Boosters(IAPConstants.WAND_PACK50, PackCategory.Wand, 50),
            Boosters(IAPConstants.WAND_PACK100, PackCategory.Wand, 100, MediumTile),
            Boosters(IAPConstants.WAND_PACK200, PackCategory.Wand, 200, MediumTile),
            Boosters(IAPConstants.JOKER_PACK10, PackCategory.Joker, 10),
            Boosters(IAPConstants.JOKER_PACK25, PackCategory.Joker, 25),
            Boosters(IAPConstants.JOKER_PACK50, PackCategory.Joker, 50),
            Boosters(IAPConstants.JOKER_PACK100, PackCategory.Joker, 100, MediumTile),
            Boosters(IAPConstants.JOKER_PACK200, PackCategory.Joker, 200, MediumTile),
            Boosters(IAPConstants.HINT_PACK50, PackCategory.Hint, 50),
            Boosters(IAPConstants.HINT_PACK125, PackCategory.Hint, 125),
            Boosters(IAPConstants.HINT_PACK300, PackCategory.Hint, 300),
            new()
            {
                id = IAPConstants.REMOVE_ADS,
                name = "Remove Ads",
                description = "Remove All Banner, Interstitial and App Open Ads.",
                productType = ProductType.NonConsumable,
                cat = PackCategory.RemoveAds,
            },
            // It gives a week, whatever its name says.
            new()
            {
                id = IAPConstants.REMOVE_ADS_3_DAYS,
                name = "Remove Ads For 3 Days",
                description = "Remove all Banner and Pop-up Ads for 3 Days",
                reward = 7,
                cat = PackCategory.RemoveAds,
                packPrefabIndex = 1,
            },
            Special(
                IAPConstants.STARTER_PACK_KINGS,
                "King's Treasure Pack",
                "Disable all Ads and Get 100 Coins, 2 Joker Cards and 5 Magic Wands",
                "100C,5W,2J",
                adFreeDays: ForGood,
                tile: 0
            ),
            Special(
                IAPConstants.STARTER_SUPREME,
                "Solitaire Supreme Pack",
                "Disable Ads for 3 Days and Get 50 Coins, 2 Magic Wands",
                "2W,50C",
                adFreeDays: 3,
                tile: 1
            ),
            Special(
                IAPConstants.BEGINNERS_PACK,
                "Beginner’s Pack",
                "Disable Ads for 1 Day, Get 10 Jokers, 10 Wands, 20 Hints, and 200 Coins",
                "10J,10W,20H,200C",
                adFreeDays: 1,
                tile: 2
            ),
            Special(
                IAPConstants.BOOSTER_BONANZA,
                "Booster Bonanza Pack",
                "Get 50 Jokers, 50 Wands, 50 Hints",
                "50J,50W,50H",
                adFreeDays: NoDays,
                tile: 3
            ),
            Special(
                IAPConstants.PREMIUM_PLAYER,
                "Premium Player Pack",
                "Disable Ads for 3 Days, Get 1000 Coins, 20 Jokers, 20 Wands, 50 Hints",
                "1000C,20J,20W,50H",
                adFreeDays: 3,
                tile: 4
            ),
            VipPlan(IAPConstants.VIP_WEEKLY, "vipweekly"),
            VipPlan(IAPConstants.VIP_MONTHLY, "VIP Club - Monthly"),
            VipPlan(IAPConstants.VIP_YEARLY, "VIP Club - Yearly"),
            new()
            {
                id = IAPConstants.GOLDEN_PASS,
                name = "GOLDEN PASS",
                productType = ProductType.Subscription,
                cat = PackCategory.GoldenPass,
            },
            new()
            {
                id = IAPConstants.SPIN_WHEEL_1,
                name = "Spin Wheel",
                cat = PackCategory.Other,
            },
        ];

    /// <summary>
    /// The text, the reward string and the amount all come from one number, so they cannot drift
    /// apart: 200 gives "Get 200 Coins", "200C" and 200. The name is passed in because it does not
    /// follow the amount: "coinsPack1k" pays 1100.
    /// </summary>
    private static PackData Coins(string id, string name, int amount) =>
        new()
        {
            id = id,
            name = name,
            description = $"Get {amount} Coins",
            rewardInStr = $"{amount}C",
            reward = amount,
            cat = PackCategory.Coins,
        };

    /// <summary>
    /// The name of the enum member makes the texts and its first letter makes the reward code: Wand
    /// and 10 give "WandPack10", "Get 10 Wands" and "10W". Renaming a member of PackCategory would
    /// therefore change what a pack is called, and a new first letter would change what it pays.
    /// </summary>
    private static PackData Boosters(string id, PackCategory kind, int amount, int tileSize = 0) =>
        new()
        {
            id = id,
            name = $"{kind}Pack{amount}",
            description = $"Get {amount} {kind}s",
            rewardInStr = $"{amount}{kind.ToString()[0]}",
            reward = amount,
            cat = kind,
            type = tileSize,
        };

    /// <summary>
    /// The description is written by hand, and nothing checks it against rewards or adFreeDays, so
    /// change all three together. The rewards text is split at its commas, with the letter of each
    /// item naming its kind, as in "2W,50C". The days go into reward, and tile chooses which of the
    /// section's tiles shows the pack.
    /// </summary>
    private static PackData Special(
        string id,
        string name,
        string description,
        string rewards,
        int adFreeDays,
        int tile
    ) =>
        new()
        {
            id = id,
            name = name,
            description = description,
            productType = ProductType.NonConsumable,
            rewardInStr = rewards,
            reward = adFreeDays,
            cat = PackCategory.Special,
            packPrefabIndex = tile,
        };

    /// <summary>
    /// The plans share one tier, so in this table only their id and name tell them apart. The
    /// length of a plan is not stored here.
    /// </summary>
    private static PackData VipPlan(string id, string name) =>
        new()
        {
            id = id,
            name = name,
            productType = ProductType.Subscription,
            reward = (int)SubscriptionType.TIER_1,
            cat = PackCategory.Premium,
        };
}
