using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Solitaire.Engine.Drawing;

internal sealed partial class VectorSprite(Func<string> readSvg) : Sprite
{
    private static readonly Lock ParserLock = new();

    private readonly Lazy<SKPicture> _picture = new(() => Parse(readSvg));
    private readonly Lazy<Vector2?> _declaredSize = new(() => ReadViewBox(readSvg));

    // Laying a picture out need not wait for the parser.
    public override Vector2 Size =>
        _declaredSize.Value ?? new Vector2(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    /// <summary>An svg element that is sized by its view box alone.</summary>
    [GeneratedRegex("""\A[^<]*<svg(?![^>]*\swidth=)[^>]*viewBox="0 0 (\d+) (\d+)(?=")""")]
    private static partial Regex ViewBox { get; }

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    private static Vector2? ReadViewBox(Func<string> readSvg)
    {
        try
        {
            return ViewBox.Match(readSvg()) is { Success: true } box ? new Vector2(Side(box, 1), Side(box, 2)) : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The parser meets the same trouble, and reports it.
            return null;
        }

        static float Side(Match box, int group) =>
            float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    // The drawing is copied out so that the parsed document can go. One that cannot be read is reported once, and is blank.
    private static SKPicture Parse(Func<string> readSvg)
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            lock (ParserLock)
            {
                using var svg = new SKSvg();
                svg.Settings.TypefaceProviders = [new InterProvider()];
                var picture = svg.FromSvg(readSvg()) ?? throw new InvalidDataException("The picture is empty.");
                recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A picture cannot be read: ");
            recorder.BeginRecording(SKRect.Create(1, 1)).Clear();
        }
        return recorder.EndRecording();
    }

    private sealed class InterProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily,
            SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth,
            SKFontStyleSlant fontStyle
        ) => Fonts.Inter(Enum.GetValues<FontWeight>().MinBy(weight => Math.Abs((int)weight - (int)fontWeight)));
    }
}
