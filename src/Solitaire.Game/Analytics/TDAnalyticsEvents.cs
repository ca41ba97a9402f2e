/*
 * Fixes the event names that TDAnalyticsHandler passes to Track. Each value is nameof of its own
 * constant, so the identifier is the text that is sent: renaming a constant compiles cleanly but
 * starts a new event in the reports. The handler imports the class with using static and writes
 * the names bare.
 */
namespace Solitaire.Analytics;

/// <summary>The names that event analytics knows.</summary>
public static class TDAnalyticsEvents
{
    public const string APP_OPEN = nameof(APP_OPEN);
    public const string ONBOARDING_STEP = nameof(ONBOARDING_STEP);
    public const string LEVEL_START = nameof(LEVEL_START);
    /// <summary>
    /// Tracked for OnLevelEnd, which covers abandoned games as well as wins. LEVEL_COMPLETION in
    /// the event gives the percentage reached.
    /// </summary>
    public const string LEVEL_PROGRESS = nameof(LEVEL_PROGRESS);
    public const string LEVEL_COMPLETE = nameof(LEVEL_COMPLETE);
    public const string LEVEL_FAIL = nameof(LEVEL_FAIL);
    public const string BOOSTER_EARN = nameof(BOOSTER_EARN);
    /// <summary>
    /// Covers every resource except coins, while BOOSTER_EARN is limited to wands, jokers and
    /// hints.
    /// </summary>
    public const string BOOSTER_USE = nameof(BOOSTER_USE);
    public const string COINS_EARN = nameof(COINS_EARN);
    public const string COINS_SPEND = nameof(COINS_SPEND);
    public const string IAP_INITIATE = nameof(IAP_INITIATE);
    public const string IAP_PURCHASE = nameof(IAP_PURCHASE);
    public const string IAP_FAIL = nameof(IAP_FAIL);
    /// <summary>
    /// Lower case like its identifier, because nameof keeps the spelling exactly.
    /// </summary>
    public const string ad_impression = nameof(ad_impression);
    /// <summary>
    /// Sent in addition to IAP_PURCHASE for the same order, not in place of it.
    /// </summary>
    public const string VIP_PURCHASE = nameof(VIP_PURCHASE);
    public const string VIP_VISIT = nameof(VIP_VISIT);
    public const string AUTOHINT = nameof(AUTOHINT);
    public const string BUTTON_CLICK = nameof(BUTTON_CLICK);
    public const string DAILY_CHALLENGE_OPEN = nameof(DAILY_CHALLENGE_OPEN);
    public const string FEEDBACK_GIVEN = nameof(FEEDBACK_GIVEN);
    public const string GUIDE_PLAY_OPEN = nameof(GUIDE_PLAY_OPEN);
    public const string HELP_VIEW = nameof(HELP_VIEW);
    public const string POP_UP = nameof(POP_UP);
    public const string PUSH_NOTIFICATION_APP_OPEN = nameof(PUSH_NOTIFICATION_APP_OPEN);
    /// <summary>
    /// Tracked when the game raises OnPushNotificationReceived.
    /// </summary>
    public const string PUSH_NOTIFICATION_SEND = nameof(PUSH_NOTIFICATION_SEND);
    public const string RACE_START = nameof(RACE_START);
    public const string RACE_SCREEN_VIEW = nameof(RACE_SCREEN_VIEW);
    public const string RACE_FINISH = nameof(RACE_FINISH);
    public const string SPINWHEEL_OPEN = nameof(SPINWHEEL_OPEN);
    public const string SPINWHEEL_PLAY = nameof(SPINWHEEL_PLAY);
    public const string SPINWHEEL_REWARD = nameof(SPINWHEEL_REWARD);
    public const string SPINWHEEL_CLOSED = nameof(SPINWHEEL_CLOSED);
    public const string STATS_VIEW = nameof(STATS_VIEW);
    public const string STATS_RESET = nameof(STATS_RESET);
    public const string THEME_BACKGROUND = nameof(THEME_BACKGROUND);
    public const string THEME_CARDBACK = nameof(THEME_CARDBACK);
    public const string THEME_CARDFACE = nameof(THEME_CARDFACE);
    public const string THEME_OPEN = nameof(THEME_OPEN);
    public const string UNINSTALL_CLICK = nameof(UNINSTALL_CLICK);
    public const string WELCOMEBACK_REWARD = nameof(WELCOMEBACK_REWARD);
    public const string WIN_ANIMATION_SKIP = nameof(WIN_ANIMATION_SKIP);
    public const string WIN_ANIMATION_VIEW = nameof(WIN_ANIMATION_VIEW);
    public const string WIN_SCREEN_CLICK = nameof(WIN_SCREEN_CLICK);
    public const string WIN_SCREEN_VIEW = nameof(WIN_SCREEN_VIEW);
    /// <summary>
    /// Tracked for OnWinScreenReward, with the number of jokers and of wands.
    /// </summary>
    public const string WIN_STREAK_REWARD = nameof(WIN_STREAK_REWARD);
    public const string BALLOON_POP_UP = nameof(BALLOON_POP_UP);
    public const string BALLOON_REWARD_COLLECTED = nameof(BALLOON_REWARD_COLLECTED);
}
