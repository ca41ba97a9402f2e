/*
 * Checks what EventLogger sends, to which sinks, with which keys and in what form. Tests start the
 * sinks they need, call the logger, and read the copies back from Sink. Key lists are compared as
 * one string, so both the names and their order count. Some tests depend on state that the logger
 * keeps between calls, such as the last milestone or the first loading time, and there the order
 * of the calls is part of the test.
 */
using System.Globalization;
using Solitaire.Ads.Audio;
using Solitaire.Analytics;
using Solitaire.Board.Moves;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Services.Startup;

namespace Solitaire.Tests.Analytics;

public sealed class EventLoggerTests : AnalyticsTest
{
    /// <summary>
    /// Sinks are listed in the order that SinksThatGot joins them, so these strings must follow the
    /// enum.
    /// </summary>
    private const string Two = "App Social";
    private const string Three = "App Social Product";
    private const string Counters = "replay resume difficulty score moves time";
    private const string Records = "boosters_used boosters_bal game_settings game_type";
    /// <summary>
    /// The key strings are built from one another: Block puts completion and games played before
    /// the counters and records, and Game adds the seed and id at the end. A key changed in one of
    /// them changes every expectation that uses it.
    /// </summary>
    private const string Block = $"completion_pct games_played {Counters} {Records}";
    private const string Game = $"{Block} game_seed game_id";
    private const string Result = "GAMES_WON RACE_DURATION RACE_TIME POSITION RACE_DIFFICULTY";

    /// <summary>
    /// Set to 25 because that is a milestone; a value such as 24 would send no LEVEL_PROGRESS, and
    /// the completion row would find no event.
    /// </summary>
    private static readonly BasicEventData Basic = new() { completionPercentage = 25 };
    private static readonly AdInfo Ad = new(
        "unit",
        AdFormatCodes.Interstitial,
        "House",
        "slot",
        "game_end",
        0.5,
        "waterfall"
    );

    [Fact]
    public void Each_event_reaches_its_own_sinks_with_its_keys_in_order()
    {
        // All sinks are ready before the first row, so a sink absent from a result was left out by
        // the logger and was not merely late.
        StartAllSinks();
        (Action Record, string Name, string Sinks, string Keys)[] catalogue =
        [
            (
                () => Logger.RecordGameDealt(1, "id", ""),
                "LEVEL_DEALT",
                Three,
                "game_seed game_id game_settings game_type difficulty game_event"
            ),
            (
                () => Logger.RecordGameStart(Basic, ""),
                "LEVEL_START",
                Three,
                $"games_played {Counters} {Records} game_seed game_id game_event"
            ),
            (() => Logger.RecordGameCompletion(Basic, ""), "LEVEL_PROGRESS", Three, $"{Game} game_event"),
            (
                () => Logger.RecordGameEnd(default, Basic, 0, "", "Won"),
                "LEVEL_COMPLETE",
                Three,
                $"new_best {Game} xp_earned game_event reason"
            ),
            (
                () => Logger.RecordMove(new MoveCommand(), 3),
                "MOVE",
                "App",
                "moveString wandUsed game_seed timer total_moves"
            ),
            (() => Logger.RecordNormalGameCustomName("WIN_COUNT_5"), "WIN_COUNT_5", Three, ""),
            (() => Logger.RecordTutorialSkip(2), "TUTORIAL_SKIP", Two, "step type"),
            (() => Logger.RecordSettingsOpen(Basic), "SETTINGS_OPEN", Two, Block),
            (() => Logger.RecordCalendarOpen(3, -1, Basic), "DAILY_CHALLENGE_OPEN", Two, $"current_streak day {Block}"),
            (() => Logger.RecordThemeOpen(1, Basic), "THEME_OPEN", Two, $"id {Block}"),
            (() => Logger.RecordThemeFace("2", false, Basic), "THEME_CARDFACE", Three, $"face ad_watched {Block}"),
            (() => Logger.RecordHelpView(1, Basic), "HELP_VIEW", Two, $"help_id {Game}"),
            (() => Logger.RecordPopup("Rating", "auto"), "POP_UP", Three, "Name Moves game_seed action"),
            (
                () => Logger.RecordIapInitiated("pack", "$1", 0),
                "IAP_INITIATE",
                Two,
                $"iap_id price_point {Block} source"
            ),
            (() => Logger.RecordCoinsSpent(5, "hint"), "COINS_SPEND", Two, "coins total_spent source"),
            (() => Logger.RecordAdTrackingMaxEvent("IT", "click", ""), "ad_tracking_max", Two, "ad_type c o f g s"),
            (() => Logger.RecordFeedbackPrompt(4, "", 1), "FEEDBACK_GIVEN", Two, $"stars_given feedback source {Game}"),
            (
                () => Logger.RecordRaceLost("r", 1, 60, 60, 2, "easy"),
                "RACE_LOST",
                Three,
                $"RACE_NUMBER RACE_NAME {Result}"
            ),
            (
                () => Logger.RecordCoinsEarned(5, false, "win"),
                "COINS_EARN",
                Two,
                "coins ad_watched source total_earned"
            ),
            (
                () => Logger.LogAdRevenue(Ad),
                "ad_impression",
                Three,
                "ad_platform ad_source ad_unit_name ad_format value currency"
            ),
            (() => AudioAdsEventsListener.OnEventsLogged.Raise("audio", new() { { "c", 1 } }), "audio", Three, "c"),
        ];

        // The rows run in order against one logger, and Assert.All goes through them all before it
        // reports the failures together. Each name may be sent only once in the whole catalogue,
        // since the check takes the single event of that name.
        Assert.All(
            catalogue,
            row =>
            {
                row.Record();
                // Which sinks got the event is checked for all of them, but the keys are read from
                // app analytics only. Differences in the other sinks' copies belong to the next
                // test.
                Assert.Equal((row.Sinks, row.Keys), (SinksThatGot(row.Name), Sink.App.Events(row.Name).Single().Keys));
            }
        );
    }

