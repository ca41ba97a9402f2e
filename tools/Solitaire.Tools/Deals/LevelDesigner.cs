using Solitaire.Board.Cards;
using Solitaire.Driver.Solving;
using Solitaire.Features.Journey;
using Solitaire.Platform;
using Solitaire.Shell.Utilities;
using static Solitaire.Features.Journey.JourneyEventType;

namespace Solitaire.Tools.Deals;

/// <summary>Makes one journey level from a winnable deal. Further along, goals grow and limits tighten.</summary>
/// <param name="progress">From 0 at the first level to 1 at the last.</param>
internal sealed class LevelDesigner(string deal, float progress, Rng random)
{
    private const int LevelCount = JourneyProgress.LevelCount;
    private const int FirstSeed = 1_000_000;
    private const int Attempts = 40;

    /// <summary>Short goals and whole games take turns. The first round of them has no added limits.</summary>
    private static readonly IReadOnlyList<JourneyEventType> Round =
    [
        MoveXNumberOfCards,
        RevealCard,
        MoveXCard,
        WinThisDeal,
        MoveAllXCards,
        MoveCardWithinTableau,
        WinWithinStockCycles,
        ConsecutiveToFoundations,
        TestMoveXCardMultiple,
        MoveAllCardsOfSuit,
        WinWithinMoves,
    ];

    /// <summary>A journey is always scored the Standard way.</summary>
    public static IReadOnlyList<Rules> RuleSets => [Rules.DrawOne, Rules.DrawThree];

    public static IEnumerable<string> WriteFile()
    {
        yield return "[";
        foreach (var (index, deal) in DealFinder.Find(LevelCount, FirstSeed).Index())
        {
            var designer = new LevelDesigner(deal, index / (LevelCount - 1f), new Rng(index));
            var level = designer.Design(Round[index % Round.Count], isLimited: index >= Round.Count && index % 2 == 1);
            yield return $"  {Json.Write(level)}{(index < LevelCount - 1 ? "," : "")}";
        }
        yield return "]";
    }

    private JourneyEventCondition Design(JourneyEventType type, bool isLimited)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var draft = Draft(type, attempt) with { type = type, deckFormation = deal };
            if (Solve(draft) is not { } ways || ways.Min(moves => moves.Count) < Scaled(5, 25))
                continue;
            var allowance = (int)(ways.Max(moves => moves.Count) * float.Lerp(1.7f, 1.25f, progress));
            var level = isLimited || type == WinWithinMoves ? Limit(draft, allowance) : draft;
            if (Solve(level) is not null)
                return level;
        }
        throw new InvalidOperationException($"No {type} level can be made of {deal}.");
    }

    private static List<IReadOnlyList<Move>>? Solve(JourneyEventCondition level)
    {
        var ways = RuleSets.Select(rules => JourneyGoals.Solve(level, rules)).OfType<IReadOnlyList<Move>>().ToList();
        return ways.Count == RuleSets.Count ? ways : null;
    }

    private JourneyEventCondition Draft(JourneyEventType type, int attempt)
    {
        var buried = Position.Of(MyUtils.DeserializeGame(deal), Rules.DrawOne).FaceDownCards.ToList();
        var hidden = random.Pick(buried);
        var suit = (CardSuit)random.Range(0, CardData.SuitCount);
        var (card, rank) = (new CardData(Scaled(3, 10), suit), new CardData(Scaled(2, 9), suit));
        var (total, run, passes) = (Scaled(6, 40) + attempt, Scaled(3, 9), Scaled(7, 4) + attempt);
        var some = Scaled(2, 3);
        return type switch
        {
            MoveXNumberOfCards => Goal($"Move {total} cards to the foundations", total),
            MoveXCard => Goal($"Move the {Name(card)} to a foundation", card: card),
            RevealCard => Goal($"Find the hidden {Name(hidden)}", card: hidden),
            WinWithinStockCycles => Goal($"Win in {passes} passes through the stock", passes),
            ConsecutiveToFoundations => Goal($"Move {run} cards in a row to the foundations", run),
            MoveCardWithinTableau => Goal($"Move the {Name(hidden)} onto another column", card: hidden),
            MoveAllXCards => Goal($"Build every foundation up to {Rank(rank)}", CardData.SuitCount, rank),
            MoveAllCardsOfSuit => Goal($"Move all the {Suit(card)} to their foundation", CardData.King, card),
            TestMoveXCardMultiple => Goal(
                $"Move any {(some == 2 ? "two" : "three")} {Rank(card)}s to the foundations",
                some
            ) with
            {
                neededMultipleCards = [.. CardData.FullDeck.Where(other => other.val == card.val)],
            },
            _ => Goal("Win this deal"),
        };
    }

    private static JourneyEventCondition Limit(JourneyEventCondition level, int allowance)
    {
        var moves = (allowance / 5 + 1) * 5;
        var minutes = allowance * JourneyGoals.SecondsPerMove / 60 + 1;
        return level.type switch
        {
            WinWithinMoves => level with { numberRequired = moves, descriptionKey = $"Win in under {moves} moves" },
            WinWithinStockCycles => level,
            MoveXCard or MoveCardWithinTableau or TestMoveXCardMultiple => level with
            {
                withinMovesThreshold = moves,
                descriptionKey = $"{level.descriptionKey} within {moves} moves",
            },
            _ => level with
            {
                withinTimeTime = 60 * minutes,
                descriptionKey = $"{level.descriptionKey} within {minutes} minute{(minutes == 1 ? "" : "s")}",
            },
        };
    }

    private int Scaled(int first, int last) => (int)MathF.Round(float.Lerp(first, last, progress));

    private static JourneyEventCondition Goal(string text, int count = 1, CardData? card = null) =>
        new()
        {
            descriptionKey = text,
            numberRequired = count,
            neededCard = card ?? CardData.FromIndex(0),
        };

    private static string Name(CardData card) => $"{Rank(card)} of {Suit(card)}";

    private static string Suit(CardData card) => $"{card.suit}".ToLowerInvariant();

    private static string Rank(CardData card) =>
        card.val switch
        {
            CardData.Ace => "Ace",
            11 => "Jack",
            12 => "Queen",
            CardData.King => "King",
            var number => $"{number}",
        };
}
