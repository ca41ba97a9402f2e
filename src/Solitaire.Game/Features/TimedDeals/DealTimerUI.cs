/*
 * Shows the time left in a timed deal and opens the loss panel when it is used up. The box is
 * built hidden at a third of its width, and the controller's start signal shows it in place of the
 * usual timer. From then on each update asks the controller for the time left, repaints, and
 * checks for the end. Two flags hold the state: one while the time runs, the other after it has
 * run out.
 */
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;

namespace Solitaire.Features.TimedDeals;

/// <summary>The countdown that takes the game clock's place in the top bar, and ends the deal when it runs out.</summary>
public sealed class DealTimerUI : Box
{
    private const float FullWidth = 220;
    private const float WidenSeconds = 1;

    private readonly DealTimerController _countdown;
    private readonly Label _text = new("", TextStyle.Number.Sized(50)) { Name = "Countdown", Wraps = false };
    private bool _isTimerStarted;
    private bool _isTimeOut;

    public DealTimerUI(DealTimerController countdown)
        : base(Palette.Cream, Round)
    {
        _countdown = countdown;
        Clips = true;
        this.Sized(FullWidth / 3, 80).Hidden().Add(_text);
        countdown.onTimerStarted.Subscribe(this, OnTimerStarted);
    }

    public bool isWarning { get; private set; }
    public bool isFatal { get; private set; }

    /// <summary>
    /// Fractions of a second are cut off, so 65.9 seconds reads 01:05.
    /// </summary>
    public static string Format(TimeSpan time) => $"{time.Minutes:D2}:{time.Seconds:D2}";

    protected override void OnUpdate()
    {
        if (_isTimerStarted)
            CountDown();
        // Another popup may have taken its place, and the deal must not go on without a limit.
        else if (_isTimeOut && !BoardHandler.Instance.IsGameEnded)
            PopupUIManager.Instance.ShowMenu(PanelType.TimedDeckLoss);
    }

    private void CountDown()
    {
        var left = _countdown.GetTimeLeft();
        Show(left);
        // Zero itself counts as run out. A finished game or a running auto-complete cannot be lost
        // to the clock, though the display above is still refreshed.
        if (left > TimeSpan.Zero || BoardHandler.Instance.IsGameEnded || MoveHandler.Instance.IsAutoCompleteFullGame)
            return;

        _countdown.ResetTimer();
        // With this flag down, later updates skip the countdown, so the time runs out once for
        // each start.
        _isTimerStarted = isWarning = isFatal = false;
        _isTimeOut = true;
        PopupUIManager.Instance.SwitchPopup(PanelType.TimedDeckLoss);
    }

    private void OnTimerStarted()
    {
        _isTimerStarted = Active = true;
        _isTimeOut = false;
        InGameStatsController.Instance.SetActive(InGameStatsController.Part.Timer, false);
        InGameStatsController.Instance.SetTimeLocked();
        this.ResizeTo(Size with { X = FullWidth }, WidenSeconds, Ease.InOutSine);
    }

    private void Show(TimeSpan left)
    {
        var (warning, final) = (_countdown.Tuning.UrgencyTimerThreshold, _countdown.Tuning.FinalTimerThreshold);
        var seconds = left.TotalSeconds;
        // Both flags stay set until the time runs out. With thresholds of 30 and 10, 30 seconds
        // sets the warning and 10 sets the final stage, which wins when the colours are picked.
        isFatal |= seconds <= final && seconds < warning;
        isWarning |= seconds > final && seconds <= warning;
        (Color, _text.Color) =
            isFatal ? (Palette.Red, Color.White)
            : isWarning ? (Palette.Gold, Palette.Navy)
            : (Palette.Cream, Palette.Navy);

        // Compares with the text still on show, so the punch and tick come once per displayed
        // second, not on every update. The new text must therefore be written afterwards.
        if (isFatal && _text.Text != Format(left))
        {
            this.Punch();
            AudioManager.Instance.PlaySfx("tick");
        }

        _text.Text = Format(left);
    }
}
