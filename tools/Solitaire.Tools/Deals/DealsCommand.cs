using System.CommandLine;
using Solitaire.Board.Deals;
using Solitaire.Driver.Solving;
using Solitaire.Features.Journey;
using Solitaire.Shell.Utilities;

namespace Solitaire.Tools.Deals;

/// <summary>Proves that the prepared deals can be won and the journey's goals met, and finds new ones.</summary>
internal static class DealsCommand
{
    public static Command Create()
    {
        var find = new Option<int>("--find") { Description = "Print this many new deal codes instead, easiest first." };
        var findJourney = new Option<bool>("--find-journey") { Description = "Print a new level file instead." };
        var command = new Command("deals", "Solve every prepared deal and journey level, in draw one and three.")
        {
            find,
            findJourney,
        };
        command.SetAction(result =>
            result.GetValue(findJourney) ? Print(LevelDesigner.WriteFile())
            : result.GetValue(find) is > 0 and var count ? Print(DealFinder.Find(count))
            : Math.Max(Prove(), ProveJourney())
        );
        return command;
    }

    private static int Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Console.WriteLine(line);
        return 0;
    }

    private static int ProveJourney()
    {
        var levels = JourneyLevelFile.Shipped.Read() ?? [];
        var unsolved = 0;
        Console.WriteLine($"level  moves in {string.Join(", ", LevelDesigner.RuleSets)}");
        foreach (var (index, level) in levels.Index())
        {
            var lengths = LevelDesigner.RuleSets.Select(rules => JourneyGoals.Solve(level, rules)?.Count).ToList();
            unsolved += lengths.Count(length => length is null);
            Console.WriteLine($"{index + 1, 5}{Cells(lengths)}  {level.descriptionKey}");
        }

        Console.WriteLine(unsolved == 0 ? $"All {levels.Count} goals are met." : $"No way found {unsolved} times.");
        return unsolved == 0 && levels.Count > 0 ? 0 : 1;
    }

    private static string Cells(IEnumerable<int?> lengths) =>
        string.Concat(lengths.Select(length => $"{length?.ToString() ?? "none", 6}"));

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
            Console.WriteLine($"{index + 1, 4}  {DealFinder.Ease(board), 4:P0}{Cells(lengths)}");
        }

        Console.WriteLine(unsolved == 0 ? $"All {codes.Length} deals are won." : $"No win found {unsolved} times.");
        return unsolved == 0 ? 0 : 1;
    }
}
