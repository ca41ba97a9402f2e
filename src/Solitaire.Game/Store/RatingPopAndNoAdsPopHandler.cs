using Solitaire.Gameplay.Unlocks;
using Solitaire.Services.Rating;
using Solitaire.Shell.Transitions;

namespace Solitaire.Store;

/// <summary>When a no-ads popup and the rate-us panel are both asked for, lets the no-ads popup win.</summary>
public sealed class RatingPopAndNoAdsPopHandler : Component
{
    private EntryTransitionUI? _noAdsPopup;
    private RatingPanelUI? _ratingPanel;
    private IDisposable? _waitForOnboarding;
    private bool _isNoAdsDue;

    public bool isRequestedNoAds => _noAdsPopup is not null;
    public bool isRequestedRating => _ratingPanel is not null;

    public void RequestTriggerNoAds(EntryTransitionUI transition)
    {
        (_noAdsPopup, _isNoAdsDue) = (transition, true);
        if (ForceButtonController.Instance is { isPlayingAnimation: true } onboarding)
            _waitForOnboarding ??= onboarding.onOnboardingComplete.Subscribe(this, () => StartRoutine(ShowIfDue()));
        else
            StartRoutine(ShowIfDue());
    }

    /// <summary>The panel shows itself. This only makes it known, so that it can be taken away.</summary>
    public void RequestRatingPop(RatingPanelUI ratingPop) => _ratingPanel = ratingPop;

    public void DecideAndShowPop()
    {
        if (_noAdsPopup is null)
            return;
        _noAdsPopup.Node.Parent!.Active = true;
        _noAdsPopup.SlideIn();
        _ratingPanel?.Hide();
    }

    private IEnumerator ShowIfDue()
    {
        // The rating may yet be asked for in this frame.
        yield return Wait.EndOfFrame;
        if (_isNoAdsDue)
            DecideAndShowPop();
        _isNoAdsDue = false;
    }
}
