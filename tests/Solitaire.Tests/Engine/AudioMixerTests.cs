/*
 * Plays a sound of constant value in a staged game and examines the recorded samples, so that
 * length can be counted and loudness read from the peak.
 */
namespace Solitaire.Tests.Engine;

public sealed class AudioMixerTests
{
    /// <summary>
    /// 2205 samples at 22050 a second last 0.1 s, and 3277 of 32768 is a peak of about 0.1.
    /// </summary>
    private static readonly Sound Hum = new("hum", [.. Enumerable.Repeat<short>(3277, 2205)], sampleRate: 22050);

    [Theory]
    [InlineData(1, 0, 4410, 0.1)]
    [InlineData(2, -20, 2205, 0.01)]
    [InlineData(1, AudioMixer.Silence, 0, 0)]
    public void Pitch_sets_a_sounds_length_and_the_level_its_loudness(
        float pitch,
        float level,
        int samples,
        double peak
    )
    {
        using var game = GameDriver.Stage(() => new Node());
        game.App.Audio.EffectsLevel = level;

        game.App.Audio.Play(Hum, pitch: pitch);
        // Half a second outlasts the sound, so its end is recorded too.
        var heard = game.Record(() => game.Wait(0.5f));

        Assert.Equal(samples, heard.Count(sample => sample != 0));
        Assert.Equal(peak, heard.Max(), tolerance: 0.001);
    }

    [Fact]
    public void Music_loops_without_a_gap_and_is_silent_while_the_run_is_suspended()
    {
        using var game = GameDriver.Stage(() => new Node());
        game.App.Audio.PlayMusic(Hum);

        // Five lengths of the sound, so a gap at a loop would leave a zero.
        Assert.DoesNotContain(0, game.Record(() => game.Wait(0.5f)));
        using (game.App.Suspend())
            Assert.Equal(0, game.Record(() => game.Wait(0.5f)).Max());
    }
}
