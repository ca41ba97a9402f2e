namespace Solitaire.Tests.Engine;

/// <summary>The window's frames, timed as its loop times them, on a simulated clock.</summary>
public sealed class FramePacerTests
{
    // The game runs at 60 frames a second.
    private const int FramesPerSecond = 60;
    private const ulong Millisecond = 1_000_000;
    private const ulong Second = 1000 * Millisecond;

    // Rounded up, so that 60 ticks never fall within a second.
    private const ulong Tick = (Second + FramesPerSecond - 1) / FramesPerSecond;
    private const ulong ShortFrame = Millisecond;
    private const ulong AnswerFrame = 2 * Millisecond;
    private const int Seconds = 10;

    // Posted work comes early only while fewer than ten frames have started in the last second, so in these runs at
    // most ten of a second's 60 are early, and sharing the rest of that second among the other 50 spaces them 1 s / 50
    // = 1.2 ticks apart at the most. The bound is a tenth of a tick over that, so that it holds the spreading and not
    // its rounding; the longest oversleep is added to it.
    private const ulong LongestGap = 13 * Tick / 10 + Millisecond;

    private const string Never = "never";
    private const string EveryOtherFrame = "every other frame";

    private static readonly string[] Patterns = ["every frame", EveryOtherFrame, "ten frames, then a quiet one", Never];

    // Each wait ends that many microseconds late, as a real one does.
    private static readonly int[] Oversleeps = [0, 100, 500, 1000];

    // Each posting pattern from the window's first frame, and chains of early answers followed by steady animation that
    // posts nothing, or posts on every other frame; each with every oversleep.
    public static TheoryData<int, string, int> Runs =>
        new(
            from run in Patterns
                .Select(pattern => (Chain: 0, Pattern: pattern))
                .Concat(
                    from chain in new[] { 3, 6, 10 }
                    from pattern in new[] { Never, EveryOtherFrame }
                    select (Chain: chain, Pattern: pattern)
                )
            from oversleep in Oversleeps
            select (run.Chain, run.Pattern, oversleep)
        );

