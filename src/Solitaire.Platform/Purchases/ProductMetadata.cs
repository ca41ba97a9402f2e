/*
 * Holds a product's title and price, and turns amounts into price text with a currency prefix.
 */
using System.Globalization;

namespace Solitaire.Platform.Purchases;

public sealed record ProductMetadata(string localizedTitle, decimal localizedPrice, string isoCurrencyCode)
{
    public string localizedPriceString => Format(localizedPrice);

    /// <summary>Writes an amount in the product's currency: "$2.99", "CHF 2.99".</summary>
    public string Format(decimal amount)
    {
        var sign = isoCurrencyCode switch
        {
            "USD" => "$",
            "EUR" => "€",
            "GBP" => "£",
            var code => code + " ",
        };
        // Two decimals and a point, whatever the system's culture: 3 in EUR gives "€3.00".
        return sign + amount.ToString("F2", CultureInfo.InvariantCulture);
    }
}
