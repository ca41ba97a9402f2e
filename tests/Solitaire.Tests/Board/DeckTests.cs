/*
 * Checks how a deck is built from a code or a seed, shaped by percentages, and laid out as a
 * board. Arranged runs the usual path of seeding, shuffling and arranging, and the tests then read
 * deck.Cards, whose first Deck.TableauSize entries fill the columns from left to right and the
 * rest the stock. Winnable deals are confirmed by the solver, and trapped ones by looking at the
 * bottom of the last column.
 */
using CsCheck;
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.Driver.Solving;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tests.Board;

public sealed class DeckTests
{
    /// <summary>
    /// Two characters a card, rank then suit, with 0 for 10 and j, q, k for 11 to 13. The first 28
    /// cards fill columns of one to seven, and the last 24 are the stock.
    /// </summary>
    public const string FirstDeal =
        "0d3cks8hjc5c1d6d7cqh0hjs2s2h4d4ckh5h3hjh2c0s8c7s4h4s7h1hkd7d0c5d6hkc6s1s9djd8d9s9h6cqc8s9c5sqs3s2dqd1c3d";

    private static readonly CardDistributionPercentage Solvable = new() { solvable = true };

    [Fact]
    public void A_deal_code_lays_out_the_columns_and_the_stock()
    {
        var board = MyUtils.DeserializeGame(FirstDeal);

        Assert.Equal(["10D"], board.tableauCards[0].Codes);
        Assert.Equal(["?10S", "?8C", "?7S", "?4H", "?4S", "?7H", "1H"], board.tableauCards[6].Codes);
        Assert.Equal(
            (24, "13D", "3D"),
            (board.stockCards.Codes.Count, board.stockCards.Codes[0], board.stockCards.Codes[^1])
        );
        // Dropping one card leaves 51, and "xd" keeps the length but names no rank; both must be
        // refused.
        Assert.Throws<FormatException>(() => MyUtils.DeserializeGame(FirstDeal[2..]));
        Assert.Throws<FormatException>(() => MyUtils.DeserializeGame("xd" + FirstDeal[2..]));
    }

    [Fact]
    public void A_seed_always_gives_the_same_deal()
    {
        var seed = Deck.SeedOfDay(1, 1, 2026);

        Assert.Equal(112026, seed);
        // Each call builds a new deck, so equal cards can come only from the seed.
        Assert.Equal(Arranged(seed, Solvable).Cards, Arranged(seed, Solvable).Cards);
        Assert.NotEqual(Arranged(seed, Solvable).Cards, Arranged(seed + 1, Solvable).Cards);
    }

    /// <summary>
    /// Shares run from -20 to 150 and need not add up to 100, so the arrangement has to cope with
    /// impossible requests. Sorting by index and comparing with the full deck shows that no card is
    /// lost or doubled.
    /// </summary>
    [Fact]
    public void Any_shares_keep_the_deck_whole() =>
        Gen.Select(Gen.Int, Gen.Int[-20, 150].Array[6], Gen.Int[0, 4])
            .Sample(
                (seed, shares, layers) =>
                    Arranged(
                        seed,
                        new CardDistributionPercentage
                        {
                            lowCardsInStock = shares[0],
                            midCardsInStock = shares[1],
                            highCardsInStock = shares[2],
                            lowCardsAtEndOfTableau = shares[3],
                            midCardsAtEndOfTableau = shares[4],
                            highCardsAtEndOfTableau = shares[5],
                            layerEffectCount = layers,
                        }
                    )
                        .Cards.OrderBy(card => card.index)
                        .SequenceEqual(CardData.FullDeck),
                threads: 1
            );

    /// <summary>
    /// Places count through the columns from the left, so column ends fall at 0, 2, 5, 9, 14, 20
    /// and 27. Two layers add the card just above each end (1, 4, 8 and so on); three layers take
    /// the ends and the cards two above them (3 = 5 - 2, 7 = 9 - 2).
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 2, 5, 9, 14, 20, 27 })]
    [InlineData(2, new[] { 0, 1, 2, 4, 5, 8, 9, 13, 14, 19, 20, 26, 27 })]
    [InlineData(3, new[] { 0, 2, 3, 5, 7, 9, 12, 14, 18, 20, 25, 27 })]
    public void The_shaped_layers_get_the_class_they_ask_for(int layers, int[] places)
    {
        // Only deals whose tableau holds enough mid cards can fill the layers.
        var deals = Enumerable
            .Range(1, 300)
            .Select(seed => Arranged(seed, new() { midCardsAtEndOfTableau = 100, layerEffectCount = layers }).Cards)
            .Where(cards => cards.Take(Deck.TableauSize).Count(IsMid) >= places.Length)
            .ToList();

        // A place counts only if every sampled deal has a mid card there. Over many seeds chance
        // hits drop out, so the list must match exactly, with no place missing or extra.
        Assert.Equal(
            places,
            Enumerable.Range(0, Deck.TableauSize).Where(place => deals.All(cards => IsMid(cards[place])))
        );

        static bool IsMid(CardData card) => card.val is >= 5 and <= 9;
    }

    [Fact]
    public void The_solvable_arrangement_can_be_won_in_draw_one()
    {
        foreach (var seed in Enumerable.Range(1, 5))
            Assert.NotNull(Solver.Solve(Deck.LayOut(Arranged(seed, Solvable).Cards), Rules.DrawOne));
    }

    [Fact]
    public void The_traps_bury_a_card_on_everything_it_needs()
    {
        var deck = Arranged(3, Solvable);
        // The board version returns a new board, while the deck version rearranges the deck
        // itself. The board is laid out first, so that it starts from cards not yet trapped.
        var trapped = Deck.LayOut(deck.Cards).MakeDeckUnsolvable(new Rng(2));
        deck.MakeDeckUnsolvable();

        Assert.True(trapped.HasWholeDeck());
        Assert.Equal(6, trapped.tableauCards[6].Codes.Count(CardData.IsFaceDown));
        // The fourth card from the bottom of the last column is the victim, and the three beneath
        // it are what it waits for. The board puts the predecessor second and the deck puts it
        // third, hence the different argument order.
        Assert.True(
            trapped.tableauCards[6].Codes.Select(CardData.Parse).ToArray() is [var a, var c, var b, var victim, ..]
                && IsTrap(victim, a, b, c)
        );
        Assert.True(IsTrap(deck.Cards[24], deck.Cards[21], deck.Cards[22], deck.Cards[23]));

        // A card can leave for either of two cards of the other colour one rank up, or for its
        // foundation after its predecessor. 5H needs 6S, 6C or 4H; with all three under it, it can
        // never move.
        static bool IsTrap(CardData victim, CardData home, CardData otherHome, CardData predecessor) =>
            victim.BuildsOn(home) && victim.BuildsOn(otherHome) && victim.Follows(predecessor);
    }

    [Fact]
    public void A_board_that_has_begun_a_foundation_gets_no_trap()
    {
        var board = MyUtils.DeserializeGame(FirstDeal) with { foundationCards = new CardSet(["_", "1H"]) };

        // Same, not Equal: the very board passed in must come back, without a rearranged copy.
        Assert.Same(board, board.MakeDeckUnsolvable(new Rng(1)));
    }

    /// <summary>
    /// The seed must be set before the shuffles, or the order would not follow from it.
    /// </summary>
    private static Deck Arranged(int seed, CardDistributionPercentage percentages)
    {
        var deck = new Deck();
        deck.InitSeed(seed);
        deck.Shuffle();
        deck.Shuffle();
        deck.Arrange(percentages);
        return deck;
    }
}
