/*
 * Plays features through GameDriver and then compares what the sinks recorded, mainly Sink.App and
 * Sink.Event, which get different keys and sometimes different events for the same action. A test
 * launches from a Profile that holds its starting state, drives the screens in a chained script
 * and reads the sinks while the game is still in scope. Sent turns the recorded events of one name
 * into strings, one for each event, so an expected list checks count, order and values at once; an
 * index of [^1] picks the latest.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Analytics;

namespace Solitaire.Tests.Analytics;

/// <summary>What the features report when they are really played, to the logger's sinks and to the hub's.</summary>
public sealed class FeatureEventTests
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithoutPaywall;

    [Fact]
    public void A_launch_sets_the_user_properties()
    {
        // Each key listed in ongoingExperiments becomes a user property of the same name that
        // holds the key's remote value: deck_test gives wide, while empty_test has no remote value
        // and stays null below.
        using var game = GameDriver.Launch(
            Player
                .WithRemote("ExperimentNames", "decks")
                .WithRemote("VariantID", "b")
                .WithRemote("journey_ab_key", 2)
                .WithRemote("ongoingExperiments", new[] { "deck_test", "empty_test" })
                .WithRemote("deck_test", "wide")
        );

        Assert.Equal(
            ["decks", "b", "wide", null, "ON"],
            "experiment_names experiment_variant deck_test empty_test JOURNEY_FEATURE"
                .Split()
                .Select(name => Sink.App.UserProperty(name))
        );
        Assert.Equal("""{"rPn":1,"pn":1,"g":1}""", Sink.App.UserProperty("PERMISSION"));
        Assert.NotNull(Sink.App.UserProperty("ADJUST_ID"));
    }

    [Fact]
    public void Boosters_are_reported_with_the_balance_from_before_their_use()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(wands: 2));

        game.Tap("Stock").Settle().Undo().Tap("Wand").Tap("Try It").WaitUntilGone("HelpBox").Settle();

        Assert.Equal(["undo", "wand"], Sent(Sink.App, "BUTTON_CLICK", "source"));
        Assert.Equal(["1 1"], Sent(Sink.App, "UNDO_USED", "total_undo round_undo"));
        Assert.Equal(["undo 0 0", "wand 0 0"], Sent(Sink.App, "BOOSTER_USE", "booster ad_watched coins"));
        // The last BOOSTER_USE is the wand's. Its round_boosters already counts this use, so w is
        // 1, next to the undo's 1, while boosters_bal still has w at the 2 wands the profile gave.
        Assert.Equal(
            """{"j":0,"w":1,"h":0,"u":1} {"j":0,"w":2,"h":0,"u":0}""",
            Sent(Sink.App, "BOOSTER_USE", "round_boosters boosters_bal")[^1]
        );
        // Distinct keeps the order of first appearance, so this also shows that the moves before
        // the wand say False.
        Assert.Equal(["False", "True"], Sent(Sink.App, "MOVE", "wandUsed").Distinct());
        Assert.Equal(["0 wand_onboarding"], Sent(Sink.App, "TUTORIAL_STEP", "step type"));
        Assert.Equal(["wand_onboarding 1"], Sent(Sink.Event, "ONBOARDING_STEP", "TYPE SESSION_TIME"));
        Assert.Equal(["WAND PowerUpButton 1"], Sent(Sink.Event, "BOOSTER_USE", "BOOSTER SOURCE AMOUNT"));
    }

    /// <summary>
    /// The clicks are the expected sources in order: the menu button, then the tile's own where it
    /// reports one. Settings reports none, and its SETTINGS_OPEN is not expected on the hub.
    /// </summary>
    [Theory]
    [InlineData("Settings", "game_button", "SETTINGS_OPEN", 0)]
    [InlineData("Stats", "game_button Stats", "STATS_VIEW", 1)]
    [InlineData("Shop", "game_button ShopButton", "VIP_VISIT", 1)]
    [InlineData("Spin", "game_button spinthewheel", "SPINWHEEL_OPEN", 1)]
    [InlineData("New Deal", "game_button NEW_DEAL", "POP_UP", 1)]
    public void A_screen_opened_from_the_menu_is_reported_once(string tile, string clicks, string name, int timesOnHub)
    {
        using var game = GameDriver.Launch(Player);

        game.OpenFromMenu(tile).Wait(1);

        Assert.Equal(clicks.Split(), Sent(Sink.App, "BUTTON_CLICK", "source"));
        Assert.Equal(clicks.Split(), Sent(Sink.Event, "BUTTON_CLICK", "NAME"));
        // The wheel that may greet the player first is closed before the menu can be reached.
        Assert.Equal((1, timesOnHub), (SinceClick(Sink.App), SinceClick(Sink.Event)));

        // Drops what was sent before the first click, so that for Spin only the wheel opened from
        // the menu counts; with no click at all the result is 0.
        int SinceClick(Sink sink) =>
            sink.EventNames().SkipWhile(sent => sent != "BUTTON_CLICK").Count(sent => sent == name);
    }

    [Fact]
    public void A_daily_challenge_keeps_its_type_from_the_deal_to_the_win_screen_and_is_no_completed_level()
    {
        using var game = GameDriver.Launch(Player);
        game.OpenFromMenu("Daily").Tap("February 2027/Day 8").Tap("DailyChallengeHandler/Play").WatchAd();
        // Live may be null or another game's board while the challenge loads, so the seed and ID
        // are read only after ChallengedDay is set, and before DealAgain puts the next game on the
        // board.
        game.WaitUntil(() => BoardHandler.Live?.ChallengedDay is not null, "the challenge").WaitUntilReady();
        var challenge =
            $$"""{"type":"daily_challenge","day":-2} {{BoardHandler.Instance.GameSeed}} {{BoardHandler.Instance.GameID}}""";

        game.WinQuickly().ClaimWin().DealAgain();

        // Assert.Single with an expected value wants exactly one line equal to it and allows
        // others, such as the LEVEL_DEALT of the standard game that follows.
        Assert.All(
            ["LEVEL_DEALT", "LEVEL_START", "WIN_ANIMATION_VIEW", "WIN_SCREEN_VIEW", "WIN_SCREEN_CLICK"],
            name => Assert.Single(Sent(Sink.App, name, "game_type game_seed game_id"), challenge)
        );
        Assert.Equal("""{"type":"standard","day":0}""", Sent(Sink.App, "LEVEL_DEALT", "game_type")[^1]);
        Assert.Equal(["daily_challenge"], Sent(Sink.Event, "WIN_SCREEN_VIEW", "LEVEL_TYPE"));
        Assert.Empty(Sink.App.Events("LEVEL_COMPLETE"));
    }

    [Fact]
    public void A_resumed_daily_challenge_is_dealt_as_one()
    {
        using var game = GameDriver.Launch(Player);
        game.OpenFromMenu("Daily").Tap("February 2027/Day 8").Tap("DailyChallengeHandler/Play").WatchAd();
        game.WaitUntil(() => BoardHandler.Live?.ChallengedDay is not null, "the challenge").WaitUntilReady();

        game.Tap("Stock").Settle().Relaunch().WaitUntilReady();

        // A fresh deal would also write a LEVEL_DEALT, so the resume is confirmed before the last
        // one is read.
        Assert.True(BoardHandler.Instance.IsGameResumed);
        Assert.Equal("""{"type":"daily_challenge","day":-2}""", Sent(Sink.App, "LEVEL_DEALT", "game_type")[^1]);
    }

    [Fact]
    public void A_prize_of_coins_is_announced_once_however_many_coins_land()
    {
        // Both prizes are 50 coins, so the expected amounts hold wherever the wheel stops.
        using var game = GameDriver.Launch(Player.WithWheel(("coins", 50), ("coins", 50)));

        game.OpenWheel().Tap("Free spin").WaitForWheel();
        game.WaitForPrize().CloseWheel();

        Assert.Equal(["coins 50"], Sent(Sink.App, "SPINWHEEL_REWARD", "Reward_Id Amount"));
        Assert.Equal(["SPIN_THE_WHEEL 50"], Sent(Sink.Event, "COINS_EARN", "SOURCE AMOUNT"));
        Assert.All(
            [Sink.App, Sink.Event],
            sink =>
                Assert.Equal(
                    // First the wheel that greets the player at the start, and is closed.
                    [
                        "SPINWHEEL_OPEN",
                        "SPINWHEEL_CLOSED",
                        "SPINWHEEL_OPEN",
                        "SPINWHEEL_PLAY",
                        "SPINWHEEL_REWARD",
                        "SPINWHEEL_CLOSED",
                    ],
                    sink.EventNames().Where(name => name.StartsWith("SPINWHEEL"))
                )
        );
    }

    /// <summary>
    /// The last word of logged also names the win event whose POSITION is read; an empty tracked
    /// means that no race event reaches the hub.
    /// </summary>
    [Theory]
    [InlineData(false, "RACE_START RACE_WON", "RACE_START RACE_FINISH")]
    [InlineData(true, "independence_race_joined independence_race_won", "")]
    public void A_seasonal_race_has_events_of_its_own_and_none_on_the_hub(
        bool isSeasonal,
        string logged,
        string tracked
    )
    {
        using var game = GameDriver.Launch(isSeasonal ? Profile.New.ReadyToRace.InRaceEvent : Profile.New.ReadyToRace);

        game.JoinRace().FinishRace();

        Assert.Equal((logged, tracked), (RaceEvents(Sink.Product), RaceEvents(Sink.Event)));
        Assert.Equal(["0"], Sent(Sink.App, logged.Split()[^1], "POSITION"));
        Assert.Equal(2, Sink.Event.Events("RACE_SCREEN_VIEW").Count);

        // Matches upper and lower case names alike, and leaves out RACE_SCREEN_VIEW, which the hub
        // gets twice for a seasonal race too.
        static string RaceEvents(Sink sink) =>
            string.Join(
                ' ',
                sink.EventNames()
                    .Where(name =>
                        name.Contains("race_", StringComparison.OrdinalIgnoreCase) && name != "RACE_SCREEN_VIEW"
                    )
            );
    }

    /// <summary>A line for each event of that name: the values of those keys, with spaces between.</summary>
    private static List<string> Sent(Sink sink, string name, string keys) =>
        [.. sink.Events(name).Select(sent => string.Join(' ', keys.Split().Select(key => sent[key])))];
}
