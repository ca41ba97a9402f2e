using Solitaire.Platform;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Utilities;

namespace Solitaire.PlayerData.Cloud;

/// <summary>
/// Keeps a signed-in player's progress in the cloud: a header, and a document for each <see cref="ICloudData"/>.
/// It is restored at start-up when the header says so, and uploaded whenever it changes.
/// </summary>
public sealed partial class CloudSaveManager : SingletonInstance<CloudSaveManager>
{
    private const string HeaderName = "header";

    private string _databaseName = "";
    private TaskCompletionSource? _hold;
    private bool _hasChangedWhileHeld;

    public static Signal<string> OnUserLoggedIn => Run.Instance.UserLoggedIn;

    /// <summary>The stores have been rewritten: whatever lasts the run and keeps a copy must read it again.</summary>
    public Signal OnRestored { get; } = new();

    /// <summary>While true, a restore under way drops its answers and changes nothing, and nothing is uploaded.</summary>
    public bool IsRestoreAbandoned { get; private set; }

    private static IDocumentDatabase Database => App.Current.Get<IDocumentDatabase>();

    private static DataHeader? LocalHeader
    {
        get => Json.ReadOr<DataHeader?>(Prefs.GetString(PlayerPrefsConstant.LOCAL_DATA_HEADER), null);
        set => Prefs.SetString(PlayerPrefsConstant.LOCAL_DATA_HEADER, Json.Write(value));
    }

    private bool IsInTouch =>
        PlayGameManager.IsConnectedToGooglePlayServices
        && FirebaseInitializer.IsFirebaseInitialized
        && !IsRestoreAbandoned;

    /// <summary>Start-up has gone on without the cloud, so the two copies must stay apart for the rest of the run.</summary>
    public void AbandonRestore() => IsRestoreAbandoned = true;

    /// <summary>
    /// Until <see cref="ReleaseSaves"/>, changes are neither uploaded nor stamped: they would overwrite documents that
    /// a restore has yet to read, or make an old copy look like the newer one.
    /// </summary>
    public void HoldSaves() => _hold ??= new();

    public void ReleaseSaves()
    {
        var hold = _hold;
        _hold = null;
        if (_hasChangedWhileHeld)
            UpdateLocalHeader();
        _hasChangedWhileHeld = false;
        hold?.SetResult();
    }

    /// <summary>Notes that something has changed which the cloud keeps.</summary>
    public void UpdateLocalHeader()
    {
        if (_hold is null)
            UpdateLocalHeader(Clock.UnixSeconds);
        else
            _hasChangedWhileHeld = true;
    }

    /// <summary>Notes a change, and stores everything that the cloud keeps.</summary>
    public void UpdateLocalSave()
    {
        UpdateLocalHeader();
        InventoryHandler.Live?.SaveInventory();
        StatsHandler.Live?.SaveStatsAll();
        SaveSystem.DumpToFile();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnUserLoggedIn.Subscribe(this, userId => _databaseName = userId);
    }

    private static DataHeader UpdateLocalHeader(long time) =>
        LocalHeader = new(time, LocalHeader?.DeviceRandomHash ?? $"{Rng.Shared.NextGuid()}");

    private static void ReportHeaderFailure(string verb, ServiceException failure) =>
        Log.Error(
            $"Failed to {verb} header exception: {failure.Message} | Internet status {MyUtils.IsInternetAvailable()}"
                + $" | Firebase init {FirebaseInitializer.IsFirebaseInitialized}"
        );

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal<string> UserLoggedIn = new();
    }
}
