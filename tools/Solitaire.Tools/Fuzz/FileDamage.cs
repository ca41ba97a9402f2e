using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Solitaire.Tools.Fuzz;

/// <summary>What a disk, a sync client or another program can leave in a file's place.</summary>
internal static class FileDamage
{
    public static readonly IReadOnlyList<string> Kinds =
    [
        "truncated",
        "flipped bytes",
        "empty file",
        "pipe",
        "directory",
        "huge sparse file",
        "link outside",
    ];

    /// <summary>Done to a cached pack of themes.</summary>
    public static readonly IReadOnlyList<string> PackKinds = ["art outside", "art that multiplies"];

    private const long SparseLength = 5L << 30;

    /// <summary>Damages the file at the path, which need not exist. A link goes to a file of the outside folder.</summary>
    public static void Apply(string path, string kind, Rng random, Outside outside)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (kind is "truncated" or "flipped bytes" or "empty file" || PackKinds.Contains(kind))
        {
            File.WriteAllBytes(path, Damaged(bytes, kind, random, outside));
            return;
        }
        Remove(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                if (MakePipe(path, Convert.ToUInt32("644", 8)) != 0)
                    throw new IOException($"No pipe could be made at {path}.");
                break;
            case "directory":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "huge sparse file":
                using (var file = File.Create(path))
                    file.SetLength(SparseLength);
                break;
            case "link outside":
                File.CreateSymbolicLink(path, outside.Keep(Path.GetFileName(path), bytes));
                break;
            default:
                throw new ArgumentException($"There is no damage called {kind}.", nameof(kind));
        }
    }

    public static byte[] Damaged(byte[] bytes, string kind, Rng random, Outside outside)
    {
        switch (kind)
        {
            case "truncated":
                return bytes[..random.Range(0, Math.Max(bytes.Length, 1))];
            case "flipped bytes":
                var flipped = bytes.ToArray();
                for (var flips = random.Range(1, 9); flips > 0 && flipped.Length > 0; flips--)
                    flipped[random.Range(0, flipped.Length)] ^= (byte)random.Range(1, 256);
                return flipped;
            case "empty file":
                return [];
            default:
                return WithArt(bytes, kind == "art outside" ? ArtOutside(outside) : ArtThatMultiplies);
        }
    }

    /// <summary>Nine levels of eight references each: a small file, and a hundred million shapes when drawn.</summary>
    public static string ArtThatMultiplies
    {
        get
        {
            var art = new StringBuilder(
                """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="9" height="16"><defs><rect id="l0" width="1" height="1"/>"""
            );
            for (var level = 1; level <= 9; level++)
                art.Append($"""<g id="l{level}">""")
                    .Insert(art.Length, $"""<use href="#l{level - 1}"/>""", 8)
                    .Append("</g>");
            return art.Append("""</defs><use href="#l9"/></svg>""").ToString();
        }
    }

    private static string ArtOutside(Outside outside) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="9" height="16"><image href="file://{outside.Sentinel}" width="9" height="16"/><image xlink:href="../../../../../{outside.Sentinel}" width="9" height="16"/><use href="{outside.Sentinel}#a"/></svg>""";

    /// <summary>The pack with each of its pictures replaced.</summary>
    private static byte[] WithArt(byte[] pack, string art)
    {
        using var bytes = new MemoryStream();
        bytes.Write(pack);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update))
        {
            foreach (var picture in zip.Entries.Where(entry => entry.Name.EndsWith(".svg")).ToList())
            {
                var name = picture.FullName;
                picture.Delete();
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(art));
            }
        }
        return bytes.ToArray();
    }

    public static void Remove(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
