/*
 * Offers the kills command, which puts one Career through as many kills as asked for and prints
 * each fault as it turns up. Since a life reports what the kill before it cost, one more life is
 * started at the end. The exit code is 1 when there was any fault.
 */
using System.CommandLine;

namespace Solitaire.Tools.Kills;

internal static class KillsCommand
{
    public static Command Create()
    {
        var game = RealGame.ExecutableOption();
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the clicks and the moments.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "kills",
            "Kill the real game at random moments of play, and check what it kept. Needs xdotool and an X display of its own."
        )
        {
            game,
            count,
            seed,
        };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(game), arguments.GetValue(count), arguments.GetValue(seed))
        );
        return command;
    }

    private static int Run(FileInfo executable, int count, int seed)
    {
        using var career = new Career(executable, seed);
        var faults = 0;
        // The last life only shows what the last kill left.
        for (var life = 0; life <= count; life++)
        {
            // With a count of 3, lives 0 to 2 play, and life 3 is killed without a click once it
            // has shown what kill 3 left.
            foreach (var fault in career.Live(plays: life < count))
            {
                Console.WriteLine($"After kill {life}: {fault}");
                faults++;
            }
        }
        Console.WriteLine($"Seed {seed}: {count} kills, {faults} faults. In all: {career.Gains}.");
        return faults == 0 ? 0 : 1;
    }
}
