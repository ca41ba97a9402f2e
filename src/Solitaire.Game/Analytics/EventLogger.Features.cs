/*
 * Reports what the player does outside the moves of a game: screens, themes, pop-ups, the spin
 * wheel, balloons and notifications. Most methods only build a map and log it, and similar events
 * share a helper, such as RecordTheme, RecordBalloon or Describe. Some take the game's snapshot
 * from the caller, others call GetBasicData themselves. RecordBtnClick, RecordPopup and
 * RecordPNTriggered also raise an event on GameFlowEvents before they log.
 */
using Solitaire.Platform.Analytics;
using Solitaire.Services.Notifications;

namespace Solitaire.Analytics;

// Screens, buttons, gifts and notifications.
public sealed partial class EventLogger
{
    /// <param name="day">0 for today, negative for earlier days.</param>
    public void RecordCalendarOpen(int currentStreak, int day, BasicEventData basic) =>
        LogEvent(
            "DAILY_CHALLENGE_OPEN",
            new()
            {
                { "current_streak", currentStreak },
                { "day", day },
                basic.Block,
            }
        );

    /// <summary>
    /// The tab is sent under the general key "id".
    /// </summary>
    public void RecordThemeOpen(int tab, BasicEventData basic) =>
        LogEvent("THEME_OPEN", new() { { "id", tab }, basic.Block });

    /// <summary>
    /// This and the next two methods differ only in the event name and in the key that holds the
    /// item's id.
    /// </summary>
    public void RecordThemeBackground(string backgroundId, bool adWatched, BasicEventData basic) =>
        RecordTheme("THEME_BACKGROUND", "bg", backgroundId, adWatched, basic);

    public void RecordThemeFace(string faceId, bool adWatched, BasicEventData basic) =>
        RecordTheme("THEME_CARDFACE", "face", faceId, adWatched, basic);

    public void RecordThemeBack(string backId, bool adWatched, BasicEventData basic) =>
        RecordTheme("THEME_CARDBACK", "back", backId, adWatched, basic);

    /// <summary>
    /// The source follows the shared block, so it comes last in the map.
    /// </summary>
    public void RecordStatsView(int draw, BasicEventData basic, int source) =>
        LogEventAll(
            "STATS_VIEW",
            new()
            {
                { "draw", draw },
                basic.Block,
                { "source", source },
            }
        );

    public void RecordStatsReset(int draw, BasicEventData basic)
    {
        // Kept in a variable because the event goes out in two forms built from the same values.
        var values = new EventMap { { "draw", draw }, basic.Block };
        // The typed form is made from the full map; the other leaves out the game's settings and
        // type.
        LogEventAll("STATS_RESET", Typed(values), values.Without("game_settings", "game_type"));
    }

    /// <summary>
    /// The block is the whole map here, which is fine to pass on because each read of it builds a
    /// new one.
    /// </summary>
    public void RecordSettingsOpen(BasicEventData basic) => LogEvent("SETTINGS_OPEN", basic.Block);

    /// <summary>
    /// Unlike the settings event, this one also names the game by its seed and id.
    /// </summary>
    public void RecordHelpView(int helpId, BasicEventData basic) =>
        LogEvent(
            "HELP_VIEW",
            new()
            {
                { "help_id", helpId },
                basic.Block,
                basic.SeedAndId,
            }
        );

    /// <summary>
    /// An event without values passes an empty map, not null.
    /// </summary>
    public void RecordGuidePlayOpen() => LogEventAll("GUIDE_PLAY_OPEN", []);

    /// <summary>Also tells the game-flow hub.</summary>
    public void RecordBtnClick(string source)
    {
        // The hub's message takes two values, and a button click fills both with the same source.
        GameFlowEvents.Instance.OnButtonClicked.Raise(new(source, source));
        LogEventAll("BUTTON_CLICK", new() { { "source", source } });
    }

    /// <summary>Also tells the game-flow hub.</summary>
    public void RecordPopup(string popName, string action)
    {
        // The hub hears of a pop-up as a screen change of the Popup kind, with the pop-up's name
        // and action.
        GameFlowEvents.Instance.OnScreenChanged.Raise(new(popName, action, GameFlowEvents.ScreenChangeType.Popup));
        // Only the moves and the seed are used from this snapshot; both read 0 when no game is
        // there.
        var basic = GetBasicData();
        LogEventAll(
            "POP_UP",
            new()
            {
                { "Name", popName },
                { "Moves", basic.moves },
                { "game_seed", basic.gameSeed },
                { "action", action },
            }
        );
    }

    public void RecordUninstallClick(string action) => LogEventAll("UNINSTALL_CLICK", new() { { "action", action } });

