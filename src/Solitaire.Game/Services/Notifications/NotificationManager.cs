using Solitaire.Shell;

namespace Solitaire.Services.Notifications;

// Switched off.
public sealed class NotificationManager : SingletonInstance<NotificationManager>
{
    /// <summary>The notification that opened the game, if one did.</summary>
    public static IntentData? LastIntentData => null;

    public static bool IsPermissionGranted => false;

    public bool dailyRewardNotificationClicked => false;

    public void SetupNotification() { }

    public void SetupDailyRewardsNotification() { }

    public void ClearDailyRewardsNotification() { }

    /// <summary>Which notification this is: its category, and its row in that category's list.</summary>
    public sealed record IntentData(string cat, string index);
}
