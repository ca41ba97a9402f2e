/*
 * Turns game, purchase and ad moments into attribution events with text parameters. Events go
 * through Track, which swaps the event's name for the configured token and hands it to the SDK if
 * one is registered. Product purchases take two steps: a method such as RecordCoinsIAP returns an
 * event name without sending anything, and that name is meant for RecordCustomIAPEvent, which
 * sends it with the price and transaction.
 */
using System.Globalization;
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Attribution;

namespace Solitaire.Services.Attribution;

// Games, purchases and ads. Events are named here; the settings turn a name into the service's token.
public sealed partial class AdjustSetup
{
    public const string APP_OPEN = nameof(APP_OPEN);
    public const string AD_WATCH = nameof(AD_WATCH);
    public const string INT_AD_WATCH = nameof(INT_AD_WATCH);
    public const string RWD_AD_WATCH = nameof(RWD_AD_WATCH);
    public const string REMOVE_ADS_PERMANENT_SUCCESS = nameof(REMOVE_ADS_PERMANENT_SUCCESS);
    public const string REMOVE_ADS_TEMP_SUCCESS = nameof(REMOVE_ADS_TEMP_SUCCESS);
    public const string KINGS_TREASURE = nameof(KINGS_TREASURE);
    public const string SUPREME_PACK = nameof(SUPREME_PACK);

    public void RecordGameStarted(BasicEventData game, string gameEvent) =>
        Track("GAME_STARTED", new() { { "gameId", game.gameId }, SeedAndEvent(game, gameEvent) });

    public void TriggerGameWinEvent(BasicEventData game, string gameEvent) =>
        Track(
            "GAME_WON",
            new()
            {
                { "gameId", game.gameId },
                { "score", game.score },
                { "moves", game.moves },
                { "time", game.time },
                { "progress", game.completionPercentage },
                SeedAndEvent(game, gameEvent),
            }
        );

    public void RecordInitiateCheckout(
        string productId,
        string name,
        decimal price,
        string currencyCode,
        int quantity
    ) => Track("CHECKOUT", Order(productId, name, price, currencyCode, quantity));

    public void RecordOrderCancelled(
        string productId,
        string name,
        decimal price,
        string currencyCode,
        int quantity,
        string reason
    ) =>
        Track("ORDER_CANCELLED", new() { Order(productId, name, price, currencyCode, quantity), { "reason", reason } });

    /// <summary>
    /// The general purchase event takes the same path as the product events, with a fixed name that
    /// is never empty.
    /// </summary>
    public void RecordPurchase(
        string productId,
        string name,
        decimal price,
        string currencyCode,
        int quantity,
        string transactionId,
        string purchaseToken
    ) => RecordCustomIAPEvent("PURCHASE", productId, name, currencyCode, quantity, transactionId, purchaseToken, price);

    /// <param name="eventToken">A product's own event, from the methods below. Without one nothing is sent.</param>
    public void RecordCustomIAPEvent(
        string? eventToken,
        string productId,
        string name,
        string currencyCode,
        int quantity,
        string transactionId,
        string purchaseToken,
        decimal price
    )
    {
        // A tier without an event yields null from OfTier, and the purchase then ends here unsent.
        if (string.IsNullOrEmpty(eventToken))
            return;
        // The price travels in Purchase, with its currency and transaction, and not among the
        // callback parameters as it does for CHECKOUT. The decimal is converted to a double on the
        // way.
        Track(
            new(eventToken)
            {
                CallbackParameters = AsText(
                    new()
                    {
                        { "productId", productId },
                        { "name", name },
                        { "quantity", quantity },
                    }
                ),
                Purchase = new((double)price, currencyCode, transactionId, purchaseToken),
            }
        );
    }

    /// <summary>
    /// Tiers count from 0: tier 1 returns IAP_COIN_1100, while 3 or -1 returns null.
    /// </summary>
    public string? RecordCoinsIAP(int tier) => OfTier(tier, "IAP_COIN_200", "IAP_COIN_1100", "IAP_COIN_4500");

