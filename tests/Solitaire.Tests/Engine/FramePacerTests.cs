namespace Solitaire.Tests.Engine;

public sealed class FramePacerTests
{
    private const ulong Millisecond = 1_000_000;
    private const ulong Second = FramePacer.NanosecondsPerSecond;
    private const ulong Tick = FramePacer.NanosecondsPerTick;
    private const ulong ShortFrame = Millisecond;
    private const ulong AnswerFrame = 2 * Millisecond;
    private const int Seconds = 10;

    // Posted work comes early only while fewer than ten frames have started in the last second, so in these runs at
    // most ten of a second's 60 are early, and sharing the rest of that second among the other 50 spaces them 1 s / 50
    // = 1.2 ticks apart at the most. The bound is a tenth of a tick over that, so that it holds the spreading and not
    // its rounding.
    private const ulong LongestGap = 13 * Tick / 10;

    private const string Never = "never";
    private const string EveryOtherFrame = "every other frame";

    private static readonly string[] Patterns = ["every frame", EveryOtherFrame, "ten frames, then a quiet one", Never];

    // Each posting pattern from the window's first frame, and chains of early answers followed by steady animation that
    // posts nothing, or posts on every other frame.
    public static TheoryData<int, string> Runs =>
        new(
            Patterns
                .Select(pattern => (0, pattern))
                .Concat(
                    from chain in new[] { 3, 6, 10 }
                    from pattern in new[] { Never, EveryOtherFrame }
                    select (chain, pattern)
                )
        );

    [Theory]
    [MemberData(nameof(Runs))]
    public void However_work_is_posted_no_second_holds_more_than_60_frames_and_few_hold_fewer(int chain, string pattern)
    {
        var starts = Play(Frames(chain, pattern));

        for (var frame = FramePacer.FramesPerSecond; frame < starts.Count; frame++)
            Assert.True(
                starts[frame] - starts[frame - FramePacer.FramesPerSecond] >= Second,
                $"61 frames started within a second, the last at {starts[frame] / Millisecond} ms"
            );
        Assert.InRange(
            starts.Count(start => start < Seconds * Second),
            (FramePacer.FramesPerSecond - 1) * Seconds,
            FramePacer.FramesPerSecond * Seconds
        );
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void However_work_is_posted_frames_go_at_the_clocks_pace_once_the_first_second_is_over(
        int chain,
        string pattern
    )
    {
        var starts = Play(Frames(chain, pattern));

        Assert.All(Gaps(starts).Where(frame => frame.Start > Second), frame => Assert.Equal(Tick, frame.Gap));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Frames_that_came_early_are_made_up_for_without_a_long_wait(int chain, string pattern)
    {
        var starts = Play(Frames(chain, pattern));

        var longest = Gaps(starts).MaxBy(frame => frame.Gap);
        Assert.True(
            longest.Gap <= LongestGap,
            $"{longest.Gap / (double)Millisecond:0.0} ms between frames at {longest.Start / Millisecond} ms"
        );
    }

    [Fact]
    public void A_chain_of_answers_after_the_window_opens_is_served_without_waiting_for_the_clock()
    {
        // Two slow frames open the window, then five answers come a frame apart, each posted by the one before.
        var opening = new[] { (80 * Millisecond, false), (40 * Millisecond, true) };
        var chain = Enumerable.Repeat((AnswerFrame, true), 4).Append((AnswerFrame, false));
        var starts = Play(opening.Concat(chain));

        Assert.Equal([80, 40, 2, 2, 2, 2], Gaps(starts).Select(frame => frame.Gap / Millisecond));
    }

    // A chain of answers, each posting the next, then frames of animation that post as the pattern says.
    private static IEnumerable<(ulong Work, bool Posts)> Frames(int chain, string pattern) =>
        Enumerable
            .Range(0, chain)
            .Select(answer => (AnswerFrame, answer < chain - 1))
            .Concat(
                Enumerable
                    .Range(0, 2 * FramePacer.FramesPerSecond * Seconds)
                    .Select(frame =>
                        (
                            ShortFrame,
                            pattern switch
                            {
                                "every frame" => true,
                                EveryOtherFrame => frame % 2 == 0,
                                "ten frames, then a quiet one" => frame % 11 < 10,
                                _ => false,
                            }
                        )
                    )
            );

    private static IEnumerable<(ulong Start, ulong Gap)> Gaps(List<ulong> starts) =>
        starts.Zip(starts.Skip(1), (start, next) => (start, next - start));

    // Runs frames as the window does, on a clock that moves only by each frame's work and by the waits that the pacer
    // asks for.
    private static List<ulong> Play(IEnumerable<(ulong Work, bool Posts)> frames)
    {
        var pacer = new FramePacer();
        var starts = new List<ulong>();
        var now = 0UL;
        foreach (var (work, posts) in frames)
        {
            pacer.Started(now);
            starts.Add(now);
            now = pacer.NextStart(now + work, posts);
        }
        return starts;
    }
}
