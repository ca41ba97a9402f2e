using System.IO.Compression;
using System.Text;
using Solitaire.Board;
using Solitaire.Platform;
using Solitaire.Platform.Bundles;
using Solitaire.Shell.Themes;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Shell.Themes;

public sealed class BundleTests : ThemeTest
{
    private const string Token = "0f0e0d0c-1111-2222-3333-444455556666";

    private static string Hash(char digit = 'a') => new(digit, 32);

    private static string Ids => string.Join(' ', Catalog.GetAllItems().Select(item => item.id));

    [Fact]
    public void Bundles_are_downloaded_in_order_and_again_only_when_their_hash_changes()
    {
        using var host = Hosting(new() { ["one"] = Pack("70"), ["two"] = Pack("71") });
        using var game = GameDriver.Launch(Listing(host, new("one", Hash()), new("two", Hash()))).WaitForThemes();
        Assert.Equal("70 71", Ids);
        Assert.Equal(
            $"GET /v0/b/games/o/CosmeticBundles38%2FAndroid%2Fone?alt=media&token={Token}",
            host.Requests[0].Line
        );

        Catalog.DownloadBundle();
        game.Step(10);
        Assert.Equal("70 71", Ids);

        AssetBundleItem[] changed = [new("one", Hash()), new("two", Hash('b'))];
        File.WriteAllText(
            Path.Combine(game.DataPath, "remote-config.json"),
            Json.Write(new { assetBundleInfov2 = changed })
        );
        game.Relaunch().WaitForThemes();
        Assert.Equal("70 71", Ids);
        Assert.Equal(["one", "two", "two"], host.Requests.Select(NameIn));
    }

    [Fact]
    public void A_bad_bundle_is_skipped_and_a_name_that_is_not_plain_is_never_asked_for()
    {
        using var host = Hosting(
            new()
            {
                ["broken"] = [1, 2, 3],
                ["blurred"] = Pack("72", "<svg"),
                ["good"] = Pack("71"),
            }
        );
        string[] names = ["missing", "broken", "blurred", "../tables", "a?b", "good"];
        using var game = GameDriver.Launch(
            Listing(host, [new("good", "../hash"), .. names.Select(name => new AssetBundleItem(name, Hash()))])
        );

        game.WaitUntil(() => Ids != "");

        Assert.Equal("71", Ids);
        Assert.Equal(["missing", "broken", "blurred", "good"], host.Requests.Select(NameIn));
        Assert.Equal(6, game.Logged.Count(entry => entry.Message.StartsWith("Bundle ")));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Token));
    }

    [Fact]
    public void A_choice_outlives_a_run_in_which_its_pack_does_not_arrive()
    {
        using var game = GameDriver
            .Launch(Profile.New.WithPref(BackgroundKey, 41).WithPref(FaceKey, 5).WithFault(LocalBundleStore.Service))
            .Wait(1);
        Assert.Same(DataHandler.CardBgDefault, TableOf(game));

        File.Delete(Path.Combine(game.DataPath, ServiceSettings.FileName));
        game.Relaunch().WaitForThemes();

        Assert.Equal("41 5 49", Choices);
        Assert.Same(PictureOf("41"), TableOf(game));
    }

    [Fact]
    public void A_choice_that_no_pack_has_or_that_is_of_another_type_gives_way_to_the_default()
    {
        using var game = GameDriver
            .Launch(Profile.New.WithPref(BackgroundKey, 999).WithPref(FaceKey, 17))
            .WaitForThemes();

        game.Redeal();

        Assert.Equal("8 0 49", Choices);
    }

    private static Profile Listing(LoopbackServer host, params AssetBundleItem[] bundles) =>
        Profile
            .New.WithRemote("assetBundleInfov2", bundles)
            .WithServices(services =>
                services.BundleStorage = new()
                {
                    Host = host.Address,
                    Bucket = "games",
                    Token = Token,
                }
            );

    private static byte[] Pack(
        string id,
        string svg = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="16"/>"""
    )
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add("items.json", $$"""{ "cosmeticItems": [{ "id": "{{id}}", "type": "BG", "art": "table.svg" }] }""");
            Add("notes.json", "{}");
            Add("table.svg", svg);

            void Add(string name, string text)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    private static LoopbackServer Hosting(Dictionary<string, byte[]> bundles) =>
        new((request, _) => bundles.TryGetValue(NameIn(request), out var bundle) ? new(200, bundle) : new(404));

    private static string NameIn(LoopbackServer.Request request) => request.Line.Split('?')[0].Split("%2F")[^1];
}
