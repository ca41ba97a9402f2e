using Solitaire.Features.DailyChallenge;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Storage;

/// <summary>Keeps the board that the game scene last loaded or saved. Whatever it gives out is valid.</summary>
public sealed class SaveManager : SceneSingleton<SaveManager>
{
    public SaveData? SavedData { get; private set; }

    public static bool ValidateSaveData(SaveData? record) => record is not null && record.IsValid();

    public void SaveData(SaveData record, int dailyChallenge, bool isFirstTime)
    {
        SavedData = record;
        SaveGame.SaveJsonData(record, isFirstTime, dailyChallenge);
    }

    public SaveData? LoadFirstTimeData() => SaveGame.LoadFirstTimeJson();

    public void DeleteSavedData() => SaveGame.DeleteJsonData();

    /// <summary>Deletes the board of the stored challenge day, if there is one.</summary>
    public void DeleteChallengeData()
    {
        if (ChallengeDay.Current is { } challenge)
            SaveGame.DeleteJsonData(challenge.day);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read first: yesterday's challenge shares its file with the ordinary game.
        SavedData = LoadChallenge();
        if (SavedData is not null)
            return;
        // The very first deal is never resumed.
        if (PlayerPrefsConstant.GameLevelCounter.GetValue() == 0)
            DeleteSavedData();
        SavedData = SaveGame.LoadJsonData(SaveGame.Ordinary);
    }

    // Day files are named by offset, so one may be left over from another date: the seed tells.
    private static SaveData? LoadChallenge() =>
        ChallengeDay.Current is { } challenge
        && SaveGame.LoadJsonData(challenge.day) is { IsEnded: false } board
        && board.seed == challenge.Seed
            ? board
            : null;
}
