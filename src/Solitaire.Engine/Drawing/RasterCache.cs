using System.Diagnostics;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Sprites as pixels, made once for each size they are shown at. The least recently drawn go first.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;
    private const int WindowsWorthKept = 12;
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(1.5);

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly Dictionary<Sprite, Entry> _newest = [];
    private readonly Dictionary<Sprite, (Key Key, Task<SKImage> Work)> _underWay = [];
    private TimeSpan _spentThisFrame;
    private long _pixels;

    // The first picture of a process takes a few hundred times as long as the next.
    private bool _isWarm;
    private long _frame;

    /// <summary>Counts the requests that got a stand-in, or nothing, and are to be made again in the next frame.</summary>
    public int Postponed { get; private set; }

    /// <summary>The raster, made now if need be.</summary>
    public SKImage Get(Sprite sprite, Vector2 pixels, bool crop)
    {
        var key = KeyFor(sprite, pixels, crop);
        if (_entries.TryGetValue(key, out var entry))
            return Use(entry);
        var start = Stopwatch.GetTimestamp();
        entry = Keep(key, key.Rasterize());
        _spentThisFrame += Stopwatch.GetElapsedTime(start);
        return Use(entry);
    }

    /// <summary>
    /// As <see cref="Get"/>, but a screenful of new pictures must not hold up a frame. Beyond the frame's allowance they
    /// are made on another thread, and meanwhile the sprite at some other size stands in, or nothing does.
    /// </summary>
    public SKImage? GetWithoutStalling(Sprite sprite, Vector2 pixels, bool crop)
    {
        var key = KeyFor(sprite, pixels, crop);
        var standIn = _newest.GetValueOrDefault(sprite);
        var isAffordable = _isWarm && standIn is null && _underWay.Count == 0 && _spentThisFrame < FrameAllowance;
        if (isAffordable || sprite is GradientSprite or PaintedSprite || _entries.ContainsKey(key))
            return Get(sprite, pixels, crop);

        Postponed++;
        if (!_underWay.ContainsKey(sprite))
            _underWay[sprite] = (key, Task.Run(key.Rasterize));
        return standIn is null ? null : Use(standIn);
    }

    public void BeginFrame()
    {
        _frame++;
        _spentThisFrame = TimeSpan.Zero;
        foreach (var (sprite, (key, work)) in _underWay)
        {
            _isWarm |= work.IsCompleted;
            if (work.IsCompleted && _underWay.Remove(sprite) && !_entries.ContainsKey(key))
                Use(Keep(key, work.Result));
        }
    }

    public void EndFrame(long windowPixels)
    {
        var budget = windowPixels * WindowsWorthKept;
        if (_pixels <= budget)
            return;
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastDrawn).ToArray())
        {
            if (entry.LastDrawn == _frame || _pixels <= budget * 3 / 4)
                break;
            _pixels -= key.Pixels;
            _entries.Remove(key);
            if (_newest.GetValueOrDefault(key.Sprite) == entry)
                _newest.Remove(key.Sprite);
            entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        // The process must not end while another thread is still inside Skia.
        foreach (var (_, work) in _underWay.Values)
            work.Result.Dispose();
        _underWay.Clear();
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private static Key KeyFor(Sprite sprite, Vector2 pixels, bool crop) =>
        new(sprite, Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(MaxSide)), crop);

    private Entry Keep(Key key, SKImage image)
    {
        _pixels += key.Pixels;
        return _entries[key] = _newest[key.Sprite] = new Entry(image);
    }

    private SKImage Use(Entry entry)
    {
        entry.LastDrawn = _frame;
        return entry.Image;
    }

    private readonly record struct Key(Sprite Sprite, Vector2 Size, bool Crop)
    {
        public long Pixels => (long)(Size.X * Size.Y);

        public SKImage Rasterize() => Sprite.Rasterize(Size, Crop);
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastDrawn { get; set; }
    }
}
