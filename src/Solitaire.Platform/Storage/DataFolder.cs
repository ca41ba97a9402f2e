using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Solitaire.Platform.Storage;

/// <summary>
/// The folder that holds everything the game keeps. Only one copy of the game has it open at a time.
/// Files are named relative to it: "save/preferences.json".
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>
    /// How much a file of the folder is read to, unless its reader says otherwise. What play writes is records of
    /// kilobytes, and a file past this is damaged: reading it whole would cost its size at every launch.
    /// </summary>
    public const long MaxFileBytes = 16 << 20;

    private readonly FileStream? _lock;
    private readonly bool _flushToDisk;

    private DataFolder(string root, FileStream? held, bool flushToDisk) =>
        (Root, _lock, _flushToDisk) = (root, held, flushToDisk);

    public static DataFolder Current => App.Current.Get<DataFolder>();

    /// <summary>The system's usual place for application data.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "ZevoSolitaire"
        );

    public string Root { get; }

    /// <summary>Some file of the game's own could not be written or deleted in this run.</summary>
    public bool HasFailedToSave { get; private set; }

    /// <summary>
    /// Opens the folder, making it if need be. One that cannot be made or locked is only read from.
    /// Tests do without flushing, which is slow.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path, bool flushToDisk = true)
    {
        var root = Path.GetFullPath(path);
        return new(root, TakeLock(root, FileAccess.Write) ?? TakeLock(root, FileAccess.Read), flushToDisk);
    }

    /// <summary>Whether this is the disk's doing, and not a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Replaces a file whole or not at all: writes beside it, flushes, reads back and renames.</summary>
    /// <exception cref="IOException">It failed, and the old file is as it was.</exception>
    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        RequireLock();
        var path = PathOf(name);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(contents);
                stream.Flush(_flushToDisk);
            }
            if (!contents.SequenceEqual(ReadBack(draft, name)))
                throw new FileIntegrityException(Path.GetFileName(name));
            File.Move(draft, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // Half a draft would hold on to the last free space.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>As <see cref="Write"/>, but a failure is logged, under the name given if any, and answered with false.</summary>
    public bool TryWrite(string name, string text, string? reportedAs = null)
    {
        try
        {
            Write(name, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (FileIntegrityException failure)
        {
            HasFailedToSave = true;
            if (failure.CouldNotReadBack)
                Log.Info("VerifyFile Intergrity Failed");
            Log.Error(failure.Message);
            return false;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            HasFailedToSave = true;
            Log.Error($"Failed to write to {reportedAs ?? name} with exception {exception}");
            return false;
        }
    }

    /// <summary>A failure is logged and answered with false.</summary>
    public bool TryDelete(string name)
    {
        try
        {
            RequireLock();
            File.Delete(PathOf(name));
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            HasFailedToSave = true;
            Log.Error($"Failed to delete {PathOf(name)} with exception {exception}");
            return false;
        }
    }

    public bool WriteJson<T>(string name, T value) => TryWrite(name, Json.Write(value, indented: true));

    /// <summary>
    /// The bytes of a file, or null when there is no such file, or when it is a pipe or holds more than
    /// <paramref name="maxBytes"/>, and has been set aside unread.
    /// </summary>
    /// <exception cref="IOException">It could not be read; so may <see cref="UnauthorizedAccessException"/>.</exception>
    public byte[]? ReadBytes(string name, long maxBytes = MaxFileBytes)
    {
        if (!Exists(name))
            return null;
        string trouble;
        using (var file = OpenToRead(PathOf(name)))
        {
            if (file.CanSeek && file.ReadAtMost(maxBytes) is { } bytes)
                return bytes;
            trouble =
                !file.CanSeek ? "it is a pipe, not a file"
                : file.Length > maxBytes ? $"it holds {file.Length} bytes, more than the {maxBytes} that it may"
                // A device tells a length of nothing, and goes on giving.
                : $"it holds more than the {maxBytes} bytes that it may";
        }
        SetAside(name, trouble);
        return null;
    }

    /// <summary>
    /// Opens a file to read without waiting on it. A pipe put in a file's place would hold its reader until something
    /// wrote to it, for ever: it is opened all the same, and tells that it cannot seek.
    /// </summary>
    /// <exception cref="IOException">It could not be opened.</exception>
    public static FileStream OpenToRead(string path)
    {
        var (nonBlocking, closeOnExec) =
            OperatingSystem.IsLinux() ? (0x800, 0x80000)
            : OperatingSystem.IsMacOS() ? (0x4, 0x1000000)
            : (0, 0);
        if (nonBlocking == 0)
            return File.OpenRead(path);
        var descriptor = OpenFile(path, nonBlocking | closeOnExec);
        if (descriptor < 0)
            throw Failed(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        // Shared, as the runtime's own opening takes it: a writer that holds the file alone keeps readers out.
        if (Lock(descriptor, SharedLock | DoNotWait) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failed(error);
        }
        return new FileStream(handle, FileAccess.Read);

        IOException Failed(int error) =>
            error == NoSuchFile
                ? new FileNotFoundException($"Could not find file '{path}'.", path)
                : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private const int NoSuchFile = 2;
    private const int SharedLock = 1;
    private const int DoNotWait = 4;

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>As <see cref="ReadBytes"/>, as text.</summary>
    public string? ReadText(string name, long maxBytes = MaxFileBytes)
    {
        if (ReadBytes(name, maxBytes) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Null when there is no such file, or when it cannot be read and has been set aside. A file longer than
    /// <paramref name="maxBytes"/> counts as unreadable, and is not read at all.
    /// </summary>
    public T? ReadJson<T>(string name, long maxBytes = MaxFileBytes)
        where T : class
    {
        try
        {
            return ReadText(name, maxBytes) is { } text ? Json.Read<T>(text) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>Reports an unreadable file and renames it to *.bad, where the next write does not destroy it.</summary>
    public void SetAside(string name, string reason)
    {
        Log.Error($"{name} cannot be read and is set aside: {reason}");
        try
        {
            RequireLock();
            File.Move(PathOf(name), PathOf(name) + ".bad", overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Failed to set {name} aside: {exception.Message}");
        }
    }

    public void Dispose() => _lock?.Dispose();

    private static byte[] ReadBack(string draft, string name)
    {
        try
        {
            return File.ReadAllBytes(draft);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new FileIntegrityException(Path.GetFileName(name), exception);
        }
    }

    private static FileStream? TakeLock(string root, FileAccess access)
    {
        var lockFile = Path.Combine(root, ".lock");
        try
        {
            Directory.CreateDirectory(root);
            return File.Open(lockFile, FileMode.OpenOrCreate, access, FileShare.None);
        }
        // A read-only disk refuses a writer just as another copy does, but only the other copy refuses a reader.
        catch (IOException) when (access == FileAccess.Read && File.Exists(lockFile))
        {
            throw new DataFolderInUseException(root);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return null;
        }
    }

    // A folder that turns up in the middle of a run may hold a save that this run has never read.
    private void RequireLock()
    {
        if (_lock is null)
            throw new IOException($"The data folder {Root} could not be opened for writing.");
    }
}
