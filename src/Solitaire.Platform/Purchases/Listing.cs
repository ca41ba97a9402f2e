namespace Solitaire.Platform.Purchases;

/// <summary>A row of the local service's price list. A subscription has a length, in days or in months.</summary>
public sealed record Listing(string Title, decimal Price, string Currency = "USD", int Days = 0, int Months = 0)
{
    public ProductMetadata Metadata => new(Title, Price, Currency);

    public static IReadOnlyDictionary<string, Listing> ReadShipped() =>
        Json.Read<Dictionary<string, Listing>>(Assets.ReadText("store/products.json"))!;

    public DateTime EndFrom(DateTime start) => start.AddMonths(Months).AddDays(Days);
}
