using System.Runtime.ExceptionServices;
using Solitaire.Analytics;
using Solitaire.Board.Deals;
using Solitaire.Board.Scoring;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Sessions;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Themes;

namespace Solitaire.Board;

/// <summary>What deals need for the whole run: difficulty, scoring, the prepared deals, the theme, and a few flags.</summary>
public sealed partial class DataHandler : PerRun<DataHandler>
{
    /// <summary>As a <see cref="CustomDifficulty"/>, it chooses the <see cref="DeveloperSetting"/>.</summary>
    public const int DeveloperLevel = 4;

    private const string DeterminerKey = "difficultyDeterminer";
    private const string AchievementsKey = "achievementsData";
    internal const string PermissionAskedKey = "NotifPermission";
    private const float RemoteConfigPatience = 30;

    private readonly DifficultySettings[] _gameSettings = DifficultySettings.Levels();

    /// <summary>For developers: every fresh deal takes <see cref="CustomSeed"/> and <see cref="CustomDifficulty"/>.</summary>
    public bool useCustomSeed { get; set; }
    public int CustomSeed { get; set; } = 1;
    public int CustomDifficulty { get; set; }

    public AchievementsData AchievementsData { get; } = new();
    public DifficultyDeterminer DifficultyDeterminer { get; } = new();
    public DifficultySettings DailyChallengeSetting { get; } = DifficultySettings.DailyChallenge();
    public DifficultySettings DeveloperSetting { get; } = DifficultySettings.Custom();

    /// <summary>The settings for the next fresh deal.</summary>
    public DifficultySettings DifficultySettings =>
        _gameSettings
            .Append(DeveloperSetting)
            .ElementAtOrDefault(useCustomSeed ? CustomDifficulty : DifficultyDeterminer.DetermineDifficulty())
        ?? _gameSettings[0];

    public ScoringTable Scoring { get; private set; } = ScoringTable.Standard;

    /// <summary>The remote values have been applied.</summary>
    public bool IsGameLoaded { get; private set; }

    /// <summary>The pool of prepared deals is ready.</summary>
    public bool IsLoadedGames { get; private set; }

    /// <summary>The game that was won last.</summary>
    public string LastGameId { get; set; } = "";
    public int LastGameSeed { get; set; }

    /// <summary>A new deal has been started from the win panel in this run.</summary>
    public bool IsNewDealClicked { get; set; }
    public bool IsRatingAsked { get; set; }
    public bool IsRemoveAdsAsked { get; set; }
    public bool IsFirstOpen { get; set; }

    /// <summary>When a rating popup, a remove-ads popup or an interstitial was last shown.</summary>
    public DateTime? LastPopupTriggeredTime { get; set; }

    private IEnumerable<DifficultySettings> AllSettings => _gameSettings.Append(DailyChallengeSetting);

    public static void ClearPrefs() => Prefs.DeleteAll();

    /// <summary>The desktop has no permission to ask for, so this only notes that the moment has passed.</summary>
    public static void CheckForPermission()
    {
        if (Prefs.HasKey(PermissionAskedKey))
            return;

        Prefs.SetInt(PermissionAskedKey, 1);
        UserProperties.Instance.SetPermissions();
    }

    /// <summary>Called once, behind the loading screen.</summary>
    public void Start()
    {
        CheckForPermission();
        App.Current.Persistent.StartRoutine(LoadGameRoutine());
    }

    /// <summary>The remote keys that this reads, with the texts of the values in force.</summary>
    public Dictionary<string, string> RemoteDefaults() =>
        new(AllSettings.ToDictionary(settings => settings.RemoteKey, settings => settings.ToJson()))
        {
            [DeterminerKey] = DifficultyDeterminer.ToJson(),
            [AchievementsKey] = AchievementsData.ToJson(),
        };

    public void OnGameSettingsLoaded()
    {
        var remote = FirebaseInitializer.Service;
        foreach (var settings in AllSettings)
            settings.FromJson(remote.GetString(settings.RemoteKey));
        DifficultyDeterminer.FromJson(remote.GetString(DeterminerKey));
        AchievementsData.FromJson(remote.GetString(AchievementsKey));
        if (remote.TryGet<AssetBundleItem[]>(RemoteConfigConstants.ASSET_BUNDLE_INFO, out var bundles))
            RemoteConfigConstants.AssetBundleInfo = bundles;
        SessionTracker.Instance.ReportUserEngagement();
        IsGameLoaded = true;
    }

    public void InitializeCurrentScoring() =>
        Scoring = SettingsManager.Live?.ScoringMode is null or ScoringMode.Standard
            ? ScoringTable.Standard
            : ScoringTable.Vegas;

    private IEnumerator LoadGameRoutine()
    {
        yield return Wait.Until(() => FirebaseInitializer.IsRemoteConfigFetched, limit: RemoteConfigPatience);
        // The loader shows its pause meanwhile, so the files are read and parsed on another thread.
        var loading = GameData.LoadInBackground(
            FirebaseInitializer.IsRemoteConfigFetched
                ? [.. RemoteConfigConstants.HalfGames.Select(entry => entry?.halfGame)]
                : []
        );
        yield return loading;
        if (loading.Exception is { } failure)
            ExceptionDispatchInfo.Throw(failure.GetBaseException());
        IsLoadedGames = true;
    }
}
