using Solitaire.Platform;

namespace Solitaire.PlayerData.Storage;

/// <summary>The files that hold boards: the game in progress, its deal as it began, and each challenge in progress.</summary>
public static class SaveGame
{
    /// <summary>In place of a challenge's day offset: a game that is no challenge.</summary>
    public const int Ordinary = -1;

    private const string FirstTimeFile = "SaveData01-FirstTime.dat";

    public static void SaveJsonData(SaveData record, bool isFirstTime, int dailyChallenge)
    {
        var json = Json.Write(record);
        Store(FileOf(dailyChallenge), json);
        if (isFirstTime)
            Store(FirstTimeFile, json);
    }

    public static SaveData? LoadJsonData(int dailyChallenge) => Load(FileOf(dailyChallenge));

    public static SaveData? LoadFirstTimeJson() => Load(FirstTimeFile);

    public static void DeleteJsonData(int dailyChallenge = Ordinary) => Store(FileOf(dailyChallenge), null);

    private static string FileOf(int dailyChallenge) =>
        dailyChallenge == Ordinary ? "SaveData01.dat" : FormattableString.Invariant($"SaveData01-{dailyChallenge}.dat");

    private static void Store(string name, string? json)
    {
        var unsaved = Unsaved.Instance.Boards;
        unsaved[name] = json;
        foreach (var (file, text) in unsaved.ToList())
        {
            if (
                text is null
                    ? !FileManager.Exists(file) || FileManager.DeleteFile(file)
                    : FileManager.WriteToFile(file, text)
            )
                unsaved.Remove(file);
        }
    }

    // A file that is no whole board is set aside, so that it cannot spoil the next start too.
    private static SaveData? Load(string name)
    {
        if (!Unsaved.Instance.Boards.TryGetValue(name, out var text) && !FileManager.LoadFromFile(name, out text))
            return null;
        if (text is null)
            return null;
        if (Json.TryRead(text, out SaveData? record))
        {
            record.gameId ??= Rng.Shared.NextGuid().ToString();
            if (record.IsValid())
                return record;
        }
        FileManager.SetAside(name, "It does not hold a whole board.");
        return null;
    }

    /// <summary>
    /// What the disk has refused, until it takes it; null is a deletion. Each deal is built from what is stored, so
    /// without this a read-only disk would bring the same board back for ever.
    /// </summary>
    private sealed class Unsaved : PerRun<Unsaved>
    {
        public Dictionary<string, string?> Boards { get; } = [];
    }
}
