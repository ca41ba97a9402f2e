/*
 * Lays out marked-up text once and draws it as often as needed. The constructor turns characters
 * into letters measured for a font size of 1, then breaks them into lines at ever smaller sizes
 * until they fit or the smallest size is reached. The first Draw builds the text blobs and symbol
 * positions from those lines, and later ones reuse them. Positions inside the text run y down from
 * its top left, and Draw converts them to the painter's y up.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>A text broken into lines, at the largest size at which it fits a space.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Line and capital heights are fractions of the font size, while Tolerance is in the units of
    /// the space.
    /// </summary>
    private const float LineHeight = 1.25f;
    private const float CapHeight = 0.73f;
    private const float Tolerance = 0.5f;

    private readonly TextStyle _style;
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<(Letter Letter, SKPoint At)> _symbols = [];
    /// <summary>
    /// Null until the first Draw. BuildRuns also appends to _symbols, so it must run only once.
    /// </summary>
    private List<(SKTextBlob Blob, Color? Color)>? _runs;
    private float _fontSize;

    public TextLayout(string text, TextStyle style, Vector2 space, bool wraps)
    {
        (_style, Space) = (style, space);
        // A character with neither symbol nor glyph is dropped and takes no room.
        foreach (var (character, isBold, color) in Markup.Read(text))
        {
            if (character.Value == '\n')
                _letters.Add(new Letter(null, 0, IsSpace: false, color));
            else if (Symbols.Find(character.Value) is { } symbol)
                _letters.Add(new Letter(null, Symbols.Size + style.Tracking, IsSpace: false, color, symbol));
            else if (Fonts.Find(character.Value, isBold ? FontWeight.Bold : style.Weight) is { } glyph)
                _letters.Add(new Letter(glyph, glyph.Advance + style.Tracking, character.Value == ' ', color));
        }

        // Goes down by 1 and ends exactly on the smallest size: 27.5, 26.5, 26. A style that
        // starts at or below it gets a single pass at its own size.
        for (_fontSize = style.Size; ; _fontSize = MathF.Max(_fontSize - 1, TextStyle.SmallestSize))
        {
            var isSmallest = _fontSize <= TextStyle.SmallestSize;
            // Letter widths are for size 1, so the space is divided by the font size: 100 units at
            // size 40 give a limit of 100.5 / 40, about 2.51.
            BreakLines(wraps ? (space.X + Tolerance) / _fontSize : float.PositiveInfinity, breaksWords: isSmallest);
            // Max needs at least one line, which BreakLines supplies even for empty text.
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight) * _fontSize;
            // The spare room of one line need not fit: two lines at size 40 are 100 high but need
            // only 90.
            var neededHeight = Size.Y - (LineHeight - 1) * _fontSize;
            Fits = Size.X <= space.X + Tolerance && neededHeight <= space.Y + Tolerance;
            if (Fits || isSmallest)
                break;
        }
    }

    public Vector2 Space { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }

    /// <summary>
    /// Gives 0, 0.5 or 1, and so depends on the order of the TextAlign values.
    /// </summary>
    private float Alignment => (int)_style.Align / 2f;

    /// <summary>The rectangle that the text takes up inside a box.</summary>
    public Rect PlaceIn(Rect box)
    {
        var corner = box.Min + (box.Size - Size) * new Vector2(Alignment, 0.5f);
        return new Rect(corner, corner + Size);
    }

    public void Draw(Painter painter, Rect box, Color ownColor)
    {
        var place = PlaceIn(box);
        var topLeft = new Vector2(place.Min.X, place.Max.Y);
        // Shadows and outlines of all runs come before any letters, so that one run's outline
        // cannot cover its neighbour's letters.
        foreach (var (blob, _) in _runs ??= BuildRuns())
        {
            if (_style.Shadow is { } shadow)
                painter.Text(blob, topLeft - new Vector2(0, _fontSize / 16), shadow);
            if (_style.Outline is { } outline)
                painter.Text(blob, topLeft, outline, outline: _fontSize / 11);
        }
        foreach (var (blob, color) in _runs)
            painter.Text(blob, topLeft, color ?? ownColor);
        foreach (var (letter, at) in _symbols)
        {
            // Centres the symbol on the height of a capital: at size 40 its middle is 19 right of
            // the pen and 14.6 above the baseline.
            var middle = topLeft + new Vector2(at.X, -at.Y) + new Vector2(Symbols.Size, CapHeight) * _fontSize / 2;
            var square = Rect.Centered(middle, new Vector2(Symbols.Size * _fontSize));
            painter.Sprite(letter.Symbol!, square, letter.Color ?? ownColor);
        }

        if (_style.Underline || _style.Strikethrough)
            DrawRules(painter, topLeft, ownColor, height: _style.Underline ? -0.16f : CapHeight / 2);
    }

    private void DrawRules(Painter painter, Vector2 topLeft, Color color, float height)
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            var start = LineStart(row);
            // Height counts upward from the baseline, whereas start.Y counts downward from the
            // top.
            var left = topLeft + new Vector2(start.X, height * _fontSize - start.Y);
            painter.Line([left, left + new Vector2(_lines[row].Width * _fontSize, 0)], color, _fontSize / 15);
        }
    }

    // Lines break at spaces. Only a word that is wider than a whole line even at the smallest size is broken, between
    // two of its letters, so that it is never cut off.
    private void BreakLines(float limit, bool breaksWords)
    {
        _lines.Clear();
        var (start, lastSpace, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            // A newline closes the line even if it is empty. An older lastSpace then lies before
            // start and is ignored.
            if (letter is { Glyph: null, Symbol: null })
            {
                _lines.Add(new Line(start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }
            // Noted before the space's own advance is added, so the space at a break does not
            // widen the line.
            if (letter.IsSpace)
                (lastSpace, widthAtSpace) = (i, width);
            width += letter.Advance;
            if (width > limit && lastSpace > start)
            {
                // With advances of 1 and a limit of 4, "aa bb" overflows at width 5. The first
                // line gets width 2, the space vanishes, and the next starts with 5 - 2 - 1 = 2.
                _lines.Add(new Line(start, lastSpace, widthAtSpace));
                (start, width) = (lastSpace + 1, width - widthAtSpace - _letters[lastSpace].Advance);
            }
            else if (width > limit && breaksWords && i > start)
            {
                // The letter that overflows opens the next line. Requiring i > start leaves at
                // least one letter on each line, however narrow the space.
                _lines.Add(new Line(start, i, width - letter.Advance));
                (start, width) = (i, letter.Advance);
            }
        }
        _lines.Add(new Line(start, _letters.Count, width));
    }

    /// <summary>Where a line's baseline starts, from the top left of the text, y down.</summary>
    private SKPoint LineStart(int row) =>
        new(
            (Size.X - _lines[row].Width * _fontSize) * Alignment,
            (row * LineHeight + (LineHeight + CapHeight) / 2) * _fontSize
        );

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        List<(Letter Letter, SKPoint At)> placed = [];
        for (var row = 0; row < _lines.Count; row++)
        {
            var pen = LineStart(row);
            // Newlines and the spaces at breaks lie outside these ranges, so each letter here has
            // a glyph or a symbol.
            foreach (var letter in _letters[_lines[row].Start.._lines[row].End])
            {
                (letter.Symbol is null ? placed : _symbols).Add((letter, pen));
                pen.X += letter.Advance * _fontSize;
            }
        }

        List<(SKTextBlob, Color?)> runs = [];
        using var builder = new SKTextBlobBuilder();
        // A blob is drawn in one colour, hence a run for each typeface and colour. Every glyph
        // carries its own position, so grouping does not shift letters.
        foreach (var run in placed.GroupBy(item => (item.Letter.Glyph!.Typeface, item.Letter.Color)))
        {
            using var font = Fonts.At(run.Key.Typeface, _fontSize);
            builder.AddPositionedRun(
                [.. run.Select(item => item.Letter.Glyph!.Id)],
                font,
                [.. run.Select(item => item.At)]
            );
            runs.Add((builder.Build()!, run.Key.Color));
        }
        return runs;
    }

    /// <summary>A letter with neither a glyph nor a symbol ends its line.</summary>
    private readonly record struct Letter(
        Glyph? Glyph,
        float Advance,
        bool IsSpace,
        Color? Color,
        Sprite? Symbol = null
    );

    /// <summary>
    /// End is exclusive, and Width is for a font size of 1.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}
