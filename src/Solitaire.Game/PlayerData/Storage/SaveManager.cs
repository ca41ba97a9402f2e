using Solitaire.Features.DailyChallenge;
using Solitaire.Platform.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;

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
        if (!LaunchBoard.Instance.IsSeen)
        {
            LaunchBoard.Instance.IsSeen = true;
            KeepGameOfLostPreferences();
        }
        // Read first: yesterday's challenge shares its file with the ordinary game.
        SavedData = LoadChallenge();
        if (SavedData is not null)
            return;
        // The very first deal is never resumed.
        if (PlayerPrefsConstant.GameLevelCounter.GetValue() == 0)
            DeleteSavedData();
        SavedData = SaveGame.LoadJsonData(SaveGame.Ordinary);
    }

    /// <summary>
    /// Preferences that could not be read leave it unknown whether this player has finished a game, and then a newcomer's
    /// first deal cannot be told from a game that someone has played for days. A game left unfinished is therefore kept,
    /// as under way, and counted as one game played, the least that lets it come back at this launch and the next.
    /// </summary>
    private static void KeepGameOfLostPreferences()
    {
        var isUnknown = Preferences.Instance.WereLostAtLaunch && PlayerPrefsConstant.GameLevelCounter.GetValue() == 0;
        if (!isUnknown || SaveGame.LoadJsonData(SaveGame.Ordinary) is not { IsEnded: false })
            return;
        PlayerPrefsConstant.GameLevelCounter.IncrementValue();
        DealPrefs.IsGameStarted = true;
    }

    // Day files are named by offset, so one may be left over from another date: the seed tells.
    private static SaveData? LoadChallenge() =>
        ChallengeDay.Current is { } challenge
        && SaveGame.LoadJsonData(challenge.day) is { IsEnded: false } board
        && board.seed == challenge.Seed
            ? board
            : null;

    /// <summary>The first table of a run looks at the board that the last run left; later ones see this run's own.</summary>
    private sealed class LaunchBoard : PerRun<LaunchBoard>
    {
        public bool IsSeen { get; set; }
    }
}
