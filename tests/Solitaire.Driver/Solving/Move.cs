using Solitaire.Board.Cards;

namespace Solitaire.Driver.Solving;

/// <summary>One thing a player does, which the game counts as one move.</summary>
public abstract record Move
{
    /// <summary>A tap on the stock: a draw, or a recycle when it is empty.</summary>
    public sealed record TapStock : Move;

    public sealed record ToFoundation(CardData Card) : Move;

    /// <summary>A card, with whatever lies on it, goes to the end of a column.</summary>
    public sealed record ToColumn(CardData Card, int Column) : Move;
}
