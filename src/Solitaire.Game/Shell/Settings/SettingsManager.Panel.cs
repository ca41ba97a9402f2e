/*
 * Carries out what the buttons of the settings panel ask for, and owns the panel. While the scene
 * is built, features hand in their links; the first OpenPanel creates the panel with them, and
 * later calls open the same one again. The panel calls back as it opens and closes, and the menu
 * state, the ads, the sounds and the analytics are dealt with here.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Services.Leaderboard;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Panels;
using Solitaire.Shell.States;
using Solitaire.Store;

namespace Solitaire.Shell.Settings;

// What the settings panel's buttons do.
public sealed partial class SettingsManager
{
    public const float CLICK_AUDIO_DELAY_TIME = 0.2f;

    /// <summary>
    /// The panel copies this list when it is created, so a link added after the first OpenPanel
    /// gets no row.
    /// </summary>
    private readonly List<SettingsLink> _links = [];

    /// <summary>Null until the player first opens it in this deal.</summary>
    public SettingsPanel? Panel { get; private set; }

    /// <summary>
    /// Empty when there is no ID to show or copy, which is what the methods below test for.
    /// </summary>
    private static string PlayerId => PlayGameManager.Instance.UserPlayID;

    public static void OnSettingsOpen()
    {
        GameStateManager.EnableMenuState(MenuStates.SETTINGS);
        AudioManager.Instance.PlayMenuTap();
        EventLogger.Instance.RecordSettingsOpen(EventLogger.Instance.GetBasicData());
    }

    public static void OpenLeaderboard()
    {
        EventLogger.Instance.RecordBtnClick("LeaderBoard");
        LeaderboardButton.Show();
    }

    public static void OpenPrivacyPolicy() => LegalDialog.OpenPrivacyPolicy();

    public static void OpenTermsOfService() => LegalDialog.OpenTermsOfService();

    public static void OpenSaveFlow()
    {
        // A player who has an ID is already signed in, so nothing opens.
        if (PlayerId == "")
            PopupUIManager.Instance.ShowMenu(PanelType.CloudSave);
    }

    public static void CopyUserID()
    {
        if (PlayerId == "")
            return;
        Clipboard.Copy(PlayerId);
        MessagePop.ShowMessage("Player ID copied.");
    }

    public static void RestorePurchases() => StoreHandler.RestorePurchases();

    /// <summary>Gives a feature a row of the panel. Call it while the scene is built.</summary>
    /// <param name="isShown">Asked whenever the panel opens.</param>
    public void AddLink(string icon, string title, Action open, Func<bool>? isShown = null) =>
        _links.Add(new SettingsLink(icon, title, open, isShown));

    /// <summary>
    /// The layer counts only on the first call, when the panel is created. Later calls reopen that
    /// panel where it is.
    /// </summary>
    public void OpenPanel(Node layer) => (Panel ??= layer.Add(new SettingsPanel(this, _links))).Open();

    public void OnSettingsClose()
    {
        // The menu state is given up and the ad asked for only if the panel exists and its
        // transition counts as off screen. The tap sounds in either case.
        if (Panel is { Transition.IsOffScreen: true })
        {
            GameStateManager.DisableMenuState(MenuStates.SETTINGS);
            AdsHandler.Instance.TriggerMrecOrBanner();
        }
        AudioManager.Instance.PlayMenuTap();
    }

    public void OpenPrivacyPolicyWithClickSound() => AfterClickSound(OpenPrivacyPolicy);

    public void OpenTermsOfServiceWithClickSound() => AfterClickSound(OpenTermsOfService);

    /// <summary>
    /// Plays the click at once and runs the action 0.2 seconds later, so that the sound is not cut
    /// short by what opens.
    /// </summary>
    public void AfterClickSound(Action action)
    {
        AudioManager.Instance.PlayBtnClick();
        this.After(CLICK_AUDIO_DELAY_TIME, action);
    }
}
