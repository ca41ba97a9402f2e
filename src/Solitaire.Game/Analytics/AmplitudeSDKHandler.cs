/*
 * Forwards events, user properties and revenue to the product analytics service stored in Default.
 * The static methods reach it through a null check, so a call made before a service is set does
 * nothing and is not kept for later.
 */
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;

namespace Solitaire.Analytics;

/// <summary>The way to product analytics. Until that has been started, whatever is sent here is dropped.</summary>
public sealed class AmplitudeSDKHandler : PerRun<AmplitudeSDKHandler>
{
    private IProductAnalytics? _service;

    public static IProductAnalytics? Default
    {
        get => Instance._service;
        set => Instance._service = value;
    }

    /// <summary>
    /// An empty map is passed on as null, so the service sees no difference between no properties
    /// and none given.
    /// </summary>
    public static void LogEvent(string name, EventMap? properties = null) =>
        Default?.LogEvent(name, properties is { Count: > 0 } ? properties : null);

    public static void SetUserProperty(string name, string value) => Default?.SetUserProperty(name, value);

    public static void LogIAPRevenue(string productId, double price, string? receipt, EventMap properties) =>
        Default?.LogRevenue(new("IAP", productId, Quantity: 1, price, receipt, properties));

    /// <summary>
    /// Carries the same properties as the ad_impression event of EventLogger, since both use
    /// Describe.
    /// </summary>
    public static void LogAdRevenue(AdInfo ad) =>
        Default?.LogRevenue(
            new("ad_impression", ProductId: null, Quantity: 1, ad.Revenue, Receipt: null, EventLogger.Describe(ad))
        );

    public void SwitchToEUMode() => _service?.SwitchToEuZone();
}