    public string? RecordJokerIAP(int tier) => OfTier(tier, "IAP_JOKER_10", "IAP_JOKER_25", "IAP_JOKER_50");

    public string? RecordWandsIAP(int tier) => OfTier(tier, "IAP_WAND_10", "IAP_WAND_25", "IAP_WAND_50");

    /// <summary>
    /// Returns the name and sends nothing, like the three methods after it.
    /// </summary>
    public string RecordPermRemoveAdsSuccess() => REMOVE_ADS_PERMANENT_SUCCESS;

    public string RecordTempRemoveAdsSuccess() => REMOVE_ADS_TEMP_SUCCESS;

    public string RecordKingsTreasurePurchased() => KINGS_TREASURE;

    public string RecordSupremePackPurchased() => SUPREME_PACK;

    /// <summary>
    /// One ad gives a revenue record, a general AD_WATCH and, for the interstitial and rewarded
    /// formats, one more event. Null is ignored.
    /// </summary>
    public void RecordAdRevenue(AdInfo? ad)
    {
        if (ad is null)
            return;
        // This call goes straight to the SDK, so the token table plays no part in it.
        Sdk.TrackAdRevenue(
            new(
                "applovin_max_sdk",
                ad.Revenue,
                EventLogger.AdCurrency,
                ad.NetworkName,
                ad.NetworkPlacement,
                ad.AdUnitIdentifier
            )
        );
        // The same map serves as callback and partner parameters, so a key added here reaches
        // both.
        var earned = AsText(new() { { "revenue", ad.Revenue }, { "currency", EventLogger.AdCurrency } });
        Track(new(AD_WATCH) { CallbackParameters = earned, PartnerParameters = earned });
        TrackIf(ad.AdFormat == AdFormatCodes.Interstitial, INT_AD_WATCH);
        TrackIf(ad.AdFormat == AdFormatCodes.Rewarded, RWD_AD_WATCH);
    }

    /// <summary>
    /// A missing SDK drops the event quietly. A name absent from EventTokens is sent as its own
    /// token, so an unlisted GAME_WON goes out as GAME_WON. A name mapped to an empty string is not
    /// sent, which lets the settings silence an event.
    /// </summary>
    private static void Track(TrackedEvent named)
    {
        if (App.Current.Find<IAttributionSdk>() is not { } sdk)
            return;
        var token = ServiceSettings.Current.Attribution.EventTokens.GetValueOrDefault(named.Token, named.Token);
        if (!string.IsNullOrEmpty(token))
            sdk.Track(named with { Token = token });
    }

    private static void Track(string name, EventMap parameters) =>
        Track(new(name) { CallbackParameters = AsText(parameters) });

    /// <summary>
    /// The name is built before the test, so callers may pass one that belongs to no event as long
    /// as isDue is false.
    /// </summary>
    private static void TrackIf(bool isDue, string name)
    {
        if (isDue)
            Track(new(name));
    }

    private static EventMap SeedAndEvent(BasicEventData game, string gameEvent) =>
        new()
        {
            { "seed", game.gameSeed },
            { "difficulty", game.difficulty },
            { "game_event", gameEvent },
        };

    private static EventMap Order(string productId, string name, decimal price, string currencyCode, int quantity) =>
        new()
        {
            { "productId", productId },
            { "name", name },
            { "price", price },
            { "currencyCode", currencyCode },
            { "quantity", quantity },
        };

    /// <summary>
    /// Values are written with the invariant culture, so 4.99 stays "4.99" on a device that uses
    /// decimal commas. A null value becomes an empty string.
    /// </summary>
    private static EventMap AsText(EventMap parameters)
    {
        EventMap texts = [];
        foreach (var (key, value) in parameters)
            texts.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        return texts;
    }

    private static string? OfTier(int tier, params string[] names) => names.ElementAtOrDefault(tier);
}
