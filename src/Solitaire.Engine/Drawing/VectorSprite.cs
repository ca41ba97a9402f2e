using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Solitaire.Engine.Drawing;

internal sealed partial class VectorSprite(Func<string> readSvg) : Sprite
{
    private static readonly Lock ParserLock = new();

    // A picture is drawn without the images and elements of other files. The parser would otherwise read any file or
    // address that an image or a reference names, and wait on it, while the frame waits on the parser. It still reads a
    // style sheet that a picture imports: art that comes from outside is held to naming nothing before it is drawn.
    static VectorSprite()
    {
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
    }

    private readonly Lazy<SKPicture> _picture = new(() => Parse(readSvg));
    private readonly Lazy<Vector2?> _statedSize = new(() => ReadStatedSize(readSvg));

    // Laying a picture out need not wait for the parser.
    public override Vector2 Size =>
        _statedSize.Value ?? new Vector2(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    /// <summary>An svg element that states its size in whole units.</summary>
    [GeneratedRegex(@"\A<svg[^>]*\swidth=""(\d+)""\s+height=""(\d+)""")]
    private static partial Regex StatedSize { get; }

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    private static Vector2? ReadStatedSize(Func<string> readSvg)
    {
        try
        {
            return StatedSize.Match(readSvg()) is { Success: true } size
                ? new Vector2(Side(size, 1), Side(size, 2))
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The parser meets the same trouble, and reports it.
            return null;
        }

        static float Side(Match size, int group) =>
            float.Parse(size.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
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
