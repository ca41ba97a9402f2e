namespace Solitaire.Tests.Engine;

public sealed class FramePacerTests
{
    private const ulong Millisecond = 1_000_000;
    private const ulong Second = FramePacer.NanosecondsPerSecond;
    private const ulong Tick = FramePacer.NanosecondsPerTick;
    private const ulong ShortFrame = Millisecond;
    private const int Seconds = 10;

    public static TheoryData<string> Patterns => ["every frame", "every other frame", "ten frames, then a quiet one"];

    [Theory]
    [MemberData(nameof(Patterns))]
    [InlineData("never")]
    public void However_work_is_posted_no_second_holds_more_than_60_frames_and_few_hold_fewer(string pattern)
    {
        var starts = Play(Frames(pattern));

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
    [MemberData(nameof(Patterns))]
    public void Work_posted_over_and_over_goes_at_the_clocks_pace_once_its_first_second_is_over(string pattern)
    {
        var starts = Play(Frames(pattern));

        var gaps = starts.Zip(starts.Skip(1), (start, next) => (Start: start, Gap: next - start));
        Assert.All(gaps.Where(frame => frame.Start > 2 * Second), frame => Assert.Equal(Tick, frame.Gap));
    }

    [Fact]
    public void A_chain_of_answers_after_the_window_opens_is_served_without_waiting_for_the_clock()
    {
        // Two slow frames open the window, then five answers come a frame apart, each posted by the one before.
        var opening = new[] { (80 * Millisecond, false), (40 * Millisecond, true) };
        var chain = Enumerable.Repeat((2 * Millisecond, true), 4).Append((2 * Millisecond, false));
        var starts = Play(opening.Concat(chain));

        var gaps = starts.Zip(starts.Skip(1), (start, next) => (next - start) / Millisecond);
        Assert.Equal([80, 40, 2, 2, 2, 2], gaps);
    }

    private static IEnumerable<(ulong Work, bool Posts)> Frames(string pattern) =>
        Enumerable
            .Range(0, 2 * FramePacer.FramesPerSecond * Seconds)
            .Select(frame =>
                (
                    ShortFrame,
                    pattern switch
                    {
                        "every frame" => true,
                        "every other frame" => frame % 2 == 0,
                        "ten frames, then a quiet one" => frame % 11 < 10,
                        _ => false,
                    }
                )
            );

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
