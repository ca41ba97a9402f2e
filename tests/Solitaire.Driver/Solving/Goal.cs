using Solitaire.Board.Cards;

namespace Solitaire.Driver.Solving;

/// <summary>What the solver looks for.</summary>
/// <param name="IsMet">Whether a position is the one wanted.</param>
/// <param name="Distance">Roughly how many moves a position is from it; the better the guess, the quicker the search.</param>
public sealed record Goal(Func<Position, bool> IsMet, Func<Position, int> Distance)
{
    public static readonly Goal Win = new(position => position.IsWon, MovesToWin);

    /// <summary>A goal that is met on the way to a win, such as a card reaching its foundation.</summary>
    public static Goal When(Func<Position, bool> isMet) => new(isMet, MovesToWin);

    private static int MovesToWin(Position position)
    {
        var moves = CardData.DeckSize - position.CardsHome + position.Talon.Length * 2;
        foreach (var column in position.Columns)
            moves += column.Hidden * 2 + column.Blockers * 2;

        // A limited recycle is worth more than the one move it takes.
        return position.Rules.RecycleLimit is null ? moves : moves + position.Recycles * 3;
    }
}
