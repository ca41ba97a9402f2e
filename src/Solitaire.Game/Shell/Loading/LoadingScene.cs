/*
 * Builds the opening screen and creates the managers that the rest of the game relies on. Build
 * adds the managers first, then the picture, and with it the GameLoader that drives start-up and
 * writes its progress to the bar and the status label. The managers go under the app's persistent
 * node and not into this scene, because the loader unloads the scene once the game scene is
 * active.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Ads.House;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Sessions;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Startup;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Shell.Loading;

/// <summary>The first scene: the managers that last the whole run, and something to look at while they start.</summary>
public sealed class LoadingScene : Scene
{
    protected override void Build()
    {
        // Has to come before the GameLoader is added, which uses CloudSaveManager as soon as it is
        // created and SDKInitializationManager when it starts.
        AddManagers();

        // The bar and the status label are kept in locals because each is both placed on the
        // screen and handed to the loader, which updates them.
        var bar = new LoadingBarUI();
        var status = new Label("", TextStyle.Small.OnDark);
        Add(
            // The usual table, so that it has been drawn by the time it is needed.
            new BackgroundUI { Sprite = DataHandler.CardBgDefault },
            new Dimmer(),
            new Rays(1300).At(0, 440),
            FannedCard("11C", place: -1),
            FannedCard("13H", place: 1),
            FannedCard("1S", place: 0),
            new Ribbon(SolitaireGame.Title, width: 700).At(0, 250),
            new QuotesReader().At(0, -140),
            new LoadingTextUI(TextStyle.Strong.OnDark.Left).Sized(300, 0).At(-250, -552),
            bar.At(0, -620),
            status.At(0, -700),
            new GameLoader(bar, status)
        );
        // It logs in with the user id, which the loader has just set.
        App.Current.Persistent.Add(new TDAnalyticsHandler());
        InitializeEvents.Instance.OnRuntimeInitialized();
    }

    private static void AddManagers()
    {
        SessionCounter.CountLaunch();
        App.Current.Persistent.Add(
            new PlayerPrefsManager(),
            new CannotSaveNotice(),
            new SDKInitializationManager(SdkTable.Rows),
            new FirebaseInitializer(),
            new FbInitializer(),
            new HouseAds(),
            new AdsHandler(),
            new AudioAdsManager(),
            new AudioAdsEventsListener(),
            new CloudSaveManager(),
            new PlayGameManager(),
            new ContinuousInternetChecker(),
            new EconomyHandler(),
            new CosmeticItemsManager(),
            new VIPRewardParser(),
            new WEManager(),
            new StoreHandler(),
            new SessionTracker()
        );
        SystemFeatures.AddManagers();
        // The loader later waits, with no time limit, for this object to report its games as
        // loaded, so start-up cannot finish without that.
        DataHandler.Instance.Start();
    }

    /// <summary>
    /// Place is -1, 0 or 1 and sets the offset, the height and the tilt together. The middle card
    /// stands upright at (0, 470); the left one is at (-170, 434) turned by 16 and the right one at
    /// (170, 434) turned by -16.
    /// </summary>
    private static Picture FannedCard(string code, int place) =>
        new Picture(CardFaceSet.Default[code])
            .Sized(260, 0)
            .At(place * 170, 470 - Math.Abs(place) * 36)
            .Turned(place * -16);
}
