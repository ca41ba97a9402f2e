using SkiaSharp;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Gallery;

/// <summary>Picks pictures through the system's file dialog.</summary>
public sealed class LocalGallery(FileDialog dialog, ServiceSettings settings) : IGallery
{
    public const string Service = "gallery";

    private const int MaxMegapixels = 100;
    private const string NoPicture = "That file is not a picture.";

    public async Task<string?> PickImage(string title, string mimeType)
    {
        await settings.Answer(Service);
        return await dialog(title, mimeType);
    }

    public Task<byte[]> LoadImage(string path, int maxSide) =>
        Tasks.InBackground(() =>
        {
            try
            {
                using var file = File.OpenRead(path);
                return Shrink(file, maxSide);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                throw new ServiceException("That file could not be opened.");
            }
        });

    private static byte[] Shrink(Stream file, int maxSide)
    {
        using var codec = SKCodec.Create(file) ?? throw new ServiceException(NoPicture);

        // The header tells the size before any memory is spent on the pixels.
        if ((long)codec.Info.Width * codec.Info.Height > MaxMegapixels * 1_000_000L)
            throw new ServiceException($"That picture is too large. Pick one of up to {MaxMegapixels} megapixels.");

        var standard = new SKImageInfo(
            codec.Info.Width,
            codec.Info.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul,
            SKColorSpace.CreateSrgb()
        );
        using var full = SKBitmap.Decode(codec, standard) ?? throw new ServiceException(NoPicture);
        full.SetImmutable();
        using var image = SKImage.FromBitmap(full);

        var scale = Math.Min(1, (float)maxSide / Math.Max(full.Width, full.Height));
        int Shrunk(int side) => Math.Max(1, (int)MathF.Round(side * scale));
        var (width, height) = (Shrunk(full.Width), Shrunk(full.Height));
        var isOnItsSide = codec.EncodedOrigin >= SKEncodedOrigin.LeftTop;
        var upright = isOnItsSide ? standard.WithSize(height, width) : standard.WithSize(width, height);

        using var surface = SKSurface.Create(upright);
        surface.Canvas.SetMatrix(Righting(codec.EncodedOrigin, width, height));
        surface.Canvas.DrawImage(
            image,
            SKRect.Create(width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var result = surface.Snapshot();
        using var png = result.Encode();
        return png.ToArray();
    }

    // A camera stores the pixels as its sensor saw them, and notes which way was up.
    private static SKMatrix Righting(SKEncodedOrigin origin, int width, int height) =>
        origin switch
        {
            SKEncodedOrigin.TopRight => new(-1, 0, width, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new(-1, 0, width, 0, -1, height, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, height, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new(0, -1, height, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new(0, -1, height, -1, 0, width, 0, 0, 1),
            SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, width, 0, 0, 1),
            _ => SKMatrix.Identity,
        };
}
