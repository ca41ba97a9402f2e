/*
 * Lays the months side by side on a clipped strip and slides it to page through them. A chosen day
 * goes through ClickedOnDay, which keeps the cell in _selected, remembers its date for the run and
 * sets up the note and the start button. That button leads to StartChallenge, by way of a rewarded
 * ad if the day is past. Each time the page has been shown, CheckReward pays a streak that is long
 * enough and then marks it claimed.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.DailyChallenge;

/// <summary>The page on which a date's challenge is chosen, and a streak of them is paid.</summary>
public sealed class DailyChallengeHandler : PagePanel
{
    public const int StreakDays = 5;
    public const int StreakJokers = 5;
    public const int StreakWands = 5;
    private const int Months = 6;
    private const float PagingSeconds = 0.25f;
    private const string Source = "DailyChallenge";

    private readonly Node _months = new();
    private readonly StreakUI _streakUI = new();
    private readonly Label _note = new("", TextStyle.Small);
    private readonly Button _earlier;
    private readonly Button _later;
    private readonly TextButton _startButton;
    /// <summary>
    /// Null until a day is chosen. The start button is disabled in OnStart if there is none to
    /// choose.
    /// </summary>
    private DayCell? _selected;
    private int _monthShown;

    public DailyChallengeHandler()
        : base(PanelType.DailyChallange, "Daily Challenge")
    {
        _earlier = Button.Icon("arrow-left", () => ShowMonth(_monthShown + 1)).Named("Earlier");
        _later = Button.Icon("arrow-right", () => ShowMonth(_monthShown - 1)).Named("Later");
        _startButton = Button.WatchAd("", OnStartClicked).Named("Play").Sized(820, 132);
        // The current month lies at 0 and older ones to its left, so month 2 sits at minus two
        // page widths.
        for (var index = 0; index < Months; index++)
            _months.Add(new CalendarUI(index, ClickedOnDay).At(-index * PageFrame.BodyWidth, 0));

        Body.Add(
            _streakUI,
            new Node()
                .Sized(PageFrame.BodyWidth, CalendarUI.MonthHeight)
                .OnTile()
                .With(
                    new Node { Clips = true }
                        .Fill()
                        .With(_months),
                    _earlier.Pin(Anchor.TopLeft, 84, CalendarUI.TitleY),
                    _later.Pin(Anchor.TopRight, -84, CalendarUI.TitleY)
                )
        );
        Frame.Footer.Add(_note, _startButton);
    }

    public static void Register()
    {
        PanelUIManager.Instance.Register(PanelType.DailyChallange, () => new DailyChallengeHandler());
        PlayMenuUIManager.Instance.Decorate(
            MenuEntry.Daily,
            tile => tile.Icon.With(new DailyDateUI().At(0, -22)).Sprite = Icon.Load("calendar-blank")
        );
    }

    /// <summary>
    /// 11, 12 and 13 fall through to "th", as English wants.
    /// </summary>
    public static string GetPostOfDay(int day) =>
        day switch
        {
            1 or 21 or 31 => "st",
            2 or 22 => "nd",
            3 or 23 => "rd",
            _ => "th",
        };

    public static void StartChallenge(int day, int month, int year)
    {
        // The restart is told only that this is a daily challenge, not which, so the date has to
        // be stored first.
        ChallengeDay.Current = ChallengeDay.Of(day, month, year);
        RestartLevel.OnClick(DealPrefs.KeepDifficulty, isDailyChallenge: true);
    }

    protected override void OnEnable()
    {
        GameStateManager.EnableMenuState(MenuStates.DAILY_CHALLENGE);
        ShowStreak();
    }

    protected override void OnStart()
    {
        ShowMonth(0);
        var open = _months.FindAll<DayCell>().Where(cell => cell.CanBePlayed).ToList();
        // Before any choice in this run the remembered date is the default DateTime, which matches
        // no cell, and today's is taken.
        var lastChosen = open.Find(cell => cell.Date == Choice.Instance.Date);
        if ((lastChosen ?? open.Find(cell => cell.State == DayState.Today)) is { } chosen)
            ClickedOnDay(chosen);
        else
        {
            _note.Text = "Today's challenge is won. A new one comes tomorrow.";
            (_startButton.Text, _startButton.Icon.Active, _startButton.Interactable) = ("Choose a day", false, false);
        }
    }

    protected override void OnShownCallback() => CheckReward();

    protected override void OnDisable()
    {
        GameStateManager.DisableMenuState(MenuStates.DAILY_CHALLENGE);
        AdsHandler.Instance.TriggerMrecOrBanner();
    }

    private void ShowMonth(int monthsBack)
    {
        _monthShown = monthsBack;
        (_earlier.Interactable, _later.Interactable) = (monthsBack < Months - 1, monthsBack > 0);
        // Drops a slide still under way, so that quick clicks do not leave two of them pulling at
        // the strip.
        _months.CancelTweens();
        // Moves the strip against the month's own offset: month 2 at minus two widths comes into
        // view at plus two.
        _months.MoveToX(monthsBack * PageFrame.BodyWidth, PagingSeconds, Ease.OutCubic);
    }

    private void ClickedOnDay(DayCell cell)
    {
        // The old cell is cleared before the new one is set, so clicking the same day again leaves
        // it selected.
        _selected?.IsSelected = false;
        (_selected, cell.IsSelected) = (cell, true);
        var date = Choice.Instance.Date = cell.Date;

        GameFlowEvents.Instance.OnScreenChanged.Raise(
            new("DailyChallengeScreen", "ClickedOnDay", GameFlowEvents.ScreenChangeType.Popup)
        );
        // The middle argument is the offset from today, not the day of the month: the 5th chosen
        // on the 20th gives -15 in the same month.
        EventLogger.Instance.RecordCalendarOpen(
            SaveDailyChallenge.GetCurrentStreak(),
            ChallengeDay.Of(date.Day, date.Month, date.Year).day,
            EventLogger.Instance.GetBasicData()
        );

        var isPast = cell.State == DayState.Past;
        _note.Text = isPast ? "Watch an ad to catch up on this day." : "Win today's deal to earn its crown.";
        _startButton.Text = $"Play {DateAndTime.GetMonthInString(date.Month)} {date.Day}{GetPostOfDay(date.Day)}";
        _startButton.Tone = isPast ? Tone.Blue : Tone.Green;
        (_startButton.Icon.Active, _startButton.Interactable) = (isPast, true);
    }

    private void OnStartClicked()
    {
        // Read before the ad, so the callback starts the day that was paid for even if the
        // selection changes meanwhile.
        var date = _selected!.Date;
        // A missed day starts whatever becomes of its ad.
        if (_selected.State == DayState.Past)
            AdsHandler.Instance.ShowAd(TypeOfAd.Rewarded, "REWARD_DAILY", this, _ => Start());
        else
            Start();

        void Start() => StartChallenge(date.Day, date.Month, date.Year);
    }

    private void CheckReward()
    {
        if (SaveDailyChallenge.GetCurrentStreak() < StreakDays)
            return;
        // Pays before the claim is recorded, using the fixed amounts however far the streak has
        // run past StreakDays.
        ClaimStreakReward(StreakJokers, StreakWands);
        var (day, month, year) = SaveDailyChallenge.GetLastUnclaimedDate();
        SaveDailyChallenge.ClaimedChallenge(day, month, year);
    }

    private void ClaimStreakReward(int joker, int wand)
    {
        var from = _streakUI.WorldBounds.Center;
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Joker, joker, Source, from);
        // Only the second grant carries ShowStreak, so one payout does not ask for the redraw
        // twice.
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Wand, wand, Source, from, ShowStreak);
    }

    private void ShowStreak() => _streakUI.HitStreak(SaveDailyChallenge.GetCurrentStreak());

    /// <summary>The date chosen last, which a reopened page chooses again.</summary>
    private sealed class Choice : PerRun<Choice>
    {
        public DateTime Date { get; set; }
    }
}
