/*
 * Keeps running totals of what the player has spent in preferences, and reports the request,
 * failure or success of a purchase to the game's own events, the event logger and attribution. The
 * methods are static and share no state but the stored totals. Prices and currencies come from the
 * product's store metadata, whereas dollar amounts come from a remotely configured table keyed by
 * product id. A successful order also goes to revenue analytics and, through a lookup by id, to a
 * custom attribution event.
 */
using Solitaire.Ads.Revenue;
using Solitaire.Analytics;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Store;

// What analytics and attribution hear of a purchase, and the totals spent.
public sealed partial class StoreHandler
{
    /// <summary>
    /// Names under which the totals are stored. Changing one cuts the game off from the total
    /// already saved under the old name.
    /// </summary>
    private const string RevenueKey = "iap_revenue";
    private const string CurrencyKey = "iap_currency";
    private const string RevenueUsdKey = "iap_revenue_USD";

    public static double GetIAPRevenueUSD() => Prefs.GetFloat(RevenueUsdKey);

    /// <summary>
    /// An id missing from the table gives 0, so its purchase adds nothing to the dollar total and
    /// is logged with a dollar price of 0.
    /// </summary>
    private static float UsdPriceOf(string id) => RemoteConfigConstants.IapPricingUSD.GetValueOrDefault(id);

    private static void AddRevenue(Product product)
    {
        // One sum, in whatever currencies were charged.
        Prefs.SetFloat(RevenueKey, Prefs.GetFloat(RevenueKey) + (float)product.metadata.localizedPrice);
        // Overwritten by each purchase, so it names the currency of the latest one and not of the
        // whole sum.
        Prefs.SetString(CurrencyKey, product.metadata.isoCurrencyCode);
        Prefs.SetFloat(RevenueUsdKey, Prefs.GetFloat(RevenueUsdKey) + UsdPriceOf(product.definition.id));
        // Comes after the dollar total is stored, because the value sent is read back from
        // preferences and has to include this purchase: with 4.99 stored and a product of 1.99,
        // about 6.98 is sent.
        Log.Guard(() => ThresholdBasedRevenue.CalculateAndSendIAPEvent(GetIAPRevenueUSD()));
    }

    /// <summary>
    /// Each of the three plan ids has a user property of its own. An id that matches none of them
    /// is passed over without a word.
    /// </summary>
    private static void ReportPlan(string id, bool isActive)
    {
        if (id == IAPConstants.VIP_WEEKLY)
            UserProperties.Instance.SetVIPTier1UserProp(isActive);
        else if (id == IAPConstants.VIP_MONTHLY)
            UserProperties.Instance.SetVIPTier2UserProp(isActive);
        else if (id == IAPConstants.VIP_YEARLY)
            UserProperties.Instance.SetVIPTier3UserProp(isActive);
    }

    private static void ReportRequest(Product product, int source)
    {
        var (id, (title, price, currency)) = (product.definition.id, product.metadata);
        // The first argument, which carries the transaction id on failure and the order id on
        // success, is empty for a request. The source travels as text in the last one.
        GameFlowEvents.Instance.OnIAPInit.Raise(new("", id, price, currency, isFailed: false, "", $"{source}"));
        EventLogger.Instance.RecordIapInitiated(id, product.metadata.localizedPriceString, source);
        AdjustSetup.Instance.RecordInitiateCheckout(id, title, price, currency, quantity: 1);
    }

    private static void ReportFailure(Product product, PurchaseFailureReason reason)
    {
        var (id, (title, price, currency)) = (product.definition.id, product.metadata);
        GameFlowEvents.Instance.OnIAPFailed.Raise(
            new(product.transactionID, id, price, currency, isFailed: true, $"{reason}", "")
        );
        // The logger takes the reason as its integer value, while the event above and the
        // attribution call below take its name, so renumbering or renaming the reasons changes
        // what is reported.
        EventLogger.Instance.RecordIAPFailure(
            id,
            product.metadata.localizedPriceString,
            (int)reason,
            product.transactionID
        );
        AdjustSetup.Instance.RecordOrderCancelled(id, title, price, currency, quantity: 1, $"{reason}");
    }

    private static void ReportSuccess(Order order)
    {
        var (id, (title, price, currency), receipt) = (order.Entry.id, order.Product.metadata, order.Receipt);
        // The receipt's quantity counts only for a consumable: a receipt for 3 is passed to
        // RecordPurchase as 3 for a consumable, and as 1 for any other type.
        var quantity = order.Entry.type == ProductType.Consumable ? receipt.quantity : 1;
        var attribution = AdjustSetup.Instance;

        GameFlowEvents.Instance.OnIAPComplete.Raise(new(order.Id, id, price, currency, isFailed: false, title, ""));
        EventLogger.Instance.RecordIapSuccessful(id, price, currency, receipt.orderId);
        attribution.RecordPurchase(id, title, price, currency, quantity, receipt.orderId, receipt.purchaseToken);
        AmplitudeSDKHandler.LogIAPRevenue(id, UsdPriceOf(id), order.Product.receipt, []);
        attribution.RecordCustomIAPEvent(
            EventTokenOf(id, attribution),
            id,
            title,
            currency,
            receipt.quantity,
            receipt.orderId,
            receipt.purchaseToken,
            price
        );
    }

    /// <summary>
    /// Packs of one kind are told apart by an index that rises with their size, so COINS_PACK1K
    /// asks for RecordCoinsIAP(1). An id that is not listed, such as a VIP plan, gives null, and
    /// the custom event is still recorded with that null.
    /// </summary>
    private static string? EventTokenOf(string id, AdjustSetup attribution) =>
        id switch
        {
            IAPConstants.COINS_PACK200 => attribution.RecordCoinsIAP(0),
            IAPConstants.COINS_PACK1K => attribution.RecordCoinsIAP(1),
            IAPConstants.COINS_PACK4500 => attribution.RecordCoinsIAP(2),
            IAPConstants.JOKER_PACK10 => attribution.RecordJokerIAP(0),
            IAPConstants.JOKER_PACK25 => attribution.RecordJokerIAP(1),
            IAPConstants.JOKER_PACK50 => attribution.RecordJokerIAP(2),
            IAPConstants.WAND_PACK10 => attribution.RecordWandsIAP(0),
            IAPConstants.WAND_PACK25 => attribution.RecordWandsIAP(1),
            IAPConstants.WAND_PACK50 => attribution.RecordWandsIAP(2),
            IAPConstants.REMOVE_ADS => attribution.RecordPermRemoveAdsSuccess(),
            IAPConstants.REMOVE_ADS_3_DAYS => attribution.RecordTempRemoveAdsSuccess(),
            IAPConstants.STARTER_SUPREME => attribution.RecordSupremePackPurchased(),
            IAPConstants.STARTER_PACK_KINGS => attribution.RecordKingsTreasurePurchased(),
            _ => null,
        };
}
