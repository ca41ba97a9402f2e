/*
 * Names the preference keys and wraps those that are built at run time, by joining a prefix to an
 * hour, an index, a journey id or a button or booster. Most of the methods pass straight through
 * to Prefs, while the counters are objects held by KeyObjects and shared by all callers. Stored
 * values are found by the exact text of their key, so changing a constant or a prefix leaves what
 * players have saved under the old one unread.
 */
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.PlayerData.Storage;

/// <summary>The preference keys that more than one feature knows, and the families of keys built from them.</summary>
public static class PlayerPrefsConstant
{
    public const string FIRST_OPEN = "firstOpen";
    public const string LAST_CLAIMED_REWARD = "lastClaimedReward";
    public const string TOTAL_COINS_EARNED = "totalCoinsEarned";
    public const string TOTAL_COINS_SPENT = "totalCoinsSpent";
    public const string NOTIFICATION_ID = "notification_id";
    public const string GARAGE_WIN_COUNT = "garage_win_count";
    public const string TEMP_REMOVE_ADS = "temp_remove_ads";
    public const string CARD_CASTLE_PROGRESS = "cardCastleProg";
    public const string JOURNEY_PROGRESS = "journey_progress_";
    public const string WINS_BEFORE_LVL5 = "wins_before_lvl5";
    public const string SPIN_GENERATED_DATA = "spin_wheel_data";
    public const string SPIN_DATE_GEN_FOR = "spin_date";
    public const string PAID_SPIN_INVENTORY = "paid_spin_inventory";
    public const string ONBOARDING_KEY = "Onb";
    public const string LAST_RACE_INTERACTION = "RaceInteractionTime";
    public const string HAS_JOINED_ONE_RACE = "firstTimeRace";
    public const string TOTAL_ADS_REVENUE = "ads_revenue";
    public const string SHOWN_RACE_POP_DAY = "racePopDay";
    public const string TOTAL_RACE_COUNTER = "totalRacesPlayed";
    public const string WHATS_NEW_LAST_SHOWN = "whatsNewLastShown";
    public const string NOTIF_PERMISSION_REQUESTED = "notif_permission_requested";
    public const string NOTIF_ELIGIBLE_FROM_NEXT_SESSION = "notif_permission_eligible";
    public const string VIP_DAILY_REWARD_DAY = "vip_daily_reward_day";
    public const string VIP_STATUS_UI_ACTIVE = "vip_status_ui_active";
    public const string VIP_PURCHASE_COUNT = "vip_purchase_count";
    public const string SESSION_COUNT = "session_count";
    public const string LOCAL_DATA_HEADER = "localDataHeader";
    public const string ATTRIBUTION_DATA = "attributionData";

    private const string RaceNotificationCount = "RNOTICOUNT";

    public static JourneyCountdown JourneyData => KeyObjects.Instance.Journey;

    /// <summary>1 from a deal until the game ends or a saved game is resumed, then 0.</summary>
    public static PrefableIntData GameStartedCounter => KeyObjects.Instance.GameStarted;

    /// <summary>Games finished, by a win or by giving up.</summary>
    public static IncrementalPrefableData GameLevelCounter => KeyObjects.Instance.GameLevel;

    public static IncrementalPrefableData ISLImpressionCounter => KeyObjects.Instance.Interstitials;
    public static IncrementalPrefableData RVImpressionCounter => KeyObjects.Instance.RewardedAds;

    /// <summary>
    /// The number is part of the key, so 24 hours is kept under "notification_id24".
    /// </summary>
    public static string GetNotificationId(int hours) => Prefs.GetString(NOTIFICATION_ID + hours);

    public static void SetNotificationId(int hours, string data) => Prefs.SetString(NOTIFICATION_ID + hours, data);

    public static string GetRaceNotificationID(int index) => Prefs.GetString(RaceNotificationKey(index));

    /// <summary>
    /// Every call raises the count, whatever the index, and GetAllRaceNotifications reads the
    /// indexes from 0 up to that count. Ids therefore have to be written once each, at consecutive
    /// indexes from 0.
    /// </summary>
    public static void SetRaceNotificationId(int index, string data)
    {
        Prefs.Increment(RaceNotificationCount);
        Prefs.SetString(RaceNotificationKey(index), data);
    }

    /// <summary>
    /// Enumerable.Range throws on a negative count, so a stored one is read as 0 and gives an empty
    /// list.
    /// </summary>
    public static List<string> GetAllRaceNotifications() =>
        [.. Enumerable.Range(0, Math.Max(0, Prefs.GetInt(RaceNotificationCount))).Select(GetRaceNotificationID)];

    public static int GetGarageWinCount() => Prefs.GetInt(GARAGE_WIN_COUNT);

    public static void IncrementGarageWinCount() => Prefs.Increment(GARAGE_WIN_COUNT);

    public static int GetJourneyProgress(string journeyId) => Prefs.GetInt(JOURNEY_PROGRESS + journeyId);

    public static void SaveJourneyProgress(string journeyId, int progress) =>
        Prefs.SetInt(JOURNEY_PROGRESS + journeyId, progress);

    /// <summary>
    /// The button's own text is part of the key, so renaming a ButtonType value would make its
    /// onboarding count as not done. Boosters use the same prefix, so a button and a booster with
    /// the same name would share one mark.
    /// </summary>
    public static bool GetForceButtonOnboardingDone(ButtonType button) => Prefs.HasKey(ONBOARDING_KEY + button);

    public static void SetForceButtonOnboardingDone(ButtonType button) => MarkOnboardingDone(ONBOARDING_KEY + button);

    public static bool IsBoosterOnboardingDone(PowerUpType booster) => Prefs.HasKey(ONBOARDING_KEY + booster);

    public static void SetBoosterOnboardingDone(PowerUpType booster) => MarkOnboardingDone(ONBOARDING_KEY + booster);

    // Only the key's presence counts.
    private static void MarkOnboardingDone(string key)
    {
        // The 0 is never read as a value here: the checks use HasKey, so writing any number marks
        // the step as done.
        Prefs.SetInt(key, 0);
        // The cloud save is started and not awaited, so the caller goes on, and the header is
        // updated, without waiting for it to finish.
        CloudSaveManager.Instance.SaveAllData().Forget();
        CloudSaveManager.Instance.UpdateLocalHeader();
    }

    /// <summary>
    /// The leading "R" keeps these keys apart from those of GetNotificationId: index 0 gives
    /// "Rnotification_id0", not "notification_id0".
    /// </summary>
    private static string RaceNotificationKey(int index) => "R" + NOTIFICATION_ID + index;

    /// <summary>
    /// Holds one object for each counter. An IncrementalPrefableData remembers the value it has
    /// read, so two objects on one key would count separately and overwrite each other's total.
    /// </summary>
    private sealed class KeyObjects : PerRun<KeyObjects>
    {
        public JourneyCountdown Journey { get; } = new();
        public PrefableIntData GameStarted { get; } = new("gameStarted", 0);
        public IncrementalPrefableData GameLevel { get; } = new("gameCounter", 0);
        public IncrementalPrefableData Interstitials { get; } = new("islCount", 0);
        public IncrementalPrefableData RewardedAds { get; } = new("rvCount", 0);
    }
}
