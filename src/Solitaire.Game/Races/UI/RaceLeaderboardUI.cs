using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using Solitaire.Services.Notifications;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Timers;

namespace Solitaire.Races.UI;

/// <summary>Shows how the joined race stands. It alone ends a race, so each outcome is shown exactly once.</summary>
public sealed class RaceLeaderboardUI : RacePopup
{
    private const float FadeSeconds = 0.5f;
    private const float StaggerSeconds = 0.1f;

    private readonly Label _infoText = new Label("", TextStyle.Body).Sized(DialogFrame.BodyWidth, 104);
    private readonly Node _timeLeft = Countdown(TimerHandler.RaceTimerKey, "Ends in ");
    private readonly Node _blocker = new Node { Name = "Blocker", Hittable = true }
        .FillWindow()
        .Hidden();
    private bool _raceStatusChangedThisSession;

    public RaceLeaderboardUI(PanelType type)
        : base(type, RaceManager.ActiveRace?.raceCosmeticData.title ?? DefaultTitle) { }

    /// <summary>The last leaderboard to go handed over to another race popup.</summary>
    public static bool RequestedFurtherPopup
    {
        get => Run.Instance.RequestedFurtherPopup;
        private set => Run.Instance.RequestedFurtherPopup = value;
    }

    public void OnClose()
    {
        StopAllRoutines();
        HidePanel();
        Manager.CalculateRace();
    }

    protected override void OnCreate()
    {
        if (RaceManager.ActiveRace is not { } race)
            return;
        StartRoutine(ShowRace(race));
        NoteInteraction();
        NotificationManager.Live?.SetupNotification();
    }

    // A panel cannot be hidden any sooner than this.
    protected override void OnShownCallback()
    {
        if (RaceManager.ActiveRace is null && !_raceStatusChangedThisSession)
            HidePanel();
    }

    protected override void OnCloseClicked() => OnClose();

    protected override void OnHiddenCallback()
    {
        RequestedFurtherPopup = _raceStatusChangedThisSession && IsSeasonal;
        if (RequestedFurtherPopup)
            PopupUIManager.Instance.SwitchPopup(
                Event.HasCompletedEvent() ? PanelType.RaceEventEnd : Manager.GetCurrentRaceVariant()
            );
        else
            FreeQueue();
    }

    private static string WonText(int position)
    {
        var ordinal = position switch
        {
            0 => "First",
            1 => "Second",
            2 => "Third",
            _ => "A ",
        };
        return $"Congratulations! You've secured {ordinal} Place and earned a reward!";
    }

    private IEnumerator ShowRace(Race race)
    {
        RaceReports.RecordView(race);
        var bots = new RacingBots(race);
        var racers = Racer.Standings(race, bots);
        var status = RaceManager.CheckRaceIfWon(race.raceID, bots, out var position);
        var isOver = status != RaceWonStatus.none;
        var (track, rewards) = Build(race, racers);
        _infoText.Text = RemoteLocalizationHandler.GetText(race.raceCosmeticData.description);
        (_blocker.Active, _timeLeft.Active) = (isOver, !isOver);

        rewards.EntryAnimation();
        track.Hint.FadeTo(1, FadeSeconds);
        foreach (var lane in track.Lanes.Reverse())
        {
            lane.FadeIn();
            yield return Wait.Seconds(StaggerSeconds);
        }
        yield return Wait.Seconds(1);

        if (racers.Any(racer => racer.Wins > 0))
            track.Hint.FadeTo(0, FadeSeconds);
        foreach (var lane in track.Lanes)
            lane.AnimateUp();
        yield return Wait.Seconds(1);
        if (!isOver)
            yield break;

        foreach (var lane in track.Lanes)
            lane.PlayEndEffect();
        yield return Wait.Seconds(1);

        if (status is RaceWonStatus.Won or RaceWonStatus.TimeUpWon)
            Win(race, position, rewards);
        else
            Lose(race, position, status, track);
        _raceStatusChangedThisSession = true;
        Manager.EndRace();
        yield return Wait.Seconds(2);
        _blocker.Active = false;
    }

    private (RaceTrack, RewardSectionUIBase) Build(Race race, Racer[] racers)
    {
        var hasContinueButton = Type != PanelType.RaceLeaderboard;
        RewardSectionUIBase rewards = hasContinueButton
            ? new RewardSectionUIFullScreen(race)
            : new RewardSectionUI(race);
        var track = new RaceTrack(racers, race.goal.Value, isSeasonal: Type == PanelType.RaceLeaderboardEvent);
        Body.Add(_infoText, _timeLeft, rewards.Prizes, track);
        if (hasContinueButton)
            Body.Add(Button.Primary("Continue", OnClose));
        Add(_blocker, rewards);
        return (track, rewards);
    }

    private void Win(Race race, int position, RewardSectionUIBase rewards)
    {
        rewards.DoRewardRoutine(race.rewardDatas[position], position, OnClose);
        RaceReports.RecordResult(race, isWon: true, position);
        Manager.WinCurrentRace(position);
        _infoText.Text = WonText(position);
    }

    private void Lose(Race race, int position, RaceWonStatus status, RaceTrack track)
    {
        track.GoalHighlight.FadeTo(1, FadeSeconds, Ease.InOutSine);
        RaceReports.RecordResult(race, isWon: false, position);
        Manager.LoseCurrentRace();
        _infoText.Text =
            status == RaceWonStatus.TimeUpLost
                ? "The race has ended! Give it your best shot in the next one!"
                : "You didn't make it to the top 3, Give it your best shot in the next one!";
    }

    private sealed class Run : PerRun<Run>
    {
        public bool RequestedFurtherPopup { get; set; }
    }
}
