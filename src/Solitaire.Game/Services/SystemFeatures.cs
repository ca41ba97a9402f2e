using Solitaire.Analytics;
using Solitaire.Services.Leaderboard;
using Solitaire.Services.Notifications;
using Solitaire.Services.Rating;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Sharing;
using Solitaire.Services.Shortcuts;
using Solitaire.Services.Updates;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;

namespace Solitaire.Services;

/// <summary>What the game does with the system around it: reminders, shortcuts, sharing, scores, ratings, updates.</summary>
public static class SystemFeatures
{
    public static void AddManagers()
    {
        App.Current.Persistent.Add(
            new NotificationManager(),
            new ShortcutController(),
            new GPGHandler(),
            new ServiceScreens(),
            // Over the dialogs, or a card would spend its few seconds out of reach.
            new NotificationTray(),
            new AppForceUpdateSDK()
        );
        AppForceUpdateUI.Watch(AppForceUpdateSDK.Instance);
    }

    public static void AddTo(TableScene scene)
    {
        RatingPanelUI.AddTo(scene);
        NativeShareHandler.AddTo(SettingsManager.Instance);
        EmailButtonUI.AddTo(SettingsManager.Instance);
        PrivacyButton.AddTo(SettingsManager.Instance);
    }

    /// <summary>Holds back a record that is made at launch, when the analytics services would still drop it.</summary>
    internal static void RecordOnceStarted(Action record)
    {
        App.Current.Persistent.StartRoutine(Hold());

        IEnumerator Hold()
        {
            while (
                !(FirebaseInitializer.IsFirebaseInitialized && TDAnalyticsHandler.IsTDInitialized)
                && !SolitaireGame.IsPlayable
            )
                yield return null;
            record();
        }
    }
}
