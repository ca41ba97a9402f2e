/*
 * Checks what runs on the game's clock: routines, awaited tasks, timers, tweens and clips, along
 * with a few pure curves. Each case gets its own driver with a single node, Mover, and disposes it
 * afterwards. Game time passes as the driver steps or waits, so the tests can name exact frames
 * and positions.
 */
namespace Solitaire.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Stage(() => new Node().Named("Mover"));

    private Node Mover => _game.Find("Mover");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_starts_at_once_nests_in_place_and_waits_exactly_as_long_as_asked()
    {
        List<long> frames = [];
        var start = Time.Frame;

        Mover.StartRoutine(Outer());
        _game.Wait(1);

        // Inner starts within Outer's first frame, resumes in frame 1 after its null, and hands
        // back to Outer in that same frame, whose end still counts as 1. Half a second is 30
        // frames, giving 31, and three more give 34.
        Assert.Equal([0, 0, 1, 1, 1, 31, 34], frames);

        void Mark() => frames.Add(Time.Frame - start);

        IEnumerator Outer()
        {
            Mark();
            yield return Inner();
            Mark();
            yield return Wait.EndOfFrame;
            Mark();
            yield return Wait.Seconds(0.5f);
            Mark();
            yield return Wait.Frames(3);
            Mark();
        }

        IEnumerator Inner()
        {
            Mark();
            yield return null;
            Mark();
        }
    }

    [Fact]
    public void An_await_comes_back_on_the_main_thread_inside_a_frame()
    {
        var (worker, resumedOn) = _game.Await(Work());

        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        // Tuple elements are evaluated from left to right, so the second id is read after the
        // await has resumed.
        static async Task<(int, int)> Work() =>
            (await Tasks.InBackground(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_task_that_waits_for_a_condition_ends_on_its_first_frame_and_posts_nothing_until_then()
    {
        var isOpen = false;
        var opened = Tasks.Until(() => isOpen);

        // Three frames pass with the condition false. Waiting must not show up as posted work, or
        // the app would never look idle.
        _game.Step(3);
        Assert.False(opened.IsCompleted);
        Assert.False(_game.App.HasPostedWork);

        isOpen = true;
        _game.Step();
        Assert.True(opened.IsCompleted);
        // A condition that already holds completes the task without needing a frame.
        Assert.True(Tasks.Until(() => isOpen).IsCompleted);
    }

    // Such a type is in this assembly too: a delegate's own methods have no code of theirs to prepare.
    private delegate void Callback();

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void Code_is_made_ready_in_the_background_without_a_fault()
    {
        // The blocking wait sits on a background thread, not on the one that runs the frames. It
        // returns false once Patience runs out, so a stuck warm-up fails the test instead of
        // hanging it.
        Assert.True(
            _game.Await(Tasks.InBackground(() => CodeWarmUp.Begin(typeof(TimingTests).Assembly).Wait(Patience)))
        );
        Assert.DoesNotContain(_game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void While_suspended_only_real_time_passes()
    {
        List<string> done = [];
        Mover.After(0.5f, () => done.Add("game"));
        Mover.After(0.5f, () => done.Add("real")).InRealTime();

        using (_game.App.Suspend())
            _game.Wait(1);
        Assert.Equal(["real"], done);

        // The game timer made no progress during the suspended second, so it still needs its full
        // half second.
        _game.Wait(0.5f);
        Assert.Equal(["real", "game"], done);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_ping_pong_ends_where_it_began()
    {
        var completions = 0;
        Mover.MoveToX(110, 0.5f).Delayed(0.5f).PingPong(2).Then(() => completions++);
        // Placed after the tween is created but before its delay ends, so the tween has to start
        // from 10. At 0.75 s it is halfway to 110, at 60; a start of 0 would give 55.
        Mover.At(10, 0);

        _game.Wait(0.75f);
        Assert.Equal(60, Mover.Position.X, tolerance: 0.1);

        // The way there and the way back take 0.5 s each, so the tween is over at 1.5 s. Then runs
        // once for the whole, not once per pass.
        _game.Wait(1.75f);
        Assert.Equal((10, 1, false), (Mover.Position.X, completions, Tween.AnyRunning));
    }

    /// <summary>
    /// The choice is between the target and the target one turn up or down. From 350 to 10 it is
    /// 370, with 360 halfway; from 0 to -400 it is -40, with -20 halfway, which is 340.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(10, 330, 350)]
    [InlineData(0, 1080, 0)]
    [InlineData(0, -400, 340)]
    public void A_rotation_takes_the_nearest_of_three_ways(float from, float to, float halfway)
    {
        Mover.Turned(from).RotateTo(to, 1);

        _game.Wait(0.5f);

        // The remainder lies between -180 and 180, so angles just below and just above a full turn
        // both count as close.
        Assert.Equal(0, Math.IEEERemainder(Mover.Rotation - halfway, 360), tolerance: 0.1);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Reflection picks up a newly added ease by itself. It relies on Ease having only static
        // public properties of its own type.
        foreach (var ease in typeof(Ease).GetProperties().Select(property => (Ease)property.GetValue(null)!))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal(0, values[0], tolerance: 1e-5);
            Assert.Equal(1, values[^1], tolerance: 1e-5);
            // Neighbouring samples are 0.001 apart, so a steep ease passes as long as its slope
            // stays below about 10.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01));
        }
    }

    /// <summary>
    /// The events sit on both edges of the clip, where the end of one pass meets the start of the
    /// next and an event could be lost or doubled.
    /// </summary>
    [Fact]
    public void A_clip_raises_each_event_once_in_every_pass()
    {
        var events = "";
        var clip = new Clip()
            .X(Mover, (0, 0), (0.5f, 40))
            .Event(0, () => events += "<")
            .Event(0.5f, () => events += ">");

        Mover.Play(clip).Loop(2).Then(() => events += ".");
        _game.Wait(2);

        Assert.Equal(("<><>.", 40), (events, Mover.Position.X));
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_however_its_handles_bunch()
    {
        // With handles at 1 and 2, the plain Bezier formula gives (3 + 6 + 300) / 8, about 39, at
        // one half. Walking by length gives 150.
        var path = new BezierPath(new(0, 0), new(1, 0), new(2, 0), new(300, 0));

        Assert.Equal(150, path.PointAt(0.5f).X, tolerance: 0.5);
    }
}
