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

    private const string LockFile = ".lock";

    private readonly FileStream? _lock;
    private readonly bool _flushToDisk;
    private readonly Func<string, byte[]> _readBack;

    /// <summary>What was set aside while the folder was opened, before any run could hear of it.</summary>
    private readonly string? _setAsideUnheard;

    private DataFolder(
        string root,
        FileStream? held,
        bool flushToDisk,
        Func<string, byte[]> readBack,
        string? setAsideUnheard
    ) =>
        (Root, _lock, _flushToDisk, _readBack, _setAsideUnheard) = (root, held, flushToDisk, readBack, setAsideUnheard);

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
    /// Tests do without flushing, which is slow, and stand in a failing disk with what a file reads back as.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path, bool flushToDisk = true, Func<string, byte[]>? readBack = null)
    {
        var root = Path.GetFullPath(path);
        var (isClear, setAside) = ClearLocksPlace(root);
        var held = isClear ? TakeLock(root, FileAccess.Write) ?? TakeLock(root, FileAccess.Read) : null;
        return new(root, held, flushToDisk, readBack ?? File.ReadAllBytes, setAside);
    }

    /// <summary>Logs what was set aside as the folder was opened. The run that takes it over calls this once.</summary>
    public void ReportOpening()
    {
        if (_setAsideUnheard is { } report)
            Log.Error(report);
    }

    /// <summary>Whether this is the disk's doing, and not a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything is in the file's place: a file, a pipe, a directory or a link, leading anywhere.</summary>
    public bool IsTaken(string name) => IsPlaceTaken(PathOf(name));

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
            ClearDraftsPlace(draft, name + ".tmp");
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None))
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
    /// The bytes of a file, or null when there is no such file, or when it is a directory or a pipe or holds more than
    /// <paramref name="maxBytes"/>, and has been set aside unread.
    /// </summary>
    /// <exception cref="IOException">It could not be read; so may <see cref="UnauthorizedAccessException"/>.</exception>
    public byte[]? ReadBytes(string name, long maxBytes = MaxFileBytes)
    {
        // Left in place, it would fail every write of the file, at every launch.
        if (Directory.Exists(PathOf(name)))
        {
            SetAside(name, NotAFile);
            return null;
        }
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
    // Shared, as the runtime's own opening takes it: a writer that holds the file alone keeps readers out.
    public static FileStream OpenToRead(string path) => OpenWithoutWaiting(path, FileAccess.Read, SharedLock);

    /// <param name="access">Read or Write.</param>
    /// <param name="lockTaken">The lock that it takes at once, or fails without: shared, alone, or none.</param>
    private static FileStream OpenWithoutWaiting(string path, FileAccess access, int lockTaken)
    {
        var (nonBlocking, closeOnExec) =
            OperatingSystem.IsLinux() ? (0x800, 0x80000)
            : OperatingSystem.IsMacOS() ? (0x4, 0x1000000)
            : (0, 0);
        if (nonBlocking == 0)
            return File.Open(path, FileMode.Open, access, lockTaken == AloneLock ? FileShare.None : FileShare.Read);
        var descriptor = OpenFile(path, nonBlocking | closeOnExec | (access == FileAccess.Write ? WriteOnly : 0));
        if (descriptor < 0)
            throw Failed(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (lockTaken != 0 && Lock(descriptor, lockTaken | DoNotWait) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failed(error);
        }
        return new FileStream(handle, access);

        IOException Failed(int error) =>
            error == NoSuchFile
                ? new FileNotFoundException($"Could not find file '{path}'.", path)
                : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private const int NoSuchFile = 2;
    private const int SharedLock = 1;
    private const int AloneLock = 2;
    private const int WriteOnly = 1;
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
        where T : class => ReadJson(name, Json.Read<T>, maxBytes);

    /// <inheritdoc cref="ReadJson{T}(string, long)"/>
    /// <param name="read">Reads the text, and throws <see cref="JsonException"/> where it cannot.</param>
    public T? ReadJson<T>(string name, Func<string, T?> read, long maxBytes = MaxFileBytes)
        where T : class
    {
        try
        {
            return ReadText(name, maxBytes) is { } text ? read(text) : null;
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
            MoveAside(PathOf(name));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Failed to set {name} aside: {exception.Message}");
        }
    }

    public void Dispose() => _lock?.Dispose();

    private const string NotAFile = "it is a directory, not a file";

    /// <summary>
    /// Renames what is in a file's place to NAME.bad, which a file set aside again replaces. A directory is none of the
    /// game's making and may hold anything, so nothing is replaced for one: it takes the first free NAME.N.bad, as a
    /// file does where a directory holds NAME.bad.
    /// </summary>
    /// <exception cref="IOException">It could not be renamed.</exception>
    private static void MoveAside(string path)
    {
        var isDirectory = Directory.Exists(path);
        var bad = path + ".bad";
        if (!isDirectory && !Directory.Exists(bad))
        {
            File.Move(path, bad, overwrite: true);
            return;
        }
        for (var number = 2; IsPlaceTaken(bad); number++)
        {
            if (number > MostSetAside)
                throw new IOException($"{path} has been set aside {MostSetAside} times already.");
            bad = $"{path}.{number}.bad";
        }
        if (isDirectory)
            Directory.Move(path, bad);
        else
            File.Move(path, bad);
    }

    private static bool IsPlaceTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private const int MostSetAside = 100;

    /// <summary>
    /// Removes what is left in a draft's place. A draft is made new, beside its file, and nothing else is ever there
    /// but the rest of one that was cut off, or what another machine synced: a link would have the draft written
    /// wherever it points, and a pipe would hold the write until something read it. A directory is none of the game's
    /// making and may hold anything: it is set aside, as one in a file's place is, where it would fail every write of
    /// the file for good.
    /// </summary>
    /// <exception cref="IOException">It could not be cleared.</exception>
    private void ClearDraftsPlace(string draft, string draftName)
    {
        if (!Directory.Exists(draft) || new FileInfo(draft).LinkTarget is not null)
        {
            File.Delete(draft);
            return;
        }
        MoveAside(draft);
        Log.Error($"{draftName} was in the way of a write and is set aside: {NotAFile}");
    }

    private byte[] ReadBack(string draft, string name)
    {
        try
        {
            return _readBack(draft);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new FileIntegrityException(Path.GetFileName(name), exception);
        }
    }

    /// <summary>
    /// Sets aside a pipe or a directory in the lock's place, as either is in any file's place: opening a pipe would wait
    /// for something at its other end, before any window, and a directory can never be the lock. While one stays, the
    /// folder is only read from.
    /// </summary>
    private static (bool IsClear, string? SetAside) ClearLocksPlace(string root)
    {
        var lockFile = Path.Combine(root, LockFile);
        if (Directory.Exists(lockFile))
            return SetLockAside(lockFile, NotAFile);
        try
        {
            // Without a lock of its own: two copies that start at once would each find the other's, and both give way.
            using var file = OpenWithoutWaiting(lockFile, FileAccess.Read, lockTaken: 0);
            if (file.CanSeek)
                return (true, null);
        }
        // Missing, or no file at all, which the lock itself then finds.
        catch (Exception exception) when (IsFileError(exception))
        {
            return (true, null);
        }
        return SetLockAside(lockFile, "it is a pipe, not a file");
    }

    private static (bool IsClear, string? SetAside) SetLockAside(string lockFile, string trouble)
    {
        try
        {
            MoveAside(lockFile);
            return (true, $"{LockFile} cannot be read and is set aside: {trouble}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return (false, $"{LockFile} cannot be read and cannot be set aside ({trouble}): {exception.Message}");
        }
    }

    private static FileStream? TakeLock(string root, FileAccess access)
    {
        var lockFile = Path.Combine(root, LockFile);
        try
        {
            Directory.CreateDirectory(root);
            if (access == FileAccess.Write && MakeLock(lockFile) is { } made)
                return made;
            // Opened without waiting, since a pipe may have taken the place that was looked at.
            var held = OpenWithoutWaiting(lockFile, access, AloneLock);
            if (held.CanSeek && !Directory.Exists(lockFile))
                return held;
            held.Dispose();
            return null;
        }
        // A read-only disk refuses a writer just as another copy does, but only the other copy refuses a reader.
        catch (IOException exception)
            when (access == FileAccess.Read && exception is not FileNotFoundException && File.Exists(lockFile))
        {
            throw new DataFolderInUseException(root);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Makes the lock's file, held, if nothing is in its place: it so follows no link and waits on no pipe.
    /// </summary>
    private static FileStream? MakeLock(string lockFile)
    {
        try
        {
            return new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        // Something is there already, or nothing can be made: opening it tells which.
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
