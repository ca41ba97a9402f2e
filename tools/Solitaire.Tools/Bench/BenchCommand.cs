using System.CommandLine;

namespace Solitaire.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var game = RealGame.ExecutableOption();
        var command = new Command("bench", "Measure every budget, with the software renderer at 540 × 960.") { game };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(game)));
        return command;
    }

    private static int Run(FileInfo game)
    {
        if (!game.Exists)
        {
            Console.Error.WriteLine($"There is no {game}. Run tools/publish first.");
            return 2;
        }

        var floor = Floor.Measure();
        Console.WriteLine($"floor: {floor:0.00} ms\n\n| what | measured | budget | |\n|---|---|---|---|");
        var missed = 0;
        foreach (
            var budget in FrameBudgets.Measure(floor).Concat(ProcessBudgets.Measure(game)).Concat(HeapBudget.Measure())
        )
        {
            Console.WriteLine(budget);
            missed += budget.IsMet ? 0 : 1;
        }
        return missed == 0 ? 0 : 1;
    }
}