    [Fact]
    public void Some_events_say_less_to_the_other_sinks_than_to_app_analytics()
    {
        StartAllSinks();

        Logger.RecordStatsReset(1, Basic);
        Logger.RecordIAPFailure("pack", "$1", 4, "order");
        Logger.RecordIapSuccessful("pack", 4.99m, "USD", "order");

        Assert.Equal(
            [
                $"draw {Block}",
                $"iap_id price_point reason order_id {Block}",
                $"item_id value currency completion_pct games_played transaction_id {Counters} {Records}",
            ],
            Sink.App.Events().Select(sent => sent.Keys)
        );
        // The product copies differ in more than length: the stats reset drops the last two
        // records, the failure drops the order id, and the successful purchase uses its own names
        // and places the order id after the counters.
        Assert.Equal(
            [
                $"draw completion_pct games_played {Counters} boosters_used boosters_bal",
                $"iap_id price_point reason {Block}",
                $"iap_id price_point currency completion_pct games_played {Counters} order_id {Records}",
            ],
            Sink.Product.Events().Select(sent => sent.Keys)
        );
        // The price goes in as a decimal and arrives as a double.
        Assert.Equal(4.99, Sink.Social.Events("purchase").Single()["amount"]);
    }

    [Fact]
    public void A_sink_that_is_not_ready_loses_its_copy_but_the_app_open_event_waits()
    {
        // No sink is ready yet, so this event is lost for good and appears nowhere, even after all
        // three have started.
        Logger.RecordFirstOpen();
        Start(new MetaInitializer(), new AmplitudeInitializer());
        Logger.RecordBtnClick("hint");
        // App analytics is still down here. This call holds the event back until the platform
        // starts, whereas the button click above reaches just the two sinks that are ready.
        Logger.LogFirebaseEventWihoutInit("APP_OPEN");

        StartAppPlatform();

        Assert.Equal(
            ["", "Social Product", "App"],
            new[] { "FIRST_OPEN", "BUTTON_CLICK", "APP_OPEN" }.Select(SinksThatGot)
        );
    }

    [Fact]
    public void Values_reach_app_analytics_by_their_kind_whatever_the_culture()
    {
        // A comma as decimal separator would turn 2.5 into "2,5" wherever text is made with the
        // current culture, so the checks below would fail on it.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        StartAllSinks();

        Logger.LogEvent(
            "kinds",
            new()
            {
                { "int", 1 },
                { "float", 0.5f },
                { "bool", true },
                { "double", 2.5 },
                { "none", null },
            }
        );
        Logger.RecordRaceStart("race", 659, "easy");
        Logger.RecordAdImpression(0.25, "waterfall", "House", "BAN", "table");
        Logger.RecordAdImpressionRevenue("RV", "creative_ID", "House", "slot", 0.5, "USD");

        var sent = Sink.App.Events();
        // Whole numbers and floats stay numbers, true becomes 1, a double becomes text with a
        // point, and null becomes an empty string.
        Assert.Equal([1, 0.5, 1, "2.5", ""], sent[0].Values!.Keys.Select(key => sent[0][key]));
        // The duration of 659 seconds is sent as whole minutes in text: 659 / 60 is 10.98, and the
        // fraction is dropped to give "10".
        Assert.Equal(("10", 0.25), (sent[1]["RACE_DURATION"], sent[2]["value"]));
        Assert.Equal("""{"j":0,"w":0,"h":0,"u":0}""", sent[2]["boosters_bal"]);
        // The nested map arrives as JSON text, again with a decimal point.
        Assert.Equal("""{"value":0.5,"currency":"USD"}""", sent[3]["revenue"]);
    }

    [Fact]
    public void A_milestone_is_sent_once_in_a_row_and_again_in_the_next_game()
    {
        StartAllSinks();

        // Of these, 10, 24 and 100 are not sent, and the second 25 repeats the last milestone,
        // which leaves 25 and 50. The 50 after the next deal would be a repeat as well, had
        // dealing a game not cleared the last milestone.
        Climb(10, 25, 24, 25, 50, 100);
        Logger.RecordGameDealt(2, "next", "");
        Climb(50);

        Assert.Equal([25, 50, 50], Sink.App.Events("LEVEL_PROGRESS").Select(sent => sent["completion_pct"]));

        static void Climb(params int[] percentages)
        {
            foreach (var percentage in percentages)
                Logger.RecordGameCompletion(Basic with { completionPercentage = percentage }, "");
        }
    }

