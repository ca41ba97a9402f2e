/*
 * Gives each menu button its effect. Some handlers raise a signal on PlayMenuUIManager, to which a
 * feature binds its own screen, and others open a panel or popup by its PanelType. Open joins the
 * click record and the signal for the plain cases. NewDeal alone needs a menu instance, because it
 * passes on a method that closes this menu.
 */
using Solitaire.Analytics;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Panels;

namespace Solitaire.Shell.Menu;

// What each button does.
public sealed partial class PlayMenuUI
{
    /// <summary>
    /// The tap is recorded even when the journey's data is not loaded, but then nothing opens.
    /// </summary>
    public static void OpenJourney()
    {
        Record("minigames");
        if (JourneyController.isDataLoaded)
            Manager.onJourneyOpen.Raise();
    }

    public static void OpenStats() => Open("Stats", Manager.onStatsOpen);

    public static void OpenBadges() => Open("Badges", Manager.onBadgesOpen);

    public static void OpenDailyRewards() => Open("DailyRewards", Manager.onDailyRewardsOpen);

    public static void OpenShop() => Open("ShopButton", Manager.onShopOpen);

    /// <summary>
    /// Raises the signal directly and so leaves no click record here, unlike the handlers that go
    /// through Open.
    /// </summary>
    public static void OpenSettings() => Manager.onSettingsOpen.Raise();

    public static void OpenRace() => Manager.onRaceOpen.Raise();

    public static void OpenGarage() => Manager.onGarageOpen.Raise();

    /// <summary>The popup plays its own opening sound.</summary>
    public static void OpenRemoveAds() => Open("RemoveAds", Manager.onRemoveAdsOpen);

    public static void OpenDailyChallenge()
    {
        Record("dailychallenge");
        // The panel is asked for first, so subscribers to the signal run after ShowMenu has
        // returned.
        PanelUIManager.Instance.ShowMenu(PanelType.DailyChallange);
        Manager.onDailyChallengeOpen.Raise();
    }

    public static void OpenThemes()
    {
        Record("Themes");
        PanelUIManager.Instance.ShowMenu(PanelType.ThemesPanel);
    }

    public static void OpenSpinTheWheel()
    {
        Record("spinthewheel");
        PopupUIManager.Instance.ShowMenu(PanelType.SpinTheWheel);
    }

    public static void OpenVip() => PopupUIManager.Instance.ShowMenu(PanelType.VIPPopup);

    public static void OpenWatchAndEarn() => PopupUIManager.Instance.ShowMenu(PanelType.WatchAndEarn);

    public static void JourneyRestart()
    {
        JourneyMenuController.Instance.StartEventFromReplayBtn();
        ReplayNewDealButtonClickEvent.JourneyReplayGameLog();
    }

    public static void Replay()
    {
        RestartLevel.OnReplayLevel();
        ReplayNewDealButtonClickEvent.ReplayGameLog();
    }

    /// <summary>
    /// The nudge goes along as a callback, which closes this menu and opens the prompt if it is
    /// invoked. The log follows when OnNewDeal returns, whether or not that happened.
    /// </summary>
    public void NewDeal()
    {
        NewDealPromptButton.OnNewDeal(ShowNewDealBoosterNudge);
        ReplayNewDealButtonClickEvent.NewDealLog();
    }

    /// <summary>
    /// Records before raising, so the click is logged ahead of whatever the subscribers do.
    /// </summary>
    private static void Open(string source, Signal opened)
    {
        Record(source);
        opened.Raise();
    }

    private static void Record(string source) => EventLogger.Instance.RecordBtnClick(source);
}
