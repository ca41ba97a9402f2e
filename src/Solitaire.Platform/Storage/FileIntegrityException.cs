namespace Solitaire.Platform.Storage;

/// <summary>A file just written reads back otherwise, or not at all. The old file is as it was.</summary>
public sealed class FileIntegrityException(string name, Exception? readFailure = null)
    : IOException("File integrity check failed for " + name, readFailure)
{
    public bool CouldNotReadBack => InnerException is not null;
}
