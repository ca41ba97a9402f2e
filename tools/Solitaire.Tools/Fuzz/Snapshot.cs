using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Solitaire.Platform.Storage;

namespace Solitaire.Tools.Fuzz;

/// <summary>The files of a data folder at one moment, each by its digest.</summary>
internal sealed class Snapshot
{
    private static readonly EnumerationOptions Everywhere = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    private static readonly JsonReaderOptions AnyDepth = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 100_000,
    };

    private Snapshot(Dictionary<string, string> files, HashSet<string> json) => (Files, Json) = (files, json);

    /// <summary>By the name relative to the folder. A pipe, a link or a device is not among them.</summary>
    public IReadOnlyDictionary<string, string> Files { get; }

    /// <summary>The files among them that are JSON, read to their end.</summary>
    public IReadOnlySet<string> Json { get; }

    public static Snapshot Of(string folder)
    {
        var files = FilesIn(folder)
            .Select(path => (Name: Path.GetRelativePath(folder, path), Bytes: Read(path)))
            .Where(file => file.Bytes is not null)
            .ToList();
        return new(
            files.ToDictionary(file => file.Name, file => Convert.ToHexString(SHA256.HashData(file.Bytes!))),
            [.. files.Where(file => IsJson(file.Bytes!)).Select(file => file.Name)]
        );
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes, AnyDepth);
            if (!reader.Read())
                return false;
            while (reader.Read()) { }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static IEnumerable<string> FilesIn(string folder) => Directory.EnumerateFiles(folder, "*", Everywhere);

    public static bool Holds(string path, string text) =>
        Read(path) is { } bytes && bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0;

    /// <summary>The bytes of an ordinary file of no more than the game reads, read without waiting on a pipe.</summary>
    private static byte[]? Read(string path)
    {
        try
        {
            using var file = DataFolder.OpenToRead(path);
            return file.CanSeek && file.Length <= DataFolder.MaxFileBytes * 2 ? file.ReadAtMost(file.Length) : null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return null;
        }
    }
}
