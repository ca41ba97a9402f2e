/*
 * Runs the real executable on the data folder of a game driver that has launched a game under way
 * and quit. It times launches up to a named probe, then leaves one game alone to read its
 * processor time and memory. The driver is disposed only after the last launch, as each process is
 * started on its folder.
 */
namespace Solitaire.Tools.Bench;

/// <summary>What can only be measured on the real executable.</summary>
internal static class ProcessBudgets
{
    private const int Launches = 7;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(20);

    public static IEnumerable<Budget> Measure(FileInfo executable)
    {
        using var player = Player();
        yield return Launch(executable, player, TextWriter.Null);

        using var game = RealGame.Start(executable, player.DataPath, "Table");
        // Gives the work of starting up time to end, so that it does not count as idle cost.
        Task.Delay(Settling).Wait();
        var before = game.Process.TotalProcessorTime;
        Task.Delay(Watching).Wait();
        // Process keeps values it has read, so without this the readings below could be old ones.
        game.Process.Refresh();
        // Processor time over elapsed time: 0.4 s used in 20 s is 2%, within the limit of 3.
        yield return new Budget(
            "an untouched table",
            100 * (game.Process.TotalProcessorTime - before) / Watching,
            3,
            "% of a core"
        );
        yield return new Budget("resident memory", game.Process.WorkingSet64 / 1e6, 200, "MB");
    }

    /// <summary>The launch budget alone, with each launch's time written to <paramref name="samples"/>.</summary>
    public static Budget MeasureLaunch(FileInfo executable, TextWriter samples)
    {
        using var player = Player();
        return Launch(executable, player, samples);
    }

    private static GameDriver Player() =>
        GameDriver.Launch(MidGame.Profile with { Date = DateTimeOffset.UtcNow }).Wait(1).Quit();

    private static Budget Launch(FileInfo executable, GameDriver player, TextWriter samples)
    {
        // The bare window is launched the same way to set the limit: 100 ms for it allows 600 ms
        // for the game.
        var bare = TimeToReach("Window");
        return new Budget("launch to a playable, resumed game", TimeToReach("Table"), 6 * bare, "ms");

        double TimeToReach(string probe)
        {
            // The list holds the times for both the samples line and the median. Read lazily, each
            // would launch the game seven times anew.
            var times = Enumerable
                .Range(0, Launches)
                .Select(_ =>
                {
                    // Disposed before the next launch, so that no two are timed side by side.
                    using var launch = RealGame.Start(executable, player.DataPath, probe);
                    return launch.TimeToProbe.TotalMilliseconds;
                })
                .ToList();
            samples.WriteLine(
                FormattableString.Invariant($"{probe}: {string.Join(" ", times.Select(time => $"{time:0}"))} ms")
            );
            return times.Median();
        }
    }
}
