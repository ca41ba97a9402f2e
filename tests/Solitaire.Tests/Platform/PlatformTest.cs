using System.Diagnostics;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;

namespace Solitaire.Tests.Platform;

/// <summary>A run with the local services on a folder of its own, and no game.</summary>
public abstract class PlatformTest : IDisposable
{
    private readonly TempFolder _folder = new();

    protected PlatformTest() => App = Start();

    protected App App { get; private set; }
    protected SettableClock Calendar { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected List<string> Errors { get; } = [];
    protected List<string> Opened { get; } = [];

    /// <summary>What the next start takes as the configuration shipped with the game.</summary>
    protected ShippedConfig Shipped { get; set; } = ShippedConfig.Game;

    /// <summary>What a file that the next start writes reads back as: a failing disk, or the disk itself.</summary>
    protected Func<string, byte[]>? ReadBack { get; set; }

    public void Dispose()
    {
        App.Dispose();
        _folder.Dispose();
    }

    protected string PathOf(string name) => _folder.PathOf(name);

    protected void Write(string name, string text) => _folder.Write(name, text);

    protected void Restart()
    {
        App.Dispose();
        App = Start();
    }

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            NextFrame();
    }

    protected void NextFrame()
    {
        App.Tick(1 / 60f);
        App.WaitForBackgroundWork();
    }

    /// <summary>
    /// Runs frames until a task has ended, and gives its result. Whatever a task started here awaits comes back through
    /// the run's queue, which only frames empty, so a test waits for it this way and never awaits it; the limit is in
    /// real time, whatever the frames do.
    /// </summary>
    protected T Await<T>(Task<T> task, TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            if (waited.Elapsed > limit)
                throw new TimeoutException($"A task did not end within {limit.TotalSeconds} s.");
            NextFrame();
            // Work on other threads gets the processor meanwhile.
            System.Threading.Thread.Sleep(1);
        }
        return task.Outcome;
    }

    private App Start()
    {
        var app = new App(Calendar, seed: 1);
        app.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };
        var device = new Device { MemoryMegabytes = 8192, ProcessorCount = 8 };
        LocalServices.Install(
            app,
            DataFolder.Open(_folder.Path, flushToDisk: false, ReadBack),
            new()
            {
                Device = device,
                OpenAddress = Profile.NotingIn(Opened),
                ShippedConfig = Shipped,
            }
        );
        return app;
    }
}
