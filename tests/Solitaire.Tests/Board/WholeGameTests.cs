/*
 * Plays whole games through the driver, by solution, at random and in haste, and checks that they
 * can be won, stored and undone. AtDeal picks the deal through the gameCounter preference, and the
 * rules come from Rules.All by index. Layout texts taken along the way serve as the expected
 * values when moves are undone or the game is relaunched. Random play uses a seeded Rng, so a
 * failing run can be repeated.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tests.Board;

public sealed class WholeGameTests
{
    private const int RandomMoves = 60;
    private const int HastyActions = 400;

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 7, false)]
    [InlineData(2, 30, false)]
    [InlineData(3, 59, true)]
    public void A_prepared_deal_is_won_by_taps_and_drags(int rules, int deal, bool autoComplete)
    {
        using var game = GameDriver.Launch(
            AtDeal(deal).Under(Rules.All[rules]).WithPref("s_autoComplete", autoComplete ? 1 : 0)
        );

        game.PlayToWin();

        Assert.Equal(Rules.All[rules], game.Position().Rules);
        Assert.True(game.Position().IsWon);
        // Rules with a recycle limit charge 52 for the deal and pay 5 for each card home, so a win
        // ends at -52 + 260 = 208.
        if (Rules.All[rules].RecycleLimit is not null)
            Assert.Equal(-52 + 52 * 5, ScoreCounter.Instance.Score);
    }

    [Fact]
    public void A_fresh_deal_follows_the_prepared_ones_and_can_be_won()
    {
        // Prepared deals are numbered from 0 to 59, so 60 is the first number past them and leads
        // to a seeded deal.
        using var game = GameDriver.Launch(AtDeal(60));

        Assert.InRange(BoardHandler.Instance.GameSeed, 1, 99_999_999);
        Assert.True(game.PlayToWin().Position().IsWon);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Random_play_survives_a_relaunch_and_is_undone_move_by_move(int rules)
    {
        using var game = GameDriver.Launch(AtDeal(2 + rules).Under(Rules.All[rules])).Settle();
        var random = new Rng(rules);
        var history = new Stack<string>();
        // The layout is read before each move and pushed only if a move was made. Play stops early
        // when PlayRandomMove finds nothing to do, so the history may be shorter than RandomMoves.
        for (
            var before = game.Layout();
            history.Count < RandomMoves && game.PlayRandomMove(random);
            before = game.Layout()
        )
        {
            // A move that changed nothing visible would make the undo check below meaningless.
            Assert.NotEqual(before, game.Layout());
            history.Push(before);
        }

        var left = State(game);
        // The relaunched game must match in score, moves, time, recycles and log as well as in the
        // cards.
        Assert.Equal(left, State(game.Relaunch().Settle()));

        // The stack gives the newest layout first, which is the order in which Undo goes back.
        while (history.TryPop(out var before))
            Assert.Equal(before, game.Undo().Layout());
        Assert.Empty(MoveRecorder.Instance.Moves);
        // An undo counts as a move too: 40 moves and 40 undos make 80.
        Assert.Equal(2 * left.Moves, MoveHandler.Instance.Moves);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    public void Hasty_clicks_drags_and_wands_leave_every_card_in_its_place(int seed)
    {
        using var game = GameDriver
            .Launch(AtDeal(2 + seed).Under(Rules.All[seed % Rules.All.Count]).WithPref("s_autoComplete", 0))
            .Settle();
        var (random, dealt, table) = (new Rng(seed), game.Layout(), BoardHandler.Instance);
        var undo = game.Find("Undo").WorldBounds.Center;

        for (var action = 0; action < HastyActions; action++)
        {
            var roll = random.Range(0, 40);
            // The wand is used only when no move is queued or under way. If the table is busy, or
            // no card is needed, a roll of 0 falls through to the next branch and clicks Undo
            // instead.
            if (
                roll == 0
                && !MoveHandler.Instance.IsBusy
                && !MyUtils.IsTweening
                && table.GetLowestNeededCard() is var (home, card)
            )
                MoveHandler.Instance.AddToQueue(new MoveCommand(MoveE.Collect(card, home)));
            else if (roll < 3)
                game.Click(undo);
            else if (roll < 10)
                game.Click(table.StockRef.WorldPosition);
            else if (roll < 20)
                game.Drag(AnyCard(), AnyCard());
            else
                game.Click(AnyCard());
            // Only a few steps pass, or none, so the next input often arrives while cards are
            // still travelling.
            game.Step(random.Range(0, 8));
        }

        // A relaunch lays the same board out afresh, so it shows where the cards should have come to rest.
        Assert.Equal(Places(game.Settle()), Places(game.Relaunch().Settle()));
        // Without this check, a run in which every input was ignored would pass.
        Assert.NotEmpty(MoveRecorder.Instance.Moves);
        while (MoveRecorder.Instance.Moves.Count > 0)
            game.Undo();
        Assert.Equal(dealt, game.Layout());

        // Only face-up cards are picked. The point lies 90 above the card's origin, in the strip
        // that stays in view when other cards overlap it further down the column.
        Vector2 AnyCard() =>
            random.Pick(table.Cards.Where(card => card.IsFlipped).ToList()).ToWorld(new Vector2(0, 90));

        // Adding 2000 keeps the coordinates positive, so a tiny negative offset cannot print as
        // "-0.0" and differ from "0.0". The list is not sorted, so the order in which cards are
        // found must match as well.
        static List<string> Places(GameDriver game) =>
            [
                .. game.Visible<Card>()
                    .Select(card =>
                        $"{card.Name} {card.WorldPosition + new Vector2(2000):F1} {card.IsBuried} {card.CanInteract()}"
                    ),
            ];
    }

    [Fact]
    public void Any_deal_can_be_won_quickly_for_a_test()
    {
        using var game = GameDriver.Launch(AtDeal(1));

        Assert.True(game.WinQuickly().Position().IsWon);
    }

    private static Profile AtDeal(int number) => Profile.New.WithPref("gameCounter", number);

    /// <summary>
    /// A tuple of plain values and strings, so two states taken at different times can be compared
    /// with a single Equal.
    /// </summary>
    private static (string Layout, int Score, int Moves, int Seconds, int Recycles, string Log) State(
        GameDriver game
    ) =>
        (
            game.Layout(),
            ScoreCounter.Instance.Score,
            MoveHandler.Instance.Moves,
            Timer.Instance.Time,
            game.Board().stockRecycleCounter,
            string.Join(' ', MoveRecorder.Instance.Moves)
        );
}
