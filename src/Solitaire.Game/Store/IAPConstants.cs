/*
 * Holds the product ids that tie the pack table, the purchase calls and the ownership checks
 * together. ProductList finds a product by an exact match on these strings, so a changed value no
 * longer matches a remote pack row or a purchase made under the old id.
 */
namespace Solitaire.Store;

/// <summary>The identifiers that the purchase service knows the products by.</summary>
public static class IAPConstants
{
    public const string REMOVE_ADS = "zevo.solitaire.removeads";
    public const string STARTER_PACK = "zevo.solitaire.starterpack1";
    public const string COINS_PACK4500 = "zevo.solitaire.coins4500";
    /// <summary>
    /// The default pack under this id pays 1100 coins, not 1000.
    /// </summary>
    public const string COINS_PACK1K = "zevo.solitaire.coins1k";
    public const string COINS_PACK200 = "zevo.solitaire.coins200";
    public const string JOKER_PACK5 = "zevo.solitaire.jokerpack5";
    public const string JOKER_PACK10 = "zevo.solitaire.jokerpack10";
    public const string JOKER_PACK25 = "zevo.solitaire.jokerpack25";
    public const string JOKER_PACK50 = "zevo.solitaire.jokerpack50";
    /// <summary>
    /// Some ids have no "solitaire" part, so an id cannot be built from a pattern and has to be
    /// taken from here.
    /// </summary>
    public const string JOKER_PACK100 = "zevo.jokerpack100";
    public const string JOKER_PACK200 = "zevo.jokerpack200";
    public const string WAND_PACK10 = "zevo.solitaire.wandpack10";
    public const string WAND_PACK25 = "zevo.solitaire.wandpack25";
    public const string WAND_PACK50 = "zevo.solitaire.wandpack50";
    public const string WAND_PACK100 = "zevo.wandpack100";
    public const string WAND_PACK200 = "zevo.wandpack200";
    public const string HINT_PACK50 = "zevo.hintpack50";
    public const string HINT_PACK125 = "zevo.hintpack125";
    public const string HINT_PACK300 = "zevo.hintpack300";
    /// <summary>
    /// The default pack gives 7 days, despite the id.
    /// </summary>
    public const string REMOVE_ADS_3_DAYS = "zevo.solitaire.removeads3days";
    public const string STARTER_PACK_KINGS = "zevo.solitaire.kingstreasure";
    /// <summary>
    /// Owning this pack also marks the 3-day offer in RemoveAdsPopup as purchased.
    /// </summary>
    public const string STARTER_SUPREME = "zevo.solitaire.starterpacksupreme";
    public const string BEGINNERS_PACK = "zevo.beginnerspack";
    public const string BOOSTER_BONANZA = "zevo.boosterbonanzapack";
    public const string PREMIUM_PLAYER = "zevo.premiumplayerpack";
    public const string SPIN_WHEEL_1 = "zevo.solitaire.spinwheel1";
    public const string VIP_WEEKLY = "zevo.vipweekly";
    public const string VIP_MONTHLY = "zevo.vipmonthly";
    public const string VIP_YEARLY = "zevo.vipyearly";
    public const string GOLDEN_PASS = "zevo.goldenpass";
}