    [Fact]
    public void A_listener_or_a_sink_that_throws_is_reported_and_the_event_goes_on()
    {
        StartAllSinks();
        // Replaced after the start, so the logger has its sinks running and meets the broken one
        // only when it sends.
        App.Provide<ISocialSdk>(new BrokenSocialSdk());
        GameFlowEvents.Instance.OnButtonClicked.Subscribe(
            App.Persistent,
            _ => throw new InvalidOperationException("listener")
        );
        GameFlowEvents.Instance.OnWinScreenView.Subscribe(
            App.Persistent,
            () => throw new InvalidOperationException("bare")
        );

        Logger.RecordBtnClick("undo");
        GameFlowEvents.Instance.OnWinScreenView.Raise();

        // The social sink threw, and the sinks on either side of it still got their copies.
        Assert.Equal("App Product", SinksThatGot("BUTTON_CLICK"));
        // The order shows that the hub's listeners run before the event goes to the sinks. The
        // failing sink's message is reported without the prefix that listener errors get.
        Assert.Equal(
            ["Error invoking GameFlowEvents: listener", "sink", "Error invoking GameFlowEvents: bare"],
            Errors
        );
    }

    [Fact]
    public void Impressions_and_won_races_are_counted()
    {
        // Only ISL and RWD feed the two counters, giving 2 and 1; the mid-game and banner
        // impressions add to neither.
        foreach (var adType in new[] { "ISL", "RWD", "ISL", "Mid-ISL", "BAN" })
            Logger.RecordAdImpression(0.1, "waterfall", "House", adType, "table");
        Logger.RecordRaceWon("race", 5, 600, 300, 1, "easy");
        Logger.RecordRaceWon("race", 5, 600, 300, 1, "easy");

        Assert.Equal([2, 1, 2], new[] { "islCount", "rvCount", "totalRacesPlayed" }.Select(key => Prefs.GetInt(key)));
        // The first win sends the general event and the one numbered 1. The second win sends only
        // the general one.
        Assert.Equal(
            ["UA_ZEVO_RACE_COMPLETED", "UA_ZEVO_1_RACE_COMPLETED", "UA_ZEVO_RACE_COMPLETED"],
            Sink.Attribution.EventNames()
        );
    }

    [Fact]
    public void No_receipt_or_purchase_token_reaches_a_log()
    {
        StartAllSinks();

        AmplitudeSDKHandler.LogIAPRevenue("pack", 4.99, "secret receipt", []);
        AdjustSetup.Instance.RecordPurchase("pack", "Pack", 4.99m, "USD", 1, "order", "secret token");

        // Shows first that both calls were delivered, since a search for the secret would prove
        // nothing if neither had been sent.
        Assert.Equal(("Product", "Attribution"), (SinksThatGot("revenue"), SinksThatGot("PURCHASE")));
        // Both secrets contain the word "secret", so one search through every log file covers the
        // receipt and the token.
        Assert.All(Directory.GetFiles(PathOf("logs")), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Fact]
    public void Only_the_first_loading_time_of_a_run_is_kept_and_later_ones_are_turned_away()
    {
        StartAllSinks();
        List<string> logged = [];
        // Listening begins after the sinks have started, so the list holds only what the
        // loading-time calls write.
        App.Logged += entry => logged.Add(entry.Message);
        // Takes one count per sink, so that an event reaching any of them would show in the
        // comparison at the end.
        int[] Sent() => [.. Enum.GetValues<Sink>().Select(sink => sink.Events().Count)];
        var before = Sent();

        Logger.TriggerLoadingTimeEvent(3.5, 1.25);
        Logger.TriggerLoadingTimeEvent(0.5, 0.25);
        Logger.TriggerLoadingTimeEvent(0.5, 0.25);

        // The values of the first call survive the two later ones, each of which leaves only a log
        // message.
        Assert.Equal([3.5, 1.25], Logger.LoadingTime!.Values);
        Assert.Equal(["Loading Time Event already sent", "Loading Time Event already sent"], logged);
        Assert.Equal(before, Sent());
    }

    /// <summary>
    /// Claims to be initialized so that the logger does send to it, and then throws. Purchases go
    /// through the same method, so both ways in fail alike.
    /// </summary>
    private sealed class BrokenSocialSdk : ISocialSdk
    {
        public bool IsInitialized => true;

        public Task Initialize() => Task.CompletedTask;

        public void ActivateApp() { }

        public void LogAppEvent(string name, EventMap? values) => throw new InvalidOperationException("sink");

        public void LogPurchase(decimal amount, string currency, EventMap values) => LogAppEvent("purchase", values);
    }
}