    public void RecordWelcomeBackReward(string status) =>
        LogEvent("WELCOMEBACK_REWARD", new() { { "status", status } });

    /// <param name="source">1 when the rating panel was opened from the settings, else 0.</param>
    public void RecordFeedbackPrompt(int starsCount, string feedback, int source) =>
        LogEvent(
            "FEEDBACK_GIVEN",
            CombineWithBasicData(
                new()
                {
                    { "stars_given", starsCount },
                    { "feedback", feedback },
                    { "source", source },
                },
                GetBasicData()
            )
        );

    public void RecordUpdateView(int variant) => LogEvent("UPDATE_VIEW", new() { { "variant", variant } });

    public void RecordUpdateClick(string btnName) => LogEvent("UPDATE_CLICK", new() { { "btn_name", btnName } });

    public void RecordSpinWheenOpen() => LogEventAll("SPINWHEEL_OPEN", []);

    public void RecordSpinWheelClosed() => LogEventAll("SPINWHEEL_CLOSED", []);

    /// <param name="type">"free", "iap" or "rv".</param>
    public void RecordSpinWheelPlay(string type) => LogEventAll("SPINWHEEL_PLAY", new() { { "Type", type } });

    /// <summary>
    /// The amount is sent as text just as the caller wrote it, while the chance stays a number.
    /// </summary>
    public void RecordSpinWheelReward(string rewardId, string amount, float dropChance) =>
        LogEventAll(
            "SPINWHEEL_REWARD",
            new()
            {
                { "Reward_Id", rewardId },
                { "Amount", amount },
                { "Drop_Chance", dropChance },
            }
        );

    /// <param name="action">0 when the balloon is shown, 1 when it is tapped.</param>
    public void RecordBubblePop(int action) =>
        RecordBalloon("BALLOON_POP_UP", "action", action == 0 ? "shown" : "clicked");

    /// <summary>
    /// Shares RecordBalloon with the pop-up event, so both name the game in the same way.
    /// </summary>
    public void RecordBubblePopReward(string reward) => RecordBalloon("BALLOON_REWARD_COLLECTED", "reward", reward);

    /// <summary>
    /// Both counts go into one text: 2 jokers and 1 wand give "j:2, w:1".
    /// </summary>
    public void RecordWinStreakReward(int jokerCount, int wandCount, bool adWatched) =>
        LogEventAll(
            "WIN_STREAK_REWARD",
            new()
            {
                { "win_reward", $"j:{jokerCount}, w:{wandCount}" },
                { "ad_watched", Flag(adWatched) },
                GetBasicData().Block,
            }
        );

    /// <summary>A scheduled notification has been delivered. Also tells the game-flow hub.</summary>
    public void RecordPNTriggered(NotificationManager.IntentData intent)
    {
        // Raised on delivery only; opening the app from a notification is logged without telling
        // the hub.
        GameFlowEvents.Instance.OnPushNotificationReceived.Raise(intent);
        LogEventAll("PUSH_NOTIFICATION_SEND", Describe(intent));
    }

    /// <summary>
    /// Uses the same two keys as the delivery event, so that openings can be compared with
    /// deliveries by category and index.
    /// </summary>
    public void RecordPNOpen(NotificationManager.IntentData intent) =>
        LogEventAll("PUSH_NOTIFICATION_APP_OPEN", Describe(intent));

    /// <summary>Not reported.</summary>
    public void RecordGarageOpen(bool isCarUnlocked, bool isForcedOpen) { }

    /// <summary>Not reported.</summary>
    public void RecordGarageClose() { }

    /// <summary>
    /// Gives a notification its category and its index, the only two values that its events carry.
    /// </summary>
    internal static EventMap Describe(NotificationManager.IntentData intent) =>
        new() { { "category", intent.cat }, { "index", intent.index } };

    /// <summary>
    /// The key tells what kind of item was chosen: RecordThemeFace with the id "a" and no ad
    /// watched sends "face" as "a", the ad flag and then the shared block.
    /// </summary>
    private void RecordTheme(string name, string key, string itemId, bool adWatched, BasicEventData basic) =>
        LogEventAll(
            name,
            new()
            {
                { key, itemId },
                { "ad_watched", Flag(adWatched) },
                basic.Block,
            }
        );

    private void RecordBalloon(string name, string key, string value)
    {
        // One snapshot serves both the seed and id and the game type, so they describe the same
        // game.
        var basic = GetBasicData();
        // The game type is its plain type value here, not the JSON text of the whole record that
        // Block sends under the same key.
        LogEventAll(
            name,
            new()
            {
                { key, value },
                basic.SeedAndId,
                { "game_type", basic.gameType.type },
            }
        );
    }
}
