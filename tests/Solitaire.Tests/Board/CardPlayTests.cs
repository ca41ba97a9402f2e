/*
 * Plays single moves on small hand-written boards and checks what the table, the log and the score
 * show afterwards. Each test gets its game from Resume, which launches a profile holding the saved
 * board and lets it settle, then drives it by taps, drags and raw pointer steps. Results are read
 * partly from the driver and partly from singletons such as ScoreCounter.Instance, so they
 * describe whichever game is running. In board texts "|" parts the columns, "?" marks a card face
 * down and "_" stands for no card.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tests.Board;

public sealed class CardPlayTests
{
    /// <summary>
    /// A log text reads card^card it lay on.source-&gt;card it lands on.destination, each pile
    /// being a zone letter and an index. The points add up: the first row earns 5 for turning up
    /// 9C, since the second row makes the same kind of move without a turn for 0. The ace's 15 is
    /// therefore 10 for the foundation plus 5 for 10C.
    /// </summary>
    [Theory]
    [InlineData("5H", "5H^?9C.T0->6S.T1", 5)]
    [InlineData("6S", "6S^_.T1->7D.T3", 0)]
    [InlineData("1H", "1H^?10C.T2->_.F1", 15)]
    [InlineData("6C", "6C^_.W0->7D.T3", 5)]
    [InlineData("4C", "4C^3C.F0->5H.T0", -15)]
    [InlineData("Stock", "13D^_.S40->_.W1", 0)]
    public void A_move_is_logged_scored_and_taken_back(string tapped, string text, int points)
    {
        var board = Boards.Of("?9C 5H|6S|?10C 1H|7D", foundations: "4C", waste: "6C", stock: "13D");
        // The score starts at 100 so that the row losing 15 shows its full loss, 85, rather than
        // being stopped at zero.
        using var game = Resume(board with { data = [0, 100, 0, 0, 0] });
        var (layout, places) = (game.Layout(), Places(game));

        game.Tap(tapped).Settle();
        Assert.Equal((text, 100 + points), ($"{MoveRecorder.Instance.Moves.Single()}", ScoreCounter.Instance.Score));

        game.Undo();
        Assert.Equal((layout, 100), (game.Layout(), ScoreCounter.Instance.Score));
        // Equal layouts say only which pile holds which card; this also proves that the cards are
        // drawn where they were.
        Assert.Equal(places, Places(game));
    }

    [Fact]
    public void A_standard_score_never_falls_below_zero()
    {
        using var game = Resume(Boards.Of("?9C 5H", foundations: "4C"));

        // Taking 4C off its foundation costs 15 points, which would leave the score below zero
        // here.
        Assert.Equal("?9C 5H 4C", game.Tap("4C").Settle().Tableau());
        Assert.Equal(0, ScoreCounter.Instance.Score);
    }

    [Fact]
    public void A_card_that_cannot_move_shakes_and_a_foundations_ace_does_not_answer()
    {
        using var game = Resume(Boards.Of("?2C 9H|2S", foundations: "1D"));
        var (nine, before) = (game.Find("9H"), game.Layout());
        var place = nine.WorldPosition;

        // A single step catches the card in the middle of its shake. After Settle it is back in
        // place, so the displacement has to be checked first.
        game.Tap("9H").Step();
        Assert.NotEqual(place, nine.WorldPosition);
        game.Settle().Tap("1D").Settle();

        Assert.Equal((place, before), (nine.WorldPosition, game.Layout()));
        // Exactly one error sound for two taps: 9H made it, and the ace on its foundation stayed
        // silent.
        Assert.Single(game.SoundsPlayed, "card-error");
    }

    /// <summary>
    /// 9C takes a red 8. 8S has the wrong colour and brings 7H along with it, while 4D has the
    /// wrong rank.
    /// </summary>
    [Theory]
    [InlineData("8S")]
    [InlineData("4D")]
    public void A_refused_drag_brings_the_cards_back_to_their_places(string card)
    {
        using var game = Resume(Boards.Of("?2C 8S 7H|9C", waste: "4D 11C"));
        var places = Places(game);

        game.Drag(card, onto: "9C").Settle();

        Assert.Equal(places, Places(game));
        Assert.Equal(0, MoveHandler.Instance.Moves);
    }

    [Fact]
    public void A_card_in_the_hand_passes_over_the_bars_and_stays_on_the_canvas()
    {
        using var game = Resume(Boards.Of("?2C 5H|6S"));
        var (five, undo) = (game.Find("5H"), game.Find("Undo").WorldBounds.Center);

        // The button is not released, so 5H is still held when the hit test asks what lies topmost
        // over Undo.
        game.Press(game.Aim(five)).MoveTo(undo);
        Assert.Same(five, game.App.Pointer.HitTest(undo));

        // The pointer goes far outside the canvas, and the held card must stop at the edge instead
        // of following it.
        game.MoveTo(new Vector2(-2000, 2000));
        Assert.True(Canvas.Bounds.Contains(five.WorldBounds));
    }

    [Fact]
    public void A_drag_ends_even_when_its_card_is_switched_off_in_the_hand()
    {
        using var game = Resume(Boards.Of("?2C 5H|6S|?3C 9D"));
        var five = (Card)game.Find("5H");

        game.Press(game.Aim(five)).MoveTo(game.Find("6S").WorldPosition);
        // Interaction is switched off between press and release, so the release must end the drag
        // without relying on the card still answering.
        five.EnableInteraction(false);
        Assert.Equal("?2C 5H|6S|?3C 9D", game.Release().Settle().Tableau());

        // The same card moves on a tap, which shows that it answers again and that no drag is left
        // hanging.
        Assert.Equal("2C|6S 5H|?3C 9D", game.Tap("5H").Settle().Tableau());
    }

    [Fact]
    public void Draw_three_fans_the_waste_and_hints_only_at_cards_it_can_reach()
    {
        var board = Boards.Of("?13S 12S", foundations: "13C 13D 8H 11S", stock: "9H 10H 11H 12H 13H");
        using var game = Resume(board, Rules.DrawThree);
        var stock = BoardHandler.Instance.StockRef;

        // The last card of the stock text is drawn first. The first draw brings 13H, 12H and 11H
        // with 11H on top, the second 10H and 9H, so only 11H and 9H can be reached.
        Assert.Equal(["11H", "9H"], stock.GetAllCardsInStr());
        Assert.Equal("5", game.TextOf("Stock"));

        game.Tap("Stock").Settle().Tap("Stock").Settle();
        // Just the last three waste cards are fanned, 56 apart; older ones share the leftmost
        // place. Only 9H, on top, can be touched, and it fits the foundation at 8H.
        Assert.Equal([-112, -112, -112, -56, 0], stock.WasteCards.Select(card => card.Position.X));
        Assert.Equal(["9H"], stock.WasteCards.Where(card => card.CanInteract()).Select(card => card.Name));
        Assert.Equal("9H", HintSystem.PopulateCardsAndFetchHints()[0].card);
    }

    [Fact]
    public void A_stored_recycle_count_at_the_top_of_an_int_stays_there()
    {
        var board = Boards.Of("?13S 12S", foundations: "13C 13D 11H 11S", waste: "13H 12H") with
        {
            stockRecycleCounter = int.MaxValue,
        };
        using var game = Resume(board, Rules.DrawOne);

        // With the stock empty, the tap turns the waste over. Adding one to int.MaxValue would
        // wrap to a negative count, so the counter has to stay put.
        game.Tap("Stock").Settle();

        Assert.Equal(["?13H", "?12H"], game.Board().stockCards.Codes);
        Assert.Equal(int.MaxValue, game.Board().stockRecycleCounter);
    }

    [Fact]
    public void Vegas_refuses_a_fourth_recycle_even_after_the_third_is_undone()
    {
        var board = Boards.Of("?13S 12S", foundations: "13C 13D 11H 11S", waste: "13H 12H") with
        {
            stockRecycleCounter = 2,
        };
        using var game = Resume(board, Rules.VegasDrawOne);

        Assert.Equal(["?13H", "?12H"], game.Tap("Stock").Settle().Board().stockCards.Codes);
        // The first tap was the third recycle and raised the count from 2 to 3. Undo gives the
        // cards back but not the recycle, so this tap is refused and the waste stays as it was.
        game.Undo().Tap("Stock").Settle();

        Assert.Equal(["13H", "12H"], game.Board().wasteCards.Codes);
        Assert.True(game.Sees(Stock.NoRecyclesLeftMessage));
    }

    [Fact]
    public void The_longest_column_stays_readable_and_clear_of_the_buttons()
    {
        using var game = Resume(Boards.Of("||||||?2D ?3D ?4D ?5D ?6D ?7D 13S 12H 11S 10H 9S 8H 7S 6H 5S 4H 3S 2H 1S"));
        var faceUp = BoardHandler.Instance.TableauColumns[6].Cards.Skip(6).ToList();

        // Position.Y is the offset from the card beneath, so the king, which lies on a face-down
        // card, is skipped. The gap is 639 / 13, about 49.2, and grows to 63 once the run has left
        // the six face-down cards.
        Assert.All(faceUp.Skip(1), card => Assert.Equal(-(819 - 180) / 13f, card.Position.Y, tolerance: 0.01f));
        // Y grows upwards: the lower edge of the last card must stay above the top of the Undo
        // button.
        Assert.True(faceUp[^1].WorldBounds.Min.Y > game.Find("Undo").WorldBounds.Max.Y);

        game.Tap("13S").Settle();
        Assert.All(faceUp.Skip(1), card => Assert.Equal(-819 / 13f, card.Position.Y, tolerance: 0.01f));
    }

    [Fact]
    public void A_damaged_move_log_is_dropped_and_the_board_kept()
    {
        // Each bad entry follows a good one, so an empty log proves that the whole log goes and
        // not just the entry at fault. The cases are plain nonsense, a column that does not exist,
        // a joker the board lacks and a move without a card.
        foreach (var text in new[] { "nonsense", "5H^_.T9->6S.T1", "J->6S.T1", "_^_.T0->_.T1" })
        {
            using var game = Resume(Boards.Of("?2C 9H|6S 5H") with { moves = ["5H^_.T2->6S.T1", text] });

            Assert.Equal("?2C 9H|6S 5H", game.Tableau());
            Assert.Empty(MoveRecorder.Instance.Moves);
        }
    }

    [Fact]
    public void Cards_going_home_in_a_row_climb_a_scale_that_starts_again_after_a_pause()
    {
        using var game = Resume(Boards.Of("?2C 9H"));

        // Notes are semitones from normal pitch: a pitch of 2^(-6/12), about 0.71, reads as -6.
        // Each call to GetCurrentPitch moves on to the next note. Waits of 0.9 s keep the row
        // going, and 1.1 s starts it again at -6.
        Assert.Equal([-6, -4, -2, -1, 1, 3, 5, 6, 6, 5], Enumerable.Range(0, 10).Select(_ => NextNote(after: 0.9f)));
        Assert.Equal(-6, NextNote(after: 1.1f));

        int NextNote(float after)
        {
            game.Wait(after);
            return (int)MathF.Round(12 * MathF.Log2(Rhythm.Instance.GetCurrentPitch()));
        }
    }

    /// <summary>
    /// Draw-one rules apply unless others are given. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    internal static GameDriver Resume(SaveData board, Rules? rules = null) =>
        GameDriver.Launch(Profile.New.Playing(board).Under(rules ?? Rules.DrawOne)).Settle();

    /// <summary>
    /// Sorted by name, so that two lists compare card by card even if a move changed the order in
    /// which cards are found.
    /// </summary>
    private static List<Vector2> Places(GameDriver game) =>
        [.. game.Visible<Card>().OrderBy(card => card.Name).Select(card => card.WorldPosition)];
}
