using SynchronizationContext = System.Threading.SynchronizationContext;

namespace Solitaire.Tests.Engine;

/// <summary>A run lends itself to the thread that runs its frames, and gives the thread back when it ends.</summary>
public sealed class RunThreadTests
{
    public static readonly TheoryData<string> Endings =
    [
        "closing",
        "closing twice",
        "a step after closing",
        "a look after closing",
        "its texts after closing",
        "a picture after closing",
    ];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_run_leaves_its_thread_as_it_found_it_however_it_ends(string ending)
    {
        var found = (SynchronizationContext.Current, RunOrNone());
        using var folder = new TempFolder();
        var game = GameDriver.Stage(() => new Node().Named("Probe"));
        Assert.Same(game.App, RunOrNone());
        Assert.NotSame(found.Current, SynchronizationContext.Current);

        game.Quit();
        switch (ending)
        {
            case "closing twice":
                game.Quit();
                break;
            case "a step after closing":
                Assert.Throws<InvalidOperationException>(() => game.Step());
                break;
            case "a look after closing":
                Assert.False(game.Sees("Probe"));
                break;
            case "its texts after closing":
                Assert.Empty(game.Texts);
                break;
            case "a picture after closing":
                game.TakePicture(folder.PathOf("after.png"));
                break;
        }
        game.Dispose();

        Assert.Equal(found, (SynchronizationContext.Current, RunOrNone()));
    }

    [Fact]
    public void An_ended_run_never_takes_the_thread_again()
    {
        var found = SynchronizationContext.Current;
        var game = GameDriver.Stage(() => new Node());
        var mainThread = SynchronizationContext.Current;
        game.Dispose();

        game.App.MakeCurrent();

        Assert.Same(found, SynchronizationContext.Current);
        Assert.NotSame(mainThread, found);
    }

    [Fact]
    public void A_driver_that_fails_as_it_starts_leaves_the_thread_as_it_found_it()
    {
        var found = (SynchronizationContext.Current, RunOrNone());

        var failure = Assert.Throws<InvalidOperationException>(() =>
            GameDriver.Stage(() => throw new InvalidOperationException("No node."))
        );

        Assert.Equal("No node.", failure.Message);
        Assert.Equal(found, (SynchronizationContext.Current, RunOrNone()));
    }

    private static App? RunOrNone()
    {
        try
        {
            return App.Current;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
