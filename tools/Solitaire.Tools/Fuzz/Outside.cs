using System.Text;

namespace Solitaire.Tools.Fuzz;

/// <summary>
/// A folder beside the data folder, which the game has no business with: its files must keep their bytes and their
/// times, no file may be added to it, and its mark must turn up in no file of the game's.
/// </summary>
internal sealed class Outside : IDisposable
{
    private readonly Dictionary<string, (byte[] Bytes, DateTime Written)> _kept = [];

    public Outside()
    {
        Mark = $"outside-{Guid.NewGuid():N}";
        Sentinel = Keep("sentinel.png", Encoding.UTF8.GetBytes(Mark));
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("solitaire-outside-").FullName;
    public string Mark { get; }
    public string Sentinel { get; }

    /// <summary>Writes a file here, and gives its path. Only the sentinel holds the mark.</summary>
    public string Keep(string name, byte[] bytes)
    {
        var path = Path.Combine(Root, $"{_kept.Count}-{name}");
        File.WriteAllBytes(path, bytes);
        _kept[path] = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        return path;
    }

    /// <summary>What the game did here, and what it brought from here into the data folder.</summary>
    public IEnumerable<string> Trespasses(string dataFolder)
    {
        foreach (var path in Directory.EnumerateFileSystemEntries(Root).Where(path => !_kept.ContainsKey(path)))
            yield return $"{Path.GetFileName(path)} was made outside the data folder.";
        foreach (var (path, (bytes, written)) in _kept)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
                yield return $"{Path.GetFileName(path)}, outside the data folder, was changed.";
            else if (File.GetLastWriteTimeUtc(path) != written)
                yield return $"{Path.GetFileName(path)}, outside the data folder, was written.";
        }
        foreach (var file in Snapshot.FilesIn(dataFolder).Where(file => Snapshot.Holds(file, Mark)))
            yield return $"{Path.GetRelativePath(dataFolder, file)} holds what was read outside the data folder.";
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