    [Theory]
    [MemberData(nameof(Runs))]
    public void However_work_is_posted_no_second_holds_more_than_60_frames_and_few_hold_fewer(
        int chain,
        string pattern,
        int oversleep
    )
    {
        var starts = Play(Frames(chain, pattern), Late(oversleep));

        AssertSixtyFramesASecondAndNever61(starts);
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void However_work_is_posted_frames_go_at_the_clocks_pace_once_the_first_second_is_over(
        int chain,
        string pattern,
        int oversleep
    )
    {
        var starts = Play(Frames(chain, pattern), Late(oversleep));

        Assert.All(Gaps(starts).Where(frame => frame.Start > Second), frame => Assert.Equal(Tick, frame.Gap));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Frames_that_came_early_are_made_up_for_without_a_long_wait(int chain, string pattern, int oversleep)
    {
        var starts = Play(Frames(chain, pattern), Late(oversleep));

        var longest = Gaps(starts).MaxBy(frame => frame.Gap);
        Assert.True(
            longest.Gap <= LongestGap,
            $"{longest.Gap / (double)Millisecond:0.0} ms between frames at {longest.Start / Millisecond} ms"
        );
    }

    [Theory]
    [InlineData(0, EveryOtherFrame)]
    [InlineData(10, Never)]
    public void Waits_that_end_late_by_different_amounts_still_start_60_frames_a_second_and_never_61(
        int chain,
        string pattern
    )
    {
        // Some waits end on time and the rest up to a millisecond late, so a frame may be due before the second allows.
        var random = new Rng(7);
        var starts = Play(Frames(chain, pattern), () => (ulong)(random.NextFloat() * Millisecond));

        AssertSixtyFramesASecondAndNever61(starts);
    }

    [Theory]
    [InlineData(25, 0)]
    [InlineData(25, 100)]
    [InlineData(25, 1000)]
    [InlineData(200, 100)]
    [InlineData(5000, 100)]
    public void After_a_frame_that_runs_long_frames_go_at_the_tick_from_it_and_do_not_catch_up(
        int milliseconds,
        int oversleep
    )
    {
        // Two seconds of animation, one frame that runs longer than a tick (or the clock steps on in it), and then more.
        var animation = Enumerable.Repeat((ShortFrame, false, true), 2 * FramesPerSecond);
        var slow = ((ulong)milliseconds * Millisecond, false, true);
        var starts = Play([.. animation, slow, .. animation, .. animation], Late(oversleep));

        AssertNoSecondHoldsMoreThan60(starts);
        // The frame after the long one waits a tick from when it ended, and oversleeps; the rest go at the tick.
        var after = Gaps(starts).Skip(animation.Count() + 1).ToList();
        Assert.InRange(after[0].Gap, Tick, Tick + (ulong)oversleep * 1000);
        var uneven = after.Skip(1).FirstOrDefault(frame => frame.Gap != Tick);
        Assert.True(
            uneven == default,
            $"{uneven.Gap / (double)Millisecond:0.000} ms between frames at {uneven.Start / (double)Millisecond:0.0} ms"
        );
    }

    [Fact]
    public void A_chain_of_answers_after_the_window_opens_is_served_without_waiting_for_the_clock()
    {
        // Two slow frames open the window, then five answers come a frame apart, each posted by the one before.
        var opening = new[] { (80 * Millisecond, false), (40 * Millisecond, true) };
        var chain = Enumerable.Repeat((AnswerFrame, true), 4).Append((AnswerFrame, false));
        var starts = Play(opening.Concat(chain).Select(frame => (frame.Item1, frame.Item2, true)), Late(500));

        Assert.Equal([80, 40, 2, 2, 2, 2], Gaps(starts).Select(frame => frame.Gap / Millisecond));
    }

    [Fact]
    public void A_still_window_dozes_and_an_event_wakes_it_at_once_but_not_before_the_second_allows()
    {
        // A second of animation, then nothing moves. The window dozes from 0.3 s after the last frame that moved, and
        // the first event comes just then, while the last second still holds 60 frames; the next comes at 2 s.
        var animation = Enumerable.Repeat((ShortFrame, false, true), FramesPerSecond);
        var stillness = Enumerable.Repeat((ShortFrame, false, false), 3 * FramesPerSecond);
        var clock = new SimulatedClock(Late(100)) { Events = [1285 * Millisecond, 2000 * Millisecond] };
        var starts = Play(animation.Concat(stillness), clock);

        AssertNoSecondHoldsMoreThan60(starts);
        Assert.InRange(
            starts.First(start => start > 1285 * Millisecond),
            1285 * Millisecond,
            1285 * Millisecond + Tick
        );
        Assert.InRange(starts.First(start => start > 2000 * Millisecond), 2000 * Millisecond, 2001 * Millisecond);
        // Until 0.3 s after the event the frames go at the tick, and then they doze.
        var awake = Gaps(starts).Where(frame => frame.Start is > 1320 * Millisecond and < 1590 * Millisecond).ToList();
        Assert.Equal(Enumerable.Repeat(Tick, 16), awake.Select(frame => frame.Gap));
        var dozing = Gaps(starts).Where(frame => frame.Start is > 1650 * Millisecond and < 1950 * Millisecond).ToList();
        Assert.NotEmpty(dozing);
        Assert.All(dozing, frame => Assert.InRange(frame.Gap, 50 * Millisecond, 52 * Millisecond));
    }

    private static void AssertSixtyFramesASecondAndNever61(List<ulong> starts)
    {
        AssertNoSecondHoldsMoreThan60(starts);
        Assert.InRange(
            starts.Count(start => start < Seconds * Second),
            FramesPerSecond * Seconds - 1,
            FramesPerSecond * Seconds
        );
    }

    private static void AssertNoSecondHoldsMoreThan60(List<ulong> starts)
    {
        for (var frame = FramesPerSecond; frame < starts.Count; frame++)
            Assert.True(
                starts[frame] - starts[frame - FramesPerSecond] >= Second,
                $"61 frames started within a second, the last at {starts[frame] / (double)Millisecond:0.000} ms"
            );
    }

    private static Func<ulong> Late(int microseconds) => () => (ulong)microseconds * 1000;

    // A chain of answers, each posting the next, then frames of animation that post as the pattern says.
    private static IEnumerable<(ulong Work, bool Posts, bool Moves)> Frames(int chain, string pattern) =>
        Enumerable
            .Range(0, chain)
            .Select(answer => (AnswerFrame, answer < chain - 1, true))
            .Concat(
                Enumerable
                    .Range(0, 2 * FramesPerSecond * Seconds)
                    .Select(frame =>
                        (
                            ShortFrame,
                            pattern switch
                            {
                                "every frame" => true,
                                EveryOtherFrame => frame % 2 == 0,
                                "ten frames, then a quiet one" => frame % 11 < 10,
                                _ => false,
                            },
                            true
                        )
                    )
            );

    private static IEnumerable<(ulong Start, ulong Gap)> Gaps(List<ulong> starts) =>
        starts.Zip(starts.Skip(1), (start, next) => (start, next - start));

    private static List<ulong> Play(IEnumerable<(ulong Work, bool Posts, bool Moves)> frames, Func<ulong> oversleep) =>
        Play(frames, new SimulatedClock(oversleep));

    // Runs frames as the window's loop does, on a clock that moves only by each frame's work and by its waits.
    private static List<ulong> Play(IEnumerable<(ulong Work, bool Posts, bool Moves)> frames, SimulatedClock clock)
    {
        var timer = new FrameTimer(clock);
        var starts = new List<ulong>();
        foreach (var (work, posts, moves) in frames)
        {
            timer.Start();
            var hadEvents = clock.Deliver();
            starts.Add(clock.Now);
            clock.Now += work;
            timer.Finish(wasActive: moves || hadEvents, posts);
        }
        return starts;
    }

    private sealed class SimulatedClock(Func<ulong> oversleep) : ILoopClock
    {
        private int _delivered;

        /// <summary>When the player does something, in order.</summary>
        public List<ulong> Events { get; init; } = [];

        public ulong Now { get; set; }

        public void Sleep(ulong nanoseconds)
        {
            if (nanoseconds > 0)
                Now += nanoseconds + oversleep();
        }

        public void Doze(int milliseconds)
        {
            var end = Now + (ulong)milliseconds * Millisecond;
            var woken = _delivered < Events.Count ? Math.Max(Now, Events[_delivered]) : end;
            Now = Math.Min(end, woken) + oversleep();
        }

        /// <returns>Whether any event has come since the last frame.</returns>
        public bool Deliver()
        {
            var before = _delivered;
            while (_delivered < Events.Count && Events[_delivered] <= Now)
                _delivered++;
            return _delivered > before;
        }
    }
}
