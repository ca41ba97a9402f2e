using System.Text.Json;

namespace Solitaire.Platform.Storage;

/// <summary>
/// The store behind <see cref="Prefs"/>. It lives in memory until it is given a folder; from then on the changes of a
/// frame are written together, off the frame's thread.
/// </summary>
public sealed class Preferences : PerRun<Preferences>, IDisposable
{
    public const string FileName = "save/preferences.json";

    /// <summary>
    /// Far above what play writes, which is flat counters and short texts: a longer file is damaged, and not read.
    /// </summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private readonly Dictionary<string, object> _values = [];
    private readonly Lock _fileLock = new();
    private DataFolder? _folder;
    private Task _writing = Task.CompletedTask;
    private long _version;
    private long _versionSent;
    private long _versionOnDisk;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public object? this[string key] => _values.GetValueOrDefault(key);

    /// <summary>
    /// The file was there, in whatever form, but could not be read: what it held is unknown in this run, and a value
    /// that is missing now may have been there.
    /// </summary>
    public bool WereLostAtLaunch { get; private set; }

    public void KeepIn(DataFolder folder)
    {
        _folder = folder;
        var isThere = folder.IsTaken(FileName);
        // A value that cannot be decoded costs only its own key, as a value of the wrong kind does.
        var file = folder.ReadJson(FileName, text => Json.ReadMembers(text, ReportUndecodable), MaxFileBytes);
        WereLostAtLaunch = isThere && file is null;
        foreach (var (key, stored) in file ?? [])
        {
            if (Json.ToScalar(stored) is { } value)
                _values[key] = value;
        }
        App.Current.FrameEnded.Subscribe(App.Current.Persistent, WriteInBackground);
    }

    private static void ReportUndecodable(string key) =>
        Log.Error($"{FileName}: the preference \"{key}\" holds a string that cannot be decoded, and is dropped");

    public void Set(string key, object value)
    {
        // Numbers are kept as the file gives them back, so that a restart changes nothing.
        value = value switch
        {
            int whole => (long)whole,
            float fraction => (double)fraction,
            _ => value,
        };
        if (value.Equals(this[key]))
            return;
        _values[key] = value;
        _version++;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _version++;
    }

    public void Clear()
    {
        _values.Clear();
        _version++;
    }

    /// <summary>Writes them now. False when they could not be written.</summary>
    public bool Flush()
    {
        Write(new(_values), _version);
        return _versionOnDisk == _version;
    }

    public void Dispose() => Flush();

    private void WriteInBackground()
    {
        if (_versionSent == _version || !_writing.IsCompleted)
            return;
        var (snapshot, version) = (new Dictionary<string, object>(_values), _versionSent = _version);
        _writing = Tasks.InBackground(() => Write(snapshot, version));
    }

    private void Write(Dictionary<string, object> snapshot, long version)
    {
        // A flush may overtake a background write, which must then not put the older values back.
        lock (_fileLock)
        {
            if (version > _versionOnDisk && _folder?.WriteJson(FileName, snapshot) is true)
                _versionOnDisk = version;
        }
    }
}
