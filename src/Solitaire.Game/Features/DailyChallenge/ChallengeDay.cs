using System.Globalization;
using Solitaire.Board.Deals;
using Solitaire.Platform;
using Solitaire.Platform.Storage;

namespace Solitaire.Features.DailyChallenge;

/// <summary>The date of a daily challenge, and how many days it lay from the day it was chosen on.</summary>
public readonly record struct ChallengeDay(int d, int m, int y, int day)
{
    public const string Key = "currentChallengeDay";
    public const string None = "NULL";

    /// <summary>The challenge that is being played, or is to be dealt next. Anything but a real date is none.</summary>
    public static ChallengeDay? Current
    {
        get => Json.TryRead(Prefs.GetString(Key, None), out ChallengeDay stored) && stored.IsRealDate ? stored : null;
        set => Prefs.SetString(Key, value is { } chosen ? Json.Write(chosen) : None);
    }

    internal int Seed => Deck.SeedOfDay(d, m, y);

    /// <summary>"DEC".</summary>
    internal string MonthText =>
        CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(m).ToUpperInvariant();

    private bool IsRealDate =>
        y is >= 1 and <= 9999 && m is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, m);

    /// <summary>The challenge of a date, chosen today. Its offset compares day numbers only, never months.</summary>
    public static ChallengeDay Of(int day, int month, int year)
    {
        var offset = day - Clock.Today.Day;
        return new(day, month, year, offset > 0 ? offset - DateTime.DaysInMonth(year, month) : offset);
    }

    /// <summary>The stored challenge, if a board with this seed is its deal.</summary>
    public static ChallengeDay? DealtWith(int seed) => Current is { } stored && stored.Seed == seed ? stored : null;
}
