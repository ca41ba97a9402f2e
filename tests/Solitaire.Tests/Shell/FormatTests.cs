/*
 * Pins down the shell's text helpers for stored dates, coin counts, countdowns and store prices.
 * The constructor sets the invariant culture before each test so that the machine's own does not
 * matter; the price test then switches cultures itself.
 */
using System.Globalization;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tests.Shell;

public sealed class FormatTests
{
    public FormatTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Fact]
    public void A_stored_day_passes_at_the_local_midnight_that_ends_it()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        // One second before midnight at UTC+9 is 14:59:59 in UTC. The next second ends the local
        // day only, so a check against the UTC day would fail.
        var clock = new SettableClock(new DateTimeOffset(2025, 3, 7, 23, 59, 59, zone.BaseUtcOffset), zone);
        using var app = new App(clock, seed: 1);
        var day = Clock.Now.ConvertDateToString();

        Assert.Equal("3/7/2025", day);
        Assert.False(MyUtils.IsDayPassed(day));
        clock.UtcNow += TimeSpan.FromSeconds(1);
        Assert.True(MyUtils.IsDayPassed(day));
        // Unreadable or impossible dates count as not passed, whereas ParseDate throws on them.
        Assert.All(
            ["", "NULL", "3/7", "2/30/2020", "13/1/2020", "1/1/0"],
            text => Assert.False(MyUtils.IsDayPassed(text))
        );
        Assert.Throws<FormatException>(() => MyUtils.ParseDate("2/30/2020"));
    }

    /// <summary>
    /// Whole multiples carry no decimal and others carry one. The unit is chosen before rounding,
    /// so 999,999 becomes 1000.0k and not 1m.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1500, "1.5k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(2_500_000, "2.5m")]
    [InlineData(1_000_000_000, "1b")]
    public void Coins_are_shortened(int coins, string text) => Assert.Equal(text, MyUtils.CoinsToString(coins));

    /// <summary>
    /// Fixed formats drop larger units instead of folding them in: a day and two hours print as
    /// 02h, not 26h. Smart formats start at the largest unit in use.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", TimerFormatType.days, "1d 02h 03m 04s")]
    [InlineData("1.02:03:04", TimerFormatType.hours, "02h 03m 04s")]
    [InlineData("1.02:03:04", TimerFormatType.minutes, "03m 04s")]
    [InlineData("1.02:03:04", TimerFormatType.smart_2, "01d 02h")]
    [InlineData("2.00:00:09", TimerFormatType.smart_3, "02d 00h 00m")]
    [InlineData("00:05:07", TimerFormatType.smart_3, "05m 07s")]
    [InlineData("00:00:00.4", TimerFormatType.smart_3, "0h 0m 0s")]
    public void Countdowns_are_printed(string span, TimerFormatType format, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).FormatTimer(format));

    /// <summary>
    /// In these rows two digits after the last separator make it a decimal mark and three make it a
    /// grouping mark. A currency sign is returned only when it leads.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "$", 4.99f)]
    [InlineData("4,99 €", "", 4.99f)]
    [InlineData("Rs 1,299.00", "Rs ", 1299)]
    [InlineData("Rs. 99", "Rs. ", 99)]
    [InlineData("1.299,50 €", "", 1299.5f)]
    [InlineData("1\u00a0299,50 ₽", "", 1299.5f)]
    [InlineData("¥1,200", "¥", 1200)]
    [InlineData("Rp 1.500.000", "Rp ", 1_500_000)]
    [InlineData("Free...", "", 0)]
    public void A_price_reads_the_same_in_every_culture(string price, string currency, float value)
    {
        // With the separators swapped, parsing 4.99 by the current culture would give 499.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaCulture.NumberFormat.NumberDecimalSeparator, commaCulture.NumberFormat.NumberGroupSeparator) = (",", ".");

        Assert.All(
            [CultureInfo.InvariantCulture, commaCulture],
            culture =>
            {
                CultureInfo.CurrentCulture = culture;
                Assert.Equal((currency, value), MyUtils.SeparateCurrencyAndValue(price));
            }
        );
    }
}
