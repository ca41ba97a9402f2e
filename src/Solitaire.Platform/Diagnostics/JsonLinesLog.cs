using System.Text;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Diagnostics;

/// <summary>A file in logs/ with one JSON record a line. When it outgrows its cap, the older half is dropped.</summary>
public sealed class JsonLinesLog(DataFolder folder, string name, int maxBytes = 1 << 20)
{
    private readonly string _file = $"logs/{name}.jsonl";
    private readonly Lock _lock = new();

    /// <summary>May be called from any thread.</summary>
    public void Append<T>(T record)
    {
        var line = Encoding.UTF8.GetBytes(Json.Write(record) + "\n");
        lock (_lock)
        {
            try
            {
                if (AppendAndMeasure(line) > maxBytes)
                    KeepNewerHalf();
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                // Not an error, which would come back here through the crash log.
                Log.Warning($"Failed to write to {_file}: {exception.Message}");
            }
        }
    }

    private long AppendAndMeasure(byte[] line)
    {
        Directory.CreateDirectory(folder.PathOf("logs"));
        using var file = File.OpenHandle(folder.PathOf(_file), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        var length = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, line, length);
            return length + line.Length;
        }
        catch (IOException)
        {
            // A full disk may have taken half of the line.
            RandomAccess.SetLength(file, length);
            throw;
        }
    }

    // Only the half that is kept is read: a file that has been made long by other means costs no more than that.
    private void KeepNewerHalf()
    {
        byte[] newer;
        using (var file = File.OpenRead(folder.PathOf(_file)))
        {
            file.Seek(-Math.Min(file.Length, maxBytes / 2), SeekOrigin.End);
            newer = file.ReadAtMost(maxBytes / 2) ?? [];
        }
        folder.Write(_file, newer.AsSpan()[(newer.AsSpan().IndexOf((byte)'\n') + 1)..]);
    }
}
