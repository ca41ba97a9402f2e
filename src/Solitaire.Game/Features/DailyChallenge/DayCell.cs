/*
 * Builds one calendar date as a button. The constructor works out State once, from the saved wins
 * and today's date, and State then decides the look, whether the cell can be hit and whether a
 * click is handled. A cell does not select itself: it hands itself to the choose callback, and
 * IsSelected only shows or hides the ring.
 */
namespace Solitaire.Features.DailyChallenge;

/// <summary>One date of the calendar. Only today and the missed dates before it can be chosen.</summary>
public sealed class DayCell : Button
{
    public const float Side = 124;
    private const float RowHeight = 146;
    private const float Corner = 34;

    private readonly Node _marker = new Box(Color.Clear, Corner + 6) { Border = (Palette.Gold, 8) }
        .Sized(Side + 8)
        .Hidden();

    public DayCell(DateTime date, Action<DayCell> choose)
    {
        var isToday = date == Clock.Today;
        Date = date;
        // The order matters: a won date is Done even when it is today, so it cannot be played
        // again. It then shows a crown on today's blue.
        State =
            SaveDailyChallenge.IsWon(date) ? DayState.Done
            : isToday ? DayState.Today
            : date < Clock.Today ? DayState.Past
            : DayState.Future;

        this.Named($"Day {date.Day}").Sized(Side, RowHeight);
        if (isToday || State == DayState.Done)
            Add(new Box(isToday ? Palette.Blue : Palette.Highlight, Corner).Sized(Side - 8));
        Add(State == DayState.Done ? new Icon("crown", 84) : new Label($"{date.Day}", NumberStyle), _marker);

        Hittable = CanBePlayed;
        if (CanBePlayed)
            Clicked.Subscribe(this, () => choose(this));
    }

    public DateTime Date { get; }
    public DayState State { get; }
    public bool CanBePlayed => State is DayState.Past or DayState.Today;

    public bool IsSelected
    {
        get => _marker.Active;
        set => _marker.Active = value;
    }

    private TextStyle NumberStyle =>
        State switch
        {
            DayState.Today => TextStyle.Heading.OnDark,
            DayState.Past => TextStyle.Heading.Sized(44).In(Palette.Red),
            _ => TextStyle.Body.Sized(44).In(Palette.Slate),
        };
}
