using System.IO.Compression;
using System.Xml;

namespace Solitaire.Platform.Bundles;

/// <summary>A pack of text files, named by their paths inside it. Its assets are the JSON files at its top.</summary>
public sealed class AssetBundle
{
    private readonly SortedSet<string> _files;
    private readonly Func<string, string> _read;

    private AssetBundle(IEnumerable<string> files, Func<string, string> read) =>
        (_files, _read) = (new SortedSet<string>(files, StringComparer.Ordinal), read);

    public IEnumerable<string> AssetNames =>
        _files.Where(file => !file.Contains('/') && file.EndsWith(".json", StringComparison.Ordinal));

    /// <summary>A pack that lies unpacked on the disk. Its files are read as they are asked for.</summary>
    public static AssetBundle FromFolder(string folder) =>
        new(
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')),
            file => File.ReadAllText(Path.Combine(folder, file))
        );

    /// <summary>A zipped pack. It is checked now, because its pictures are not parsed until they are drawn.</summary>
    /// <exception cref="InvalidDataException">The archive, or a picture in it, is broken.</exception>
    public static AssetBundle FromZip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        Dictionary<string, string> files = [];
        foreach (var entry in archive.Entries)
        {
            using var reader = new StreamReader(entry.Open());
            files[entry.FullName] = reader.ReadToEnd();
            if (entry.FullName.EndsWith(".svg", StringComparison.Ordinal) && !IsXml(files[entry.FullName]))
                throw new InvalidDataException($"{entry.FullName} is no picture.");
        }
        return new AssetBundle(files.Keys, file => files[file]);
    }

    public bool Contains(string file) => _files.Contains(file);

    /// <summary>Null for any name that is not one of the pack's own files.</summary>
    public string? Read(string file) => Contains(file) ? _read(file) : null;

    private static bool IsXml(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            while (reader.Read()) { }
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}
