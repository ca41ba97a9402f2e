/*
 * Turns dates, numbers and time spans into text, for storage or for timer labels. FormatTimer
 * picks a fixed layout or passes the smart formats to LargestUnits.
 */
using System.Globalization;
using Solitaire.Shell.Timers;

namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    /// <summary>The form in which a calendar day is stored: "3/7/2025" is 7 March.</summary>
    public static string ConvertDateToString(this DateTime date) => $"{date.Month}/{date.Day}/{date.Year}";

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 2.5 gives "2.5000".
    /// </summary>
    public static string ToStringF4(this double value) => value.ToString("F4", CultureInfo.InvariantCulture);

    public static string ToStringF4(this float value) => value.ToString("F4", CultureInfo.InvariantCulture);

    public static string FormatTimer(this TimeSpan span, TimerFormatType format) =>
        format switch
        {
            TimerFormatType.days => $"{span.Days}d {span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
            TimerFormatType.hours => $"{span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
            TimerFormatType.minutes => $"{span.Minutes:D2}m {span.Seconds:D2}s",
            TimerFormatType.smart_3 => LargestUnits(span, 3),
            TimerFormatType.smart_2 => LargestUnits(span, 2),
            _ => "",
        };

    private static string LargestUnits(TimeSpan span, int count)
    {
        (int Amount, char Letter)[] units =
        [
            (span.Days, 'd'),
            (span.Hours, 'h'),
            (span.Minutes, 'm'),
            (span.Seconds, 's'),
        ];
        // Only leading zeros are skipped. One day and five minutes gives "01d 00h 05m" for three
        // units and "01d 00h" for two; 45 seconds gives just "45s".
        var shown = units.SkipWhile(unit => unit.Amount == 0).Take(count).ToList();
        // With less than a second left nothing remains to show, so the smallest units stand in:
        // "0m 0s" for two.
        return shown.Count > 0
            ? string.Join(' ', shown.Select(unit => $"{unit.Amount:D2}{unit.Letter}"))
            : string.Join(' ', units.TakeLast(count).Select(unit => $"0{unit.Letter}"));
    }
}
