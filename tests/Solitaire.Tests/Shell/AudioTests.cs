/*
 * Checks AudioManager by measuring the peak of what the game driver records, and the shipped WAV
 * files by reading their samples directly. Each test gets its own stage with one AudioManager,
 * which Dispose tears down. Loudest lets the game run while it records, so a measurement also
 * moves playback on.
 */
using System.Buffers.Binary;
using Solitaire.Shell.Audio;

namespace Solitaire.Tests.Shell;

public sealed class AudioTests : IDisposable
{
    private const float Audible = 0.01f;

    private readonly GameDriver _game = GameDriver.Stage(() => new AudioManager());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Effects_and_music_are_muted_apart(bool muteEffects, bool muteMusic)
    {
        var audio = AudioManager.Instance;
        audio.MuteSfx(muteEffects);
        audio.MuteMusic(muteMusic);
        // Music is measured first and then muted, so the second recording holds the effect alone.
        // Muted has to mean exact silence, not merely a low level.
        var music = Loudest(1);
        audio.MuteMusic(true);
        audio.PlayGiftOpen();
        var effects = Loudest(1);

        Assert.True(muteMusic ? music == 0 : music > Audible, $"music at {music}");
        Assert.True(muteEffects ? effects == 0 : effects > Audible, $"effects at {effects}");
    }

    [Fact]
    public void Every_named_sound_is_heard()
    {
        // Reflection picks up a new public Play method without a change here. Methods with
        // parameters are left out because the call below passes no arguments.
        var named = typeof(AudioManager)
            .GetMethods()
            .Where(method =>
                method.Name.StartsWith("Play")
                && method.Name != nameof(AudioManager.PlayGameEnd)
                && method.GetParameters() is []
            );

        Assert.All(
            named,
            method =>
            {
                method.Invoke(AudioManager.Instance, null);
                Assert.InRange(Loudest(1.5f), Audible, 0.5f);
            }
        );
    }

    [Fact]
    public void The_music_plays_on_into_the_next_scene()
    {
        AudioManager.Instance.MuteMusic(false);
        AudioManager.Instance.Destroy();
        // A second manager in the persistent node must not start the track again, hence a single
        // entry.
        _game.App.Persistent.Add(new AudioManager()).MuteMusic(false);

        Assert.Equal(["music"], _game.SoundsPlayed);
    }

    [Fact]
    public void No_shipped_sound_clips_or_clicks_and_the_music_has_no_seam()
    {
        const int FullScale = short.MaxValue;
        var sounds = Directory
            .GetFiles(Assets.PathOf("sounds"), "*.wav")
            .ToDictionary(path => Path.GetFileName(path), SamplesOf);

        Assert.All(
            sounds,
            sound =>
            {
                var (name, samples) = (sound.Key, sound.Value);
                // The cast to int matters: Math.Abs of the lowest short would throw, while as an
                // int it gives 32768 and counts as clipping.
                Assert.True(samples.Max(sample => Math.Abs((int)sample)) < FullScale, $"{name} clips");
                if (name != "music.wav")
                    Assert.True(
                        Math.Abs((int)samples[0]) + Math.Abs((int)samples[^1]) < Audible * FullScale,
                        $"{name} clicks"
                    );
            }
        );
        var music = sounds["music.wav"];
        // Where a loop joins, the step from the last sample to the first may be no larger than the
        // 99th percentile of the steps inside the track, so it passes for ordinary movement of the
        // wave.
        var steps = music.Zip(music.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
        Assert.InRange(Math.Abs(music[0] - music[^1]), 0, steps[(int)(steps.Length * 0.99)]);
    }

    /// <summary>The 16-bit samples of a WAV file.</summary>
    private static short[] SamplesOf(string path)
    {
        var file = File.ReadAllBytes(path).AsSpan();
        // Skips the 12-byte RIFF header and walks the chunks: a four-byte id, a four-byte length,
        // then the body. Without a data chunk the slicing runs out of bytes and throws, which ends
        // the loop.
        for (var rest = file[12..]; ; )
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (rest.StartsWith("data"u8))
                return [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(rest.Slice(8, length))];
            rest = rest[(8 + length)..];
        }
    }

    private float Loudest(float seconds) => _game.Record(() => _game.Wait(seconds)).Max(MathF.Abs);
}
