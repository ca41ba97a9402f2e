/*
 * Carries the SaveSystem's file to and from the cloud as one text, without looking at single
 * values.
 */
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;

namespace Solitaire.PlayerData.Cloud;

/// <summary>The file of the <see cref="SaveSystem"/>, whole.</summary>
public sealed class PrefFileDataSaveHandler : ICloudData
{
    public string GetSaveName() => "MiscFileSave";

    public object GetSaveData()
    {
        // Dumped first, so that the file read next holds the current values.
        SaveSystem.DumpToFile();
        FileManager.LoadFromFile(FileNames.PrefLikeFileName, out var text);
        return new PrefFileData(text);
    }

    public bool HandleData(string document)
    {
        if (!Json.TryRead(document, out PrefFileData? data))
            return false;
        // Nothing to restore counts as success, and the local file stays.
        if (string.IsNullOrEmpty(data.FileData))
            return true;
        // The order matters: the text is checked before it overwrites the file, and the SaveSystem
        // reloads only after a successful write.
        return SaveSystem.CanRead(data.FileData)
            && FileManager.WriteToFile(FileNames.PrefLikeFileName, data.FileData)
            && SaveSystem.ReplaceFromFile();
    }

    internal sealed record PrefFileData(string? FileData);
}
