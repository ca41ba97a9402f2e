/*
 * Covers the moves the game makes by itself: finishing a deal once nothing is hidden, sending
 * cards home with the player's consent, and the idle clock. The boards are built so that a tap on
 * the ace of spades sets things off, by turning up the card beneath it. Tests then interfere with
 * the automatic moves by undoing, holding a card, closing the game or changing a setting, and
 * check the tableau, the move count and the log.
 */
using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Settings;

namespace Solitaire.Tests.Gameplay;

public sealed class AutomaticMoveTests
{
    private static MoveHandler Moves => MoveHandler.Instance;

    /// <summary>A tap on "1S" turns up the last hidden card.</summary>
    private static Profile OneCardHidden =>
        Profile.New.Playing(Boards.Of("?9H 1S|5C 4D", waste: "7C 2S")).WithRemote("autocompleteConsentRequired", false);

    /// <summary>
    /// Cards are still hidden in the other columns after the tap, so the game does not finish
    /// itself and only single cards may go home.
    /// </summary>
    private static Profile WithAutoMove =>
        Profile
            .New.Playing(Boards.Of("?9H ?2S 1S|?8D 3D|?7D 3S"))
            .WithRemote("automoveConfig", new { IsEnabled = true });

    [Fact]
    public void With_nothing_hidden_the_game_finishes_itself_once_and_past_the_log()
    {
        using var game = GameDriver.Launch(OneCardHidden);

        game.Tap("1S").WaitUntil(() => Moves.IsAutoCompleteFullGame);
        // A second start while the first is under way, then an undo and a draw from the stock,
        // must all be without effect. Otherwise the totals below would not come out.
        Moves.AutoCompleteFullGame();
        Assert.False(game.Step().CanTap("Undo"));
        PowerupsHandler.Instance.OnUndoClick();
        BoardHandler.Instance.StockRef.DrawCards(1);
        game.WaitUntil(() => BoardHandler.Instance.IsGameEnded);

        // The 52 moves are one for each card going home. Only the player's own tap is in the log,
        // so the automatic moves cannot be undone, and the refused undo still leaves a win without
        // one.
        Assert.Equal((52, 525, 1), (Moves.Moves, ScoreCounter.Instance.Score, MoveRecorder.Instance.Moves.Count));
        Assert.Equal(1, StatsHandler.Instance.BestStats.winsWithoutUndo);
    }

    [Fact]
    public void Auto_complete_digs_cards_out_from_under_the_joker()
    {
        // The joker lies on the ace of clubs, which has to go home before the other clubs can. The
        // game must end with the tableau empty, the joker gone too.
        using var game = GameDriver.Launch(
            Profile.New.Playing(Boards.Of("?9H 1S|1C 0J 9D 8S")).WithRemote("autocompleteConsentRequired", false)
        );

        game.Tap("1S").WaitUntil(() => BoardHandler.Instance.IsGameEnded);

        Assert.Equal(("", 100), (game.Tableau(), BoardHandler.Instance.CalculateCompletePercentage()));
    }

    [Fact]
    public void Auto_complete_waits_for_the_card_in_hand()
    {
        using var game = GameDriver.Launch(OneCardHidden);
        var grip = game.Aim("4D");

        // The first move has to be finished before the card is picked up, so that the count of 1
        // is the tap's alone. While the card is held nothing may move for two seconds; letting go
        // sets the finish off.
        game.Tap("1S")
            .WaitUntil(() => Moves is { Moves: 1, IsBusy: false })
            .Press(grip)
            .MoveTo(grip + new Vector2(300, -300));
        Moves.AutoCompleteFullGame();
        Assert.Equal("1", game.Wait(2).TextOf("Moves"));

        game.Release().WaitUntil(() => BoardHandler.Instance.IsGameEnded);
    }

    [Fact]
    public void Closing_during_auto_complete_keeps_the_board_from_before_it()
    {
        using var game = GameDriver.Launch(OneCardHidden);

        // Closed with more than ten moves made, the game returns to the state after the tap: the
        // nine turned up and a count of 1.
        game.Tap("1S").WaitUntil(() => Moves.Moves > 10).Relaunch();

        Assert.Equal(("9H|5C 4D", "1"), (game.Tableau(), game.TextOf("Moves")));
    }

    [Fact]
    public void Auto_complete_can_be_switched_off()
    {
        using var game = GameDriver.Launch(OneCardHidden.WithPref("s_autoComplete", 0));

        Assert.Equal("1", game.Tap("1S").Wait(2).TextOf("Moves"));
    }

    [Fact]
    public void Cards_go_home_by_themselves_once_the_player_agrees_but_not_again_after_an_undo()
    {
        using var game = GameDriver.Launch(WithAutoMove);
        var requests = 0;
        Moves.onRequestAutoMove.Subscribe(Moves, () => requests++);

        game.Tap("1S").Wait(1);
        // Without consent the game asks once and moves nothing; the single move is the tap.
        Assert.Equal((1, 1), (requests, Moves.Moves));

        Moves.SetAutoMoveConsent(true);
        // The two and three of spades follow the ace. The three of diamonds stays, as its own ace
        // is not home.
        Assert.Equal("9H|?8D 3D|7D", game.Wait(3).Tableau());

        // The undo brings the three back and covers the seven again. The draw would give the game
        // another chance to send the three home, and it must not.
        Assert.Equal("9H|?8D 3D|?7D 3S", game.Undo().Tap("Stock").Wait(2).Tableau());
    }

    [Theory]
    [InlineData(0, 5.5f)]
    [InlineData(1, 10.5f)]
    public void The_idle_clock_is_more_patient_after_the_first_win(int wins, float seconds)
    {
        using var game = GameDriver.Launch(OneCardHidden.WithPref("bD1_gamesWon", wins));

        // The click restarts the clock. Without a win the player is not idle at 4.5 seconds but is
        // at 5.5; with one win the same holds at 9.5 and 10.5.
        game.Click(new Vector2(0, -400)).Wait(seconds - 1);
        Assert.False(IdleCheck.IsIdle);
        game.Wait(1);
        Assert.True(IdleCheck.IsIdle);
    }

    [Fact]
    public void A_yes_that_comes_after_the_setting_was_switched_off_does_not_leave_the_table_blocked()
    {
        using var game = GameDriver.Launch(WithAutoMove);

        game.Tap("1S").Wait(1);
        // The setting changes while the question is still open, so the yes has nothing left to
        // start, and the table must answer the player again.
        SettingsManager.Instance.SetFoundationAutoComplete(false);

        Assert.True(game.Tap("Yes").Wait(3).CanTap("Stock"));
    }

    [Fact]
    public void A_click_that_is_over_within_one_frame_is_a_sign_of_life()
    {
        using var game = GameDriver.Launch(OneCardHidden).Wait(6);
        Assert.True(IdleCheck.IsIdle);

        // Press and release both come before the step, so no frame sees the pointer held down; the
        // clock must notice the click all the same.
        game.App.Pointer.Press();
        game.App.Pointer.Release();
        game.Step();

        Assert.False(IdleCheck.IsIdle);
    }
}
