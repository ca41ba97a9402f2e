/*
 * Writes product analytics calls to the journal, with setup and zone changes as notes and the rest
 * as events or properties. Of the setup, just the user id is written.
 */
namespace Solitaire.Platform.Analytics;

internal sealed class LocalProductAnalytics(Journal journal) : IProductAnalytics
{
    public void Initialize(IProductAnalytics.Setup setup) =>
        journal.Note("started", new() { { "user", setup.UserId } });

    public void SwitchToEuZone() => journal.Note("zone", new() { { "zone", "EU" } });

    public void LogEvent(string name, EventMap? properties) => journal.Event(name, properties);

    public void SetUserProperty(string name, string value) => journal.Property(name, value);

    /// <summary>
    /// The receipt is left out of the entry. Properties come last, so they override a fixed key of
    /// the same name.
    /// </summary>
    public void LogRevenue(IProductAnalytics.Revenue revenue) =>
        journal.Event(
            "revenue",
            new()
            {
                { "revenueType", revenue.Type },
                { "productId", revenue.ProductId },
                { "quantity", revenue.Quantity },
                { "price", revenue.Price },
                revenue.Properties,
            }
        );
}
