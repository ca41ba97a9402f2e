using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    private const int DigitsInAGroup = 3;

    /// <summary>A coin amount that fits a small label: "999", "1.5k", "2m".</summary>
    public static string CoinsToString(int coins) =>
        coins switch
        {
            < 1_000 => coins.ToString(CultureInfo.InvariantCulture),
            < 1_000_000 => NumberToString(coins / 1e3f) + "k",
            < 1_000_000_000 => NumberToString(coins / 1e6f) + "m",
            _ => NumberToString(coins / 1e9f) + "b",
        };

    public static string NumberToString(float value) => value.ToString(float.IsInteger(value) ? "F0" : "F1");

    /// <summary>
    /// Splits a store's price into what stands before the number, and the number. The store writes prices in its own
    /// country's way, so the device's culture has no say in what a dot or a comma means.
    /// </summary>
    public static (string Currency, float Value) SeparateCurrencyAndValue(string? price)
    {
        if (price is null || PriceNumber().Match(price) is not { Success: true } match)
            return ("", 0);

        var number = match.Value;
        var point = DecimalPointOf(number);
        var digits = string.Concat(
            number.Select(
                (c, i) =>
                    i == point ? "."
                    : char.IsAsciiDigit(c) ? $"{c}"
                    : ""
            )
        );
        return (price[..match.Index], float.Parse(digits, CultureInfo.InvariantCulture));
    }

    /// <summary>The place of the decimal mark, or -1 when every mark only groups digits, as in "1,200".</summary>
    private static int DecimalPointOf(string number)
    {
        var last = number.LastIndexOfAny(['.', ',']);
        if (last < 0 || number.IndexOf(number[last]) != last)
            return -1;
        var isOnlyMark = number[..last].All(char.IsAsciiDigit);
        var looksLikeGroup = isOnlyMark && number.Length - last - 1 == DigitsInAGroup && number[0] != '0';
        return looksLikeGroup ? -1 : last;
    }

    [GeneratedRegex(@"[0-9]+(?:[.,][0-9]+|[\s'’][0-9]{3}(?![0-9]))*")]
    private static partial Regex PriceNumber();
}
