using Solitaire.Board.Deals;
using Solitaire.Driver.Solving;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tools.Deals;

/// <summary>Picks, from honest shuffles, a row of winnable deals that starts very easy and grows harder.</summary>
internal static class DealFinder
{
    private const int ShufflesPerDeal = 100;
    private const int CasualGames = 20;
    private const float HardestEase = 0.35f;

    public static IEnumerable<string> Find(int count, int firstSeed = 1)
    {
        var candidates = Enumerable
            .Range(firstSeed, count * ShufflesPerDeal)
            .Select(Shuffled)
            .Select(code => (Code: code, Ease: Ease(MyUtils.DeserializeGame(code))))
            .OrderByDescending(candidate => candidate.Ease)
            .ToList();

        // Each search goes on where the last one stopped, so no deal is chosen twice.
        var next = 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var ease = float.Lerp(1, HardestEase, progress * progress);
            next = candidates.FindIndex(next, candidate => candidate.Ease <= ease && IsAlwaysWinnable(candidate.Code));
            yield return candidates[next++].Code;
        }
    }

    /// <summary>The share of games won by a player who never plans ahead, in draw one and draw three.</summary>
    public static float Ease(SaveData board)
    {
        var random = new Rng(0);
        var wins = Enumerable
            .Range(0, CasualGames)
            .Count(game => WinsCasually(Position.Of(board, game % 2 == 0 ? Rules.DrawOne : Rules.DrawThree), random));
        return (float)wins / CasualGames;
    }

    /// <summary>Makes any move that is in sight, or else draws until there is one.</summary>
    private static bool WinsCasually(Position position, Rng random)
    {
        HashSet<long> seen = [];
        while (position.Columns.Any(column => column.Hidden > 0))
        {
            var nearest = Solver
                .Steps(position)
                .Where(step => step.Result.CardsHome >= position.CardsHome && !seen.Contains(step.Result.Key()))
                .GroupBy(step => step.Taps, step => step.Result)
                .FirstOrDefault();
            if (nearest is null)
                return false;

            position = random.Pick(nearest.ToList());
            seen.Add(position.Key());
        }

        // With every card face up, the game finishes itself.
        return true;
    }

    private static bool IsAlwaysWinnable(string code) =>
        Rules.All.Reverse().All(rules => Solver.Solve(MyUtils.DeserializeGame(code), rules) is not null);

    private static string Shuffled(int seed)
    {
        var deck = new Deck();
        deck.InitSeed(seed);
        deck.Shuffle();
        return MyUtils.SerializeGame(deck.Cards);
    }
}
