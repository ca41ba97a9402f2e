using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Solitaire.Engine.Drawing;

internal sealed class VectorSprite(Func<string> readSvg) : Sprite
{
    private static readonly Lock ParserLock = new();

    private readonly Lazy<SKPicture> _picture = new(() => Parse(readSvg));

    public override Vector2 Size => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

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
