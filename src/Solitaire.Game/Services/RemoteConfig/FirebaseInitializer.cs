using System.Text.Json;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Startup;
using Solitaire.Shell;

namespace Solitaire.Services.RemoteConfig;

/// <summary>
/// Owns remote configuration. It chooses the defaults, hands every value to its owner once a launch, and keeps the
/// values in force as the defaults of the next launch.
/// </summary>
public sealed partial class FirebaseInitializer : SingletonInstance<FirebaseInitializer>
{
    public const string FileName = "FirebaseDefaults.defaults";

    /// <summary>The app platform is ready.</summary>
    public static bool IsFirebaseInitialized
    {
        get => Run.Instance.IsPlatformReady;
        set => Run.Instance.IsPlatformReady = value;
    }

    public static Signal onFirebaseInitialized => Run.Instance.PlatformReady;

    /// <summary>This launch's values have been handed out, whether or not the fetch succeeded.</summary>
    public static bool IsRemoteConfigFetched => Run.Instance.IsFetched;

    public static Signal OnRemoteConfigFetched => Run.Instance.Fetched;

    /// <summary>Where values are read: the service once it has taken the defaults, and the defaults alone until then.</summary>
    public static IRemoteConfig Service
    {
        get => Run.Instance.Service;
        set => Run.Instance.Service = value;
    }

    public static IReadOnlyDictionary<string, object> Defaults => Run.Instance.Defaults;

    /// <summary>Acts now if the values have been handed out, and otherwise as soon as they are.</summary>
    public static void WhenFetched(SceneObject owner, Action action)
    {
        if (IsRemoteConfigFetched)
            action();
        else
            OnRemoteConfigFetched.Subscribe(owner, action);
    }

    public static IReadOnlyDictionary<string, object> GetStoredDefaults() =>
        ReadDefaultsFile() ?? GetDefaultsDictionary();

    /// <summary>
    /// Keeps the values as they are now for the next launch. The file is written off the main thread, and before the
    /// run ends.
    /// </summary>
    public static void SerializeAndSaveRemoteConfig(IReadOnlyDictionary<string, object> defaults)
    {
        var text = Json.Write(new DefaultsWrapper<object>(Device.AppVersion, defaults));
        var folder = DataFolder.Current;
        Tasks.InBackground(() => FileManager.WriteUnsecuredFile(folder, FileName, text)).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;
        Run.Instance.Defaults = GetStoredDefaults();
        Service = new FixedRemoteConfig(Defaults);
    }

    protected override void OnStart()
    {
        // A row that fails, times out or never starts has handed nothing out; one that succeeds hands out by itself.
        SDKInitializationManager.Instance.AddPendingCallback(
            RemoteConfigInitializer.Row,
            this,
            success =>
            {
                if (!success)
                    OnRemoteConfigInitialized();
            }
        );

        // Nothing is handed out again, so an update reaches only those who read the service later.
        var service = App.Current.Get<IRemoteConfigService>();
        service.Updated.Subscribe(this, _ => service.Activate().Forget());
    }

    private static Dictionary<string, object>? ReadDefaultsFile()
    {
        if (!FileManager.LoadFromFileUnsecured(FileName, out var text))
            return null;
        try
        {
            var stored = Json.Read<DefaultsWrapper<JsonElement>>(text);
            return stored?.version == Device.AppVersion
                ? stored.defaults?.ToDictionary(value => value.Key, value => Json.ToScalar(value.Value) ?? "")
                : null;
        }
        catch (JsonException exception)
        {
            FileManager.SetAside(FileName, $"Error trying to deserialize defaults {exception.Message}");
            return null;
        }
    }

    internal sealed record DefaultsWrapper<TValue>(string? version, IReadOnlyDictionary<string, TValue>? defaults);

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal PlatformReady = new();
        public readonly Signal Fetched = new();
        public IReadOnlyDictionary<string, object> Defaults = new Dictionary<string, object>();
        public IRemoteConfig Service = FixedRemoteConfig.Empty;
        public bool IsPlatformReady;
        public bool IsFetched;
    }
}
