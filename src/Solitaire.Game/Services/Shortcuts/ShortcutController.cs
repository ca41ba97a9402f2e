using Solitaire.Analytics;
using Solitaire.Platform.Shortcuts;
using Solitaire.Services.Notifications;
using Solitaire.Services.Sharing;
using Solitaire.Services.Startup;
using Solitaire.Shell;
using Solitaire.Shell.Settings;

namespace Solitaire.Services.Shortcuts;

/// <summary>Offers the launcher its shortcuts, and acts on the one that the player came in by.</summary>
public sealed class ShortcutController : SingletonInstance<ShortcutController>
{
    private const string StatsExtra = "stats_view";
    private const string RewardExtra = "reward";

    /// <summary>The Linux launcher's file, in tools/linux/, lists the same.</summary>
    public static IReadOnlyList<Shortcut> All { get; } =
    [
        new("check_stats", "Stats!", "Check your Stats!!", "icon_4", Rank: 0, new(StatsExtra, 1)),
        new("rewards_id", "😿Leaving?", "❤️ Give us a second chance!", "icon_2", Rank: 2, new(RewardExtra, 3)),
        new("send_email", "Email us!", "Email us!", "icon_3", Rank: 1, new(MailSubject: "Why I love Solitaire")),
    ];

    private static IShortcuts Launcher => App.Current.Get<IShortcuts>();

    public static void ShortcutToStats()
    {
        SettingsManager.ShowStatsOnStart = true;
        Record("check_stats");
        if (SettingsManager.Live is { HasInitialized: true } settings)
            settings.ShowStatsPanel();
    }

    public static void RedeemRewards(int rewardCount)
    {
        StartupParams.RedeemRewards = rewardCount;
        Record("leaving");
    }

    protected override void OnStart()
    {
        foreach (var shortcut in All)
            Launcher.Add(shortcut);
        // A window has the focus from the first, and is not told so.
        CheckForIntent();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            CheckForIntent();
    }

    private static void CheckForIntent()
    {
        var intent = Launcher.TakeIntent() ?? new();
        if (intent.GetExtra(StatsExtra) == 1)
            ShortcutToStats();
        if (intent.GetExtra(RewardExtra) is var reward and not LaunchIntent.Absent)
            RedeemRewards(reward);
        if (intent.MailSubject is { } subject)
            App.Current.Persistent.StartRoutine(WriteToSupport(subject));
        NotificationManager.Instance.CheckNotificationClick();
    }

    // The mail names the player and counts their games, which are known only once the table is there.
    private static IEnumerator WriteToSupport(string subject)
    {
        yield return Wait.Until(() => SolitaireGame.IsPlayable);
        EmailHandler.SendEmail(EmailHandler.EMAIL_ID, subject, "");
    }

    private static void Record(string action) =>
        SystemFeatures.RecordOnceStarted(() =>
        {
            EventLogger.Instance.RecordUninstallClick(action);
            GameFlowEvents.Instance.OnUninstallButtonClicked.Raise(action);
        });
}
