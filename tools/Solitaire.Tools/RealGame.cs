/*
 * Launches the published executable as a child process and times how long it takes to report a
 * probe on its standard output. Start hands back a running game with that time, or ends the
 * process and throws. The caller owns what it gets and has to dispose it, or the process goes on
 * running.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Solitaire.Tools;

/// <summary>The real executable, in a real window. Disposing it kills it without warning.</summary>
internal sealed class RealGame(Process process, TimeSpan timeToProbe) : IDisposable
{
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);

    public Process Process => process;
    public TimeSpan TimeToProbe => timeToProbe;

    public static Option<FileInfo> ExecutableOption() =>
        new("--game")
        {
            Description = "The published executable. It needs a display.",
            DefaultValueFactory = _ => new FileInfo("artifacts/publish/linux-x64/solitaire"),
        };

    /// <summary>Starts it, and returns when it reports that it has reached the probe: "Window", "Table" or "Play".</summary>
    public static RealGame Start(FileInfo executable, string dataPath, string probe)
    {
        // Taken before the process is created, so the measured time includes creating it.
        var start = Stopwatch.GetTimestamp();
        var process = Process.Start(
            new ProcessStartInfo(executable.FullName, ["--data-dir", dataPath, "--probe", probe])
            {
                RedirectStandardOutput = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        var report = process.StandardOutput.ReadLineAsync();
        // Wait gives false after 60 seconds, and the && then keeps Result from blocking on a line
        // that has not come. A process that exits without a word yields null, which is not the
        // probe either.
        var hasReported = report.Wait(LongestLaunch) && report.Result == probe;
        var game = new RealGame(process, Stopwatch.GetElapsedTime(start));
        if (hasReported)
            return game;
        game.Dispose();
        throw new DriverException($"{executable} did not get as far as the {probe}.");
    }

    public void Dispose()
    {
        // Kill does not wait for the end, so WaitForExit holds the caller until the process is
        // gone.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
