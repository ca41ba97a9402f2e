/*
 * Checks the daily challenge: its calendar, the streak and its pay, missed days, greetings and
 * cloud restore. Some tests launch the whole game from a Profile and play through the menus;
 * others create only an App with a settable clock and call the save code directly. Progress lives
 * in Prefs under keys that end in month and year, so tests relaunch the game or read a key to see
 * what was really stored. The profile's usual today is February 10th 2027, and won days are given
 * as days before it.
 */
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.DailyGifts;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;

namespace Solitaire.Tests.Features;

public sealed class DailyChallengeTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithBoosters();

    [Fact]
    public void A_week_brings_one_challenge_and_one_free_box_a_day_and_pays_the_streak_once()
    {
        // Starting on December 29th takes the week across a change of month and year.
        using var game = GameDriver.Launch(Player with { Date = new(2026, 12, 29, 22, 0, 0, TimeSpan.Zero) });
        List<int> seeds = [];
        List<int> jokers = [];

        for (var day = 0; day < 7; day++)
        {
            // Both are read before the box is opened: the coins to measure its pay, the date to
            // find the day in the calendar.
            var (today, coins) = (Clock.Today, game.Coins);
            game.OpenFromMenu("Gifts").Tap("Box 1").Tap("DailyRewardsUI/Close").WaitForFlights();
            Assert.InRange(game.Coins - coins, 10, 16);

            game.OpenFromMenu("Daily").Tap($"{today:MMMM yyyy}/Day {today.Day}");
            Play(game);
            seeds.Add(BoardHandler.Instance.GameSeed);
            game.WinQuickly().ClaimWin().DealAgain().OpenFromMenu("Daily").Wait(1).WaitForFlights();
            Assert.False(game.CanTap($"{today:MMMM yyyy}/Day {today.Day}"));
            jokers.Add(game.Jokers);

            game.Tap("DailyChallengeHandler/Close").CloseMenu();
            // The next day arrives in turn within a running game and through a restart, so both
            // ways of noticing it are covered.
            if (day % 2 == 0)
                game.MoveClock(Day);
            else
                game.Relaunch(after: Day);
        }

        // A seed is day, month and year written one after another, without padding: January 1st
        // 2027 gives 112027.
        Assert.Equal([29122026, 30122026, 31122026, 112027, 212027, 312027, 412027], seeds);
        // The fifth win in a row pays five jokers. Counting then starts afresh, so the last two
        // wins leave a streak of 2.
        Assert.Equal([0, 0, 0, 0, 5, 5, 5], jokers);
        Assert.Equal(2, SaveDailyChallenge.GetCurrentStreak());
    }

    /// <summary>
    /// Numbers are days before today, and a paid of -1 means that no streak was paid. The run need
    /// not reach today, and it may cross months. Days 70 and 71 are December 2nd and 1st, while 72
    /// falls in November, outside the current month and the two before it, so that streak is 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 5, 6, 7 }, -1, 5)]
    [InlineData(new[] { 0, 1, 3, 4, 5 }, -1, 2)]
    [InlineData(new[] { 8, 9, 10, 11, 12, 13 }, -1, 6)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, 2, 2)]
    [InlineData(new[] { 41, 42, 43, 44, 45, 46 }, 42, 1)]
    [InlineData(new[] { 70, 71, 72, 73, 74 }, -1, 2)]
    [InlineData(new[] { 120, 121, 122, 123, 124 }, -1, 0)]
    public void A_streak_is_the_latest_run_since_the_last_paid_one_within_three_months(int[] won, int paid, int streak)
    {
        using var app = new App(new SettableClock(Profile.New.Date), seed: 1);
        foreach (var date in won.Select(days => Clock.Today.AddDays(-days)))
            SaveDailyChallenge.DailyChallengeCompleted(date.Day, date.Month, date.Year);
        // The var pattern always matches; it only gives the date a name for the call below.
        if (paid >= 0 && Clock.Today.AddDays(-paid) is var last)
            SaveDailyChallenge.ClaimedChallenge(last.Day, last.Month, last.Year);

        Assert.Equal(streak, SaveDailyChallenge.GetCurrentStreak());
    }

    [Fact]
    public void A_streak_is_paid_once_even_if_the_game_is_closed_as_its_boosters_fly()
    {
        using var game = GameDriver.Launch(Player.WithChallengesWon(1, 2, 3, 4, 5, 6, 7, 8, 9));

        // The relaunch comes while a booster is still in the air, so payment and claim must both
        // be stored by then. The second visit must neither lose the boosters nor pay again.
        game.OpenFromMenu("Daily").WaitFor("Flying booster").Relaunch();
        game.OpenFromMenu("Daily").Wait(1).WaitForFlights();

        Assert.Equal((5, 5), (game.Jokers, game.Wands));
        // Of the nine days won, the latest, February 9th, is the one recorded as claimed.
        Assert.Equal("9", Prefs.GetString("claimedDays22027"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missed_day_starts_whatever_becomes_of_its_ad(bool hasAds)
    {
        using var game = GameDriver.Launch(hasAds ? Player : Player.WithFault("adLoad")).WaitForAds();
        // Kept so that the wait below can tell when this table is gone. Without it, WaitUntilReady
        // could be satisfied by the old table.
        var table = BoardHandler.Instance;

        game.OpenFromMenu("Daily").Tap("Earlier").Tap("January 2027/Day 22").Tap("Play January 22nd");
        if (hasAds)
            game.AbandonAd();
        game.WaitUntil(() => !table.IsAlive).WaitUntilReady();

        // The stored "day" is the distance from today: January 22nd is 19 days before February
        // 10th.
        Assert.Equal("""{"d":22,"m":1,"y":2027,"day":-19}""", Prefs.GetString(ChallengeDay.Key));
        Assert.Equal("JAN 22", game.TextOf("Daily challenge"));
        Assert.Equal(2, Sink.App.Events("DAILY_CHALLENGE_OPEN").Count());
    }

    [Fact]
    public void The_calendar_goes_back_six_months_and_keeps_its_date_when_the_month_changes()
    {
        using var game = GameDriver.Launch(Player.WithChallengesWon(2));
        game.OpenFromMenu("Daily").Tap("February 2027/Day 9");
        // There is no month after the current one, the 8th is already won, and the 11th is still
        // to come.
        Assert.DoesNotContain(["Later", "February 2027/Day 8", "February 2027/Day 11"], game.CanTap);

        game.Tap("DailyChallengeHandler/Close").Wait(1).MoveClock(20 * Day).OpenFromMenu("Daily").Wait(1);
        Assert.Equal("Play February 9th", game.TextOf("Play"));
        Assert.False(game.CanTap("March 2027/Day 9"));

        // The clock now stands at March 2nd and the calendar shows March. Five steps back reach
        // October, the sixth month counting March itself.
        for (var month = 1; month < 6; month++)
            game.Tap("Earlier");
        Assert.Equal("Play October 31st", game.Wait(1).Tap("October 2026/Day 31").TextOf("Play"));
        Assert.False(game.CanTap("Earlier"));
    }

    [Fact]
    public void The_wheel_and_then_the_boxes_greet_a_player_on_a_challenge_too()
    {
        var challenged = Player.Returning.Having(_ => ChallengeDay.Current = ChallengeDay.Of(10, 2, 2027));
        using var game = GameDriver.Launch(challenged.WithPref("gameCounter", 3));

        game.WaitFor("SpinTheWheelHandler");
        // The two seconds give the boxes time to appear, so this shows that they wait for the
        // wheel to close.
        Assert.False(game.Wait(2).Sees<DailyRewardsUI>());
        game.CloseWheel().Tap("DailyRewardsUI/Close").Wait(1);

        Assert.Equal("FEB 10", game.TextOf("Daily challenge"));
        Assert.True(game.CanTap("Bottom bar/Menu"));
    }

    [Fact]
    public void A_restore_merges_the_whole_year_and_skips_what_it_cannot_read()
    {
        var cloud = new DailyChallengeSaveDataHandler();
        string document;
        // This App is disposed before the next one starts, so the document alone carries its
        // progress over.
        using (new App(new SettableClock(Profile.New.Date), seed: 1))
        {
            Prefs.SetString("dailyChallenge122027", "5,4");
            ChallengeDay.Current = ChallengeDay.Of(9, 2, 2027);
            document = Json.Write(cloud.GetSaveData());
        }

        using var app = new App(new SettableClock(Profile.New.Date), seed: 1);
        Prefs.SetString("dailyChallenge122027", "3,4");
        Assert.False(cloud.HandleData("[1]"));
        // Slips null, an empty string, broken JSON and an empty object in front of the real
        // entries. The good entries behind them must still be read.
        Assert.True(cloud.HandleData(document.Replace("[\"", "[null,\"\",\"{oops\",\"{}\",\"")));

        // The union of "5,4" and "3,4", sorted and without the double 4.
        Assert.Equal("3,4,5", Prefs.GetString("dailyChallenge122027"));
        Assert.Equal(new ChallengeDay(9, 2, 2027, -1), ChallengeDay.Current);
    }

    /// <summary>
    /// 11, 12 and 13 take "th" although 21, 22 and 23 follow their last digit.
    /// </summary>
    [Fact]
    public void Days_are_spelt_as_English_ordinals() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 30th 31st",
            string.Join(
                ' ',
                new[] { 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 30, 31 }.Select(day =>
                    day + DailyChallengeHandler.GetPostOfDay(day)
                )
            )
        );

    /// <summary>
    /// Takes the old table before the tap, because starting a challenge replaces it, and returns
    /// once the new one is ready.
    /// </summary>
    private static void Play(GameDriver game)
    {
        var table = BoardHandler.Instance;
        game.Tap("DailyChallengeHandler/Play").WaitUntil(() => !table.IsAlive).WaitUntilReady();
    }
}
