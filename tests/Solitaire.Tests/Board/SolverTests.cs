/*
 * Checks the solver on positions alone, with no game running. Solutions are replayed move by move
 * through Position.After, while the other tests ask for single steps or for a goal within a move
 * limit.
 */
using Solitaire.Board.Cards;
using Solitaire.Driver.Solving;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tests.Board;

public sealed class SolverTests
{
    [Fact]
    public void Every_move_of_a_solution_is_legal_and_the_last_one_wins()
    {
        foreach (var rules in Rules.All)
        {
            var position = Position.Of(MyUtils.DeserializeGame(DeckTests.FirstDeal), rules);
            foreach (var move in Solver.Solve(position, Goal.Win)!)
            {
                // Legality is checked against the position before the move, so this must come
                // before After.
                Assert.Contains(move, position.LegalMoves());
                position = position.After(move);
            }
            Assert.True(position.IsWon);
        }
    }

    [Fact]
    public void It_keeps_to_the_recycle_limit()
    {
        var board = Boards.Of("", foundations: "13C 13D 13H 10S", waste: "12S 11S 13S");

        Assert.Equal([true, false], new[] { 2, 3 }.Select(Recycles));

        // The stock is empty, so a step that needs a tap has to recycle first. With 2 recycles
        // used a third is allowed; with 3 none is left.
        bool Recycles(int soFar) =>
            Solver
                .Steps(Position.Of(board with { stockRecycleCounter = soFar }, Rules.VegasDrawOne))
                .Any(step => step.Taps > 0);
    }

    [Fact]
    public void It_reaches_a_goal_within_a_limit_of_moves_or_says_it_cannot()
    {
        var start = Position.Of(Boards.Of("?1H 5C|6D", stock: "2H 9C"), Rules.DrawOne);
        var goal = Goal.When(position => position.IsHome(CardData.Parse("2H")));

        // The five moves are 5C onto 6D, 1H home, two draws to pass 9C and reach 2H, and 2H home.
        // One move fewer gives null.
        Assert.Equal(5, Solver.Solve(start, goal, maxMoves: 5)?.Count);
        Assert.Null(Solver.Solve(start, goal, maxMoves: 4));
    }
}
