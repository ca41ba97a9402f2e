/*
 * Creates a uniquely named folder under the system's temporary directory on construction and
 * deletes it on Dispose, so its owner must dispose it.
 */
namespace Solitaire.Driver;

/// <summary>A folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("solitaire-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text)
    {
        // WriteAllText does not create missing folders, and the name may contain some.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
