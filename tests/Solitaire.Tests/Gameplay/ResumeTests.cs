/*
 * Checks what survives closing and reopening the game: the board, undo, draw mode, time and
 * cumulative Vegas score, and what happens when the save or the preference file is damaged. A test
 * typically launches a profile, makes a few moves, restarts through Relaunch or Quit and
 * StartAgain, then compares the table with what was there before. Most start from the Midgame
 * board. Settle before a restart matters, because a move still under way is not kept.
 */
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Settings;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Gameplay;

public sealed class ResumeTests
{
    private const string SaveFile = "save/SaveData01.dat";

    /// <summary>
    /// Looked up on every use, so an assertion after a restart does not hold on to a handler
    /// fetched before it.
    /// </summary>
    private static BoardHandler Table => BoardHandler.Instance;

    /// <summary>
    /// The ace 1S can go straight to a foundation and 9H can move onto 10S, which gives the tests
    /// two easy moves in a known order.
    /// </summary>
    private static Profile Midgame => Profile.New.Playing(Boards.Of("?5C 9H|?2D 10S|?3D 1S"));

    /// <summary>
    /// The three texts fail at different depths: the first is no JSON, the second parses but has
    /// null data, and the third has its data but names a card that no deck holds.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"data":[0,0,0,0,0,0],"gameId":"x","tableauCards":[{"cards":["14Z"]}]}""")]
    public void A_damaged_save_is_set_aside_and_a_new_game_dealt(string text)
    {
        using var game = GameDriver.Launch(Midgame.WithFile(SaveFile, text));

        Assert.False(Table.IsGameResumed);
        Assert.Equal(52, Table.Cards.Count);
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataPath, SaveFile + ".bad")));
    }

    [Fact]
    public void The_very_first_deal_starts_afresh()
    {
        using var game = GameDriver.Launch();

        game.Tap("Stock").Settle().Relaunch();

        // The draw before the restart would have left one move behind, so "0" shows a new deal and
        // not the old one resumed.
        Assert.Equal((false, -1, "0"), (Table.IsGameResumed, Table.GameSeed, game.TextOf("Moves")));
    }

    [Theory]
    [InlineData("a bare NaN")]
    [InlineData("nesting too deep")]
    [InlineData("too long")]
    [InlineData("a directory")]
    [InlineData("a pipe")]
    public void A_game_in_progress_outlives_a_damaged_preference_file(string damage)
    {
        // A counter of 1 makes this a later deal, since the very first one is not resumed and
        // would hide what is tested here.
        using var game = GameDriver.Launch(Profile.New.WithPref("gameCounter", 1));
        game.Tap("Stock").Settle().Tap("Stock").Settle().Tap("Stock").Settle().Quit();
        var preferences = Path.Combine(game.DataPath, Preferences.FileName);
        Damage(preferences, damage);

        game.StartAgain().WaitUntilReady();
        Assert.Equal((true, "3"), (Table.IsGameResumed, game.TextOf("Moves")));
        // Whatever stood in the file's place is moved aside as it is, so the directory case leaves
        // a directory named .bad and the others something that File.Exists finds.
        Assert.True(File.Exists(preferences + ".bad") || Directory.Exists(preferences + ".bad"));

        // The second restart shows that the game is also kept once the preferences have been
        // written anew.
        game.Relaunch();
        Assert.Equal((true, "3"), (Table.IsGameResumed, game.TextOf("Moves")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void Closing_in_the_middle_of_a_move_keeps_the_board_from_before_it(int framesIntoTheMove)
    {
        using var game = GameDriver.Launch(Midgame);
        // This layout is taken after the ace has landed and before 9H is tapped, so it is the
        // state that the restart has to bring back.
        var settled = game.Tap("1S").Settle().Layout();

        game.Tap("9H").Step(framesIntoTheMove).Relaunch();

        Assert.Equal(settled, game.Layout());
        // Undo takes back the ace, not the interrupted 9H, so the history is restored along with
        // the board.
        Assert.Equal("?5C 9H|?2D 10S|?3D 1S", game.Undo().Tableau());
    }

    [Fact]
    public void A_resumed_game_goes_on_saving_itself_and_leaves_the_replay_alone()
    {
        using var game = GameDriver.Launch(Midgame);

        // The game is not closed here, so the save read below must have been written while play
        // went on.
        game.Tap("1S").Wait(6);

        Assert.Equal(1, SaveGame.LoadJsonData(SaveGame.Ordinary)!.MoveCount);
        Assert.Null(SaveGame.LoadFirstTimeJson());
    }

    [Fact]
    public void A_game_that_was_given_up_does_not_come_back()
    {
        using var game = GameDriver.Launch(Midgame);

        RestartLevel.FailedLevel();
        game.Relaunch();

        Assert.False(Table.IsGameResumed);
    }

    [Fact]
    public void A_resumed_game_keeps_its_draw_mode_and_its_time()
    {
        using var game = GameDriver.Launch(
            Profile.New.Playing(Boards.Of("?5C 9H") with { data = [125, 40, 7, 0, 0, 1] })
        );

        Assert.Equal(("0:02:05", "40", "7"), (game.Wait(2).TextOf("Time"), game.TextOf("Score"), game.TextOf("Moves")));
        // The saved 125 seconds show as 0:02:05 and stand still for the two seconds before this
        // tap; the clock starts with the first move and reaches 0:02:06 after 1.1 seconds.
        game.Tap("Stock").Wait(1.1f);

        // Three cards are drawn although the setting asserted below is D1, so the saved game's own
        // draw mode wins over the setting.
        Assert.Equal((3, "0:02:06"), (Table.StockRef.WasteCardsCount, game.TextOf("Time")));
        Assert.Equal(DrawMode.D1, GameSettings.Instance.drawMode);
    }

    [Fact]
    public void Cumulative_Vegas_charges_each_deal_and_replay_but_no_resume()
    {
        using var game = GameDriver.Launch(
            Midgame.WithPref("s_scoringMode", 2).WithPref("cD1_cumulativeVegasScore", 100)
        );

        // The ace adds 5 to the stored 100 and the restart takes nothing. The next deal costs 52,
        // so 105 becomes 53, and the replay costs 52 again, leaving 1.
        Assert.Equal("105", game.Tap("1S").Settle().Relaunch().TextOf("Score"));
        RestartLevel.FailedLevel();
        Assert.Equal("53", game.WaitUntilReady().Relaunch().TextOf("Score"));
        RestartLevel.OnReplayLevel();
        Assert.Equal("1", game.WaitUntilReady().TextOf("Score"));
    }

    /// <param name="replays">A replay pays the stake; otherwise a card is played to a foundation, which scores.</param>
    [Theory]
    [InlineData(int.MaxValue, false, int.MaxValue)]
    [InlineData(int.MinValue + 10, true, int.MinValue)]
    public void Cumulative_Vegas_stops_at_the_ends_of_an_int(int stored, bool replays, int expected)
    {
        using var game = GameDriver.Launch(
            Midgame.WithPref("s_scoringMode", 2).WithPref("cD1_cumulativeVegasScore", stored)
        );

        if (replays)
        {
            RestartLevel.OnReplayLevel();
            game.WaitUntilReady();
        }
        else
            game.Tap("1S").Settle();

        Assert.Equal(expected, StatsHandler.Instance.CurrentStats.vegasCumulativeScore);
        Assert.Equal($"{expected}", game.Relaunch().TextOf("Score"));
    }

    [Fact]
    public void A_scoring_chosen_in_the_middle_of_a_deal_waits_for_the_next_also_across_a_restart()
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("gameCounter", 1));

        // The deal is already on the table, so it is won under standard scoring even after the
        // restart, and only the deal that follows opens at -52.
        SettingsManager.Instance.SetScoringMode(ScoringMode.Vegas);
        game.Relaunch().WinQuickly();

        var best = StatsHandler.Instance.BestStats;
        Assert.Equal((true, 0), (best.bestStandardScore >= 10, best.bestVegasScore));
        Assert.Equal("-52", game.Relaunch().TextOf("Score"));
    }

    private static void Damage(string preferences, string damage)
    {
        const int TooDeep = 65;
        if (damage == "too long")
        {
            // Lengthening the file in place puts it one byte over the limit and needs no large
            // text in memory.
            using var file = new FileStream(preferences, FileMode.Open);
            file.SetLength(Preferences.MaxFileBytes + 1);
            return;
        }
        if (damage is "a directory" or "a pipe")
        {
            // The file has to go first, as neither a directory nor a pipe can be made under a name
            // that is taken.
            File.Delete(preferences);
            if (damage == "a pipe")
                StorageTests.MakePipe(preferences);
            else
                Directory.CreateDirectory(preferences);
            return;
        }
        var value = damage == "a bare NaN" ? "NaN" : new string('[', TooDeep) + new string(']', TooDeep);
        // Dropping the file's opening brace lets the bad entry go in front of the real ones:
        // {"gameCounter":1} becomes {"volume": NaN,"gameCounter":1}. The rest stays intact, so
        // only that value is at fault.
        File.WriteAllText(preferences, $"{{\"volume\": {value}," + File.ReadAllText(preferences)[1..]);
    }
}
