using Solitaire.Ads;
using Solitaire.Ads.House;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Tests.Ads;

/// <summary>Players who are far enough in to meet ads, and who look at them.</summary>
public abstract class AdTest
{
    protected static AdsHandler Manager => AdsHandler.Instance;
    protected static IAdMediation Mediation => App.Current.Get<IAdMediation>();
    protected static Dictionary<string, ServiceFault> Faults => ServiceSettings.Current.Faults;

    /// <summary>Is in the middle of a game, and never meets the curtain by chance.</summary>
    protected static Profile Regular(int wins = 4) =>
        (Profile.New with { ClosesInterruptions = false })
            .Unlocked.WithoutPaywall.WithWins(wins)
            .Playing(Boards.Of("1S|?3S 5H|6C"))
            .WithRemote("rewarded_interstitial_data", new { RewardedInterstitialChancePercentage = -1 });

    protected static GameDriver Launch(Profile profile) => GameDriver.Launch(profile).WaitForAds();

    /// <summary>Asks for an ad, and gives the list that its answers will go into while the asker lasts.</summary>
    protected static List<bool> Request(TypeOfAd type, SceneObject? asker = null)
    {
        List<bool> answers = [];
        Manager.ShowAd(type, "test", asker ?? App.Current.Persistent, answers.Add);
        return answers;
    }

    /// <summary>Wins, and skips the celebration.</summary>
    protected static GameDriver ReachGameEnd(GameDriver game) => game.WinQuickly().Tap("Skip");

    /// <summary>
    /// Relaunches, and waits for what the new table pays to land: to fly first, when <paramref name="flies"/>. Gives
    /// each coin credit of the wallet's own report ("ad 1 level_up 20"), and the source of each coin or booster earned
    /// on the hub's, from the relaunch on.
    /// </summary>
    protected static (List<string> Credits, List<string> Earned) RelaunchAndWatchThePayment(GameDriver game, bool flies)
    {
        var (credits, earned) = (Sink.App.Events("COINS_EARN").Count, Sink.Event.Events().Count);
        game.Quit().StartAgain();
        if (flies)
            game.WaitUntil(
                () => CoinAnimation.Live is { IsAnimating: true } || BoosterCollection.Live is { IsAnimating: true },
                "the reward to fly",
                seconds: 90
            );
        game.WaitUntilReady().WaitForFlights();
        return (
            [
                .. Sink
                    .App.Events("COINS_EARN")
                    .Skip(credits)
                    .Select(sent => $"ad {sent["ad_watched"]} {sent["source"]} {sent["coins"]}"),
            ],
            [
                .. Sink
                    .Event.Events()
                    .Skip(earned)
                    .Where(sent => sent.Name is "COINS_EARN" or "BOOSTER_EARN")
                    .Select(sent => $"{sent["SOURCE"]}"),
            ]
        );
    }

    protected static (bool Banner, bool Rectangle) SmallAds(GameDriver game) =>
        (game.Sees<BannerView>(), game.Sees<RectangleView>());
}
