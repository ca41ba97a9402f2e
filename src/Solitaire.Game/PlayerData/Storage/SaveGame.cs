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
        FileManager.WriteToFile(FileOf(dailyChallenge), json);
        if (isFirstTime)
            FileManager.WriteToFile(FirstTimeFile, json);
    }

    public static SaveData? LoadJsonData(int dailyChallenge) => Load(FileOf(dailyChallenge));

    public static SaveData? LoadFirstTimeJson() => Load(FirstTimeFile);

    public static void DeleteJsonData(int dailyChallenge = Ordinary) => FileManager.DeleteFile(FileOf(dailyChallenge));

    private static string FileOf(int dailyChallenge) =>
        dailyChallenge == Ordinary ? "SaveData01.dat" : FormattableString.Invariant($"SaveData01-{dailyChallenge}.dat");

    // A file that is no whole board is set aside, so that it cannot spoil the next start too.
    private static SaveData? Load(string name)
    {
        if (!FileManager.LoadFromFile(name, out var text))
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
}
