using SkiaSharp;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Gallery;

/// <summary>Picks pictures through the system's file dialog.</summary>
public sealed class LocalGallery(FileDialog dialog, ServiceSettings settings) : IGallery
{
    public const string Service = "gallery";

    private const int ReadLimitSeconds = 10;
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(ReadLimitSeconds);
    private const string NoPicture = "That file is not a picture.";
    private const string CannotOpen = "That file could not be opened.";

    public async Task<string?> PickImage(string title, string mimeType)
    {
        await settings.Answer(Service);
        return await dialog(title, mimeType);
    }

    public Task<byte[]> LoadImage(string path, int maxSide)
    {
        // A pipe, or a drive that has gone away, may never answer. Its reader is a thread of its own, which is
        // given up after the limit: the frames and the end of the run wait for the limit at most, not for it.
        var reading = Task.Factory.StartNew(
            () => ReadAtMost(path),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        return Tasks.InBackground(async () =>
        {
            try
            {
                return Shrink(await reading.WaitAsync(ReadLimit), maxSide);
            }
            catch (TimeoutException)
            {
                throw new ServiceException(CannotOpen);
            }
        });
    }

    // The decoder is given the file in memory: a read that failed inside its callbacks would end the process.
    private static byte[] ReadAtMost(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return file.ReadAtMost(IGallery.MaxFileBytes)
                ?? throw new ServiceException(
                    $"That file is too large. Pick one of up to {IGallery.MaxFileMegabytes} MB."
                );
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new ServiceException(CannotOpen);
        }
    }

    private static byte[] Shrink(byte[] file, int maxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new ServiceException(NoPicture);

        // The header tells the size before any memory is spent on the pixels.
        if ((long)codec.Info.Width * codec.Info.Height > IGallery.MaxPixels)
            throw new ServiceException(
                $"That picture is too large. Pick one of up to {IGallery.MaxMegapixels} megapixels."
            );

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
