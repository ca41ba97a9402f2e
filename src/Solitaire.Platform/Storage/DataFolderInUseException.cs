/*
 * Ends DataFolder.Open when .lock exists but refuses even a reader.
 */
namespace Solitaire.Platform.Storage;

/// <summary>
/// As an IOException, it also satisfies DataFolder.IsFileError.
/// </summary>
public sealed class DataFolderInUseException(string path)
    : IOException($"Zevo Solitaire is already running on the data folder {path}.");
