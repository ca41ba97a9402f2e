using System.Collections.Concurrent;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Developer;

namespace Solitaire.Driver;

/// <summary>
/// Runs the whole game without a window, on simulated time, and plays it as a player does. An exception that the game
/// logs fails the next step, unless it is expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>How long, in simulated seconds, a player waits for something before giving up.</summary>
    public const float Patience = 15;

    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _unexpected = [];
    private readonly List<string> _expected;
    private readonly Profile _profile;
    private int _runs;
    private bool _hasFailed;
    private IDisposable? _minimised;

    private GameDriver(Profile profile)
    {
        _profile = profile;
        _expected = [.. profile.ExpectedExceptions];
        Options = profile.Options;
        ClosesInterruptions = profile.ClosesInterruptions;
        Calendar = new SettableClock(profile.Date, profile.Zone);
    }

    /// <summary>The present run. A relaunch replaces it.</summary>
    public App App { get; private set; } = null!;

    public SettableClock Calendar { get; }
    public string DataPath { get; } = Directory.CreateTempSubdirectory("solitaire-").FullName;

    /// <summary>What the next launch is started with.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>
    /// What a file that the game writes reads back as, from now on: a failing disk, or, when null, the disk itself.
    /// </summary>
    public Func<string, byte[]>? ReadBack { get; set; }

    /// <summary>Everything logged since the first launch.</summary>
    public IEnumerable<LogEntry> Logged => _log;

    /// <summary>Starts the game on a new data folder and waits until it can be played.</summary>
    public static GameDriver Launch(Profile? profile = null) => Start(profile).OrEnd(game => game.WaitUntilReady());

    /// <summary>Starts the game on a new data folder, and runs no frame yet.</summary>
    public static GameDriver Start(Profile? profile = null) =>
        new GameDriver(profile ?? Profile.New).OrEnd(game =>
        {
            game.PrepareFolder();
            return game.StartAgain();
        });

    /// <summary>A run that holds only the given node: for a widget, or a sheet of pictures.</summary>
    public static GameDriver Stage(Func<Node> build) =>
        new GameDriver(Profile.New).OrEnd(game =>
        {
            game.NewRun().Persistent.Add(build());
            return game.Step();
        });

    /// <summary>Closes the window and starts the game again on the same folder.</summary>
    public GameDriver Relaunch(TimeSpan after = default) => Quit().MoveClock(after).StartAgain().WaitUntilReady();

    /// <summary>Closes the window.</summary>
    public GameDriver Quit()
    {
        App.Dispose();
        return CheckLog();
    }

    /// <summary>Starts the game after <see cref="Quit"/>, and runs no frame yet.</summary>
    public GameDriver StartAgain() => StartWith(Options);

    /// <summary>Waits until the table can be played, and the tutorial offer that comes then is closed.</summary>
    public GameDriver WaitUntilReady() =>
        WaitUntil(() => SolitaireGame.IsPlayable, "the table to be ready", seconds: 90).AwaitOffer();

    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            App.WaitForBackgroundWork();
            Calendar.UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            App.Tick(FrameSeconds);
            DeclineIntroductions();
            DeclineGreetings();
            if (_recording is null)
                App.Audio.Skip(FrameSeconds);
            else
                RecordFrame(_recording);
            CheckLog();
            if (App.Find<PrefHandler>()?.NextRun is { } restart)
                Quit().StartWith(restart);
        }
        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public GameDriver WaitUntil(Func<bool> condition, string what = "the condition", float seconds = Patience) =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        App.MakeCurrent();
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            CloseInterruptions();
            Step();
        }
        return true;
    }

    /// <summary>Runs frames until a task of the game's has ended, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        WaitUntil(() => task.IsCompleted, "a task to end");
        return task.Outcome;
    }

    /// <summary>Moves the calendar, either way, without any frame time passing.</summary>
    public GameDriver MoveClock(TimeSpan by)
    {
        Calendar.UtcNow += by;
        return this;
    }

    public GameDriver SetFocus(bool hasFocus)
    {
        App.SetFocus(hasFocus);
        return Step();
    }

    /// <summary>Minimises the window, as its button does, until <see cref="Restore"/>.</summary>
    public GameDriver Minimise()
    {
        _minimised ??= App.Minimise();
        return Step();
    }

    /// <summary>Brings the minimised window back, and the focus with it.</summary>
    public GameDriver Restore()
    {
        _minimised?.Dispose();
        _minimised = null;
        return SetFocus(true);
    }

    /// <summary>From now on, exceptions whose message holds this text do not fail the run.</summary>
    public GameDriver ExpectException(string text)
    {
        _expected.Add(text);
        return this;
    }

    /// <summary>An exception for the caller to throw, which says what is on screen.</summary>
    public DriverException Failure(string message, Exception? cause = null)
    {
        _hasFailed = true;
        return new DriverException($"{message}\nOn screen: {string.Join(" | ", Texts)}", cause);
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataPath, recursive: true);
        if (!_hasFailed)
            CheckLog();
    }

    // A driver that fails before the test holds it is ended here, or its run would keep the test's thread.
    private GameDriver OrEnd(Func<GameDriver, GameDriver> start)
    {
        try
        {
            return start(this);
        }
        catch
        {
            _hasFailed = true;
            App?.Dispose();
            Directory.Delete(DataPath, recursive: true);
            throw;
        }
    }

    private GameDriver StartWith(LaunchOptions options)
    {
        _minimised = null;
        SolitaireGame.Launch(NewRun(), OpenFolder(), options);
        return CheckLog();
    }

    private void PrepareFolder()
    {
        if (_profile.Preparations.Count == 0)
            return;
        using var app = NewRun();
        var folder = OpenFolder();
        LocalServices.Install(app, folder, Options.Platform);
        foreach (var prepare in _profile.Preparations)
            prepare(folder);
    }

    private App NewRun()
    {
        App = new App(Calendar, seed: _profile.Seed * 1000L + _runs++);
        App.Logged += Note;
        App.Audio.Started.Subscribe(App.Root, voice => _sounds.Add(voice.Sound.Name));
        return App;
    }

    // A process that another test starts holds a copy of each of this process's descriptors, the lock's among them,
    // until it has started its own program: a lock let go a moment ago may still be held for that moment.
    private DataFolder OpenFolder()
    {
        var giveUp = Environment.TickCount64 + LockReleaseMilliseconds;
        while (true)
        {
            try
            {
                return DataFolder.Open(DataPath, flushToDisk: false, draft => (ReadBack ?? File.ReadAllBytes)(draft));
            }
            catch (DataFolderInUseException) when (Environment.TickCount64 < giveUp)
            {
                System.Threading.Thread.Sleep(10);
            }
        }
    }

    private const int LockReleaseMilliseconds = 2000;

    private void Note(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Exception is not null && !_expected.Exists(entry.Message.Contains))
            _unexpected.Enqueue(entry);
    }

    private GameDriver CheckLog() =>
        _unexpected.TryDequeue(out var entry)
            ? throw Failure($"The game logged: {entry.Message}", entry.Exception)
            : this;
}
