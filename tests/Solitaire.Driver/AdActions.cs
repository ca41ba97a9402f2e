using Solitaire.Ads;
using Solitaire.Ads.House;

namespace Solitaire.Driver;

/// <summary>What a player does about a full-screen ad. Each returns when the game has had its answer.</summary>
public static class AdActions
{
    // Long enough for the callbacks, and for the units to load again.
    private const int AftermathFrames = 3;

    extension(GameDriver game)
    {
        public bool SeesAd => game.Sees<FullScreenAd>();

        /// <summary>Watches a rewarded ad to its end, and closes it.</summary>
        public GameDriver WatchAd() => game.SitThrough(rewarded: true);

        public GameDriver CloseInterstitial() => game.SitThrough(rewarded: false);

        /// <summary>Closes a rewarded ad early, and gives up its reward.</summary>
        public GameDriver AbandonAd() => game.Tap("FullScreenAd/Close").Tap("Close Without Reward").Wait(0.5f);

        /// <summary>The ad service starts after the loading screen has stopped waiting.</summary>
        public GameDriver WaitForAds() =>
            game.WaitUntil(() => AdsHandler.Instance.IsAdReady, "the ad service").Step(AftermathFrames);

        private GameDriver SitThrough(bool rewarded)
        {
            var ad = game.Find<FullScreenAd>();
            if (ad.IsRewarded != rewarded)
                throw game.Failure($"The ad is {(rewarded ? "an interstitial" : "a rewarded one")}.");
            return game.WaitUntil(() => ad.HasRunToEnd, "the ad to end")
                .Tap("FullScreenAd/Close")
                .Step(AftermathFrames);
        }
    }
}
