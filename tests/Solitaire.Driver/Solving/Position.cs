using Solitaire.Board.Cards;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Driver.Solving;

/// <summary>A board without a joker, and the game's rules, with nothing on screen. A move gives a new position.</summary>
public sealed record Position
{
    private Position() { }

    public Rules Rules { get; private init; }

    public Column[] Columns { get; private init; } = [];

    /// <summary>The waste from the bottom up, then the stock in drawing order. Drawing only moves the border.</summary>
    public CardData[] Talon { get; private init; } = [];

    public int WasteCount { get; private init; }

    public int Recycles { get; private init; }

    /// <summary>How many cards of each suit are on the foundations.</summary>
    public int[] Heights { get; private init; } = [];

    /// <summary>The move that led here. Like the streak, it is no part of the <see cref="Key"/>.</summary>
    public Move? LastMove { get; private init; }

    /// <summary>How many moves in a row have gone to a foundation.</summary>
    public int Streak { get; private init; }

    public IEnumerable<CardData> FaceDownCards => Columns.SelectMany(column => column.Cards.Take(column.Hidden));

    public int CardsHome => Heights[0] + Heights[1] + Heights[2] + Heights[3];

    public bool IsWon => CardsHome == CardData.DeckSize;

    public CardData? WasteTop => WasteCount > 0 ? Talon[WasteCount - 1] : null;

    public bool CanTapStock => WasteCount < Talon.Length || (Talon.Length > 0 && !(Recycles >= Rules.RecycleLimit));

    public static Position Of(SaveData board, Rules rules)
    {
        var heights = new int[CardData.SuitCount];
        foreach (var top in board.foundationCards.Codes.Where(code => code != CardData.EmptyPile).Select(Read))
            heights[(int)top.suit] = top.val;

        return new Position
        {
            Rules = rules,
            Columns =
            [
                .. board.tableauCards.Select(column => new Column(
                    [.. column.ColumnCodes.Select(Read)],
                    column.ColumnCodes.Count(CardData.IsFaceDown)
                )),
            ],
            Talon = [.. board.stockCards.Codes.Concat(board.wasteCards.Codes).Reverse().Select(Read)],
            WasteCount = board.wasteCards.Codes.Count,
            Recycles = board.stockRecycleCounter,
            Heights = heights,
        };

        static CardData Read(string code) =>
            CardData.Parse(code) is { IsJoker: false } card
                ? card
                : throw new DriverException("The solver does not play with the joker.");
    }

    public bool IsHome(CardData card) => Heights[(int)card.suit] >= card.val;

    public bool CanGoHome(CardData card) => Heights[(int)card.suit] + 1 == card.val;

    /// <summary>Every move the game would accept.</summary>
    public List<Move> LegalMoves()
    {
        List<Move> moves = CanTapStock ? [new Move.TapStock()] : [];
        if (WasteTop is { } drawn)
            AddMovesOf(drawn, isUncovered: true, moves);
        foreach (var column in Columns)
            for (var row = column.Hidden; row < column.Cards.Length; row++)
                AddMovesOf(column.Cards[row], row == column.Cards.Length - 1, moves, column);

        // An ace never leaves its foundation.
        for (var suit = 0; suit < CardData.SuitCount; suit++)
            if (Heights[suit] > CardData.Ace)
                AddMovesOf(new CardData(Heights[suit], (CardSuit)suit), isUncovered: true, moves);
        return moves;
    }

    public void AddMovesOf(CardData card, bool isUncovered, List<Move> moves, Column? source = null)
    {
        if (isUncovered && CanGoHome(card))
            moves.Add(new Move.ToFoundation(card));
        for (var i = 0; i < Columns.Length; i++)
            if (Columns[i] != source && Columns[i].Takes(card))
                moves.Add(new Move.ToColumn(card, i));
    }

    /// <summary>The position after a legal move.</summary>
    public Position After(Move move) =>
        WithCardsMoved(move) with
        {
            LastMove = move,
            Streak = move is Move.ToFoundation ? Streak + 1 : 0,
        };

    /// <summary>The same for positions that play alike, whatever the order of their columns.</summary>
    public long Key()
    {
        // The columns and the foundations settle which cards are in the talon, and their order there never changes.
        long key = Rules.RecycleLimit is null ? 0 : Recycles;
        key = key * CardData.DeckSize + WasteCount;
        foreach (var height in Heights)
            key = key * CardData.DeckSize + height;
        foreach (var column in Columns)
            key += column.Key;
        return key;
    }

    private Position WithCardsMoved(Move move)
    {
        switch (move)
        {
            case Move.ToFoundation(var card):
                return Without(card, out _) with { Heights = Replace(Heights, (int)card.suit, card.val) };
            case Move.ToColumn(var card, var column):
                var lifted = Without(card, out var run);
                return lifted with { Columns = Replace(lifted.Columns, column, Columns[column].With(run)) };
            default:
                return WasteCount < Talon.Length
                    ? this with
                    {
                        WasteCount = Math.Min(WasteCount + Rules.DrawCount, Talon.Length),
                    }
                    : this with
                    {
                        WasteCount = 0,
                        Recycles = Recycles + 1,
                    };
        }
    }

    private Position Without(CardData card, out CardData[] run)
    {
        run = [card];
        if (IsHome(card))
            return this with { Heights = Replace(Heights, (int)card.suit, card.val - 1) };
        if (WasteTop == card)
            return this with
            {
                Talon = [.. Talon.AsSpan(..(WasteCount - 1)), .. Talon.AsSpan(WasteCount..)],
                WasteCount = WasteCount - 1,
            };

        var column = Array.FindIndex(Columns, column => column.RowOf(card) >= 0);
        var row = Columns[column].RowOf(card);
        run = Columns[column].Cards[row..];
        return this with { Columns = Replace(Columns, column, Columns[column].Below(row)) };
    }

    private static T[] Replace<T>(T[] items, int index, T item)
    {
        T[] copy = [.. items];
        copy[index] = item;
        return copy;
    }
}
