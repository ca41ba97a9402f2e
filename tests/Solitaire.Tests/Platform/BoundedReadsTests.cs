/*
 * Tests ReadAtMost with real files in a temporary folder, on both sides of its limit.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Tests.Platform;

/// <summary>A read from outside stops at its limit, and a file that says it is longer is not read at all.</summary>
public sealed class BoundedReadsTests
{
    private const long Limit = 1 << 20;

    /// <summary>
    /// Covers an empty file, one of exactly the limit, and a length of 196,613 bytes that is no
    /// multiple of 64 KiB. With long.MaxValue as the limit, a buffer of the limit's size would be
    /// impossible.
    /// </summary>
    [Theory]
    [InlineData(0, Limit)]
    [InlineData(Limit, Limit)]
    [InlineData(Limit, long.MaxValue)]
    [InlineData(3 * (1 << 16) + 5, long.MaxValue)]
    public void A_file_within_the_limit_is_read_whole(long length, long limit)
    {
        using var folder = new TempFolder();
        var contents = Enumerable.Range(0, (int)length).Select(index => (byte)(index * 7)).ToArray();
        File.WriteAllBytes(folder.PathOf("file"), contents);
        using var file = File.OpenRead(folder.PathOf("file"));

        Assert.Equal(contents, file.ReadAtMost(limit));
    }

    [Fact]
    public void A_file_past_the_limit_is_refused_unread()
    {
        using var folder = new TempFolder();
        using (var sparse = File.Create(folder.PathOf("file")))
            sparse.SetLength(16 * Limit);
        using var file = File.OpenRead(folder.PathOf("file"));

        Assert.Null(file.ReadAtMost(Limit));
        // A position of 0 shows that the refusal came from the length alone, before a byte was
        // read.
        Assert.Equal(0, file.Position);
    }
}
