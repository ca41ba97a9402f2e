/*
 * Measures how long the player has left the table alone, and answers with an interstitial or a
 * hint. WatchIdlePlayer adds the frame's time to _timePassedFromLastMove, so it has to run once a
 * frame; IncrementMove and TriggerHint set that time back to 0. Touches are timed apart, in
 * IdleCheck, which hears of them from the press signal and from polling.
 */
using Solitaire.Ads;
using Solitaire.Gameplay.Boosters;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Gameplay.Moves;

// What happens when the player does nothing: an ad, and in prepared deals a hint.
public sealed partial class MoveHandler
{
    private bool _trackTimeBetweenMoves;
    private float _timePassedFromLastMove;
    private bool _idleAdShownThisDeal;

    public void EnableTrackTimeBetweenMoves(bool enable)
    {
        _trackTimeBetweenMoves = enable;
        IdleCheck.ReportAction();
    }

    public void TriggerHint()
    {
        IdleCheck.ReportAction();
        _timePassedFromLastMove = 0;
        PowerupsHandler.Instance.TriggerHint();
    }

    // A touchpad's tap can be over before any frame has seen the button down.
    protected override void OnStart() => App.Current.Pointer.Pressed.Subscribe(this, ReportTouch);

    private static void ReportTouch()
    {
        IdleCheck.ReportAction();
        IdleCheck.ReportActionForInterstitial();
    }

    private void WatchIdlePlayer()
    {
        if (App.Current.Pointer.IsDown)
            ReportTouch();
        // Being away counts as activity for the ad only; the hint clock runs on.
        if (AdsHandler.IsPlayerAway)
            IdleCheck.ReportActionForInterstitial();
        if (!Table.IsBoardReady || Table.IsGameEnded)
            return;
        // Added before the pause test, so this time grows while the timer is paused too.
        _timePassedFromLastMove += Time.Delta;
        if (Timer.Instance.isPaused)
            return;

        CheckAndShowIdleInterstitial();
        var wantsHints = _trackTimeBetweenMoves && SettingsManager.Instance.AutoHint;
        if (wantsHints && !IsBusy && (IdleCheck.IsIdle || IdleCheck.IsStuck(_timePassedFromLastMove)))
            TriggerHint();
    }

    private void CheckAndShowIdleInterstitial()
    {
        if (_idleAdShownThisDeal || !IdleCheck.IsMidGameIdle)
            return;
        // Set before the ad is requested, so later frames do not ask again even if none appears.
        _idleAdShownThisDeal = true;
        AdsHandler.Instance.ShowInterstitialAd("idle");
        if (AdsHandler.Instance.IsIntersitialAdVisible)
            IdleCheck.ReportActionForInterstitial();
    }
}
