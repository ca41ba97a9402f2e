using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Sprites as pixels, made once for each size they are shown at. The least recently drawn go first.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;
    private const int WindowsWorthKept = 12;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Crop), Entry> _entries = [];
    private long _pixels;
    private long _frame;

    public SKImage Get(Sprite sprite, Vector2 pixels, bool crop)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(MaxSide));
        var key = (sprite, (int)size.X, (int)size.Y, crop);
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(sprite.Rasterize(size, crop));
            _pixels += entry.Pixels;
        }
        entry.LastDrawn = _frame;
        return entry.Image;
    }

    public void EndFrame(long windowPixels)
    {
        var budget = windowPixels * WindowsWorthKept;
        if (_pixels > budget)
        {
            foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastDrawn).ToArray())
            {
                if (entry.LastDrawn == _frame || _pixels <= budget * 3 / 4)
                    break;
                _pixels -= entry.Pixels;
                _entries.Remove(key);
                entry.Image.Dispose();
            }
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long Pixels { get; } = (long)image.Width * image.Height;
        public long LastDrawn { get; set; }
    }
}
