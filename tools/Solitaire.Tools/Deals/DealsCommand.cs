using System.CommandLine;
using Solitaire.Board.Deals;
using Solitaire.Driver.Solving;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tools.Deals;

/// <summary>Proves that the prepared deals can be won under every set of rules, and finds new ones.</summary>
internal static class DealsCommand
{
    public static Command Create()
    {
        var find = new Option<int>("--find") { Description = "Print this many new deal codes instead, easiest first." };
        var command = new Command("deals", "Solve every prepared deal in draw one and three, Standard and Vegas.")
        {
            find,
        };
        command.SetAction(result => result.GetValue(find) is > 0 and var count ? Find(count) : Prove());
        return command;
    }

    private static int Find(int count)
    {
        foreach (var code in DealFinder.Find(count))
            Console.WriteLine(code);
        return 0;
    }

    private static int Prove()
    {
        var codes = GameData.PrimedLevels;
        var unsolved = 0;
        Console.WriteLine($"deal  ease  moves in {string.Join(", ", Rules.All)}");
        foreach (var (index, code) in codes.Index())
        {
            var board = MyUtils.DeserializeGame(code);
            var lengths = Rules.All.Select(rules => Solver.Solve(board, rules)?.Count).ToList();
            unsolved += lengths.Count(length => length is null);
            var cells = lengths.Select(length => $"{length?.ToString() ?? "none", 6}");
            Console.WriteLine($"{index + 1, 4}  {DealFinder.Ease(board), 4:P0}{string.Concat(cells)}");
        }

        Console.WriteLine(unsolved == 0 ? $"All {codes.Length} deals are won." : $"No win found {unsolved} times.");
        return unsolved == 0 ? 0 : 1;
    }
}
