/*
 * Checks how finished, lost and resumed games change the statistics, and what is derived from
 * them, such as experience and new bests. Stats is a set stored under a key prefix, and
 * StatsHandler keeps the current sets, which a reset clears, beside the lifetime ones. Most tests
 * seed keys such as cD1_ and bD1_ through a profile, play a few moves and read the handler. The
 * last two start the counts at int.MaxValue to show that they stop there.
 */
using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Sessions;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.PlayerData;

public sealed class StatisticsTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch replaces the instance.
    /// </summary>
    private static StatsHandler Hub => StatsHandler.Instance;

    [Fact]
    public void A_set_folds_games_in_and_survives_both_the_preferences_and_its_JSON()
    {
        using var app = new App(new SettableClock(Profile.New.Date), seed: 1);
        var stats = new Stats("t_");
        stats.LoadStats();
        // Set by hand, since neither a loss nor a submitted score raises it; it matches the one
        // loss and two wins that follow.
        stats.gamesPlayed = 3;
        stats.IncrementLostGames();
        stats.SubmitScore(new GameResult(20, 90, 200), ScoringMode.Vegas);
        // The undo keeps this win out of winsWithoutUndo, which stays at 1, while its 150 seconds
        // become the fastest time.
        stats.SubmitScore(new GameResult(10, 120, 150, IsUndoUsed: true), ScoringMode.Vegas);
        stats.SaveStats();
        var loaded = new Stats("t_");
        loaded.LoadStats();

        // The sums follow from the two wins: 20 + 10 points, 90 + 120 moves and 200 + 150 seconds.
        // The cumulative best stays at its starting value of -52, and counts are written as
        // strings.
        const string Expected =
            """{"isBoughtAllThemes":false,"gamesPlayed":"3","gamesWon":"2","lostGames":"1","gamesReplayed":"0","""
            + "\"winsWithoutUndo\":\"1\",\"bestStandardScore\":\"0\",\"totalStandardScore\":\"0\",\"bestVegasScore\":\"20\","
            + "\"totalVegasScore\":\"30\",\"bestVegasCumulativeScore\":\"-52\",\"vegasCumulativeScore\":\"0\",\"fewestMoves\":\"90\","
            + "\"totalMoves\":\"210\",\"fastestTime\":\"150\",\"totalTime\":\"350\",\"longestTime\":\"200\",\"currentStreak\":\"2\","
            + "\"longestStreak\":\"2\",\"losingStreak\":\"0\",\"longestLosingStreak\":\"1\",\"lastGameWon\":false,";
        Assert.StartsWith(Expected, loaded.ToJson());
        // Two wins and one loss in three games give 66 and 33, as fractions are dropped.
        Assert.EndsWith("\"journeyWinCounter\":\"0\",\"WinPercentage\":66,\"LossPercentage\":33}", loaded.ToJson());
        // FetchStat goes by the stored key, which differs from the member name bestVegasScore in
        // the JSON.
        Assert.Equal(20, loaded.FetchStat("highestVegasScore"));
        // The other prefix must not show, since it belongs to the preference keys and not to the
        // JSON.
        Assert.Equal(loaded.ToJson(), Stats.FromJson(loaded.ToJson(), "u_")!.ToJson());
        // A count given as a number instead of a string makes the whole text unreadable, and the
        // result is null.
        Assert.Null(Stats.FromJson("""{"gamesWon":2}""", "u_"));
    }

    [Fact]
    public void A_reset_leaves_the_lifetime_set_and_the_hint_total()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.NearlyWon));
        Hub.HintUsed();
        // The last card wins the game, so there is a win for the reset to clear.
        game.Tap("13S").Settle();

        Hub.ResetStats(DrawMode.D1);
        // Reading after another launch proves that the reset was stored and not only applied in
        // memory.
        game.Relaunch();

        Assert.Equal(
            (0, 1, -52),
            (Hub.CurrentStats.gamesWon, Hub.CurrentStats.totalHintCounter, Hub.CurrentStats.bestVegasCumulativeScore)
        );
        Assert.Equal(
            (1, 1),
            (Hub.FetchBestStat("gamesWon", isCombine: true), Prefs.GetInt(StatsHandler.TotalWinCountKey))
        );
    }

    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 1, 0)]
    public void Giving_up_is_a_loss_only_once_the_game_has_begun(bool hasMoved, int lost, int streak)
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("cD1_currentStreak", 4));

        // The first move begins the game; without it, giving up leaves the streak of 4 alone.
        if (hasMoved)
            game.Tap("Stock").Wait(1.5f);
        RestartLevel.FailedLevel();
        // The second call meets a game that is already given up and must not count another loss.
        RestartLevel.FailedLevel();
        game.WaitUntilReady();

        Assert.Equal(
            (lost, streak, -2),
            (Hub.CombinedLostGames, Hub.CurrentStats.currentStreak, BoardHandler.Instance.GameSeed)
        );
    }

    /// <summary>
    /// A best has to be beaten, not equalled: 5 points beat 4 but not 5. In the cumulative mode the
    /// carried 100, less 52 for the deal and plus 5 for a card, makes 53.
    /// </summary>
    [Theory]
    [InlineData(ScoringMode.Vegas, "highestVegasScore", 4, true)]
    [InlineData(ScoringMode.Vegas, "highestVegasScore", 5, false)]
    [InlineData(ScoringMode.VegasCummalative, "highestVegasCumulativeScore", 50, true)]
    [InlineData(ScoringMode.VegasCummalative, "highestVegasCumulativeScore", 53, false)]
    public void A_new_best_beats_the_best_of_its_own_mode_from_before_the_deal(
        ScoringMode mode,
        string key,
        int best,
        bool isNewBest
    )
    {
        // The standard best of 900 is far above either result, so comparing with the wrong mode's
        // best would fail the rows that expect a new one.
        var profile = Profile
            .New.WithPref("s_scoringMode", (int)mode)
            .WithPref("cD1_highestStandardScore", 900)
            .WithPref($"cD1_{key}", best);
        // The cumulative case needs a fresh deal, as its result includes the price of dealing; the
        // plain one resumes a board.
        using var game = GameDriver.Launch(
            mode == ScoringMode.Vegas
                ? profile.Playing(Boards.NearlyWon)
                : profile.WithPref("cD1_cumulativeVegasScore", 100)
        );

        game.WinQuickly();

        Assert.Equal((mode == ScoringMode.Vegas ? 5 : 53, isNewBest), Hub.FetchCurrentStatsForWinPanel()[0]);
    }

    /// <summary>
    /// The last five rows share their wins and their fewest moves, so the rise from 25 to 55 is due
    /// to the streak alone. The largest step, from 35 to 50, lies between stored streaks of 6 and
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(5, 1, 25)]
    [InlineData(5, 2, 30)]
    [InlineData(5, 6, 35)]
    [InlineData(5, 7, 50)]
    [InlineData(5, 10, 55)]
    public void A_win_earns_experience_for_records_and_the_streak(int wins, int streak, int xp)
    {
        using var game = GameDriver.Launch(
            Profile
                .New.Playing(Boards.NearlyWon)
                .WithPref("bD1_gamesWon", wins)
                .WithPref("bD1_fewestMoves", 80)
                .WithPref("cD1_currentStreak", streak)
        );

        game.Tap("13S").Settle();

        Assert.Equal(xp, BoardHandler.Instance.GameEndData.TotalXpGiven);
    }

    /// <summary>
    /// Hour 3 counts for the owls and hour 6 for the birds, while 7 is already too late for either.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(6, 1, 0)]
    [InlineData(7, 0, 0)]
    public void The_hour_of_the_first_move_makes_early_birds_and_night_owls(int hour, int birds, int owls)
    {
        using var game = GameDriver.Launch(Profile.New with { Date = new(2027, 2, 10, hour, 0, 0, TimeSpan.Zero) });

        // The second tap is a later move of the same game and must not count it again.
        game.Tap("Stock").Settle().Tap("Stock").Settle();

        Assert.Equal(
            (birds, owls),
            (Hub.FetchBestStat("earlyBirdCount", false), Hub.FetchBestStat("nightOwlCount", false))
        );
    }

    [Fact]
    public void Counts_at_the_top_of_their_type_stay_there_through_a_win_and_the_next_launch()
    {
        const int Top = int.MaxValue;
        string[] counts =
        [
            nameof(Stats.gamesWon),
            nameof(Stats.gamesPlayed),
            nameof(Stats.winsWithoutUndo),
            nameof(Stats.currentStreak),
            nameof(Stats.totalMoves),
            nameof(Stats.totalTime),
            nameof(Stats.totalStandardScore),
        ];
        // One below the top, so the experience of a single win would already wrap, as would the
        // session count at the next launch.
        var profile = Profile
            .New.WithPref(ProgressionManager.XpKey, Top - 1)
            .WithPref(PlayerPrefsConstant.SESSION_COUNT, Top);
        // Pairs each prefix with each count, so the current, the lifetime and the combined figures
        // all start at the top.
        foreach (var key in from set in (string[])["cD1_", "bD1_", "bD3_"] from count in counts select set + count)
            profile = profile.WithPref(key, Top);
        using var game = GameDriver.Launch(profile);

        // The experience is counted up over time; the wait lets it finish before the labels are
        // read.
        game.WinQuickly().WaitForWinReward().Wait(3);
        var (level, gained) = (game.Level, ProgressionManager.Instance.GetXpGainedForNextLevel());
        var required = ProgressionManager.GetXpRequiredForNextLevel(level);
        // A sum that had wrapped would give a progress outside the range of its level.
        Assert.InRange(gained, 0, required - 1);
        Assert.Equal($"Lvl {level} Legend {gained}/{required}", game.TextOf(nameof(LevelUI)));
        // Relaunching loads the stored values and adds a session, so the checks below cover both
        // the saving and the reading.
        game.ClaimWin().Relaunch().DoubleTap("Menu").Wait(1);

        Assert.Equal((Top, level), (game.Xp, game.Level));
        Assert.StartsWith($"Lvl {level} Legend {Top} wins", game.TextOf(nameof(LevelCard)));
        Assert.All(counts, count => Assert.Equal(Top, Hub.CurrentStats.FetchStat(count)));
        Assert.Equal((Top, Top), (Hub.CombinedWinCount, SessionCounter.SessionCount));
        // Both buttons have to stay active with the counts at their limit.
        Assert.True(ButtonActiveHandler.Instance.IsButtonActive(ButtonType.SpinTheWheel));
        Assert.True(ButtonActiveHandler.Instance.IsButtonActive(ButtonType.DailyChallenge));
    }

    [Fact]
    public void A_resumed_deal_whose_counts_are_at_the_top_ends_with_them_there()
    {
        const int Top = int.MaxValue;
        // A deal two cards from its end: 12S waits in the stock and has to reach the foundation
        // before 13S can.
        var board = Boards.Of("13S", foundations: "13C 13D 13H 11S", stock: "12S") with
        {
            data = [Top, Top - 1, Top, 0, Top],
        };
        using var game = GameDriver.Launch(Profile.New.WithBoosters(undos: 1).Playing(board));
        // The clock, as a first move starts it, ticks on at the top.
        Timer.Instance.StartTimer();
        // Long enough for more than one tick, each of which would wrap a plain counter.
        game.Wait(2.5f);
        Assert.Equal(Top, Timer.Instance.Time);

        game.Tap("Stock").Settle().Undo();
        // The undo just made has been counted, and the count stops at the top.
        Assert.Equal(Top, MoveRecorder.Instance.undoMovesUsed);
        // The stock is tapped again because the undo has put 12S back.
        game.Tap("Stock").Settle().Tap("12S").Settle().Tap("13S").Settle();

        Assert.Equal([Top, Top, Top], Hub.FetchCurrentStatsForWinPanel().Select(stat => stat.Value));
        // The win's moves are at the top themselves, so both the record and the total end there.
        Assert.Equal((Top, Top), (Hub.CurrentStats.fewestMoves, Hub.CurrentStats.totalMoves));
    }
}
