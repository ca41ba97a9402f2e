/*
 * Checks how clicks, drags and drops become moves, and how those are logged, scored and undone.
 * Most tests count frames, since a move spans several: the card sets off, the move is logged, and
 * the handler is free a frame later. Tap and Settle hide those frames, so tests about timing use
 * Press, Release and Step or the pointer itself.
 */
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Settings;

namespace Solitaire.Tests.Gameplay;

public sealed class MoveInputTests
{
    private static BoardHandler Table => BoardHandler.Instance;

    [Theory]
    [InlineData("3C")]
    [InlineData("Stock")]
    public void A_card_is_under_way_within_two_frames_of_the_click(string target)
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5C 3C|4H", stock: "9D")));
        var card = Table.GetCardByName(target == "Stock" ? "9D" : target)!;
        // Both are read before the press, as the card's position changes once it moves.
        var (point, before) = (game.Aim(target), card.WorldPosition);

        game.Press(point).Release().Step();

        Assert.NotEqual(before, card.WorldPosition);
    }

    [Fact]
    public void A_move_is_in_process_until_a_frame_after_it_is_logged()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5C 3C|4H")));
        var handler = MoveHandler.Instance;

        game.Tap("3C");
        while (MoveRecorder.Instance.Moves.Count == 0)
            game.Step();
        // The first entry is the frame of the logging itself. The handler is still busy then and
        // one frame later, and free from the second frame on.
        var afterLogging = new List<bool> { handler.IsMoveInProcess };
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            afterLogging.Add(handler.IsMoveInProcess);
        }

        Assert.Equal([true, true, false, false], afterLogging);
    }

    [Fact]
    public void Two_clicks_within_one_frame_cannot_send_two_cards_to_one_place()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5C 3C|?5S 3S|4H")));

        // Both points are found before the first click, and no frame passes between the two. The
        // 3C takes the 4H, so the 3S has to stay where it is.
        foreach (var point in new[] { game.Aim("3C"), game.Aim("3S") })
        {
            game.App.Pointer.Move(point);
            game.App.Pointer.Press();
            game.App.Pointer.Release();
        }

        Assert.Equal("5C|?5S 3S|4H 3C", game.Settle().Tableau());
    }

    [Theory]
    [InlineData(1, DrawMode.D1)]
    [InlineData(2, DrawMode.D3)]
    public void Frantic_play_that_never_waits_for_a_card_can_all_be_undone(int seed, DrawMode drawMode)
    {
        using var game = GameDriver.Launch(
            Profile.New.WithPref("gameCounter", seed).WithPref("s_dealMode", (int)drawMode)
        );
        // The undo button's position is kept so that it can be clicked blindly, even when there is
        // nothing to undo.
        var (random, dealt, undo) = (new Rng(seed), game.Layout(), game.Find("Undo").WorldPosition);
        Vector2 AnyCard() => random.Pick(Table.Cards.Where(card => card.IsFlipped).ToList()).WorldPosition;

        for (var action = 0; action < 300; action++)
        {
            // Cases are tried in order, so "< 5" covers 2 to 4 and "< 14" covers 5 to 13.
            // Relaunching and losing focus in the middle of a drag are rare, and plain clicks make
            // up about half.
            _ = random.Range(0, 40) switch
            {
                0 => game.Relaunch(),
                1 => game.Press(AnyCard()).MoveTo(AnyCard()).SetFocus(false).SetFocus(true).Release(),
                < 5 => game.Click(undo),
                < 14 => game.Click(Table.StockRef.WorldPosition),
                < 20 => game.Drag(AnyCard(), AnyCard()),
                _ => game.Click(AnyCard()),
            };
            // Often too short for a card to land, and sometimes no frame at all.
            game.Step(random.Range(0, 12));
        }
        // What greets the player after a relaunch is closed first.
        game.Settle().TryWaitUntil(() => game.CanTap("Undo"), seconds: 3);
        while (game.Settle().CanTap("Undo"))
            game.Undo();

        Assert.Equal(dealt, game.Layout());
    }

    [Fact]
    public void The_streak_counts_cards_sent_home_in_a_row_and_the_debt_the_moves_since()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5C ?2S 1S|?9C 4H")));

        game.Tap("1S").Settle().Tap("2S").Settle();
        Assert.Equal((2, 0), (Table.CardsToFoundationStreak, Table.CardsToFoundationDebt));

        // Two cards sent home have uncovered the 5C, which takes the 4H. A move that sends nothing
        // home ends the streak and adds one to the debt.
        game.Tap("4H").Settle();
        Assert.Equal((0, 1), (Table.CardsToFoundationStreak, Table.CardsToFoundationDebt));
    }

    [Fact]
    public void Undo_is_offered_only_while_there_is_a_move_to_take_back()
    {
        using var game = GameDriver.Launch();

        Assert.False(game.CanTap("Undo"));
        Assert.False(game.Tap("Stock").Settle().Undo().CanTap("Undo"));
        // An undo counts as a move as well, so the stock and its undo make 2.
        Assert.Equal(("2", 1), (game.TextOf("Moves"), StatsHandler.Instance.CurrentGameData.Undos));
    }

    [Fact]
    public void A_drop_past_the_queue_is_scored_and_logged_and_empties_the_hand()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5C 9H|?2D 10S|?3D 4C")));
        var (table, moves) = (BoardHandler.Instance, MoveHandler.Instance);

        moves.PickCard(table.GetCardByName("9H")!);
        // The 4C cannot take the 9H, so the card stays in the hand for the next drop.
        table.GetCardByName("4C")!.OnDrop();
        Assert.True(moves.IsCardInHand);
        table.GetCardByName("10S")!.OnDrop();

        // Checked before any frame has passed, so the hand is emptied by the drop itself.
        Assert.False(moves.IsCardInHand);
        Assert.Equal(("5C|?2D 10S 9H|?3D 4C", "5"), (game.Settle().Tableau(), game.TextOf("Score")));
        Assert.Equal(("?5C 9H|?2D 10S|?3D 4C", "0"), (game.Undo().Tableau(), game.TextOf("Score")));
    }
}
