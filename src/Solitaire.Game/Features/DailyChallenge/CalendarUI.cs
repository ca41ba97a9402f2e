/*
 * Builds one month's page: a title, a row of weekday names and a grid of day cells. Empty nodes
 * before the first day push it under its weekday, and each cell hands its clicks to the callback
 * passed in.
 */
using System.Globalization;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.DailyChallenge;

/// <summary>One month of challenges, in weeks that start on Sunday.</summary>
public sealed class CalendarUI : Node
{
    public const float MonthHeight = 1130;
    public const float TitleY = -68;
    private const int DaysInWeek = 7;
    private const int LongestDayName = 3;
    private const float Gap = 6;

    /// <param name="index">How many months it lies before the current one.</param>
    public CalendarUI(int index, Action<DayCell> onDayClicked)
    {
        // Counting back from the 1st carries over the year: in January, index 1 gives December of
        // the year before.
        var first = new DateTime(DateAndTime.GetYear(), DateAndTime.GetMonth(), 1).AddMonths(-index);
        var title = $"{DateAndTime.GetMonthInString(first.Month)} {first.Year}";
        // Sunday counts as 0, so a month that starts on a Wednesday gets 3 blanks.
        var blanks = (int)DateAndTime.GetStartingDayOfTheMonth(first.Month, first.Year);
        Days =
        [
            .. Enumerable
                .Range(0, DateTime.DaysInMonth(first.Year, first.Month))
                .Select(day => new DayCell(first.AddDays(day), onDayClicked)),
        ];

        this.Named(title)
            .Sized(PageFrame.BodyWidth, MonthHeight)
            .Add(
                new Label(title, TextStyle.Number).NoWiderThan(640).Pin(Anchor.Top, y: TitleY),
                SetupDaysOfWeek().Pin(Anchor.Top, y: -166),
                new Grid(DaysInWeek, Gap)
                    .With(Enumerable.Range(0, blanks).Select(_ => new Node()))
                    .With(Days)
                    .Dock(Anchor.Top, y: -200)
            );
    }

    public IReadOnlyList<DayCell> Days { get; }

    private static Row SetupDaysOfWeek() => new Row(Gap).With(Enum.GetValues<DayOfWeek>().Select(Weekday));

    private static Label Weekday(DayOfWeek day)
    {
        var names = CultureInfo.CurrentCulture.DateTimeFormat;
        // Falls back to the full name if the culture has no short one. The cut below keeps names
        // under three characters whole.
        var name = names.GetAbbreviatedDayName(day) is { Length: > 0 } brief ? brief : names.GetDayName(day);
        return new Label(name[..Math.Min(name.Length, LongestDayName)], TextStyle.Small).Sized(DayCell.Side, 48);
    }
}
