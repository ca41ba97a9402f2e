/*
 * Adds the reward rule to the full-screen cycle: a shown ad is answered with true only when its
 * reward is reported. If the ad closes first, a short wait begins, and its end answers false.
 */
using Solitaire.Platform.Ads;
using Solitaire.Services.Attribution;

namespace Solitaire.Ads.Controllers;

public sealed class RewardAdAlt() : FullScreenAdController(TypeOfAd.Rewarded, AdFormat.Rewarded, "RV", UnitIds.Rewarded)
{
    // The service may report the reward just after it has hidden the ad.
    private const float LateRewardSeconds = 0.25f;

    private Tween? _givingUp;

    public override void Show(string placement, Action<bool> onComplete)
    {
        if (!isVisible)
        {
            // The last ad may still be waiting for its reward. Its wait is cancelled and its
            // caller answered first, or the old timer could answer false to the new caller.
            _givingUp?.Cancel();
            Answer(false);
        }
        base.Show(placement, onComplete);
    }

    protected override void OnCreate()
    {
        Callbacks.RewardReceived.Subscribe(this, (ad, _, _) => OnRewardReceived(ad));
        base.OnCreate();
    }

    protected override void OnDisplayed(AdInfo ad)
    {
        Track("view", ad, TimerParams.RecordOnAdViewed(Type));
        base.OnDisplayed(ad);
    }

    protected override void OnClosed()
    {
        // If the reward came before the ad was hidden, the answer has been given and there is
        // nothing to wait for.
        if (IsAnswerPending)
            _givingUp = this.After(LateRewardSeconds, () => Answer(false)).InRealTime();
    }

    private void OnRewardReceived(AdInfo ad)
    {
        Track("grant", ad);
        AdjustSetup.Instance.RecordRewardedAdWatch();
        // A reward that comes after the answer is tracked as a grant, but not as an approved one.
        if (!IsAnswerPending)
            return;
        Answer(true);
        Track("grant_approved", ad);
    }
}
