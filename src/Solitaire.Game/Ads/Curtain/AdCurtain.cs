/*
 * Ties a dialog with two faces to the shared RewardedInterstitial flow. StartCurtain resets the
 * flow, fills in the reward and starts the countdown, which OnUpdate then advances. The flow
 * answers with signals: the timer moves the bar, a new state swaps the faces through SetStateUI,
 * and the end of the countdown calls OnShowRewarded. Subclasses supply the faces, the picture, the
 * ad and the payment.
 */
namespace Solitaire.Ads.Curtain;

/// <summary>Announces a reward on one face while the countdown runs, and hands it over on the other after the ad.</summary>
public abstract class AdCurtain : Node
{
    protected static RewardedInterstitial Flow => RewardedInterstitial.Instance;

    protected ProgressBar preAdTimerFillImage { get; } = new(720, 36, Tone.Gold) { Value = 1 };
    protected abstract CurtainFace preAdCurtain { get; }
    protected abstract CurtainFace postAdCurtain { get; }

    public virtual void StartCurtain()
    {
        // Reset raises BEFORE_AD_SHOWN, which brings up the first face. The countdown starts last,
        // so it cannot run before the reward is on display.
        Flow.Reset();
        setCurtainActive(true);
        DisplayRewardData();
        Flow.StartLoading();
    }

    public void OnShownAd()
    {
        stopCurtain();
        rewardUser();
    }

    public void stopCurtain() => setCurtainActive(false);

    public void switchCurtain() => setCurtainActive(false);

    protected override void OnCreate()
    {
        // A scene may have ended in the middle of the last countdown.
        Flow.PauseLoading(true);
        Flow.OnTimerUpdate.Subscribe(this, OnTimerUpdated);
        Flow.OnShowRewarded.Subscribe(this, OnShowRewarded);
        Flow.OnStateChanged.Subscribe(this, SetStateUI);
    }

    protected override void OnUpdate() => Flow.updateTimer();

    protected virtual void SetStateUI(REWARDED_INTERSTITIAL_STATE state)
    {
        // The paying states keep the face that is already up. The comparison depends on the order
        // in which the enum declares its members.
        if (state > REWARDED_INTERSTITIAL_STATE.AFTER_AD_SHOWN)
            return;
        var (shown, hidden) =
            state == REWARDED_INTERSTITIAL_STATE.BEFORE_AD_SHOWN
                ? (preAdCurtain, postAdCurtain)
                : (postAdCurtain, preAdCurtain);
        (shown.Active, hidden.Active) = (true, false);
        shown.PopIn();
    }

    protected virtual void setCurtainActive(bool newState) => Active = newState;

    /// <summary>
    /// Reads the first entry of the table, so an empty table throws here.
    /// </summary>
    protected virtual void setRewardText() =>
        preAdCurtain.Reward.Amount.Text =
            $"{Flow.interstitialADData[0].rewardAmount} {Flow.interstitialADData[0].rewardType}";

    protected abstract void setRewardImage();

    protected abstract void rewardUser();

    /// <summary>The countdown is over.</summary>
    protected abstract void OnShowRewarded();

    private void DisplayRewardData()
    {
        setRewardText();
        setRewardImage();
    }

    /// <summary>
    /// With 1.5 of 3 seconds left the bar stands at 0.5. A length under 1000 milliseconds comes to
    /// zero whole seconds, and the test keeps that from being a divisor.
    /// </summary>
    private void OnTimerUpdated(float timeRemaining, float totalSeconds) =>
        preAdTimerFillImage.Value = totalSeconds > 0 ? timeRemaining / totalSeconds : 0;
}
