using Solitaire.Board.Scoring;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Cloud;
using Solitaire.Shell;
using Solitaire.Shell.Settings;

namespace Solitaire.PlayerData.Statistics;

/// <summary>
/// The statistics: for each draw mode a current set, which the player can reset, and a lifetime ("best") set, which
/// features use as their unlock gates.
/// </summary>
public sealed partial class StatsHandler : SceneSingleton<StatsHandler>
{
    public const string TotalWinCountKey = "b_totalWinCount";
    public const string TotalGamesPlayedKey = "b_totalGamesPlayed";

    private const string AchievementPointsKey = "achievementPoints";
    private const string EarlyBirdKey = "b_earlyBirdCount";
    private const string NightOwlKey = "b_nightOwlCount";
    private const string JokersInGameKey = "currentGameJokerUsedCount";
    private const string WandsInGameKey = "currentGameWandUsedCount";
    private const string HintsInGameKey = "currentGameHintUsedCount";
    private const string UndosInGameKey = "currentGameUndoUsedCount";

    private readonly Stats _currentStatsD1 = new("cD1_");
    private readonly Stats _currentStatsD3 = new("cD3_");
    private readonly Stats _bestStatsD1 = new("bD1_");
    private readonly Stats _bestStatsD3 = new("bD3_");
    private (int Value, bool IsNewBest) _lastScore;
    private (int Value, bool IsNewBest) _lastMoves;
    private (int Value, bool IsNewBest) _lastTime;

    /// <summary>Raised for an ordinary win: not for a challenge or a journey level.</summary>
    public Signal OnGameWin { get; } = new();

    public Stats CurrentStats => FetchCurrentStats(SettingsManager.Instance.DrawMode);
    public Stats BestStats => SettingsManager.Instance.DrawMode == DrawMode.D1 ? _bestStatsD1 : _bestStatsD3;

    public int CombinedWinCount => Lifetime(stats => stats.gamesWon);
    public int CombinedGamesPlayed => Lifetime(stats => stats.gamesPlayed);
    public int CombinedLostGames => Lifetime(stats => stats.lostGames);
    public int JokerUsedCount => Lifetime(stats => stats.jokersUsed);
    public int WandUsedCount => Lifetime(stats => stats.magicWandsUsed);
    public int TotalJokersCombined => JokerUsedCount;
    public int TotalWandsCombined => WandUsedCount;
    public int TotalHintsCombined => Lifetime(stats => stats.totalHintCounter);
    public int TotalUndosCombined => Lifetime(stats => stats.totalUndoCounter);
    public int JourneyWinCount => _bestStatsD1.journeyWinCounter;
    public int AchievementPoints => Prefs.GetInt(AchievementPointsKey);

    /// <summary>Races started during this deal.</summary>
    public int TotalRacesPlayed { get; private set; }

    public BoosterCounts CurrentGameData =>
        new(
            Prefs.GetInt(JokersInGameKey),
            Prefs.GetInt(WandsInGameKey),
            Prefs.GetInt(HintsInGameKey),
            Prefs.GetInt(UndosInGameKey)
        );

    /// <summary><see cref="CurrentGameData"/> as it stood at the win, which clears it.</summary>
    public BoosterCounts WinScreenCurrentGameData { get; private set; }

    private static ScoringMode Scoring => SettingsManager.Instance.ScoringMode;

    private Stats[] AllSets => [_currentStatsD1, _currentStatsD3, _bestStatsD1, _bestStatsD3];

    public Stats FetchCurrentStats(DrawMode drawMode) => drawMode == DrawMode.D1 ? _currentStatsD1 : _currentStatsD3;

    /// <summary>The score, moves and time of the last finished game.</summary>
    public (int Value, bool IsNewBest)[] FetchCurrentStatsForWinPanel() => [_lastScore, _lastMoves, _lastTime];

    /// <summary>The lifetime records that this deal has to beat, in the scoring mode in play.</summary>
    public (int Score, int Moves, int Time) FetchCurrentBestStatsForWinPanel() =>
        (BestStats.BestScoreBeforeDeal(Scoring), BestStats.fewestMoves, BestStats.fastestTime);

    /// <summary>The lifetime records, with the best Standard score.</summary>
    public (int Score, int Moves, int Time) FetchBestStatsForWinPanel() =>
        (BestStats.bestStandardScore, BestStats.fewestMoves, BestStats.fastestTime);

    /// <summary>The saved value that an achievement tracks, in this draw mode or in both together.</summary>
    public int FetchBestStat(string trackerPrefName, bool isCombine) =>
        "b_" + trackerPrefName is (EarlyBirdKey or NightOwlKey) and var key ? Prefs.GetInt(key)
        : isCombine ? Lifetime(stats => stats.FetchStat(trackerPrefName))
        : BestStats.FetchStat(trackerPrefName);

    public string[] GetJsonStatsForCloud() => [.. AllSets.Select(stats => stats.ToJson())];

    public Dictionary<string, string> DataToSync() =>
        new()
        {
            ["currentD1"] = _currentStatsD1.ToJson(),
            ["currentD3"] = _currentStatsD3.ToJson(),
            ["bestD1"] = _bestStatsD1.ToJson(),
            ["bestD3"] = _bestStatsD3.ToJson(),
        };

    public void ResetStats(DrawMode drawMode) => FetchCurrentStats(drawMode).ResetStats();

    public void SaveStats() => Save(CurrentStats, BestStats);

    public void SaveStatsAll() => Save(AllSets);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var stats in AllSets)
            stats.LoadStats();
    }

    private int Lifetime(Func<Stats, int> value) => Counts.Add(value(_bestStatsD1), value(_bestStatsD3));

    /// <summary>Changes both sets of this draw mode, and saves them.</summary>
    private void Record(Action<Stats> change)
    {
        change(CurrentStats);
        change(BestStats);
        SaveStats();
    }

    private void Save(params Stats[] sets)
    {
        foreach (var stats in sets)
            stats.SaveStats();
        AchievementHandler.Live?.CheckAllAchievements();
        Prefs.SetInt(TotalWinCountKey, CombinedWinCount);
        Prefs.SetInt(TotalGamesPlayedKey, CombinedGamesPlayed);
        CloudSaveManager.Instance.UpdateLocalHeader();
    }
}
