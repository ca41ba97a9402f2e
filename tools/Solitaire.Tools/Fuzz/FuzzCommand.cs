using System.CommandLine;
using System.Diagnostics;

namespace Solitaire.Tools.Fuzz;

/// <summary>
/// Runs each case in a process of its own, which is given up when it goes quiet for too long: a launch or a step that
/// hangs is a fault to report, and must not hang the tool.
/// </summary>
internal static class FuzzCommand
{
    private const int StepsShown = 25;
    private const string Broken = "BROKEN: ";

    /// <summary>Real time for any one step, or launch, or close. The slowest take a few seconds.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first case.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many cases.", DefaultValueFactory = _ => 10 };
        var only = new Option<int?>("--case") { Description = "Repeat only this case, and print every step." };
        var here = new Option<bool>("--here") { Hidden = true };
        var command = new Command(
            "fuzz",
            $"""
            Play a game, damage its data folder, play on it and open it again, and check that nothing breaks.
            Any file of the folder may be damaged, and so may the values that the host serves in remote-config.json.
            Damage to a JSON value, in a file or in JSON that a string holds: {string.Join(", ", JsonDamage.Kinds)}.
            Damage to a file, the lock and drafts among them: {string.Join(", ", FileDamage.Kinds)}.
            Damage to a cached pack: {string.Join(", ", FileDamage.PackKinds)}.
            """
        )
        {
            seed,
            count,
            only,
            here,
        };
        command.SetAction(arguments =>
            (arguments.GetValue(only), arguments.GetValue(here)) switch
            {
                ({ } alone, true) => RunHere(alone),
                ({ } alone, false) => Run(alone, everyStep: true) ? 0 : 1,
                _ => Run(arguments.GetValue(seed), arguments.GetValue(count)),
            }
        );
        return command;
    }

    private static int Run(int first, int count)
    {
        var start = Stopwatch.GetTimestamp();
        var broken = Enumerable.Range(first, count).Count(seed => !Run(seed, everyStep: false));
        Console.WriteLine(
            $"Seeds {first} to {first + count - 1}: {broken} of {count} broken, in {Stopwatch.GetElapsedTime(start):m\\:ss}."
        );
        return broken == 0 ? 0 : 1;
    }

    /// <summary>Runs the case in a process of its own, and tells what broke.</summary>
    private static bool Run(int seed, bool everyStep)
    {
        var (told, verdict) = Watch(seed, everyStep ? Console.WriteLine : _ => { });
        var damages = told.Where(line => line.StartsWith(Case.Damaging)).Select(line => line[Case.Damaging.Length..]);
        if (verdict is null)
        {
            Console.WriteLine($"Seed {seed}, nothing broke: {string.Join("; ", damages)}");
            return true;
        }
        Console.WriteLine($"BROKEN, seed {seed}: {(everyStep ? verdict.Split('\n')[0] : verdict)}");
        foreach (var damage in damages)
            Console.WriteLine($"  damage {damage}");
        if (!everyStep)
            Console.WriteLine($"Last steps:\n  {string.Join("\n  ", told.TakeLast(StepsShown))}");
        Console.WriteLine($"Repeat with: fuzz --case {seed}\n");
        return false;
    }

    private static (List<string> Told, string? Verdict) Watch(int seed, Action<string> show)
    {
        using var child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [.. HostArguments, "fuzz", "--case", $"{seed}", "--here"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        List<string> told = [];
        List<string> broken = [];
        while (true)
        {
            var next = child.StandardOutput.ReadLineAsync();
            if (!next.Wait(LongestStep))
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
                // What a case that is given up leaves, it cannot clear up itself.
                foreach (var folder in told.Where(line => line.StartsWith(Case.Folder)))
                    Directory.Delete(folder[Case.Folder.Length..], recursive: true);
                return (told, $"no answer for {LongestStep.TotalSeconds} s after: {told.LastOrDefault()}");
            }
            if (next.Result is not { } line)
                break;
            show(line);
            (line.StartsWith(Broken) || broken.Count > 0 ? broken : told).Add(line);
        }
        child.WaitForExit();
        return child.ExitCode == 0 ? (told, null)
            : broken.Count > 0 ? (told, string.Join("\n", broken.Select(line => line.Replace(Broken, ""))))
            : (told, $"the case ended with code {child.ExitCode}");
    }

    /// <summary>When the tool runs on the shared host, the host needs to be told which program to run.</summary>
    private static string[] HostArguments =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [typeof(FuzzCommand).Assembly.Location]
            : [];

    private static int RunHere(int seed)
    {
        // Nothing comes on the input: its end means that the tool that watched the case is gone, and so must the case
        // be, hung or not.
        new System.Threading.Thread(() =>
        {
            Console.In.ReadToEnd();
            Process.GetCurrentProcess().Kill();
        })
        {
            IsBackground = true,
        }.Start();
        var test = new Case(seed, Console.WriteLine);
        try
        {
            var faults = test.Run();
            foreach (var fault in faults)
                Console.WriteLine($"{Broken}{fault}");
            return faults.Count == 0 ? 0 : 1;
        }
        catch (Exception failure)
        {
            Console.WriteLine(
                $"{Broken}{failure.Message}\n{(failure is DriverException ? failure.InnerException : failure)}"
            );
            return 1;
        }
    }
}
