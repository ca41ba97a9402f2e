using Solitaire.Gameplay.Unlocks;
using Solitaire.Services.Rating;
using Solitaire.Shell.Transitions;

namespace Solitaire.Store;

/// <summary>When a no-ads popup and the rate-us panel are both asked for, lets the no-ads popup win.</summary>
public sealed class RatingPopAndNoAdsPopHandler : Component
{
    private readonly Queue<string> _requests = [];
    private EntryTransitionUI? _noAdsPopup;
    private RatingPanelUI? _ratingPanel;
    private IDisposable? _waitForOnboarding;

    public bool isRequestedNoAds => _noAdsPopup is not null;
    public bool isRequestedRating => _ratingPanel is not null;

    public void RequestTriggerNoAds(EntryTransitionUI transition)
    {
        _noAdsPopup = transition;
        Request("no_ads");
    }

    public void RequestRatingPop(RatingPanelUI ratingPop)
    {
        _ratingPanel = ratingPop;
        Request("ratings");
    }

    public void DecideAndShowPop()
    {
        if (_noAdsPopup is null)
            return;
        _noAdsPopup.Node.Parent!.Active = true;
        _noAdsPopup.SlideIn();
        _ratingPanel?.Hide();
    }

    private void Request(string name)
    {
        _requests.Enqueue(name);
        if (ForceButtonController.Instance is { isPlayingAnimation: true } onboarding)
            _waitForOnboarding ??= onboarding.onOnboardingComplete.Subscribe(this, ProcessQueue);
        else
            ProcessQueue();
    }

    // The rate-us panel shows itself, so its request needs nothing done.
    private void ProcessQueue()
    {
        while (_requests.TryDequeue(out var name))
        {
            if (name == "no_ads")
                DecideAndShowPop();
        }
    }
}
