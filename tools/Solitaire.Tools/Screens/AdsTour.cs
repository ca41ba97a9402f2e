/*
 * Photographs the advertising screens within a single game, each step leaving the state that the
 * next one needs. The banner, in-game, audio and mid-game ads come first, then the interstitial,
 * which is closed before the rewarded ad is offered. The privacy dialog and the rectangle ad after
 * a win come last.
 */
using Solitaire.Ads;
using Solitaire.Ads.Curtain;
using Solitaire.Ads.House;
using Solitaire.Ads.MidGame;
using Solitaire.Look;
using Solitaire.Shell.Panels;

namespace Solitaire.Tools.Screens;

internal sealed class AdsTour : ITour
{
    public void Run(Camera camera)
    {
        var board = Boards.Of("1S|?3S 5H|?2C ?9D 6C|?4H 12D 11S", stock: "7C 8D");
        board.seed = 77;
        var profile = (Profile.New with { ClosesInterruptions = false })
            .Unlocked.WithWins(13)
            .Playing(board)
            .WithRemote("midGameInsConfig", new MidGameInsConfig(ShowTime: 20, ShowTimerTime: 10, DealFrequency: 0));
        using var game = GameDriver.Launch(profile).WaitForAds();
        game.Tap("1S").Settle();
        camera.Shoot<BannerView>(game);
        camera.Shoot<InGameAdView>(game);
        camera.Shoot<AudioAdCard>(game);
        camera.Shoot<MidGameInsUI>(game, settle: 1.5f);
        camera.Shoot<FullScreenAd>(game, "interstitial");
        game.CloseInterstitial();

        RewardedInterstiatialUiPanelManager.Instance.ShowMenu(PanelType.RewardedInterstitial);
        camera.Shoot<CurtainFace>(game, "before", settle: 1.5f);
        camera.Shoot<FullScreenAd>(game, "rewarded");
        // Closing the rewarded ad early raises a dialog over it. Keep Watching goes back to the
        // ad, so WatchAd can still finish it and reach the panel with the reward.
        camera.Shoot<DialogFrame>(game.Tap("FullScreenAd/Close"), "leaving-an-ad");
        camera.Shoot<CurtainFace>(game.Tap("Keep Watching").WatchAd(), "after");
        game.Tap("Collect").WaitUntilGone(nameof(RewardedInterstitialUI));

        ApplovinPrivacyFlow.ShowPrivacyFlow();
        camera.Shoot<AdConsentDialog>(game);
        game.Tap("Decline").WinQuickly();
        // Switched on only now, because the shots above needed their interruptions left on the
        // screen.
        game.ClosesInterruptions = true;
        camera.Shoot<RectangleView>(game.Tap("Skip"), settle: 4);
    }
}
