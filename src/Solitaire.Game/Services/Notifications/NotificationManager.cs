/*
 * Schedules reminders through the platform's notification service and saves a record of each in
 * the preferences, so that a later plan or a later run can withdraw it. OnStart registers the
 * channel and either asks for permission or plans with the permission it has, then looks at the
 * notification that was opened. SetupNotification clears the old plan and sends the rolling, timed
 * and race reminders. OnUpdate keeps moving the rolling one ahead. The daily gift reminder has a
 * key and a pair of methods of its own, and the general plan leaves it alone.
 */
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Notifications;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Races;
using Solitaire.Shell;

namespace Solitaire.Services.Notifications;

/// <summary>Plans the reminders that bring the player back. Each plan replaces the one before.</summary>
public sealed class NotificationManager : SingletonInstance<NotificationManager>
{
    public const string DAILY_REWARD_ID = "daily_reward_id";
    /// <summary>
    /// Serves both as the notification's kind and as the intent's category, by which
    /// CheckNotificationClick knows the gift reminder.
    /// </summary>
    public const string DAILY_REWARD_CAT = "daily_reward_cat";

    private const string RollingKey = "five_min_id";
    private const string DailyRewardKey = PlayerPrefsConstant.NOTIFICATION_ID + DAILY_REWARD_ID;
    private const string ChannelId = "Main";
    private const string ChannelName = "Main Notifications";
    private const int DefaultImportance = 3;
    private const int RollingMinutes = 6;
    private const int DailyRewardHours = 4;

    private readonly TimeSpan _minimumTimeSpan = TimeSpan.FromMinutes(2);

    // Its own, so that the number of reminders planned has no say in the cards that are dealt.
    private readonly Rng _rows = new(Clock.UtcNow.Ticks);
    /// <summary>
    /// The copy in memory of the record under RollingKey. While it is null, OnUpdate does nothing.
    /// </summary>
    private NotificationSaveData? _fiveMinNotificationData;
    private PermissionStatus _permission;
    private IntentData? _lastIntent;

    /// <summary>
    /// Without a live instance this reads as NotRequested, so asking does not create the manager.
    /// </summary>
    public static PermissionStatus CurrentPermissionStatus => Live?._permission ?? PermissionStatus.NotRequested;
    public static bool IsPermissionGranted => CurrentPermissionStatus == PermissionStatus.Allowed;

    /// <summary>The notification that the player last opened in this run, if any.</summary>
    public static IntentData? LastIntentData => Live?._lastIntent;

    public bool dailyRewardNotificationClicked { get; private set; }

    private static INotifications Service => App.Current.Get<INotifications>();
    private static int GamesWon => Lifetime(nameof(Stats.gamesWon));
    private static NotificationCategoryEnums? Category =>
        ReminderRules.CategoryOf(GamesWon, Lifetime(nameof(Stats.gamesPlayed)));

    public void SetupNotification()
    {
        if (!IsPermissionGranted)
            return;
        // The old records have to be cleared before new ones overwrite them, or their
        // notifications could no longer be found and cancelled. Without a category the plan stays
        // empty, with no race reminders either.
        ClearPlan();
        if (Category is not { } category)
            return;

        PlanRollingReminder(category);
        // The place in the plan is also the slot it is saved in, and ClearPlan goes through the
        // same slots.
        foreach (var (index, time) in ReminderRules.FireTimes(Clock.Now).Index())
            PlayerPrefsConstant.SetNotificationId(index, Json.Write(Send(category, time)));
        foreach (var (index, (race, time)) in RaceReminders.Read(GamesWon).Plan().Index())
            PlayerPrefsConstant.SetRaceNotificationId(index, Json.Write(Send(race, time)));
    }

    public void SetupDailyRewardsNotification()
    {
        if (!IsPermissionGranted)
            return;
        ClearDailyRewardsNotification();
        // Aims four hours ahead, then lets ReminderRules move the time if it falls in the night.
        var time = ReminderRules.OutOfTheNight(Clock.Now.AddHours(DailyRewardHours));
        var record = Send(
            NotificationConstants.DailyReward,
            time,
            DAILY_REWARD_CAT,
            new IntentData(DAILY_REWARD_CAT, "0")
        );
        Prefs.SetString(DailyRewardKey, Json.Write(record));
    }

    public void ClearDailyRewardsNotification() => Clear(Prefs.GetString(DailyRewardKey));

    public void CheckNotificationClick()
    {
        // Nothing happens if no notification was opened or its intent cannot be read.
        if (Service.LastOpened is not { } opened || !Json.TryRead<IntentData>(opened.IntentData, out var intent))
            return;
        _lastIntent = intent;
        if (intent.cat == nameof(NotificationCategoryEnums.RACE_REACH_LEVEL))
            Prefs.SetInt(RaceReminders.ReachLevelOpenedKey, 0);
        else if (intent.cat == nameof(NotificationCategoryEnums.RACE_REACH_LEVEL_NOT_STARTED))
            Prefs.SetInt(RaceReminders.NotStartedOpenedKey, 0);
        else if (intent.cat == DAILY_REWARD_CAT)
            dailyRewardNotificationClicked = true;
    }

