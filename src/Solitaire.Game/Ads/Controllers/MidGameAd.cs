using Solitaire.Gameplay.Moves;
using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Controllers;

/// <summary>An interstitial with a unit and rules of its own.</summary>
public sealed class MidGameAd()
    : FullScreenAdController(TypeOfAd.MidGame, AdFormat.Interstitial, "Mid-IT", UnitIds.MidGame)
{
    protected override void OnCreate()
    {
        // Any interstitial that loads is a sign that this one might.
        Callbacks.Loaded.Subscribe(this, _ => retryAttempt = 0);
        base.OnCreate();
    }

    protected override void OnClosed()
    {
        Answer(true);
        IdleCheck.ReportActionForInterstitial();
    }
}
