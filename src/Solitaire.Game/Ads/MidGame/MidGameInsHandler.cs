/*
 * Counts the seconds played since the deal, shows a notice at ShowTimerTime and asks for the ad at
 * ShowTime. Counting starts on a deal if ads are not bought off, the trigger is on and the win
 * count fits; the end of the game or a purchase of ad removal stops it. Two clocks are involved:
 * the counter here, which decides when the ad comes, and a calendar timer in TimerHandler, which
 * the notice displays. AlignCountdown sets the second from the first whenever they may have
 * drifted apart.
 */
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Timers;
using Solitaire.Store;

namespace Solitaire.Ads.MidGame;

/// <summary>Asks for one ad a set time into a deal, after a notice. Only time spent in the game counts.</summary>
public sealed class MidGameInsHandler : Node
{
    private double _currentTimeCounter;
    private bool _isCounting;
    private bool _currentUIState;

    public static MidGameInsConfig MidGameInsConfig
    {
        get => Run.Instance.Config;
        set => Run.Instance.Config = value;
    }

    /// <summary>The notice must appear, or go.</summary>
    public static Signal<bool> OnToggleUI => Run.Instance.ToggleUI;

    /// <summary>
    /// The test for 0 must come first, as it also keeps the remainder from dividing by zero. With a
    /// frequency of 3, deals at 0, 3 or 6 wins qualify.
    /// </summary>
    private static bool IsAllowedThisDeal =>
        MidGameInsConfig.DealFrequency == 0
        || StatsHandler.Instance.CombinedWinCount % MidGameInsConfig.DealFrequency == 0;

    protected override void OnStart()
    {
        var board = BoardHandler.Instance;
        board.OnGameEnded.Subscribe(this, StopTimer);
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, StopTimer);
        board.WhenDealt(this, CheckIfTimerShown);
    }

    protected override void OnUpdate()
    {
        if (!_isCounting)
            return;
        // The counter stands still while the player is away, so a visible notice has its end time
        // pushed on in every update to match.
        if (AdsHandler.IsPlayerAway)
        {
            if (_currentUIState)
                AlignCountdown();
            return;
        }
        _currentTimeCounter += Time.Delta;
        // Tested before the notice time, so a ShowTimerTime that is not below ShowTime means an ad
        // without notice.
        if (_currentTimeCounter > MidGameInsConfig.ShowTime)
        {
            // Stopped before the ad is requested, so that the next update cannot ask for it again.
            StopTimer();
            AdsHandler.Instance.ShowAd(TypeOfAd.MidGame, "mid-game");
        }
        else if (_currentTimeCounter > MidGameInsConfig.ShowTimerTime)
            ToggleUI(true);
    }

    protected override void OnFocus(bool hasFocus)
    {
        // The calendar ran on without the counter while the window lacked focus.
        if (hasFocus && _isCounting)
            AlignCountdown();
    }

    protected override void OnDestroy() => TimerHandler.Instance.RemoveTimer(TimerHandler.MidGameTimer);

    private void CheckIfTimerShown()
    {
        var isSwitchedOn = AdsHelper.GetAdTriggerDataOfType(TypeOfAd.MidGame).adShown;
        if (!StoreHandler.IsRemoveAdsPurchased && isSwitchedOn && IsAllowedThisDeal)
            StartTimer();
    }

    private void StartTimer()
    {
        _isCounting = true;
        AlignCountdown();
    }

    private void StopTimer()
    {
        _isCounting = false;
        ToggleUI(false);
        TimerHandler.Instance.RemoveTimer(TimerHandler.MidGameTimer);
    }

    // The notice counts down on the calendar, which runs on while the game is in the background or under an ad.
    private void AlignCountdown() =>
        StartTimerBackend(Math.Clamp(MidGameInsConfig.ShowTime - _currentTimeCounter, 0, int.MaxValue));

    private static void StartTimerBackend(double secondsLeft)
    {
        // The old timer goes first, so that the new end time replaces it. With a ShowTime of 60
        // and 45 seconds counted, it ends 15 seconds from now.
        TimerHandler.Instance.RemoveTimer(TimerHandler.MidGameTimer);
        TimerHandler.Instance.AddNewTimer(TimerHandler.MidGameTimer, Clock.UtcNow.AddSeconds(secondsLeft));
    }

    private void ToggleUI(bool show)
    {
        // OnUpdate asks for the notice in every update past ShowTimerTime; only a change may reach
        // the subscribers, or the slide would restart each time.
        if (show == _currentUIState)
            return;
        _currentUIState = show;
        // Aligned before the signal, so that the notice slides in with the right time on it.
        if (show)
            AlignCountdown();
        OnToggleUI.Raise(show);
    }

    /// <summary>
    /// Holds what the static members share, apart from any one handler node.
    /// </summary>
    private sealed class Run : PerRun<Run>
    {
        public MidGameInsConfig Config { get; set; }
        public Signal<bool> ToggleUI { get; } = new();
    }
}
