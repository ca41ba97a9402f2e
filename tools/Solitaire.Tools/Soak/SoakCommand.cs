/*
 * Defines the soak command, which plays random visits for a set time or repeats a single one. Run
 * numbers the visits from 0, and Play makes a Visit from the seed and the number, so the pair
 * printed with a failure names the visit to repeat. The exit code is 0 only if no visit broke.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Solitaire.Tools.Soak;

internal static class SoakCommand
{
    private const int StepsShown = 25;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides everything that happens.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long to play.",
            DefaultValueFactory = _ => 1,
        };
        var visit = new Option<int?>("--visit")
        {
            Description = "Repeat only this visit of the seed, and print every step.",
        };
        var command = new Command("soak", "Play at random, badly behaved, and check that nothing breaks.")
        {
            seed,
            minutes,
            visit,
        };
        command.SetAction(arguments =>
            arguments.GetValue(visit) is { } only
                ? Play(arguments.GetValue(seed), only, stepsShown: int.MaxValue)
                    ? 0
                    : 1
                : Run(arguments.GetValue(seed), TimeSpan.FromMinutes(arguments.GetValue(minutes)))
        );
        return command;
    }

    private static int Run(int seed, TimeSpan length)
    {
        var start = Stopwatch.GetTimestamp();
        var (visits, failures) = (0, 0);
        // The clock is read only between visits, so the last one runs to its end; a length of zero
        // plays none and returns 0.
        for (; Stopwatch.GetElapsedTime(start) < length; visits++)
            failures += Play(seed, visits, StepsShown) ? 0 : 1;
        Console.WriteLine($"Seed {seed}: {visits} visits of {Visit.Steps} steps, {failures} broken.");
        return failures == 0 ? 0 : 1;
    }

    private static bool Play(int seed, int number, int stepsShown)
    {
        var visit = new Visit(seed, number);
        try
        {
            visit.Play();
            // int.MaxValue doubles as the sign of a repeat: only then is the diary of an unbroken
            // visit printed.
            if (stepsShown == int.MaxValue)
                visit.Diary.ForEach(Console.WriteLine);
            return true;
        }
        catch (Exception failure)
        {
            // For a DriverException only the inner exception follows the message, which leaves an
            // empty line if there is none.
            Console.WriteLine(
                $"BROKEN: {failure.Message}\n{(failure is DriverException ? failure.InnerException : failure)}"
            );
            Console.WriteLine(
                $"Profile: {visit.Who}. Last steps:\n  {string.Join("\n  ", visit.Diary.TakeLast(stepsShown))}"
            );
            Console.WriteLine($"Picture: {visit.PicturePath}\nRepeat with: soak --seed {seed} --visit {number}\n");
            return false;
        }
    }
}
