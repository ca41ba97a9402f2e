using System.Text.Json.Serialization;
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;

namespace Solitaire.PlayerData.Storage;

/// <summary>A board written down: a saved game, a prepared deal or a journey level. The names are those of the file.</summary>
public sealed record SaveData
{
    private const int CounterCount = 6;

    /// <summary>Seconds, score, moves, ended, undos used and draw mode. Older saves lack the last.</summary>
    public int[] data { get; set; } = new int[CounterCount];

    /// <summary>From the bottom card to the one drawn next.</summary>
    public CardSet stockCards { get; set; }

    public int stockRecycleCounter { get; set; }

    /// <summary>From the top card down.</summary>
    public CardSet wasteCards { get; set; }

    /// <summary>The top card of each foundation, or "_".</summary>
    public CardSet foundationCards { get; set; }

    /// <summary>Each column from its first card up.</summary>
    public List<CardSet> tableauCards { get; set; } = [];

    /// <summary>The move log, oldest first.</summary>
    public List<string> moves { get; set; } = [];

    public int seed { get; set; }

    public string? gameId { get; set; }

    [JsonIgnore]
    public int Seconds => data[0];

    [JsonIgnore]
    public int Score => data[1];

    [JsonIgnore]
    public int MoveCount => data[2];

    [JsonIgnore]
    public bool IsEnded => data[3] != 0;

    [JsonIgnore]
    public int UndosUsed => data[4];

    [JsonIgnore]
    public int? DrawMode => data.Length == CounterCount ? data[5] : null;

    private IEnumerable<string> FoundationTops => foundationCards.Codes.Where(top => top != CardData.EmptyPile);

    private IEnumerable<string> CodesOffTableau => [.. stockCards.Codes, .. wasteCards.Codes, .. FoundationTops];

    /// <summary>Whether this is a game that can be stored and taken up again.</summary>
    public bool IsValid() =>
        data is { Length: CounterCount - 1 or CounterCount } && gameId is not null && HasWholeDeck();

    /// <summary>Whether the piles fit the table and hold each card once, with at most one joker, on the tableau.</summary>
    public bool HasWholeDeck()
    {
        if (tableauCards is not { Count: Deck.ColumnCount } || foundationCards.Codes.Count > CardData.SuitCount)
            return false;

        var tableau = tableauCards.SelectMany(column => column.ColumnCodes);
        if (!tableau.Concat(CodesOffTableau).All(code => CardData.TryParse(code, out _)))
            return false;

        var cards = AllCards().ToList();
        cards.Remove(CardData.Joker);
        return !CodesOffTableau.Any(code => CardData.Parse(code).IsJoker)
            && cards.OrderBy(card => card.index).SequenceEqual(CardData.FullDeck);
    }

    /// <summary>Every card on the board; a foundation's top card stands for its whole pile.</summary>
    public IEnumerable<CardData> AllCards() =>
        tableauCards
            .SelectMany(column => column.ColumnCodes)
            .Concat(stockCards.Codes)
            .Concat(wasteCards.Codes)
            .Select(CardData.Parse)
            .Concat(FoundationTops.SelectMany(top => CardData.Parse(top).WithAllBelow()));
}
