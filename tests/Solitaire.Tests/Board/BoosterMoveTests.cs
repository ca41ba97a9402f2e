/*
 * Puts booster moves straight into MoveHandler's queue on a board written as text, then compares
 * the layout and score after settling and after a relaunch with undo. In that text | parts the
 * columns, ? marks a card lying face down, the last card is the top one, 1 is an ace and 0J the
 * joker. The hint test needs no moves and drives the HighlightedCard overlay by its own calls.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using static Solitaire.Tests.Board.CardPlayTests;

namespace Solitaire.Tests.Board;

/// <summary>What the wand, the joker and a hint do to the cards, apart from their buttons.</summary>
public sealed class BoosterMoveTests
{
    /// <summary>
    /// A pull scores 10, and 5 more when it bares a face-down card: taking 1H from ?9C 1H turns up
    /// 9C for 15, while in ?9C 1H 0J the joker still covers it, so 10.
    /// </summary>
    [Theory]
    [InlineData("?9C 1H", "", "9C", 15)]
    [InlineData("?9C 1H 0J", "", "?9C 0J", 10)]
    [InlineData("?9C ?1H ?4D 8S 7H", "", "?9C ?4D 8S 7H", 10)]
    [InlineData("?1H 8S", "", "8S", 10)]
    [InlineData("8S", "5D 1H 6D", "8S", 10)]
    [InlineData("8S", "", "8S", 10)]
    public void A_pulled_card_scores_a_turn_up_only_when_there_is_one_and_goes_back_after_a_relaunch(
        string column,
        string waste,
        string columnAfter,
        int points
    )
    {
        using var game = Resume(Boards.Of($"{column}|?2C 12D", waste: waste));
        var (before, table) = (game.Layout(), BoardHandler.Instance);
        var foundation = table.ListOfAllFoundations()[(int)CardSuit.Hearts];

        MoveHandler.Instance.AddToQueue(
            new MoveCommand(MoveE.Collect(table.GetCardFromList(1, CardSuit.Hearts)!, foundation))
        );

        // Tuple parts are evaluated from left to right, so Settle finishes the move before the
        // score is read.
        Assert.Equal(($"{columnAfter}|?2C 12D", points), (game.Settle().Tableau(), ScoreCounter.Instance.Score));
        Assert.Equal(["_", "_", "1H", "_"], game.Board().foundationCards.Codes);
        Assert.Equal((before, 0), (game.Relaunch().Undo().Layout(), ScoreCounter.Instance.Score));
    }

    [Fact]
    public void The_joker_takes_any_run_pins_the_cards_under_it_and_is_undone_after_a_relaunch()
    {
        using var game = Resume(Boards.Of("?2C 5H|6S|?3C 12D 11S"));
        var (table, before) = (BoardHandler.Instance, game.Layout());
        var entry = new MoveE
        {
            cardMoved = table.jokerRef = table.Add(new Joker()),
            fromChar = ZoneChar.Joker,
            destinationCard = table.GetCardFromList(5, CardSuit.Hearts),
            to = table.TableauColumns[0],
            toChar = ZoneChar.Tableau,
        };

        MoveHandler.Instance.AddToQueue(new MoveCommand(entry));
        game.Settle().Tap("5H").WaitFor(BoardHandler.localizedMoveJokerFirstString);
        Assert.Equal("?2C 5H 0J 12D 11S|6S|3C", game.Settle().Tap("12D").Settle().Tableau());
        Assert.Equal("?2C 5H|6S 0J 12D 11S|3C", game.Tap("0J").Settle().Tableau());

        // Three undos for three moves: the joker's shift to 6S, the run onto the joker, and the
        // joker's placing, which takes it off the table.
        Assert.Equal(before, game.Relaunch().Undo().Undo().Undo().Layout());
        Assert.False(game.Sees<Joker>());
    }

    [Fact]
    public void A_stopped_hint_never_completes_and_does_not_cut_the_next_one_short()
    {
        using var game = Resume(Boards.Of("?2C 5H"));
        var overlay = BoardHandler.Instance.Add(new HighlightedCard());
        List<string> completed = [];

        overlay.TweenCard(
            [CardData.Parse("5H"), CardData.Parse("4S")],
            Vector2.Zero,
            new(100, 0),
            () => completed.Add("first")
        );
        game.Wait(1.1f);
        overlay.StopTween();
        overlay.TweenCard(null, Vector2.Zero, new(0, 100), () => completed.Add("second"));
        overlay.TweenCard(null, Vector2.Zero, new(0, 200), () => completed.Add("ignored"));
        game.Wait(1.1f);
        // The second hint has arrived but not completed after 1.1 seconds. A timer left from the
        // first, already 1.1 seconds in, would have ended by now, since a hint completes within
        // 1.6 seconds.
        Assert.Equal((true, new Vector2(0, 100)), (overlay.Active, overlay.WorldPosition));
        Assert.Single(overlay.FindAll<CardPicture>());

        game.Wait(0.5f);
        Assert.Equal(["second"], completed);
        Assert.False(overlay.Active);
    }
}
