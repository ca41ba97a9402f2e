/*
 * Puts together the scene in which a deal is played, by adding each feature in a fixed order.
 * Build runs the steps: first the managers that others lean on, then the table, the menus, the
 * rewards and the daily features, and after them the pages, openings, ads and store. No state is
 * kept here; a feature places its own nodes in the layers that TableScene has already made in its
 * constructor. To add a feature, find the step after which all that it binds to exists.
 */
using Solitaire.Ads;
using Solitaire.Features.AppOpen;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.Features.Journey;
using Solitaire.Features.Onboarding;
using Solitaire.Features.TimedDeals;
using Solitaire.Features.WhatsNew;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Gameplay.WinPanel;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Races;
using Solitaire.Services;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Developer;
using Solitaire.Shell.Effects;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.States;
using Solitaire.Shell.Themes;
using Solitaire.Store;

namespace Solitaire.Shell.Scenes;

/// <summary>The table and everything around it. It is built anew for every deal.</summary>
public sealed class GameScene : TableScene
{
    // The order counts: a feature binds to what was added before it, and lies over it in a layer that they share.
    protected override void Build()
    {
        // Comes first, so that the panel, popup, sound and state managers are there for every
        // later step.
        AddShell();
        AddTable();
        AddMenu();
        AddRewards();
        AddDailyFeatures();
        RaceManager.AddTo(this);
        AddPlayersPages();
        AddOpenings();
        AdPlacements.AddTo(this);
        StoreScreens.AddTo(this);
        JourneyPrimer.AddTo(this);
    }

    private void AddShell()
    {
        // The layers settle what covers what: a popup lies over a page, and stars and messages lie
        // over both, in whatever order these lines run.
        Panels.Add(new PanelUIManager());
        Popups.Add(new PopupUIManager());
        Effects.Add(new StarAnimation(), new MessagePop());
        // These go to the scene itself and not to one of its layers.
        Add(new AudioManager(), new OrientationObserver(), new QueueBasedPopupHandler(), new GameStateManager());
    }

    private void AddTable()
    {
        // The table is told which kind of scene it stands in.
        CardTable.AddTo(this, SceneTypes.Game);
        ButtonActiveHandler.AddTo(this);
        GameplayGuideController.AddTo(this);
        AutoMoveConsent.AddTo(this);
    }

    private void AddMenu()
    {
        PlayMenuUIManager.AddTo(this);
        SystemFeatures.AddTo(this);
        DeveloperPanel.AddTo(this);
    }

    private void AddRewards()
    {
        // The counter precedes the win panel and the gifts, so they can bind to it, but it cannot
        // bind to them.
        CoinCounter.AddTo(this);
        WinPanelUI.AddTo(this);
        RandomGift.AddTo(this);
        BubbleBurstController.AddTo(this);
        GarageHandler.AddTo(this);
    }

    private void AddDailyFeatures()
    {
        // Register is handed no scene, unlike AddTo, so these two must find for themselves what
        // they need of it.
        DailyChallengeHandler.Register();
        SpinTheWheelHandler.Register();
        DailyRewardsUI.AddTo(this);
        AppOpenPopupHandler.AddTo(this);
    }

    private void AddPlayersPages()
    {
        StatsPanelUI.AddTo(this);
        AchievementHandler.AddTo(this);
        ThemeManager.AddTo(this);
        CloudSaveUIPanel.Register();
    }

    /// <summary>What a deal may open with.</summary>
    private void AddOpenings()
    {
        // The order of these lines is not the order of showing. That comes from the priorities in
        // QueueBasedPopupListSO, where for instance StartPrompt stands before NoInternet.
        InternetConnectionPopupManager.AddTo(this);
        FirstTimeGuides.AddTo(this);
        WhatsNewHandler.AddTo(this);
        TimedDealHandler.AddTo(this);
    }
}
