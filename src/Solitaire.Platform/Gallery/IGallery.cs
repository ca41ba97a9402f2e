namespace Solitaire.Platform.Gallery;

/// <summary>The player's own pictures.</summary>
public interface IGallery
{
    /// <summary>The largest picture that is taken from the player, in millions of pixels.</summary>
    const int MaxMegapixels = 100;

    const long MaxPixels = MaxMegapixels * 1_000_000L;

    /// <summary>The largest picture file that is read, in megabytes.</summary>
    const int MaxFileMegabytes = 64;

    const int MaxFileBytes = MaxFileMegabytes << 20;

    /// <summary>Lets the player pick one, and gives its path. Null when they cancel.</summary>
    /// <exception cref="ServiceException">The picker could not be opened.</exception>
    Task<string?> PickImage(string title, string mimeType);

    /// <summary>Gives a picture as PNG, upright and shrunk until neither side is over <paramref name="maxSide"/>.</summary>
    /// <exception cref="ServiceException">The file cannot be used. The message is meant for the player.</exception>
    Task<byte[]> LoadImage(string path, int maxSide);
}
