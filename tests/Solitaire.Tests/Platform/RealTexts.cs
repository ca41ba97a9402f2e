using System.Text.Json;
using System.Text.Json.Nodes;
using Solitaire.Ads.House;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Shell.Loading;

namespace Solitaire.Tests.Platform;

/// <summary>
/// The JSON that the game reads: every shipped file, the shipped remote values as a fetch hands them out, the player's
/// settings, what a played game wrote in its data folder, and the JSON kept inside the strings of all of them. Each is
/// named by where it is, and a text inside another by its place there: "save/preferences.json adsWatched".
/// </summary>
public sealed class RealTexts
{
    private const string Unread = "logs/";

    private readonly List<(string Source, string Text)> _texts = [];

    public RealTexts()
    {
        var assets = Assets.PathOf("");
        foreach (var file in Directory.GetFiles(assets, "*.json", SearchOption.AllDirectories))
            Add($"assets/{Relative(assets, file)}", File.ReadAllText(file));

        using (var fresh = GameDriver.Launch())
        {
            var config = fresh.App.Get<IRemoteConfigService>();
            foreach (var file in Directory.GetFiles(Assets.PathOf("config"), "*.json"))
            {
                foreach (var (key, value) in Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(file))!)
                {
                    if (value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                        Add($"assets/{Relative(assets, file)} {key}", config.GetString(key));
                }
            }
        }

        // The player writes their own settings, and may give any part of a section.
        Add(ServiceSettings.FileName, Json.Write(new ServiceSettings(), indented: true));

        // A win, a race, a purchase, a plan and a new day, signed in, so that the cloud documents are written too.
        using var game = GameDriver.Launch(Profile.New.SignedIn.ReadyToRace);
        game.JoinRace().FinishRace().ClaimRace();
        game.WinQuickly().WaitForWinReward().Tap("Claim plain").WaitForFlights().DealAgain();
        game.OpenFromMenu("Shop").WaitFor("VIP Club").BuyInShop("King's Treasure Pack");
        game.Tap("VIP Club").Tap("Weekly").ConfirmPurchase().WaitUntilGone("VIPPopupUI");
        game.Relaunch(after: TimeSpan.FromDays(1))
            .Tap("VIPDailyRewardsUI/Claim")
            .WaitForFlights()
            .Tap("VIPThemesUI/Close")
            .WaitForAds();
        // Last, as the next table would pay it: the prize of an ad that ends after its table has gone.
        game.WinQuickly().WaitForWinReward().Tap("Claim multiplied").WaitFor(nameof(FullScreenAd));
        GameLoader.LoadOnboarding();
        game.WatchAd().Quit();
        foreach (var file in Directory.GetFiles(game.DataPath, "*", SearchOption.AllDirectories))
        {
            var name = Relative(game.DataPath, file);
            if (!name.StartsWith(Unread, StringComparison.Ordinal) && !name.StartsWith('.'))
                Add(name, File.ReadAllText(file));
        }
    }

    public IReadOnlyList<(string Source, string Text)> Texts => _texts;

    private static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    private void Add(string source, string text)
    {
        _texts.Add((source, text));
        AddInner(source, "", Parse(text));
    }

    private static JsonNode? Parse(string text) =>
        JsonNode.Parse(
            text,
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );

    private void AddInner(string source, string path, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, member) in record)
                    AddInner(source, path == "" ? name : $"{path}.{name}", member);
                break;
            case JsonArray list:
                foreach (var item in list)
                    AddInner(source, $"{path}[{KeyedType(item)}]", item);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                // Not every text in braces is JSON: "{startDate}" stands for a date.
                var text = value.GetValue<string>();
                if (text.StartsWith('{') || text.StartsWith('['))
                {
                    try
                    {
                        _ = Parse(text);
                    }
                    catch (JsonException)
                    {
                        break;
                    }
                    Add($"{source} {path}", text);
                }
                break;
        }
    }

    // An entry of the keyed store is read as the type that its key names.
    private static string KeyedType(JsonNode? item) =>
        item is JsonObject entry && entry["Key"] is JsonObject key && key["type"] is JsonValue type
            ? type.GetValue<string>()
            : "";
}
