using System.Globalization;
using Solitaire.Board;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    /// <summary>Reads a day text such as "3/7/2025" (month first) as that day at midnight.</summary>
    /// <exception cref="FormatException">The text names no day.</exception>
    public static DateTime ParseDate(string day) =>
        TryParseDate(day, out var date) ? date : throw new FormatException($"\"{day}\" is not a day.");

    public static bool TryParseDate(string? day, out DateTime date)
    {
        date = default;
        if (day?.Split('/') is not [var monthText, var dayText, var yearText, ..])
            return false;
        var (month, dayOfMonth, year) = (Number(monthText), Number(dayText), Number(yearText));
        if (year < 1 || year > DateTime.MaxValue.Year || month is < 1 or > 12)
            return false;
        if (dayOfMonth < 1 || dayOfMonth > DateTime.DaysInMonth(year, month))
            return false;
        date = new DateTime(year, month, dayOfMonth);
        return true;

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>A date and time to be stored. It reads the same in every culture.</summary>
    public static string MomentText(DateTime moment) => moment.ToString("G", CultureInfo.InvariantCulture);

    public static bool TryParseMoment(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>True from the midnight that ends the day. A text that names no day never passes.</summary>
    public static bool IsDayPassed(string? day) => TryParseDate(day, out var date) && Clock.Today > date;

    public static bool CheckIfWaitedEnoughAfterLastPopup(TimeSpan span) =>
        DataHandler.Instance.LastPopupTriggeredTime is not { } shown || Clock.UtcNow - shown >= span;

    /// <summary>"1:02:05". The hours do not wrap at 24.</summary>
    public static string ConvertSecondsToTimeStr(int seconds) =>
        $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
}
