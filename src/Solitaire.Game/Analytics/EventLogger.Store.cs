/*
 * Reports purchases, VIP and golden pass steps, and coin movements. Most methods build one
 * EventMap and hand it to LogEvent, which reaches app analytics and the social service, or to
 * LogEventAll, which adds product analytics. A successful purchase goes round both and calls the
 * sinks one by one, because each takes its own event name and fields.
 */
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Store;

namespace Solitaire.Analytics;

// Purchases and coins.
public sealed partial class EventLogger
{
    /// <param name="pricePoint">The price as the store shows it.</param>
    public void RecordIapInitiated(string iapId, string pricePoint, int source) =>
        LogEvent(
            "IAP_INITIATE",
            new()
            {
                { "iap_id", iapId },
                { "price_point", pricePoint },
                GetBasicData().Block,
                { "source", source },
            }
        );

    /// <summary>Of a purchase's identifiers only the order id is ever sent.</summary>
    public void RecordIapSuccessful(string iapId, decimal price, string currency, string orderId)
    {
        // Read once, so that both maps below describe the same moment.
        var block = GetBasicData().Block;

        // The price is cast because Typed keeps doubles as numbers but has no case for decimal,
        // which would fall through to ToParameter and arrive as text.
        var typed = new EventMap
        {
            { "item_id", iapId },
            { "value", (double)price },
            { "currency", currency },
            block,
        };
        // The order id goes in just before "replay", a key that the basic block has to supply.
        typed.Insert(typed.IndexOf("replay"), "transaction_id", orderId);
        SendToApp(IAppAnalytics.PurchaseEvent, Typed(typed));

        // The social service and product analytics share this map, so the order id must be
        // inserted before either send.
        var values = new EventMap
        {
            { "iap_id", iapId },
            { "price_point", (double)price },
            { "currency", currency },
            block,
        };
        values.Insert(values.IndexOf("boosters_used"), "order_id", orderId);
        SendToSocial(social => social.LogPurchase(price, currency, values));
        AmplitudeSDKHandler.LogEvent("IAP_SUCCESS", values);
    }

    public void RecordIAPFailure(string iapId, string pricePoint, int reason, string? orderId)
    {
        var values = new EventMap
        {
            { "iap_id", iapId },
            { "price_point", pricePoint },
            { "reason", reason },
            { "order_id", orderId },
            GetBasicData().Block,
        };
        // Only app analytics receives the order id, and a null one arrives there as empty text.
        // The other two sinks get the values without that entry.
        LogEventAll("IAP_FAIL", Typed(values), values.Without("order_id"));
    }

    public void RecordVipVisit(BasicEventData basic) =>
        LogEventAll("VIP_VISIT", new() { basic.Block, basic.SeedAndId });

    /// <param name="frequency">VIP purchases on this device, this one included.</param>
    public void RecordPremiumSubscriptionPurchased(string productId, int frequency)
    {
        // An id that matches none of the three plans is sent unchanged as the duration.
        var duration = productId switch
        {
            IAPConstants.VIP_WEEKLY => "1week",
            IAPConstants.VIP_MONTHLY => "1month",
            IAPConstants.VIP_YEARLY => "12months",
            _ => productId,
        };
        LogEventAll("VIP_PURCHASE", new() { { "duration", duration }, { "frequency", frequency } });
    }

    public void RecordGoldenPassPurchaseStart() => LogEventNoParams("golden_pass_purchase_button_tapped");

    public void RecordGoldenPassPurchaseCompleted() => LogEventNoParams("golden_pass_purchase_completed");

    /// <param name="tier">Counted from 1.</param>
    public void RecordGoldenPassTierCompleted(int tier) => LogEventNoParams($"golden_pass_tier{tier}_completed");

    /// <summary>
    /// The total is read at the moment of the call and is 0 while no EconomyHandler is live.
    /// </summary>
    public void RecordCoinsEarned(int coins, bool adWatched, string source) =>
        LogEvent(
            "COINS_EARN",
            new()
            {
                { "coins", coins },
                { "ad_watched", Flag(adWatched) },
                { "source", source },
                { "total_earned", EconomyHandler.Live?.GetTotalCoinsEarned() ?? 0 },
            }
        );

    public void RecordCoinsSpent(int coins, string source) =>
        LogEvent(
            "COINS_SPEND",
            new()
            {
                { "coins", coins },
                { "total_spent", EconomyHandler.Live?.GetTotalCoinsSpent() ?? 0 },
                { "source", source },
            }
        );
}
