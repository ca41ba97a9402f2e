using System.Text;
using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Storage;

/// <summary>Whole text files in save/, by name. Nothing here throws, and a failed write leaves the old file.</summary>
public static class FileManager
{
    private static DataFolder Folder => DataFolder.Current;

    /// <summary>The strict write, which refuses empty text and any that is not ASCII.</summary>
    public static bool WriteToFile(string name, string? contents)
    {
        if (string.IsNullOrEmpty(contents))
            Log.Error("Attempting to write empty content");
        else if (!IsAscii(contents))
            Log.Error("Content contains non-ASCII characters. File: " + name);
        else
            return Folder.TryWrite(InSave(name), contents, reportedAs: name);
        return false;
    }

    public static bool WriteUnsecuredFile(string name, string contents) => WriteUnsecuredFile(Folder, name, contents);

    /// <summary>As <see cref="WriteUnsecuredFile(string, string)"/>, into a given folder, from any thread.</summary>
    public static bool WriteUnsecuredFile(DataFolder folder, string name, string contents) =>
        folder.TryWrite(InSave(name), contents, reportedAs: folder.PathOf(InSave(name)));

    public static bool Exists(string name) => Folder.Exists(InSave(name));

    public static bool LoadFromFile(string name, out string text)
    {
        text = "";
        try
        {
            // One past its bound is set aside unread, as if it were not there.
            if (Folder.ReadText(InSave(name)) is not { } stored)
                return false;
            text = stored;
            Log.Info("Loaded unscured file");
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"Failed to read from {PathOf(name)} with exception {exception}");
            return false;
        }
    }

    public static bool LoadFromFileUnsecured(string name, out string text) => LoadFromFile(name, out text);

    public static bool DeleteFile(string name) => Exists(name) && Folder.TryDelete(InSave(name));

    /// <summary>Reports a file whose contents make no sense, and keeps it as *.bad.</summary>
    public static void SetAside(string name, string reason) => Folder.SetAside(InSave(name), reason);

    public static bool IsAscii(string text) => Ascii.IsValid(text);

    private static string InSave(string name) => "save/" + name;

    private static string PathOf(string name) => Folder.PathOf(InSave(name));
}
