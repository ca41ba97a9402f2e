using System.Globalization;
using Solitaire.Board.Cards;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Board.Deals;

/// <summary>
/// The order of a fresh deal. Positions 0 to 27 are the tableau, column by column from the bottom up; 28 to 51 are the
/// stock, with 51 on top. The same seed and settings always give the same order.
/// </summary>
public sealed partial class Deck
{
    public const int ColumnCount = 7;
    public const int TableauSize = 28;
    public const int StockSize = CardData.DeckSize - TableauSize;

    private const int SeedLimit = 100_000_000;

    // The deck's own generator: nothing else can draw from it between the seed and the deal.
    private readonly Rng _random = new(0);
    private List<CardData> _cards = [.. CardData.FullDeck];

    public int Seed { get; private set; }

    public IReadOnlyList<CardData> Cards => _cards;

    /// <summary>The position of the card dealt to a column in a row.</summary>
    public static int PositionOf(int column, int row) => column * (column + 1) / 2 + row;

    /// <summary>A daily challenge's seed: 5 December 2025 is 5122025.</summary>
    public static int SeedOfDay(int day, int month, int year) =>
        int.Parse($"{day}{month}{year}", CultureInfo.InvariantCulture);

    /// <summary>The board that dealing these 52 cards gives.</summary>
    public static SaveData LayOut(IReadOnlyList<CardData> deal)
    {
        var codes = deal.Select(card => card.ToMoveString()).ToList();
        return new SaveData
        {
            tableauCards =
            [
                .. Enumerable
                    .Range(0, ColumnCount)
                    .Select(column => CardSet.DealtColumn(codes.GetRange(PositionOf(column, 0), column + 1))),
            ],
            stockCards = new CardSet(codes[TableauSize..]),
        };
    }

    public void Reset() => _cards = [.. CardData.FullDeck];

    /// <summary>Draws a seed, or takes the developer's fixed one.</summary>
    public void SetupSeed(bool useCustomSeed) =>
        InitSeed(useCustomSeed ? DataHandler.Instance.CustomSeed : Rng.Shared.Range(1, SeedLimit));

    public void InitSeed(int seed)
    {
        Seed = seed;
        _random.Seed(seed);
    }

    /// <summary>Notes the seed of a board that does not come from this deck.</summary>
    public void SetSeed(int seed) => Seed = seed;

    public void Shuffle()
    {
        for (var i = 0; i < _cards.Count; i++)
        {
            var j = _random.Range(i, _cards.Count);
            (_cards[i], _cards[j]) = (_cards[j], _cards[i]);
        }
    }

    public CardData Draw()
    {
        var card = _cards[0];
        _cards.RemoveAt(0);
        return card;
    }

    public void Arrange(CardDistributionPercentage percentages)
    {
        if (percentages.solvable)
            SolvableDistribution();
        else
            AdjustDeckDifficulty(percentages);
    }

    /// <summary>
    /// Lays no tableau card on a lower card of its suit. That makes the deal winnable in draw one with unlimited
    /// recycles; it promises nothing for draw three or Vegas.
    /// </summary>
    public void SolvableDistribution()
    {
        var suits = _cards[StockSize..]
            .OrderBy(card => card.index)
            .GroupBy(card => card.suit, (_, cards) => new Stack<CardData>(cards))
            .ToList();

        List<CardData> tableau = [];
        while (suits.Count > 0)
        {
            var suit = _random.Pick(suits);
            tableau.Add(suit.Pop());
            if (suit.Count == 0)
                suits.Remove(suit);
        }
        _cards = [.. tableau, .. _cards[..StockSize]];
    }

    public void MakeDeckUnsolvable()
    {
        var trap = UnsolvableTrap.Choose(_cards, _random);
        UnsolvableTrap.Bury(
            _cards,
            PositionOf(ColumnCount - 1, 0),
            [trap.FirstHome, trap.SecondHome, trap.Predecessor, trap.Victim]
        );
    }
}
