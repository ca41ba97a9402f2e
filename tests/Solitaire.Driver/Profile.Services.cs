using System.Text.Json.Nodes;
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Has signed in before, and so is signed in silently.</summary>
    public Profile SignedIn => WithFile(LocalSignIn.FileName, "{}");

    /// <summary>The value is an int, a float, a double, a bool or a string.</summary>
    public Profile WithPref(string key, object value) => Having(_ => Preferences.Instance.Set(key, value));

    /// <summary>The name is relative to the data folder: "save/SaveData01.dat".</summary>
    public Profile WithFile(string name, string text) => Having(folder => folder.TryWrite(name, text));

    /// <summary>Overrides a remote value. A string reaches the game as it is, and anything else as its JSON.</summary>
    public Profile WithRemote(string key, object value) =>
        Having(folder => ChangeOverrides(folder, overrides => overrides[key] = JsonNode.Parse(Json.Write(value))));

    /// <summary>Changes some of the shipped tuning: <c>WithTuning(new { StartingHintAmount = 0 })</c>.</summary>
    public Profile WithTuning(object changes) =>
        Having(folder =>
            ChangeOverrides(
                folder,
                overrides =>
                {
                    const string Key = RemoteConfigConstants.CHANNEL_WISE_COMMON_DATE;
                    overrides[Key] ??= JsonNode.Parse(Json.Write(LocalRemoteConfig.Shipped[Key]));
                    foreach (var entry in overrides[Key]!.AsArray())
                    foreach (var (name, value) in JsonNode.Parse(Json.Write(changes))!.AsObject())
                        entry!["commonData"]![name] = value?.DeepClone();
                }
            )
        );

    /// <summary>Writes services.json. During a run, <see cref="ServiceSettings.Current"/> can be changed directly.</summary>
    public Profile WithServices(Action<ServiceSettings> change) =>
        Having(folder =>
        {
            change(ServiceSettings.Current);
            folder.WriteJson(ServiceSettings.FileName, ServiceSettings.Current);
        });

    public Profile WithFault(string service, ServiceFault fault = ServiceFault.Fail) =>
        WithServices(settings => settings.Faults[service] = fault);

    /// <summary>A system that opens every address, which here means adding it to a list.</summary>
    public static Func<string, bool> NotingIn(List<string> opened) =>
        address =>
        {
            opened.Add(address);
            return true;
        };

    public Profile Opening(List<string> opened) => On(Options.Platform with { OpenAddress = NotingIn(opened) });

    public Profile Copying(List<string> copied) => On(Options.Platform with { CopyText = copied.Add });

    public Profile On(PlatformOptions platform) => this with { Options = Options with { Platform = platform } };

    public Profile ByShortcut(string id) => this with { Options = Options with { Shortcut = id } };

    private static void ChangeOverrides(DataFolder folder, Action<JsonObject> change)
    {
        var overrides = folder.ReadJson<JsonObject>(LocalRemoteConfig.FileName) ?? [];
        change(overrides);
        folder.WriteJson(LocalRemoteConfig.FileName, overrides);
    }
}
