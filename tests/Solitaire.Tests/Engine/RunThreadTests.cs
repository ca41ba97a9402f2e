/*
 * Checks that a staged run replaces the thread's synchronization context, culture and current App,
 * and that ending it restores the three. Borrowed takes them as a tuple before the run and after
 * it, and comparing the tuples is the proof. Where the culture matters, a test switches to de-DE
 * before the first snapshot, because on a machine with the invariant culture a forgotten restore
 * would go unnoticed.
 */
using System.Globalization;
using SynchronizationContext = System.Threading.SynchronizationContext;

namespace Solitaire.Tests.Engine;

/// <summary>A run lends itself to the thread that runs its frames, and gives the thread back when it ends.</summary>
public sealed class RunThreadTests
{
    /// <summary>
    /// "closing" has no case in the switch below: it stands for Quit followed by Dispose and
    /// nothing between.
    /// </summary>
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
        using var decimalComma = new CultureOfThread("de-DE");
        var found = Borrowed();
        using var folder = new TempFolder();
        var game = GameDriver.Stage(() => new Node().Named("Probe"));
        Assert.Same(game.App, RunOrNone());
        Assert.NotSame(found.Context, SynchronizationContext.Current);
        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);

        // The run has ended here, so what follows acts on a closed driver and must not take the
        // thread again. Dispose then comes as one more ending.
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

        Assert.Equal(found, Borrowed());
    }

    /// <summary>
    /// If each run merely put back what it had found, ending the first one first would go wrong:
    /// the second would later reinstate the context of a run that is already over.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_runs_on_one_thread_give_it_back_as_it_was_before_the_first_whichever_ends_first(bool firstEndsFirst)
    {
        using var decimalComma = new CultureOfThread("de-DE");
        var found = Borrowed();
        var first = GameDriver.Stage(() => new Node());
        var second = GameDriver.Stage(() => new Node());

        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);
        (firstEndsFirst ? first : second).Dispose();
        (firstEndsFirst ? second : first).Dispose();

        Assert.Equal(found, Borrowed());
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
        // Without this, the check above would also pass if the run had never installed a context
        // of its own.
        Assert.NotSame(mainThread, found);
    }

    [Fact]
    public void A_driver_that_fails_as_it_starts_leaves_the_thread_as_it_found_it()
    {
        using var decimalComma = new CultureOfThread("de-DE");
        var found = Borrowed();

        // The exception leaves the caller without a driver to dispose, so Stage has to give the
        // thread back itself, and must let the original exception through.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            GameDriver.Stage(() => throw new InvalidOperationException("No node."))
        );

        Assert.Equal("No node.", failure.Message);
        Assert.Equal(found, Borrowed());
    }

    /// <summary>What a run borrows of its thread.</summary>
    private static (SynchronizationContext? Context, CultureInfo Culture, App? Run) Borrowed() =>
        (SynchronizationContext.Current, CultureInfo.CurrentCulture, RunOrNone());

    /// <summary>The thread's culture for a while, as a player's system may have it.</summary>
    private sealed class CultureOfThread : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor's body, so this holds the culture from
        /// before the switch.
        /// </summary>
        private readonly CultureInfo _before = CultureInfo.CurrentCulture;

        public CultureOfThread(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _before;
    }

    /// <summary>
    /// App.Current throws when the thread has no run. Turning that into null lets a snapshot record
    /// "no run" as a value to compare.
    /// </summary>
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
