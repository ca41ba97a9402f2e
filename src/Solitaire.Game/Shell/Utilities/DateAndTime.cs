/*
 * Answers calendar questions, mostly by reading Clock.Now afresh on each call; the overloads that
 * take a month or year build the first day of that month instead.
 */
namespace Solitaire.Shell.Utilities;

/// <summary>Questions about the device's calendar.</summary>
public static class DateAndTime
{
    public static int GetMonth() => Clock.Now.Month;

    public static int GetYear() => Clock.Now.Year;

    public static string GetMonthInString() => GetMonthInString(GetMonth());

    /// <summary>
    /// Day 1 exists in every month, so only a month outside 1 to 12 throws. The name follows the
    /// current culture.
    /// </summary>
    public static string GetMonthInString(int month) => new DateTime(GetYear(), month, 1).ToString("MMMM");

    public static string MonthAndYear() => Clock.Now.ToString("MMMM yyyy");

    public static DayOfWeek GetStartingDayOfTheMonth() => GetStartingDayOfTheMonth(GetMonth(), GetYear());

    public static DayOfWeek GetStartingDayOfTheMonth(int month, int year) => new DateTime(year, month, 1).DayOfWeek;

    /// <summary>Both ends count. A window never reaches over midnight.</summary>
    public static bool IsCurrentTimeBetween(int startHour, int startMinute, int endHour, int endMinute)
    {
        var now = Clock.Now.TimeOfDay;
        // The end is the very start of its minute: with 18:30, 18:30:00 still counts and 18:30:01
        // does not.
        return now >= new TimeSpan(startHour, startMinute, 0) && now <= new TimeSpan(endHour, endMinute, 0);
    }
}
