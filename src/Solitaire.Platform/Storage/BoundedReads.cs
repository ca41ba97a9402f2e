namespace Solitaire.Platform.Storage;

/// <summary>Reads from outside that stop at a limit, whatever the source claims or goes on giving.</summary>
public static class BoundedReads
{
    private const int ChunkBytes = 1 << 16;

    /// <summary>
    /// The rest of the stream, or null when that is more than <paramref name="limit"/> bytes. A stream that tells its
    /// length is not read at all if that is too long; a device, a file of the kernel's or an archive being inflated
    /// tells none, or one that may be a lie, and is read no further than one byte past the limit.
    /// </summary>
    public static byte[]? ReadAtMost(this Stream source, long limit)
    {
        if (source.CanSeek && source.Length - source.Position > limit)
            return null;
        using var contents = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (contents.Length <= limit)
        {
            // One byte past the limit tells that there is more; the limit may be the largest there is.
            var read = source.Read(chunk, 0, (int)Math.Min(ChunkBytes - 1, limit - contents.Length) + 1);
            if (read == 0)
                return contents.ToArray();
            contents.Write(chunk, 0, read);
        }
        return null;
    }
}
