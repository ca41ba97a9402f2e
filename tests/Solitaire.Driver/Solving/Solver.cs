using Solitaire.Board.Cards;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver.Solving;

/// <summary>
/// Finds the moves that win a board, or reach another goal, by a best-first search that sees the face-down cards.
/// It gives up after a while, so no answer is not a proof that there is none.
/// </summary>
public static class Solver
{
    /// <summary>A careful search finds short solutions; the greedier ones that follow find long ones sooner.</summary>
    private static readonly (float Greed, int Positions)[] Attempts = [(1.2f, 3_000), (2.5f, 20_000), (8f, 120_000)];

    private static readonly Move TapStock = new Move.TapStock();

    public static IReadOnlyList<Move>? Solve(SaveData board, Rules rules) => Solve(Position.Of(board, rules), Goal.Win);

    public static IReadOnlyList<Move>? Solve(Position start, Goal goal, int maxMoves = int.MaxValue) =>
        Attempts
            .Select(attempt => Search(start, goal, maxMoves, attempt.Greed, attempt.Positions))
            .FirstOrDefault(moves => moves is not null);

    /// <summary>The moves that get a game further, each with the taps on the stock that lead up to it.</summary>
    public static IEnumerable<(int Taps, Move Move, Position Result)> Steps(Position position)
    {
        foreach (var move in position.LegalMoves())
            if (move is not Move.TapStock && IsUseful(position, move))
                yield return (0, move, position.After(move));

        List<Move> moves = [];
        var drawn = position;
        var seen = 1L << position.WasteCount;
        for (var taps = 1; drawn.CanTapStock; taps++)
        {
            drawn = drawn.After(TapStock);
            var border = 1L << drawn.WasteCount;
            if ((seen & border) != 0)
                yield break;

            seen |= border;
            if (drawn.WasteTop is not { } card)
                continue;

            moves.Clear();
            drawn.AddMovesOf(card, isUncovered: true, moves);
            foreach (var move in moves)
                yield return (taps, move, drawn.After(move));
        }
    }

    /// <summary>A run is only split to free a card for its foundation, and a king never leaves a column's floor.</summary>
    private static bool IsUseful(Position position, Move move)
    {
        if (move is not Move.ToColumn(var card, _))
            return true;

        foreach (var column in position.Columns)
            if (column.RowOf(card) is >= 0 and var row)
                return row == 0
                    ? card.val != CardData.King
                    : row == column.Hidden || position.CanGoHome(column.Cards[row - 1]);
        return true;
    }

    private static List<Move>? Search(Position start, Goal goal, int maxMoves, float greed, int positions)
    {
        if (goal.IsMet(start))
            return [];

        var fewestMoves = new Dictionary<long, int> { [start.Key()] = 0 };
        var open = new PriorityQueue<(Position Position, Trail? Trail), float>([((start, null), 0)]);
        while (positions-- > 0 && open.TryDequeue(out var current, out _))
        {
            foreach (var (taps, move, result) in Steps(current.Position))
            {
                var length = (current.Trail?.Length ?? 0) + taps + 1;
                var key = result.Key();

                // A second way to a known position only matters when moves are short.
                var isKnown =
                    fewestMoves.TryGetValue(key, out var fewest) && (maxMoves == int.MaxValue || fewest <= length);
                if (isKnown || length > maxMoves)
                    continue;

                fewestMoves[key] = length;
                var trail = new Trail(current.Trail, taps, move, length);
                if (goal.IsMet(result))
                    return trail.ToMoves();
                open.Enqueue((result, trail), length + greed * goal.Distance(result));
            }
        }
        return null;
    }

    private sealed record Trail(Trail? Before, int Taps, Move Move, int Length)
    {
        public List<Move> ToMoves() => [.. Before?.ToMoves() ?? [], .. Enumerable.Repeat(TapStock, Taps), Move];
    }
}
