/*
 * Keeps one Sound per clip name and puts off decoding until the samples are needed. Load checks
 * that the file exists and caches a Sound that holds only a reader; the first use of Samples,
 * SampleRate or Seconds runs Decode, and later uses share the same array, so it must not be
 * written to.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Solitaire.Engine.Audio;

/// <summary>An immutable clip, read from a 16-bit mono WAV file when it is first played.</summary>
public sealed class Sound
{
    private const int FirstChunk = 12;
    private const int ChunkHeader = 8;

    private static readonly ConcurrentDictionary<string, Sound> Cache = [];

    private readonly Lazy<(short[] Samples, int Rate)> _wave;

    public Sound(string name, short[] samples, int sampleRate)
        : this(name, () => (samples, sampleRate)) { }

    private Sound(string name, Func<(short[], int)> read) => (Name, _wave) = (name, new(read));

    public string Name { get; }
    public float Seconds => (float)Samples.Length / SampleRate;

    internal short[] Samples => _wave.Value.Samples;
    internal int SampleRate => _wave.Value.Rate;

    /// <summary>The shipped clip assets/sounds/<paramref name="name"/>.wav.</summary>
    public static Sound Load(string name) =>
        Cache.GetOrAdd(
            name,
            static name =>
            {
                // Checked outside the lazy reader, so a wrong name throws here and leaves nothing
                // in the cache.
                var path = Assets.Require($"sounds/{name}.wav");
                return new Sound(name, () => Decode(File.ReadAllBytes(path)));
            }
        );

    private static (short[], int) Decode(ReadOnlySpan<byte> file)
    {
        var rate = 0;
        for (var rest = file[FirstChunk..]; rest.Length >= ChunkHeader; )
        {
            // The length follows the four-byte tag: a chunk with a length of 16 moves rest on by
            // 24.
            var body = rest.Slice(ChunkHeader, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            if (rest.StartsWith("data"u8))
                return (MemoryMarshal.Cast<byte, short>(body).ToArray(), rate);
            // This chunk has to precede the data chunk, or the rate is returned as 0.
            if (rest.StartsWith("fmt "u8))
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            rest = rest[(ChunkHeader + body.Length)..];
        }
        throw new InvalidDataException("The WAV file holds no samples.");
    }
}
