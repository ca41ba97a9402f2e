using Solitaire.Platform;
using Entries = System.Collections.Generic.OrderedDictionary<Solitaire.PlayerData.Storage.SaveMetadata, string>;

namespace Solitaire.PlayerData.Storage;

/// <summary>Records too structured for a preference: one table of JSON texts, kept in one file.</summary>
public static class SaveSystem
{
    private static Table State => Table.Instance;

    public static void AppendToSave<T>(SaveMetadata key, T value, bool forceSave = false)
    {
        var text = Json.Write(value);
        Change(entries => entries[key] = text);
        if (forceSave)
            DumpToFile();
    }

    /// <summary>The stored value, or the type's empty one. Only a recovery or a write brings in the file.</summary>
    public static T? GetData<T>(SaveMetadata key, bool attemptRecover = false)
    {
        if (attemptRecover && !State.SavedData.ContainsKey(key))
            RecoverFromFile();
        return Json.ReadOr<T?>(State.SavedData.GetValueOrDefault(key), default);
    }

    /// <summary>
    /// The file keeps them until the next dump. A delete that finds nothing leaves a file that is there as it is, so the
    /// dump after it writes nothing.
    /// </summary>
    public static void DeleteOfType(string type)
    {
        if (!State.HasSeenFile)
            RecoverFromFile();
        if (!State.SavedData.Keys.Any(key => key.type == type) && FileManager.Exists(FileNames.PrefLikeFileName))
            return;
        Change(entries =>
        {
            foreach (var key in entries.Keys.Where(key => key.type == type).ToList())
                entries.Remove(key);
        });
    }

    public static void DumpToFile()
    {
        if (State.Undumped.Count == 0)
            return;
        var text = Json.Write(State.SavedData.Select(entry => new Entry(entry.Key, entry.Value)), indented: true);
        // The JSON writer escapes every character past ASCII, so this only guards against another writer.
        if (!FileManager.IsAscii(text))
        {
            Log.Info("Dump to file data is not ascii");
            return;
        }
        if (FileManager.WriteToFile(FileNames.PrefLikeFileName, text))
            State.Undumped.Clear();
    }

    /// <summary>Reads the file into the table. Changes that have not been dumped yet are kept.</summary>
    public static bool RecoverFromFile()
    {
        State.HasSeenFile = true;
        if (ReadFile() is not { } stored)
            return false;
        State.Undumped.ForEach(change => change(stored));
        State.SavedData = stored;
        DropTimesThatNoClockCanShow();
        return true;
    }

    /// <summary>Whether a text would do as the file.</summary>
    public static bool CanRead(string text) => Parse(text) is not null;

    /// <summary>After a cloud restore: the file replaces the table outright.</summary>
    public static bool ReplaceFromFile()
    {
        if (ReadFile() is not { } restored)
            return false;
        State.HasSeenFile = true;
        State.Undumped.Clear();
        State.SavedData = restored;
        DropTimesThatNoClockCanShow();
        return true;
    }

    private static void Change(Action<Entries> change)
    {
        // Or the next dump would drop whatever else the file holds.
        if (!State.HasSeenFile)
            RecoverFromFile();
        change(State.SavedData);
        State.Undumped.Add(change);
    }

    /// <summary>The kinds whose values are moments in Unix seconds.</summary>
    private static bool IsTime(SaveMetadata key) =>
        key.type is SavingConstants.RaceCoolDown or SavingConstants.RaceStartTime
        || key == new SaveMetadata(SavingConstants.PassProgress, "timer");

    // Such a time, from an edited file or from another machine, would stop every countdown that starts from it.
    private static void DropTimesThatNoClockCanShow()
    {
        var malformed = State
            .SavedData.Where(entry =>
                IsTime(entry.Key) && Json.TryRead<long>(entry.Value, out var seconds) && !Clock.CanShow(seconds)
            )
            .ToList();
        foreach (var (key, text) in malformed)
        {
            Log.Error($"The stored time {key.type} {key.id} is dropped: no clock can show {text}.");
            Change(entries => entries.Remove(key));
        }
    }

    private static Entries? ReadFile()
    {
        if (!FileManager.LoadFromFile(FileNames.PrefLikeFileName, out var text))
        {
            // The next dump would replace it with the few entries that this run knows.
            if (FileManager.Exists(FileNames.PrefLikeFileName))
                FileManager.SetAside(FileNames.PrefLikeFileName, "it cannot be opened");
            return null;
        }
        if (text == "")
            return null;
        var entries = Parse(text);
        if (entries is null)
            FileManager.SetAside(FileNames.PrefLikeFileName, "it is not a list of entries with distinct keys");
        return entries;
    }

    private static Entries? Parse(string text)
    {
        Entries entries = [];
        return
            Json.TryRead<Entry?[]>(text, out var stored)
            && stored.All(entry => entry is { Value: not null } && entries.TryAdd(entry.Key, entry.Value))
            ? entries
            : null;
    }

    internal sealed record Entry(SaveMetadata Key, string? Value);

    private sealed class Table : PerRun<Table>
    {
        public Entries SavedData { get; set; } = [];
        public List<Action<Entries>> Undumped { get; } = [];
        public bool HasSeenFile { get; set; }
    }
}
