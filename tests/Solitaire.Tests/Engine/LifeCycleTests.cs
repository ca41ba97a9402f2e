/*
 * Checks when a node's hooks run, how scenes replace one another, and what becomes of work whose
 * owner is destroyed. xUnit makes a new instance of the class for each test, so each starts with
 * its own staged game, which Dispose closes. Probe nodes write their name and the hook to the
 * Diary of the current run, and Diary.Take returns those lines and clears them, so an assertion
 * sees what happened since the last one. Frames pass when the driver is told to Step or Wait.
 */
using System.Runtime.CompilerServices;
using Solitaire.Shell;

namespace Solitaire.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Stage(() => new Node());

    private App App => _game.App;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scene_is_wholly_created_before_it_starts_and_only_after_the_old_one_has_gone()
    {
        // Load is a request that the next step carries out, so the diary is read after stepping.
        App.Scenes.Load<TwoProbes>();
        _game.Step();
        Assert.Equal("A create, B create, A enable, B enable, A start, B start", Diary.Take());

        // Two requests before one step build the scene once. The old scene still gets its whole
        // frame, late updates included, before it is taken down.
        App.Scenes.Load<TwoProbes>();
        App.Scenes.Load<TwoProbes>();
        _game.Step();
        Assert.Equal(
            "A update, B update, A late, B late, A disable, B disable, A destroy, B destroy, "
                + "A create, B create, A enable, B enable, A start, B start",
            Diary.Take()
        );
    }

    [Fact]
    public void A_later_object_is_created_as_it_is_added_and_an_inactive_one_starts_when_activated()
    {
        // The create hook runs inside Add, before any frame and even for a hidden node. The enable
        // and start hooks wait until the node is active.
        var probe = App.Persistent.Add(new Probe().Named("A").Hidden());
        Assert.Equal("A create", Diary.Take());

        _game.Step();
        probe.Active = true;
        _game.Step();
        Assert.Equal("A enable, A start, A update, A late", Diary.Take());
    }

    [Fact]
    public void Closing_the_window_pauses_then_quits_then_destroys()
    {
        App.Persistent.Add(new Probe().Named("A"));
        Diary.Take();
        // Held before quitting, so that the lines written while the run closes are read from this
        // object and not looked up once the run is over.
        var diary = Diary.Instance;

        _game.Quit();

        Assert.Equal(["A pause", "A quit", "A disable", "A destroy"], diary.Lines);
    }

    [Fact]
    public void A_singleton_serves_the_destroy_hooks_of_its_scene_and_is_absent_afterwards()
    {
        var sawIt = false;
        // Siblings are destroyed in the order they were added, so the referee's turn comes before
        // the probe's hook, which must still find it.
        var scene = App.Persistent.Add(
            new Node
            {
                new Referee(),
                new Probe { Destroyed = () => sawIt = Referee.Instance.IsAlive },
            }
        );

        scene.Destroy();

        Assert.True(sawIt);
        Assert.Null(Referee.Live);
    }

    [Fact]
    public void The_first_persistent_singleton_outlives_its_scene_and_later_ones_give_way()
    {
        App.Scenes.Load<KeepersHome>();
        _game.Step();
        var first = Keeper.Instance;

        App.Scenes.Load<KeepersHome>();
        _game.Step();

        // Assert.Single fails unless exactly one keeper is left and returns it, so this checks
        // both the number and which one stayed.
        Assert.Same(first, Assert.Single(App.Root.FindAll<Keeper>()));
        Assert.Same(first, Keeper.Instance);
        Assert.True(first.IsEnabled);
    }

    [Fact]
    public void A_destroyed_object_takes_its_work_with_it_and_nothing_keeps_it_in_memory()
    {
        // The signal outlives the node, so a subscription left behind would both call back and
        // keep the node in memory.
        var signal = new Signal();
        var calls = 0;
        var node = DestroyABusyNode(signal, () => calls++);

        signal.Raise();
        // One second outlasts the 0.1 s timer and movement and the routine's single yield, so work
        // that was not cancelled would have run by now.
        _game.Wait(1);
        GC.Collect();

        Assert.Equal(0, calls);
        Assert.False(node.IsAlive);
    }

    [Fact]
    public void An_owned_answer_reaches_its_owner_while_it_lives_and_nothing_once_it_has_gone()
    {
        var asker = App.Persistent.Add(new Node());
        List<string> heard = [];
        var answer = asker.Owned<string>(heard.Add);
        var done = asker.Owned(() => heard.Add("done"));

        answer("in time");
        done();
        // Posted while the owner lives but run by the step after its end, so being alive at the
        // time of posting is not enough.
        Tasks.Later(() => answer("posted before the end"));
        asker.Destroy();
        _game.Step();
        answer("late");
        done();

        Assert.Equal(["in time", "done"], heard);
    }

    [Fact]
    public void An_exception_is_logged_and_the_rest_of_the_frame_goes_on()
    {
        // Without this the driver itself would throw on the first logged exception.
        _game.ExpectException("boom");
        var signal = new Signal();
        var reached = 0;
        signal.Subscribe(App.Root, Boom);
        signal.Subscribe(App.Root, () => reached++);
        App.Root.After(0, Boom);
        App.Root.After(0, signal.Raise);
        App.Root.StartRoutine(Fail());
        App.Persistent.Add(new Probe { Destroyed = Boom }).Destroy();
        App.Persistent.Add(new BadLayout());

        _game.Step();

        // The five come from the signal's first subscriber, the timer, the routine, the destroy
        // hook and the layout. The signal's second subscriber is still reached once.
        Assert.Equal((1, 5), (reached, _game.Logged.Count(entry => entry.Exception is not null)));

        static IEnumerator Fail()
        {
            yield return null;
            Boom();
        }
    }

    [Fact]
    public void The_driver_fails_on_an_exception_that_nobody_expected()
    {
        App.Root.After(0, Boom);

        Assert.Contains("boom", Assert.Throws<DriverException>(() => _game.Step()).Message);
    }

    [Fact]
    public void Two_runs_on_one_thread_do_not_touch_each_other()
    {
        App.Persistent.Add(new Probe().Named("A"));
        using var other = GameDriver.Stage(() => new Referee());

        // Driving a run makes it the current one for static lookups. The referee is therefore
        // found and the diary is empty, although the other run's probe has already written to its
        // own.
        other.Wait(2);
        Assert.Equal((true, ""), (Referee.Live is not null, Diary.Take()));

        _game.Step();
        // The frame count is that of the first run, untouched by the two seconds that passed in
        // the other.
        Assert.Equal((false, 2), (Referee.Live is not null, Time.Frame));
        Assert.StartsWith("A create", Diary.Take());
    }

    private static void Boom() => throw new InvalidOperationException("boom");

    /// <summary>
    /// Kept out of line so that no local variable or register of the caller still refers to the
    /// node when memory is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DestroyABusyNode(Signal signal, Action call)
    {
        var node = App.Persistent.Add(new Probe());
        signal.Subscribe(node, call);
        node.After(0.1f, call);
        node.MoveToX(100, 0.1f).Then(call);
        node.StartRoutine(CallSoon());
        node.Destroy();
        return new WeakReference(node);

        IEnumerator CallSoon()
        {
            // Puts the call off to a later frame, by which time the node has been destroyed.
            yield return null;
            call();
        }
    }

    /// <summary>
    /// Being kept per run, it gives each staged game its own lines, even with two games on one
    /// thread.
    /// </summary>
    private sealed class Diary : PerRun<Diary>
    {
        public List<string> Lines { get; } = [];

        public static string Take()
        {
            var text = string.Join(", ", Instance.Lines);
            Instance.Lines.Clear();
            return text;
        }
    }

    private sealed class Probe : Node
    {
        public Action? Destroyed { get; init; }

        protected override void OnCreate() => Write("create");

        protected override void OnEnable() => Write("enable");

        protected override void OnStart() => Write("start");

        protected override void OnUpdate() => Write("update");

        protected override void OnLateUpdate() => Write("late");

        protected override void OnPause(bool isPaused) => Write("pause");

        protected override void OnQuit() => Write("quit");

        protected override void OnDisable() => Write("disable");

        protected override void OnDestroy()
        {
            Write("destroy");
            // Called after the line is written, so a callback that throws does not lose the entry.
            Destroyed?.Invoke();
        }

        private void Write(string hook) => Diary.Instance.Lines.Add($"{Name} {hook}");
    }

    private sealed class BadLayout : Node
    {
        /// <summary>
        /// Throws while the step lays out the tree, a different path from the hooks and callbacks.
        /// </summary>
        protected override void Arrange() => Boom();
    }

    private sealed class TwoProbes : Scene
    {
        protected override void Build() => Add(new Probe().Named("A"), new Probe().Named("B"));
    }

    private sealed class Referee : SceneSingleton<Referee>;

    private sealed class Keeper : SingletonInstance<Keeper>;

    private sealed class KeepersHome : Scene
    {
        /// <summary>
        /// Makes a new keeper on each load, inside a plain node and not directly under the scene,
        /// so the second load offers a rival to the first.
        /// </summary>
        protected override void Build() => Add(new Node { new Keeper() });
    }
}
