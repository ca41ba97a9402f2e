using System.IO.Compression;
using System.Text.RegularExpressions;
using System.Xml;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Bundles;

/// <summary>A pack of text files, named by their paths inside it. Its assets are the JSON files at its top.</summary>
public sealed partial class AssetBundle
{
    // The largest shipped pack zips to 35 KB and unpacks to 130 KB, and its largest file is 45 KB: these leave art
    // about a hundred times as much room, and keep a zip that unpacks to gigabytes out of memory.
    public const int LargestZip = 8 << 20;
    public const int LargestFile = 4 << 20;
    public const int LargestUnpacked = 32 << 20;

    /// <summary>
    /// How many elements a picture may draw, each counted as often as references copy it, and each character of a text
    /// as one: a few kilobytes of references to references would draw hundreds of millions, and the parser follows
    /// every one. The busiest shipped picture draws 1,702 in 50 ms, and one of 75,000 takes more than a second: this
    /// leaves art ten times the busiest.
    /// </summary>
    public const long LargestDrawing = 20_000;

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
    /// <exception cref="InvalidDataException">The archive, or a picture in it, is broken, or it is too large.</exception>
    public static AssetBundle FromZip(byte[] zip)
    {
        if (zip.Length > LargestZip)
            throw new InvalidDataException($"The pack is larger than {LargestZip} bytes.");
        try
        {
            return Unzip(zip);
        }
        catch (ArgumentException exception)
        {
            // The archive reader takes a length that runs past the end of the archive for an argument out of range.
            throw new InvalidDataException($"The archive is broken: {exception.Message}");
        }
    }

    public bool Contains(string file) => _files.Contains(file);

    /// <summary>Null for any name that is not one of the pack's own files.</summary>
    public string? Read(string file) => Contains(file) ? _read(file) : null;

    private static AssetBundle Unzip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        Dictionary<string, string> files = [];
        long unpacked = 0;
        foreach (var entry in archive.Entries)
        {
            var bytes = Unpack(entry, Math.Min(LargestFile, LargestUnpacked - unpacked));
            unpacked += bytes.Length;
            using var reader = new StreamReader(bytes);
            files[entry.FullName] = reader.ReadToEnd();
            var (isXml, outside, drawing) = Examine(files[entry.FullName]);
            if (outside is not null)
                throw new InvalidDataException($"{entry.FullName} refers to {outside}, outside the pack.");
            if (entry.FullName.EndsWith(".svg", StringComparison.Ordinal) && !isXml)
                throw new InvalidDataException($"{entry.FullName} is no picture.");
            if (drawing.Elements > LargestDrawing)
                throw new InvalidDataException(
                    $"{entry.FullName} draws more than {LargestDrawing} elements once its references are followed."
                );
        }
        return new AssetBundle(files.Keys, file => files[file]);
    }

    /// <summary>The bytes of an entry, counted as they are inflated: the length that the archive gives may be a lie.</summary>
    private static MemoryStream Unpack(ZipArchiveEntry entry, long room)
    {
        using var source = entry.Open();
        return entry.Length <= room && source.ReadAtMost(room) is { } bytes
            ? new MemoryStream(bytes)
            : throw new InvalidDataException(
                $"{entry.FullName} takes the pack past {LargestFile} bytes a file or {LargestUnpacked} in all."
            );
    }

    // Art is drawn as it stands, and may refer to its own parts ("#id") and to nothing else: no file or address, no
    // data, style sheet, script or entity, or drawing it would read whatever that names. The listing may name any file
    // as art, so every file that the parser would take as a picture is held to this, whatever its name.
    private static (bool IsXml, string? Outside, ArtDrawing Drawing) Examine(string text)
    {
        // As lenient as the parser about characters that XML forbids ("&#1;"): a file refused here for them alone would
        // pass as no picture, and be drawn all the same.
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            CheckCharacters = false,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var drawing = new ArtDrawing();
            string? outside = null;
            var styles = 0;
            while (outside is null && reader.Read())
            {
                if (reader.NodeType == XmlNodeType.EndElement)
                {
                    drawing.Close();
                    if (reader.LocalName == "style")
                        styles--;
                }
                else if (reader is { NodeType: XmlNodeType.Element, LocalName: "style", IsEmptyElement: false })
                    styles++;
                else if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace)
                {
                    drawing.Write(reader.Value);
                    if (styles > 0)
                        foreach (Match fragment in OwnFragment.Matches(reader.Value))
                            drawing.ReferFromSheet(fragment.Groups[1].Value);
                }
                outside = reader.NodeType switch
                {
                    XmlNodeType.ProcessingInstruction => $"the instruction <?{reader.Name}?>",
                    XmlNodeType.Element when reader.LocalName == "script" => "a script",
                    XmlNodeType.Element => OutsideInAttributes(reader, drawing),
                    XmlNodeType.Text or XmlNodeType.CDATA when OutsideInStyle.IsMatch(reader.Value) => Quote(
                        reader.Value.Trim()
                    ),
                    _ => null,
                };
            }
            return (true, outside, drawing);
        }
        catch (XmlException) when (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
        {
            return (true, "a document type, which may declare entities", new());
        }
        catch (XmlException)
        {
            return (false, null, new());
        }
    }

    private static string? OutsideInAttributes(XmlReader reader, ArtDrawing drawing)
    {
        var element = drawing.Open(empty: reader.IsEmptyElement, reader.LocalName);
        while (reader.MoveToNextAttribute())
        {
            var value = reader.Value;
            if ((reader.LocalName == "href" && !value.StartsWith('#')) || OutsideInStyle.IsMatch(value))
                return $"{reader.Name}={Quote(value)}";
            if (reader.LocalName == "id")
                drawing.Name(element, value);
            else if (reader.LocalName == "href")
                drawing.Refer(element, value[1..]);
            foreach (Match fragment in OwnFragment.Matches(value))
                drawing.Refer(element, fragment.Groups[1].Value);
        }
        return null;
    }

    /// <summary>A url() of a fragment of the picture itself, which names it in its group.</summary>
    [GeneratedRegex(@"url\s*\(\s*['""]?\s*#\s*([^'"")\s]*)", RegexOptions.IgnoreCase)]
    private static partial Regex OwnFragment { get; }

    private static string Quote(string text) => $"\"{(text.Length > 80 ? text[..80] + "…" : text)}\"";

    /// <summary>A url() that is not a fragment of the picture itself, an import, or an escape that could spell either.</summary>
    [GeneratedRegex(@"url\s*\(\s*(?!['""]?\s*#)|@import|\\", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideInStyle { get; }
}