    protected override void OnStart()
    {
        Service.RegisterChannel(
            new(ChannelId, ChannelName, "Generic notifications", DefaultImportance, ChannelId, ChannelName)
        );
        // Asks only if the eligible flag is 1 and no request was made before. Otherwise a
        // permission that the system already grants leads straight to a plan.
        if (
            Prefs.GetInt(PlayerPrefsConstant.NOTIF_ELIGIBLE_FROM_NEXT_SESSION) == 1
            && Prefs.GetInt(PlayerPrefsConstant.NOTIF_PERMISSION_REQUESTED) == 0
        )
            RequestPermission().Forget();
        else if (Service.IsPermissionGranted)
            PlanWith(PermissionStatus.Allowed);
        CheckNotificationClick();
        RaceManager.onInitialized.Subscribe(this, PlanAgainWithRaces);
    }

    // The rolling reminder is pushed ahead for as long as the player is here, and so comes soon after they leave.
    protected override void OnUpdate()
    {
        if (!App.Current.HasFocus || _fiveMinNotificationData is not { } rolling)
            return;
        // It is too far ahead when the clocks have gone back.
        var lead = rolling.deliveryTime - Clock.Now;
        // The reminder is planned 6 minutes ahead and left alone until 2 or fewer remain, so it is
        // replaced about every 4 minutes and not every frame. If the clock goes back an hour, a
        // lead of 5 minutes becomes 65, which is above 6, and it is planned anew.
        if (lead > _minimumTimeSpan && lead <= TimeSpan.FromMinutes(RollingMinutes))
            return;
        ClearRollingReminder();
        if (Category is { } category)
            PlanRollingReminder(category);
    }

    /// <summary>
    /// Combines the values saved under the two prefixes, so the category depends on both together.
    /// </summary>
    private static int Lifetime(string statistic) =>
        Counts.Add(Prefs.GetInt("bD1_" + statistic), Prefs.GetInt("bD3_" + statistic));

    private static NotificationSaveData Send(NotificationData row, DateTime time, string kind, IntentData intent)
    {
        var notification = new Notification(row.title, row.text, "icon_0", "icon_1", time, kind, Json.Write(intent));
        return new(Service.Send(notification, ChannelId), time, intent);
    }

    /// <summary>
    /// Withdraws the notification of a saved record. An empty or unreadable string, or one without
    /// an intent, is passed over, so slots never filled do no harm.
    /// </summary>
    private static void Clear(string stored)
    {
        if (stored == "" || !Json.TryRead<NotificationSaveData>(stored, out var record) || record.intentData is null)
            return;
        switch (Service.StatusOf(record.notificationID))
        {
            case NotificationStatus.Delivered:
                // A delivered reminder is reported to analytics before it is removed, so clearing
                // is also how deliveries get counted.
                SystemFeatures.RecordOnceStarted(() => EventLogger.Instance.RecordPNTriggered(record.intentData));
                Service.RemoveDelivered(record.notificationID);
                break;
            case NotificationStatus.Scheduled:
                Service.CancelScheduled(record.notificationID);
                break;
        }
    }

    private async Task RequestPermission()
    {
        // Both flags are saved before the wait, so a player who quits during the prompt is not
        // asked again at the next launch.
        Prefs.SetInt(PlayerPrefsConstant.NOTIF_PERMISSION_REQUESTED, 1);
        Prefs.SetInt(PlayerPrefsConstant.NOTIF_ELIGIBLE_FROM_NEXT_SESSION, 0);
        PlanWith(await Service.RequestPermission());
    }

    private void PlanWith(PermissionStatus permission)
    {
        _permission = permission;
        SetupNotification();
    }

    // The plan at launch is made before a running race has been resumed, and so has dropped its reminders.
    private void PlanAgainWithRaces()
    {
        // Unsubscribes first, so the second plan is made once.
        RaceManager.onInitialized.Unsubscribe(PlanAgainWithRaces);
        SetupNotification();
    }

    private void ClearPlan()
    {
        ClearRollingReminder();
        // The count must cover every time that FireTimes gives, or reminders in the slots beyond
        // it would outlive the plan.
        for (var index = 0; index < ReminderRules.HoursBetween.Count; index++)
            Clear(PlayerPrefsConstant.GetNotificationId(index));
        PlayerPrefsConstant.GetAllRaceNotifications().ForEach(Clear);
    }

    private void ClearRollingReminder()
    {
        Clear(Prefs.GetString(RollingKey));
        _fiveMinNotificationData = null;
    }

    private void PlanRollingReminder(NotificationCategoryEnums category)
    {
        _fiveMinNotificationData = Send(category, Clock.Now.AddMinutes(RollingMinutes));
        // The saved copy lets the next run withdraw a reminder that this run left behind.
        Prefs.SetString(RollingKey, Json.Write(_fiveMinNotificationData));
    }

    private NotificationSaveData Send(NotificationCategoryEnums category, DateTime time)
    {
        var rows = NotificationConstants.RowsOf(category);
        // The upper bound is the row count and the result is used directly as an index, so the
        // drawn text and the index in the intent always agree.
        var index = _rows.Range(0, rows.Count);
        return Send(rows[index], time, ReminderRules.KindOf(category), new IntentData($"{category}", $"{index}"));
    }

    /// <summary>Which notification this is: its category, and its row in that category's list.</summary>
    public sealed record IntentData(string cat, string index);

    /// <summary>
    /// Saved as JSON. Clear needs the id to find the notification and the intent to report it, and
    /// OnUpdate reads the delivery time.
    /// </summary>
    public sealed record NotificationSaveData(int notificationID, DateTime deliveryTime, IntentData intentData);
}
