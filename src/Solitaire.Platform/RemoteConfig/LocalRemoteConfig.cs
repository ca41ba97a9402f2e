using System.Text.Json;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.RemoteConfig;

/// <summary>
/// Plays the server's part with the files of assets/config, overlaid key by key with the player's remote-config.json.
/// </summary>
public sealed class LocalRemoteConfig(DataFolder folder, ServiceSettings settings, ShippedConfig shipped)
    : Component,
        IRemoteConfigService
{
    public const string FileName = "remote-config.json";
    public const string FetchService = "remoteConfig";
    public const string DefaultsService = "remoteConfigDefaults";

    private FixedRemoteConfig _defaults = FixedRemoteConfig.Empty;
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private int _hasReportedShipped;

    /// <summary>The values shipped with the game.</summary>
    public static IReadOnlyDictionary<string, JsonElement> Shipped => ShippedConfig.Game.Values;

    public Signal<IReadOnlyList<string>> Updated { get; } = new();

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetString(key);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        settings.Answer(DefaultsService, () => _defaults = new FixedRemoteConfig(defaults));

    // The files are read and worked out off the frame's thread, as a server would answer, while the answer waits its
    // frame. A fetch that is told to fail or hang reads nothing.
    public async Task<bool> Fetch()
    {
        var reading = settings.FaultOf(FetchService) == ServiceFault.None ? Tasks.InBackground(ReadValues) : null;
        await settings.Answer(FetchService);
        _fetched = reading is null ? ReadValues() : await reading;
        return _fetched.Count > 0;
    }

    public async Task Activate()
    {
        await Tasks.NextFrame();
        _active = _fetched;
    }

    // The player may have been away to edit their file.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || _fetched.Count == 0)
            return;
        var known = _fetched;
        _fetched = ReadValues();
        var changed = _fetched
            .Except(known)
            .Concat(known.Except(_fetched))
            .Select(value => value.Key)
            .Distinct()
            .ToList();
        if (changed.Count > 0)
            Updated.Raise(changed);
    }

    private Dictionary<string, string> ReadValues()
    {
        // The shipped files are read once a process, perhaps before this run had a log, but each run that uses them says
        // what it goes without.
        if (Interlocked.Exchange(ref _hasReportedShipped, 1) == 0)
        {
            foreach (var problem in shipped.Unreadable)
                Log.Error(problem);
        }
        var values = shipped.Values.ToDictionary();
        // One value that cannot be read spoils only itself, as a value of the wrong shape does.
        var overrides = folder.ReadJson(FileName, text => Json.ReadMembers(text, ReportUndecodable));
        foreach (var (key, value) in overrides ?? [])
            values[key] = value;
        return values.ToDictionary(value => value.Key, value => ToText(value.Value));
    }

    private static void ReportUndecodable(string key) =>
        Log.Error($"The remote value \"{key}\" is malformed: it holds a string that cannot be decoded.");

    private static string ToText(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Null => "",
            _ => Recurrence.FillInDates(Json.Write(value)),
        };
}
