using System.Globalization;
using Solitaire.Platform.Storage;

namespace Solitaire.Features.DailyChallenge;

/// <summary>Which challenges have been won, and which of them closed a paid streak: a list of days for each month.</summary>
public static class SaveDailyChallenge
{
    private const string WonPrefix = "dailyChallenge";
    private const string ClaimedPrefix = "claimedDays";
    private const int MonthsOfAStreak = 3;

    public static DailyChallenge GetDailyChallenge(int month, int year) =>
        new(month, year, Read(WonPrefix, month, year));

    public static bool IsWon(DateTime date) => Read(WonPrefix, date.Month, date.Year).Contains(date.Day);

    public static void DailyChallengeCompleted(int day, int month, int year) => Append(WonPrefix, day, month, year);

    public static void ClaimedChallenge(int day, int month, int year) => Append(ClaimedPrefix, day, month, year);

    /// <summary>The end of the last paid streak, or zeros.</summary>
    /// <param name="index">How many of the three months have been searched already.</param>
    public static (int Day, int Month, int Year) GetLastClaimedStreak(int month, int year, int index) =>
        index >= MonthsOfAStreak ? default
        : Read(ClaimedPrefix, month, year) is [.., var day] ? (day, month, year)
        : month == 1 ? GetLastClaimedStreak(12, year - 1, index + 1)
        : GetLastClaimedStreak(month - 1, year, index + 1);

    /// <summary>The latest date that has been won, or zeros.</summary>
    public static (int Day, int Month, int Year) GetLastUnclaimedDate() =>
        RecentDates().Where(IsWon).Select(date => (date.Day, date.Month, date.Year)).FirstOrDefault();

    /// <summary>The latest run of won dates since the last paid streak, even if that run ended days ago.</summary>
    public static int GetCurrentStreak()
    {
        var claimed = GetLastClaimedStreak(Clock.Today.Month, Clock.Today.Year, 0);
        return RecentDates()
            .TakeWhile(date => (date.Day, date.Month) != (claimed.Day, claimed.Month))
            .SkipWhile(date => !IsWon(date))
            .TakeWhile(IsWon)
            .Count();
    }

    /// <summary>From today back to the first of the month before last.</summary>
    private static IEnumerable<DateTime> RecentDates()
    {
        var today = Clock.Today;
        var first = new DateTime(today.Year, today.Month, 1).AddMonths(1 - MonthsOfAStreak);
        for (var date = today; date >= first; date = date.AddDays(-1))
            yield return date;
    }

    private static string Key(string prefix, int month, int year) => $"{prefix}{month}{year}";

    private static int[] Read(string prefix, int month, int year) =>
        [
            .. Prefs
                .GetString(Key(prefix, month, year), "")
                .Split(',')
                .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var day) ? day : 0)
                .Where(day => day > 0),
        ];

    private static void Append(string prefix, int day, int month, int year) =>
        Prefs.SetString(Key(prefix, month, year), string.Join(',', Read(prefix, month, year).Union([day])));

    /// <summary>The won days of a month, in the order they were won.</summary>
    public readonly record struct DailyChallenge(int month, int year, int[]? days);
}
