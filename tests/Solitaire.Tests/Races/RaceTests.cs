/*
 * Plays the normal races from end to end: the offer, joining, the leaderboard, prizes, cooldowns
 * and what is kept over a restart. `GameDriver` performs the player's steps and moves the clock,
 * while `Entrant.WithRaces` fixes bot speeds or prizes where the outcome must be certain. Several
 * tests write odd values straight into `SaveSystem` or `Prefs`, or restore them through the cloud
 * handler, and check that the game recovers and logs it once. Relaunching is the usual way to show
 * that something was stored and is not done twice.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Storage;
using Solitaire.Races;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using Solitaire.Races.RemoteData;
using Solitaire.Races.UI;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.Races;

public sealed class RaceTests
{
    /// <summary>
    /// A little over a quarter of an hour, long enough for the pause after a race to have run out.
    /// </summary>
    private static readonly TimeSpan CoolDown = TimeSpan.FromMinutes(15.1);

    private static Profile Entrant => Profile.New.ReadyToRace;

    /// <summary>
    /// The two cases sit on either side of the limit, and the icon and the play menu must agree
    /// about it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Races_are_offered_from_the_third_win(int wins, bool isOffered)
    {
        using var game = GameDriver.Launch(Entrant.WithWins(wins));

        Assert.Equal(isOffered, game.Sees("Race icon"));
        Assert.Equal(isOffered, game.Tap("Menu").Wait(0.5f).Sees("PlayMenuUI/Race"));
        if (isOffered)
            game.Tap("PlayMenuUI/Race").WaitFor("Beat 5 Levels before others and win Amazing Rewards!");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_race_is_joined_from_the_win_panel_and_counts_only_the_wins_after_that(int variant)
    {
        using var game = GameDriver.Launch(Entrant.WithTuning(new { RaceVariant = variant }));

        // The first win makes the offer appear and comes before joining, so it must not count. The
        // game dealt afterwards is the one that does.
        game.WinQuickly().ClaimWin().Tap("Join Race").Tap("Start").CloseLeaderboard().DealAgain();
        game.WinQuickly().ClaimWin().WaitFor("WinPanelUI/New Deal");

        // Two games were won, but the progress is 1. With the race running, the win panel must not
        // offer to join again.
        Assert.Equal(1, RaceGoalTracker.GetProgress("Win5_E"));
        Assert.False(game.Sees("Join Race") || game.Sees<WinScreenRacePopup>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_is_invited_once_a_day_ahead_of_the_gift_boxes(bool joins)
    {
        using var game = GameDriver.Launch(
            Profile.New.Unlocked.WithWins(3).Returning with
            {
                ClosesInterruptions = false,
            }
        );

        game.WaitFor(nameof(RaceOnboardingUI));
        (joins ? game.JoinRace() : game.Tap("RaceOnboardingUI/Close")).WaitFor("DailyRewardsUI");

        Assert.False(game.Relaunch().Wait(2).Sees<RaceOnboardingUI>());
    }

    [Fact]
    public void A_races_stored_wins_and_losses_stop_at_the_top_of_an_int()
    {
        // Adding one to a full int would wrap to a negative count, which would upset the rules
        // that compare wins and losses.
        var stat = new DifficultyStat(int.MaxValue, int.MaxValue).AddWin().AddLoss();

        Assert.Equal(new DifficultyStat(int.MaxValue, int.MaxValue), stat);
    }

    /// <summary>A counter and the value it had at joining are both stored, so they can be anything.</summary>
    [Theory]
    [InlineData(int.MinValue, int.MaxValue, int.MaxValue, int.MaxValue - 1)]
    [InlineData(int.MaxValue, int.MinValue, int.MinValue, int.MinValue)]
    public void A_race_goals_growth_stops_at_the_ends_of_an_int(int atJoining, int now, int growth, int afterOffset)
    {
        const string Counter = "testRaceCounter";
        using var game = GameDriver.Launch(Profile.New);
        // The counter is set before the progress object is made, because its value at that moment
        // is the one growth is measured from.
        Prefs.SetInt(Counter, atJoining);
        var progress = new IntRaceGoalProgress(Counter, 5, 3600, "TestRace");
        Prefs.SetInt(Counter, now);

        // The real growth is 4294967295 in one case and its negative in the other, and is cut to
        // the nearest int.
        Assert.Equal(growth, progress.GetCurrentProgress());
        // The offset takes one off the growth after it was cut; taken off before, 4294967294 would
        // still be cut to `int.MaxValue`. At the lower end there is no room left, so the value
        // stays.
        progress.AddOffsetValue();
        Assert.Equal(afterOffset, progress.GetCurrentProgress());
    }

    /// <summary>
    /// The draws are too short, too long, hold a blank name or hold image numbers such as -99,
    /// alone or among usable ones.
    /// </summary>
    [Theory]
    [InlineData("BotNames", "Vito")]
    [InlineData("BotNames", "AceAnnie,Bramble, ,Dealia,Deuce")]
    [InlineData("BotImages", "999,-99")]
    [InlineData("BotImages", "0,1,2,3,4,5")]
    [InlineData("BotImages", "0,1,-99,3,12")]
    public void A_stored_draw_that_does_not_fit_the_race_is_drawn_again_and_reported_once(string entry, string stored)
    {
        using var game = GameDriver.Launch(Entrant);
        game.JoinRace();
        var key = new SaveMetadata(SavingConstants.RaceUIData, $"Win5_E-{entry}");
        // Names are saved as strings and images as ints, so that each entry has the type under
        // which it is read back.
        if (entry == "BotNames")
            SaveSystem.AppendToSave(key, stored.Split(','), forceSave: true);
        else
            SaveSystem.AppendToSave(key, stored.Split(',').Select(int.Parse).ToArray(), forceSave: true);

        game.Relaunch().OpenRace().WaitFor(nameof(RaceLeaderboardUI)).Wait(2);
        var racers = Racer.Standings(RaceManager.ActiveRace!, new(RaceManager.ActiveRace!));
        // Opening the board again reads the draw again. A single log entry after that shows that
        // the new draw was stored in place of the bad one.
        game.CloseLeaderboard().OpenRace().Wait(2);

        Assert.Equal(Racer.Lanes, racers.Length);
        // Looking up each name on the board shows that the stored draw and the one on screen are
        // the same.
        Assert.All(racers, racer => Assert.True(game.Sees($"RaceLeaderboardUI/{racer.Name}")));
        Assert.Single(game.Logged, logged => logged.Message.Contains($"Win5_E-{entry}"));
    }

    [Fact]
    public void The_join_popup_says_that_there_is_no_race_only_once_the_cooldown_is_counted_down()
    {
        const string Offer = "Beat 5 Levels before others and win Amazing Rewards!";
        using var game = GameDriver.Launch(Entrant);
        game.OpenRace().WaitFor(Offer).Wait(1);
        Assert.True(CanStart());

        // A cooldown that the race manager has not yet given its countdown.
        SaveSystem.AppendToSave(new(SavingConstants.RaceCoolDown, "-"), Clock.UnixSeconds);
        // Raising the event makes the popup refresh while the cooldown is stored but has no
        // countdown. It must keep the offer and the button, rather than announce a wait it cannot
        // time.
        RaceManager.onInitialized.Raise();
        Assert.Equal((true, true), (game.Step().TextOf(nameof(RaceOnboardingUI)).Contains(Offer), CanStart()));

        // Recalculating gives the cooldown its countdown, and now the text and the button change
        // together.
        RaceManager.Instance.Recalculate();
        Assert.Contains("Next race in", game.Step().TextOf(nameof(RaceOnboardingUI)));
        Assert.False(CanStart());

        bool CanStart() => game.CanTap("RaceOnboardingUI/Start");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_cooldown_that_no_clock_can_show_is_dropped_and_reported(bool isFromCloud)
    {
        // Read as seconds since 1970 this lies hundreds of millions of years ahead, far beyond the
        // year 9999 where .NET dates end.
        const long Far = 9_000_000_000_000_000;
        var stored = Entrant.Having(_ => SaveSystem.AppendToSave(new(SavingConstants.RaceCoolDown, "-"), Far, true));
        // The value comes in by one of two ways: stored before the launch, or restored from the
        // cloud into a running game, which then has to recalculate.
        using var game = GameDriver.Launch(isFromCloud ? Entrant : stored);
        if (isFromCloud)
        {
            // The save file is itself JSON and travels as a string inside the cloud document,
            // which is why it is written out here and then wrapped.
            var file = $$"""[{"Key":{"type":"r-cooldown","id":"-"},"Value":"{{Far}}"}]""";
            Assert.True(new PrefFileDataSaveHandler().HandleData(Json.Write(new { FileData = file })));
            RaceManager.Instance.Recalculate();
        }

        // Joining works only if the cooldown was dropped, as a running one disables the start
        // button.
        game.JoinRace();

        Assert.Equal("Win5_E", RaceManager.ActiveRaceID);
        Assert.Single(
            game.Logged,
            logged => logged.Message.Contains($"r-cooldown - is dropped: no clock can show {Far}")
        );
    }

    // Such a start would keep the race running for ever.
    [Fact]
    public void A_stored_race_start_that_no_clock_can_show_is_dropped_and_the_race_runs_from_its_join()
    {
        const long Far = 9_000_000_000_000_000;
        // Start times are kept per race ID, so the value waits under the ID of the race the player
        // is about to join.
        var key = new SaveMetadata(SavingConstants.RaceStartTime, "Win5_E");
        using var game = GameDriver.Launch(Entrant.Having(_ => SaveSystem.AppendToSave(key, Far, forceSave: true)));

        game.JoinRace();

        var left = TimerHandler.Instance.GetTimer(TimerHandler.RaceTimerKey)!.GetTimeRemaining();
        // The bounds are wide because the test is not about the exact length. A timer built on the
        // stored start would be far outside them.
        Assert.InRange(left, TimeSpan.FromHours(1), TimeSpan.FromDays(7));
        Assert.Single(game.Logged, logged => logged.Message.Contains($"r-starttimes Win5_E is dropped"));
    }

    [Fact]
    public void The_join_popup_with_nothing_on_offer_and_no_countdown_says_so_and_cannot_start()
    {
        // Two wins are one short of the first offer. The popup is therefore opened directly, as
        // the game shows no icon for it.
        using var game = GameDriver.Launch(Entrant.WithWins(2));

        PopupUIManager.Instance.SwitchPopup(PanelType.RaceOnboarding);

        Assert.Contains("No races right now", game.Wait(1).TextOf(nameof(RaceOnboardingUI)));
        Assert.False(game.CanTap("RaceOnboardingUI/Start"));
        // A text handed in later replaces the standard one while the popup stays open.
        game.Find<RaceOnboardingUI>().UpdateNoRacesText("Back soon.");
        Assert.Contains("Back soon.", game.Step().TextOf(nameof(RaceOnboardingUI)));
    }

    [Fact]
    public void A_draw_restored_from_the_cloud_that_does_not_fit_the_race_is_drawn_again()
    {
        using var game = GameDriver.Launch(Entrant);
        game.JoinRace();
        var key = new SaveMetadata(SavingConstants.RaceUIData, "Win5_E-BotImages");
        // The bad draw is saved and dumped so that a real save file can serve as the cloud
        // document.
        SaveSystem.AppendToSave(key, new[] { 999, -99 }, forceSave: true);
        SaveSystem.DumpToFile();
        var document = Json.Write(
            new { FileData = File.ReadAllText(Path.Combine(game.DataPath, "save", FileNames.PrefLikeFileName)) }
        );
        // A usable draw goes back in before the restore. The bad one can then have come only from
        // the document, which must win over the local value.
        SaveSystem.AppendToSave(key, new[] { 0, 1, 2, 3, 4 }, forceSave: true);

        Assert.True(new PrefFileDataSaveHandler().HandleData(document));
        game.OpenRace().WaitFor(nameof(RaceLeaderboardUI)).Wait(2);

        var racers = Racer.Standings(RaceManager.ActiveRace!, new(RaceManager.ActiveRace!));
        Assert.All(racers, racer => Assert.True(game.Sees($"RaceLeaderboardUI/{racer.Name}")));
        Assert.Single(game.Logged, logged => logged.Message.Contains("Win5_E-BotImages"));
    }

    [Fact]
    public void The_racers_are_the_same_after_a_restart_and_on_the_win_strip()
    {
        using var game = GameDriver.Launch(Entrant);
        // Two wins and 20 hours give the racers different standings, so a changed order would be
        // noticed as well as a changed name.
        game.JoinRace().AddWins(2).MoveClock(TimeSpan.FromHours(20));
        var before = Standings();

        game.Relaunch();
        var strip = game.App.Root.Add(new WinScreenRacePopup());

        Assert.Equal(before, Standings());
        // The strip must list the names in the order of the standings, separated by spaces.
        Assert.Equal(string.Join(' ', before.Select(racer => racer.Name)), game.Wait(1.5f).TextOf(strip.Name));

        static (string Name, int Wins)[] Standings() =>
            [
                .. Racer
                    .Standings(RaceManager.ActiveRace!, new(RaceManager.ActiveRace!))
                    .Select(racer => (racer.Name, racer.Wins)),
            ];
    }

    [Fact]
    public void Two_wins_lead_to_a_harder_race_and_a_loss_leads_back_with_a_cooldown_after_each()
    {
        // The opponents are fast, but the player finishes right after joining, before any time has
        // passed for them. They win as soon as the clock is moved far enough.
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Against(2, 2, 2, 2)));

        game.JoinRace().FinishRace().WaitFor("You Finished 1st! Here are your rewards!").ClaimRace();
        game.Relaunch().OpenRace().Wait(1);
        // One win has been claimed and the cooldown runs, so the popup opens but its button is
        // dead, even after a restart.
        Assert.False(game.CanTap("Start"));
        game.MoveClock(CoolDown).JoinRace();
        // One win is not enough to leave `Win5_E`; the second one opens `Win5_M`.
        Assert.Equal("Win5_E", RaceManager.ActiveRaceID);

        game.FinishRace().ClaimRace().Relaunch(after: CoolDown).JoinRace();
        Assert.Equal("Win5_M", RaceManager.ActiveRaceID);

        // The player wins nothing this time, and 13 hours are enough for opponents at this speed.
        game.Relaunch(after: TimeSpan.FromHours(13));
        game.WaitFor("You didn't make it to the top 3, Give it your best shot in the next one!").CloseLeaderboard();
        // The 1000 coins are two first prizes of 500. The lost race pays nothing and leads back to
        // the easier one.
        Assert.Equal((1000, "Win5_E"), (game.Relaunch(after: CoolDown).Coins, RaceManager.AvailableRaceID));
        Assert.Equal(
            ["RACE_START", "RACE_WON", "RACE_START", "RACE_WON", "RACE_START", "RACE_LOST"],
            Sink.App.EventNames().Where(name => name is "RACE_START" or "RACE_WON" or "RACE_LOST")
        );
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, 0f)]
    public void The_call_to_win_games_stays_until_an_opponent_shows_a_win(float speed, float opacity)
    {
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Against(speed, speed, speed, speed)));

        // The player has a win of their own in both cases, so that alone does not remove the hint.
        // Six hours give an opponent at speed 2 a win, while one at speed 0 stays at none.
        game.JoinRace().AddWins(1).MoveClock(TimeSpan.FromHours(6)).OpenRace().Wait(4);

        Assert.Equal(opacity, game.Find<RaceTrack>().Hint.Opacity);
    }

    [Fact]
    public void The_call_to_win_games_goes_once_the_race_is_over()
    {
        // Opponents that stand still cannot remove the hint, so here it is the end of the race
        // that does.
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Against(0, 0, 0, 0)));

        game.JoinRace().FinishRace();

        Assert.Equal(0, game.Find<RaceTrack>().Hint.Opacity);
    }

    [Fact]
    public void Wins_after_the_deadline_never_count()
    {
        // At 0.7 the opponents end the day on 3 wins each: ahead of the player's 1, but short of
        // the goal, so the deadline decides the race.
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Against(0.7f, 0.7f, 0.7f, 0.7f)));

        // The four late wins would bring the player to 5, the goal, and turn the loss into a win
        // if they counted.
        game.JoinRace().AddWins(1).MoveClock(TimeSpan.FromHours(25)).AddWins(4);
        Assert.Equal(1, RaceGoalTracker.GetProgress("Win5_E"));

        game.Relaunch().WaitFor("The race has ended! Give it your best shot in the next one!");
        Assert.Equal(0, game.CloseLeaderboard().Coins);
    }

    [Fact]
    public void Doubling_pays_twice_for_a_watched_ad_only_and_leaves_the_next_race_alone()
    {
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Paying("100C,2W,3H")));

        game.JoinRace().FinishRace().Tap("Double");
        // While the ad is pending, neither button may work, or the prize could be taken a second
        // time.
        Assert.False(game.CanTap("Claim") || game.CanTap("Double"));
        game.WatchAd().WaitUntilGone(nameof(RaceLeaderboardUI));
        Assert.Equal((200, (0, 4, 6, 0)), (game.Coins, game.Boosters));

        // Leaving the ad early still pays the plain prize and closes the board without a further
        // tap.
        game.MoveClock(CoolDown).JoinRace().FinishRace().Tap("Double").AbandonAd();
        game.WaitUntilGone(nameof(RaceLeaderboardUI));
        Assert.Equal(
            [(200, 1), (100, 0)],
            Sink.App.Events("COINS_EARN").Select(sent => ((int)sent["coins"]!, (int)sent["ad_watched"]!))
        );
        // The first race paid double and the second once: 200 + 100 coins, 4 + 2 wands and 6 + 3
        // hints. The relaunch shows that nothing is added later.
        Assert.Equal((300, (0, 6, 9, 0)), (game.Relaunch().Coins, game.Boosters));
    }

    /// <summary>
    /// With chests the test expects the coins but no wands, and the same amounts whether or not the
    /// player waits.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void A_reward_is_paid_once_whether_or_not_the_player_stays_for_it(bool chests, bool stays, int wands)
    {
        var races = BuiltInRaces.Normal.Paying("100C,2W");
        using var game = GameDriver.Launch(Entrant.WithRaces(chests ? races.WithChests() : races));

        game.JoinRace().FinishRace();
        if (stays && chests)
            game.WaitUntil(() => game.Coins == 100, "the coins").CloseLeaderboard();
        else if (stays)
            game.ClaimRace();
        game.Relaunch();

        Assert.Equal((100, wands), (game.Coins, game.Wands));
    }

    [Fact]
    public void A_reward_that_a_crash_left_unpaid_is_paid_at_the_next_start()
    {
        using var game = GameDriver.Launch(Entrant);
        game.JoinRace().FinishRace();
        // The note of the unpaid prize is read while the board is still open, before leaving the
        // game can settle it. Put into a fresh profile, it gives the state that a crash leaves
        // behind.
        var unpaid = Prefs.GetString(RacePrize.UnpaidKey);
        game.Quit();

        using var next = GameDriver.Launch(Entrant.WithPref(RacePrize.UnpaidKey, unpaid));

        // The prize is there after the first start and is not paid again on the second.
        Assert.Equal((500, 500), (next.Coins, next.Relaunch().Coins));
    }

    [Fact]
    public void With_no_races_configured_the_manager_still_reports_and_the_greeting_follows()
    {
        using var game = GameDriver.Launch(
            Profile.New.Unlocked.WithWins(3).Returning.WithRaces(new()) with
            {
                ClosesInterruptions = false,
            }
        );

        // The greeting comes after the races have had their turn, so a manager that stayed silent
        // for lack of races would hold it up.
        game.WaitFor("Your free spin is ready!");
        Assert.True(RaceManager.Instance.HasInitialized);
        Assert.False(game.Sees("Race icon"));
    }
}
