/*
 * Finds the typeface and glyph for a character and keeps both for the life of the process. Find
 * tries Inter in the wanted weight, then whatever typeface the system offers for that character.
 * Inter unpacks its typeface from the font pack on first use, and Measure turns a typeface and a
 * character into a Glyph whose advance can be multiplied by any font size.
 */
using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>A character's shape in some typeface. Its advance is for a font size of 1.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Inter, with the system's fonts behind it for other scripts.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 100;

    /// <summary>
    /// GetOrAdd may run its factory on two threads at once; the Lazy makes sure that only one of
    /// them unpacks the font.
    /// </summary>
    private static readonly ConcurrentDictionary<FontWeight, Lazy<SKTypeface>> TypefaceCache = [];
    /// <summary>
    /// Nulls are kept as well, so a character without a font is searched for once.
    /// </summary>
    private static readonly ConcurrentDictionary<(int, FontWeight), Glyph?> GlyphCache = [];

    public static SKTypeface Inter(FontWeight weight) =>
        TypefaceCache.GetOrAdd(weight, static weight => new(() => Unpack($"Inter-{weight}.ttf"))).Value;

    /// <summary>Null for a character that no font has.</summary>
    public static Glyph? Find(int codePoint, FontWeight weight) =>
        GlyphCache.GetOrAdd(
            (codePoint, weight),
            static key =>
                Measure(Inter(key.Item2), key.Item1)
                ?? Measure(SKFontManager.Default.MatchCharacter(key.Item1), key.Item1)
        );

    public static SKFont At(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Glyph? Measure(SKTypeface? typeface, int codePoint)
    {
        if (typeface is null)
            return null;
        using var font = At(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        // Id 0 is the glyph for a missing character. An advance of 60 at the measuring size is
        // stored as 0.6.
        return id == 0 ? null : new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    // The pack is an assembly with one resource: an index of its files, followed by their bytes.
    private static SKTypeface Unpack(string fileName)
    {
        using var file = File.OpenRead(Assets.Require("fonts/inter.pack"));
        var headers = new PEHeaders(file);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out var resource);
        // A managed resource starts with its own length, which is stepped over here.
        file.Position = resource + sizeof(int);

        using var reader = new BinaryReader(file);
        var indexLength = reader.ReadInt32();
        // Offsets in the index count from its end, so this has to be worked out before more is
        // read.
        var dataStart = file.Position + indexLength;
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            // The index path may have folders in front. The "Inter-" prefix keeps Bold from
            // matching SemiBold.
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            file.Position = dataStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException($"The font pack has no {fileName}.");
    }
}
