/*
 * Plays the joined race as a timed sequence and, when the race is over, settles it. OnCreate
 * starts ShowRace, which works out standings and outcome, builds the content, fades the lanes in
 * and lets them climb. A race still running stops there; an ended one goes on to Win or Lose and
 * then to EndRace. Hiding the popup either opens the next seasonal popup or frees the queue,
 * depending on whether a race was ended here.
 */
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

    private readonly Node _overlays = new Node().Fill();
    /// <summary>
    /// Set once ShowRace has settled a race. It tells a race ended here from one that was never
    /// there, and decides what follows when the popup hides.
    /// </summary>
    private bool _raceStatusChangedThisSession;

    public RaceLeaderboardUI(PanelType type)
        : base(type, RaceManager.ActiveRace?.raceCosmeticData.title ?? DefaultTitle) => Add(_overlays);

    /// <summary>The last leaderboard to go handed over to another race popup.</summary>
    public static bool RequestedFurtherPopup
    {
        // Kept for the run and not in the popup, because RaceOnboardingUI reads it after this
        // popup has gone.
        get => Run.Instance.RequestedFurtherPopup;
        private set => Run.Instance.RequestedFurtherPopup = value;
    }

    public void OnClose()
    {
        // Stops a sequence that is still playing. If that happens before EndRace, the race stays
        // joined and its outcome is left for the next showing.
        StopAllRoutines();
        HidePanel();
        Manager.CalculateRace();
    }

    /// <summary>Shows the joined race from the beginning, as it stands now.</summary>
    public void BeginStartRoutine()
    {
        if (RaceManager.ActiveRace is not { } race)
            return;
        // The old sequence is stopped and both containers are emptied first, or a second call
        // would play over the first and double the content.
        StopAllRoutines();
        Body.DestroyChildren();
        _overlays.DestroyChildren();
        StartRoutine(ShowRace(race));
    }

    protected override void OnCreate()
    {
        if (RaceManager.ActiveRace is null)
            return;
        BeginStartRoutine();
        NoteInteraction();
        NotificationManager.Instance.SetupNotification();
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
        // Only a seasonal race that ended here leads on to another popup. Closing a race that is
        // still running frees the queue.
        RequestedFurtherPopup = _raceStatusChangedThisSession && IsSeasonal;
        if (RequestedFurtherPopup)
            PopupUIManager.Instance.SwitchPopup(
                Event.HasCompletedEvent() ? PanelType.RaceEventEnd : Manager.GetCurrentRaceVariant()
            );
        else
            FreeQueue();
    }

    private static string OutcomeText(RaceWonStatus status, int position) =>
        status switch
        {
            RaceWonStatus.TimeUpLost => "The race has ended! Give it your best shot in the next one!",
            RaceWonStatus.Lost => "You didn't make it to the top 3, Give it your best shot in the next one!",
            _ => $"Congratulations! You've secured {Ordinal(position)} Place and earned a reward!",
        };

    private static string Ordinal(int position) =>
        position switch
        {
            0 => "First",
            1 => "Second",
            2 => "Third",
            _ => "A ",
        };

    private IEnumerator ShowRace(Race race)
    {
        RaceReports.RecordView(race);
        // The same bots serve the standings and the outcome, so the lanes shown agree with the
        // result announced.
        var bots = new RacingBots(race);
        var racers = Racer.Standings(race, bots);
        var status = RaceManager.CheckRaceIfWon(race.raceID, bots, out var position);
        var isOver = status != RaceWonStatus.none;
        var (infoText, track, rewards, blocker) = Build(race, racers, isOver);

        rewards.EntryAnimation();
        track.Hint.FadeTo(1, FadeSeconds);
        // Lanes fade in from right to left, 0.1 seconds apart, so five take half a second.
        foreach (var lane in track.Lanes.Reverse())
        {
            lane.FadeIn();
            yield return Wait.Seconds(StaggerSeconds);
        }
        yield return Wait.Seconds(1);

        // The hint lies across the lanes, so it makes way once a bot has wins to climb with.
        if (racers.Any(racer => !racer.IsPlayer && racer.Wins > 0))
            track.Hint.FadeTo(0, FadeSeconds);
        foreach (var lane in track.Lanes)
            lane.AnimateUp();
        // As long as ClimbSeconds, so the end effects start when the climb is done.
        yield return Wait.Seconds(1);
        if (!isOver)
            yield break;

        // An ended race has no more wins to call for, and the place's chest opens where the call lies.
        track.Hint.FadeTo(0, FadeSeconds);
        foreach (var lane in track.Lanes)
            lane.PlayEndEffect();
        yield return Wait.Seconds(1);

        // Rewards, reports and the win or loss are handled while the race is still the current
        // one; EndRace has to come after them.
        if (status is RaceWonStatus.Won or RaceWonStatus.TimeUpWon)
            Win(race, position, rewards);
        else
            Lose(race, position, track);
        infoText.Text = OutcomeText(status, position);
        _raceStatusChangedThisSession = true;
        Manager.EndRace();
        // A player who leaves now is to hear of the next race, and no more of this one.
        NotificationManager.Instance.SetupNotification();
        yield return Wait.Seconds(2);
        // Lets the player touch the popup again, two seconds after the outcome is in place.
        blocker.Active = false;
    }

    private (Label InfoText, RaceTrack Track, RewardSectionUIBase Rewards, Node Blocker) Build(
        Race race,
        Racer[] racers,
        bool isOver
    )
    {
        // The plain leaderboard has no Continue button and uses the compact rewards section; the
        // other types get both the button and the full-screen one.
        var hasContinueButton = Type != PanelType.RaceLeaderboard;
        RewardSectionUIBase rewards = hasContinueButton
            ? new RewardSectionUIFullScreen(race)
            : new RewardSectionUI(race);
        var track = new RaceTrack(racers, race.goal.Value, isSeasonal: Type == PanelType.RaceLeaderboardEvent);
        var description = RemoteLocalizationHandler.GetText(race.raceCosmeticData.description);
        var infoText = Body.Add(new Label(description, TextStyle.Body).Sized(DialogFrame.BodyWidth, 104));
        if (!isOver)
            Body.Add(Countdown(TimerHandler.RaceTimerKey, "Ends in "));
        Body.Add(rewards.Prizes, track);
        if (hasContinueButton)
            Body.Add(Button.Primary("Continue", OnClose));
        // Covers the window from the start when the race is over, so that a tap cannot close the
        // popup before the race is settled. For a running race it is inactive.
        var blocker = new Node
        {
            Name = "Blocker",
            Hittable = true,
            Active = isOver,
        }.FillWindow();
        _overlays.Add(blocker, rewards);
        return (infoText, track, rewards, blocker);
    }

    private void Win(Race race, int position, RewardSectionUIBase rewards)
    {
        // The position indexes rewardDatas directly, so a win needs a position that has rewards.
        // OnClose is handed over so that the reward routine can close the popup.
        rewards.DoRewardRoutine(race.rewardDatas[position], position, OnClose);
        RaceReports.RecordResult(race, isWon: true, position);
        Manager.WinCurrentRace(position);
    }

    private static void Lose(Race race, int position, RaceTrack track)
    {
        track.GoalHighlight.FadeTo(1, FadeSeconds, Ease.InOutSine);
        RaceReports.RecordResult(race, isWon: false, position);
        Manager.LoseCurrentRace();
    }

    private sealed class Run : PerRun<Run>
    {
        public bool RequestedFurtherPopup { get; set; }
    }
}
