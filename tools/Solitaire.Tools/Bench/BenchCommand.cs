/*
 * Builds the bench command, which prints every budget as a row of a Markdown table. It exits with
 * 0 when all are met, 1 when any is missed and 2 when there is no executable to measure.
 */
using System.CommandLine;

namespace Solitaire.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var game = RealGame.ExecutableOption();
        var launchOnly = new Option<bool>("--launch-only")
        {
            Description = "Measure only the launch against the bare window, and show every launch's time.",
        };
        var command = new Command("bench", "Measure every budget, with the software renderer at 540 × 960.")
        {
            game,
            launchOnly,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(game), arguments.GetValue(launchOnly)));
        return command;
    }

    private static int Run(FileInfo game, bool launchOnly)
    {
        if (!game.Exists)
        {
            Console.Error.WriteLine($"There is no {game}. Run tools/publish first.");
            return 2;
        }
        // The samples go to the error stream, so the table stays alone on standard output.
        if (launchOnly)
            return Report([ProcessBudgets.MeasureLaunch(game, Console.Error)]);

        // The floor comes first because the frame budgets are multiples of it.
        var floor = Floor.Measure();
        Console.WriteLine($"floor: {floor:0.00} ms\n");
        return Report(FrameBudgets.Measure(floor).Concat(ProcessBudgets.Measure(game)).Concat(HeapBudget.Measure()));
    }

    private static int Report(IEnumerable<Budget> budgets)
    {
        Console.WriteLine("| what | measured | budget | |\n|---|---|---|---|");
        var missed = 0;
        // Most budgets are measured only as this loop asks for them, so a second pass over them
        // would measure again.
        foreach (var budget in budgets)
        {
            Console.WriteLine(budget);
            missed += budget.IsMet ? 0 : 1;
        }
        return missed == 0 ? 0 : 1;
    }
}
