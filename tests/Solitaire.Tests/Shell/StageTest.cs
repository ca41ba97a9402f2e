namespace Solitaire.Tests.Shell;

/// <summary>An empty run, for testing a few nodes without the game around them.</summary>
public abstract class StageTest : IDisposable
{
    private const float FrameSeconds = 1 / 200f;

    protected StageTest()
    {
        App.Logged += Logged.Add;
        Stage = App.Persistent.Add(new Node().Fill());
    }

    protected App App { get; } = new(TimeProvider.System, seed: 1);
    protected Node Stage { get; }
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        Assert.All(Logged, entry => Assert.Null(entry.Exception));
    }

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            // Simulated time must not outrun what runs on other threads.
            App.WaitForBackgroundWork();
            App.Tick(FrameSeconds);
        }
    }
}
