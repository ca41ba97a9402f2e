/*
 * Offers three ways on when a timed deal runs out. A fully watched ad extends the limit through
 * the DealTimerController and hides the panel, while the two other buttons hand over to the
 * restart code. The panel also watches the board on each update and hides itself if the game has
 * ended.
 */
using Solitaire.Ads;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;

namespace Solitaire.Features.TimedDeals;

/// <summary>Time is out: more of it for an ad, the same deal again, or a new one.</summary>
public sealed class DealTimerLossUI : PopupPanel
{
    private readonly DealTimerController _countdown;

    public DealTimerLossUI(DealTimerController countdown)
        : base(PanelType.TimedDeckLoss, "Time's Up!")
    {
        _countdown = countdown;
        Frame.Illustrate("hourglass");
        // With no close button, the player has to choose one of the offers.
        Frame.CloseButton.Active = false;
        Body.Add(
            new Label("Watch an ad to play on from here.", TextStyle.Body),
            Button.WatchAd($"Get +{countdown.Tuning.RewardedSeconds} Secs", OnAdWatch).Sized(790, 132),
            new Row(gap: 30)
            {
                Button.Secondary(
                    "Replay",
                    JourneyController.IsPlaying ? PlayMenuUI.JourneyRestart : RestartLevel.OnReplayLevel
                ),
                Button.Secondary("New Deal", RestartLevel.FailedLevel),
            }
        );
    }

    protected override void OnStart() => AudioManager.Instance.PlaySfx("lose");

    // The winning card may have been in the air as the time ran out.
    protected override void OnUpdate()
    {
        if (BoardHandler.Instance.IsGameEnded)
            HidePanel();
    }

    private void OnAdWatch() =>
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            "TIMED_DEAL",
            this,
            isWatched =>
            {
                // An ad that was not watched leaves the panel open, so the choice remains.
                if (!isWatched)
                    return;

                // Also resumes the clock. If ResetTimer had set the limit to a reading of 300, a
                // reward of 60 makes it 360 and leaves exactly 60 seconds.
                _countdown.AddMaxTime(_countdown.Tuning.RewardedSeconds);
                HidePanel();
            }
        );
}
