/*
 * Checks how packs of themes travel from a host through the cache into the catalog. Each download
 * test sets up a LoopbackServer with packs built in memory, launches the game with a remote
 * listing of names and hashes, and then looks at the catalog's ids, the requests the host saw and
 * the files in the cache. Hostile or damaged packs are given both as a cached file and as an
 * answer from the host, since the two ways in must both refuse them. The last tests cover the
 * player's choice of theme when its pack is missing. The helpers at the end build the archives,
 * some of them byte by byte.
 */
using System.Buffers.Binary;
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
    /// <summary>
    /// Goes out with each request, so a test can look for it in the request line and make sure that
    /// no log message repeats it.
    /// </summary>
    private const string Token = "0f0e0d0c-1111-2222-3333-444455556666";

    /// <summary>
    /// A pack's version as the listing gives it: one digit 32 times over. Another digit means a
    /// changed pack.
    /// </summary>
    private static string Hash(char digit = 'a') => new(digit, 32);

    /// <summary>
    /// The ids of the catalog's items in catalog order, such as "70 71". It is empty until the
    /// first item is in, which the waits below make use of.
    /// </summary>
    private static string Ids => string.Join(' ', Catalog.GetAllItems().Select(item => item.id));

    [Fact]
    public void Bundles_are_downloaded_in_order_and_again_only_when_their_hash_changes()
    {
        using var host = Hosting(new() { ["one"] = Pack("70"), ["two"] = Pack("71") });
        using var game = GameDriver.Launch(Listing(host, new("one", Hash()), new("two", Hash()))).WaitForThemes();
        Assert.Equal("70 71", Ids);
        // The folder and the name are escaped into a single path segment, so their slashes arrive
        // as %2F. NameIn depends on that.
        Assert.Equal(
            $"GET /v0/b/games/o/CosmeticBundles38%2FAndroid%2Fone?alt=media&token={Token}",
            host.Requests[0].Line
        );

        // Asking again with nothing changed must neither add the items twice nor reach the host.
        // The list of requests at the end proves the latter.
        Catalog.DownloadBundle();
        game.Step(10);
        Assert.Equal("70 71", Ids);

        // Only the second hash differs, so the relaunch may fetch "two" again but must take "one"
        // from the cache.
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
    public void The_cache_keeps_only_the_version_of_each_pack_that_is_listed()
    {
        using var host = Hosting(new() { ["one"] = Pack("70"), ["two"] = Pack("71") });
        // A file set aside from a version that is not listed. It has to outlive the clean-up.
        var set = $"cache/bundles/one/{Hash('f')}.zip.bad";
        // One pack is cached beside an old version of itself, and one is shipped as it is listed.
        var shipped = File.ReadAllText(Assets.PathOf("themes/backs/hash.txt")).Trim();
        using var game = GameDriver.Launch(
            Listing(host, new("one", Hash()), new("two", Hash()), new("backs", shipped))
                .Having(folder =>
                {
                    // "one" has only the file set aside. "two" has its listed version and an old
                    // one, and "backs" has a cached file that is not needed because the pack is
                    // shipped.
                    folder.Write(set, [1]);
                    folder.Write($"cache/bundles/two/{Hash()}.zip", Pack("71"));
                    folder.Write($"cache/bundles/two/{Hash('e')}.zip", Pack("71"));
                    folder.Write($"cache/bundles/backs/{Hash()}.zip", [1]);
                })
        );
        game.WaitForThemes();

        // Only the hash of "one" moves on, so each round must fetch that pack anew and delete the
        // version of the round before.
        foreach (var digit in "bcd")
        {
            AssetBundleItem[] listing = [new("one", Hash(digit)), new("two", Hash()), new("backs", shipped)];
            File.WriteAllText(
                Path.Combine(game.DataPath, "remote-config.json"),
                Json.Write(new { assetBundleInfov2 = listing })
            );
            game.Relaunch().WaitForThemes();

            // The space after 71 matters: the items of the shipped pack follow the two that were
            // downloaded.
            Assert.StartsWith("70 71 ", Ids);
            Assert.Equal([$"{Hash(digit)}.zip", Path.GetFileName(set)], Cached("one"));
            Assert.Equal([$"{Hash()}.zip"], Cached("two"));
            Assert.Empty(Cached("backs"));
        }
        // One request for the first launch and one for each of the three rounds. "two" came from
        // the cache and "backs" from the shipped files, so neither was asked for.
        Assert.Equal(["one", "one", "one", "one"], host.Requests.Select(NameIn));

        // GetFiles throws if the folder does not exist, so the emptied folder of "backs" is
        // expected to remain. Ordinal order puts the current version before the file that starts
        // with f.
        string[] Cached(string pack) =>
            [
                .. new DirectoryInfo(Path.Combine(game.DataPath, "cache/bundles", pack))
                    .GetFiles()
                    .Select(file => file.Name)
                    .Order(StringComparer.Ordinal),
            ];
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
        // The host answers 404 for "missing", while "broken" is no archive and "blurred" holds art
        // that does not parse. The next two names could change the address that is asked for.
        // "good" stands last, so once its item is in the catalog the others have been dealt with.
        string[] names = ["missing", "broken", "blurred", "../tables", "a?b", "good"];
        using var game = GameDriver.Launch(
            Listing(host, [new("good", "../hash"), .. names.Select(name => new AssetBundleItem(name, Hash()))])
        );

        game.WaitUntil(() => Ids != "");

        Assert.Equal("71", Ids);
        Assert.Equal(["missing", "broken", "blurred", "good"], host.Requests.Select(NameIn));
        // The five bad names and the first entry, whose hash "../hash" is no plain name either,
        // each leave one message.
        Assert.Equal(6, game.Logged.Count(entry => entry.Message.StartsWith("Bundle ")));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Token));
    }

    /// <summary>
    /// The first row is one file a byte over its limit. The second has nine files of an eighth of
    /// the total each, so they come to nine eighths together. The third is the first again, but
    /// with a false length in its records.
    /// </summary>
    [Theory]
    [InlineData(1, AssetBundle.LargestFile + 1, false)]
    [InlineData(9, AssetBundle.LargestUnpacked / 8, false)]
    [InlineData(1, AssetBundle.LargestFile + 1, true)]
    public void A_pack_that_unpacks_past_its_limits_is_set_aside_from_the_cache_and_refused_from_the_host(
        int files,
        int bytes,
        bool liesAboutItsLength
    )
    {
        // The inflater stops at the length that an entry claims, but an entry that is only stored is read whole.
        var bomb = Pack(
            "90",
            filler: Enumerable.Repeat(bytes, files),
            fillerCompression: liesAboutItsLength ? CompressionLevel.NoCompression : CompressionLevel.Optimal
        );
        if (liesAboutItsLength)
            ClaimOneByte(bomb);
        // The same bytes serve as the cached file of one pack and as the host's answer for the
        // other. "kept" has a sound version on the host, so it recovers once the cached one is set
        // aside.
        using var host = Hosting(new() { ["kept"] = Pack("70"), ["sent"] = bomb });
        var cached = $"cache/bundles/kept/{Hash()}.zip";

        using var game = GameDriver.Launch(
            Listing(host, new("kept", Hash()), new("sent", Hash())).Having(folder => folder.Write(cached, bomb))
        );

        // "sent" is listed last, so its refusal means that "kept" has already been handled.
        game.WaitUntil(
            () => game.Logged.Any(entry => entry.Message.StartsWith("Bundle \"sent\" is skipped")),
            "the pack from the host to be refused"
        );
        Assert.Equal("70", Ids);
        // Set aside means renamed with its content untouched. The refused download, in contrast,
        // leaves not even a folder.
        Assert.Equal(bomb, File.ReadAllBytes(Path.Combine(game.DataPath, cached + ".bad")));
        Assert.False(Directory.Exists(Path.Combine(game.DataPath, "cache/bundles/sent")));
    }

    [Fact]
    public void A_cached_pack_past_its_size_is_set_aside_unread_and_fetched_again()
    {
        // 8 << 20 is 8,388,608 bytes. The cached file is one byte longer, and the message must
        // give both numbers.
        const long Largest = 8 << 20;
        using var host = Hosting(new() { ["kept"] = Pack("70") });
        var cached = $"cache/bundles/kept/{Hash()}.zip";

        using var game = GameDriver.Launch(
            Listing(host, new AssetBundleItem("kept", Hash()))
                .Having(folder => folder.Write(cached, new byte[Largest + 1]))
        );

        game.WaitUntil(() => Ids == "70", "the pack from the host");
        Assert.Contains(
            $"{cached} cannot be read and is set aside: it holds {Largest + 1} bytes, more than the {Largest} that it may",
            game.Logged.Select(entry => entry.Message)
        );
        Assert.True(File.Exists(Path.Combine(game.DataPath, cached + ".bad")));
    }

    [Fact]
    public void A_pack_whose_archive_gives_a_length_past_its_end_is_damaged_like_any_other()
    {
        // Used for the cached file and for the answer to "sent". "good" is listed after it to show
        // that the damage does not end the whole download.
        var broken = PastItsEnd();
        using var host = Hosting(
            new()
            {
                ["kept"] = Pack("70"),
                ["sent"] = broken,
                ["good"] = Pack("71"),
            }
        );
        var cached = $"cache/bundles/kept/{Hash()}.zip";

        using var game = GameDriver.Launch(
            Listing(host, new("kept", Hash()), new("sent", Hash()), new("good", Hash()))
                .Having(folder => folder.Write(cached, broken))
        );

        game.WaitUntil(() => Ids == "70 71", "the packs on either side of the broken one");
        Assert.Equal(broken, File.ReadAllBytes(Path.Combine(game.DataPath, cached + ".bad")));
        Assert.False(Directory.Exists(Path.Combine(game.DataPath, "cache/bundles/sent")));
    }

    [Fact]
    public void A_download_is_cut_off_at_its_limit_and_the_next_pack_still_comes()
    {
        // 268,435,456 bytes, far more than a pack may hold, so a client that read to the end would
        // show in the host's count.
        const long Flood = 256 << 20;
        var good = Pack("71");
        using var host = new LoopbackServer(
            (request, _) => NameIn(request) == "good" ? new(200, good) : new(200) { Flood = Flood }
        );

        using var game = GameDriver.Launch(Listing(host, new("flood", Hash()), new("good", Hash())));

        game.WaitUntil(() => Ids == "71");
        // The client has to read up to the limit before it can tell that there is too much. The
        // upper bound of 32 MiB leaves room for bytes already on their way when it hangs up.
        Assert.InRange(host.Flooded, AssetBundle.LargestZip, Flood / 8);
    }

    [Fact]
    public void Art_that_refers_to_anything_outside_its_pack_is_refused_from_the_host_and_from_the_cache()
    {
        // Each pack reaches outside in its own way: through an image, a reference, a paint, a
        // style, a script or the document's prologue. In "escape" the style spells the u of url as
        // a CSS escape. The last two give their art a name that does not end in .svg, so the check
        // cannot go by the name.
        Dictionary<string, byte[]> hostile = new()
        {
            ["file"] = Pack("90", Around("""<image xlink:href="file:///dev/zero" width="9" height="16"/>""")),
            ["path"] = Pack("90", Around("""<image href="/etc/hostname" width="9" height="16"/>""")),
            ["address"] = Pack("90", Around("""<image href="http://127.0.0.1:9/a.png" width="9" height="16"/>""")),
            ["data"] = Pack("90", Around("""<image href="data:image/png;base64,iVBORw0KGgo=" width="9"/>""")),
            ["element"] = Pack("90", Around("""<use xlink:href="other.svg#a"/>""")),
            ["paint"] = Pack("90", Around("""<rect width="9" height="16" fill="url( 'file:///etc/hostname#a')"/>""")),
            ["escape"] = Pack("90", Around("""<rect width="9" height="16" style="fill: \75 rl(a.svg#a)"/>""")),
            ["import"] = Pack("90", Around("""<style>@import "theme.css";</style>""")),
            ["script"] = Pack("90", Around("""<script>fetch("http://127.0.0.1:9")</script>""")),
            ["sheet"] = Pack("90", """<?xml-stylesheet href="theme.css"?>""" + Around("")),
            ["entity"] = Pack(
                "90",
                """<!DOCTYPE svg [<!ENTITY e SYSTEM "file:///etc/hostname">]>""" + Around("<text>&e;</text>")
            ),
            ["named"] = Pack("90", Around("""<image href="file:///dev/zero"/>"""), art: "table.txt"),
            ["character"] = Pack("90", Around("""<desc>&#1;</desc><style>@import "a.css";</style>"""), art: "a.txt"),
        };
        // A copy is made so that "good" does not become one of the hostile keys, which
        // AssertSkipped goes through at the end.
        using var host = Hosting(new(hostile) { ["good"] = Pack("71") });
        var cached = $"cache/bundles/kept/{Hash()}.zip";
        AssetBundleItem[] listing =
        [
            new("kept", Hash()),
            .. hostile.Keys.Select(name => new AssetBundleItem(name, Hash())),
            new("good", Hash()),
        ];

        // The host does not have "kept", so once its cached file is refused nothing can replace
        // it, and 71 stays the only id.
        using var game = GameDriver.Launch(
            Listing(host, listing).Having(folder => folder.Write(cached, hostile["file"]))
        );

        game.WaitUntil(() => Ids != "", "the one pack that keeps to itself");
        Assert.Equal("71", Ids);
        Assert.Equal(hostile["file"], File.ReadAllBytes(Path.Combine(game.DataPath, cached + ".bad")));
        AssertSkipped(game, hostile.Keys, "outside the pack");
    }

    [Fact]
    public void Art_whose_references_multiply_as_it_is_drawn_is_refused_from_the_host_and_from_the_cache()
    {
        // Nine levels of eight copies of the next: fifteen kilobytes that draw 134 million rectangles.
        string Levels(Func<int, string> level) => string.Concat(Enumerable.Range(0, 9).Select(level));
        string Eight(string copy) => string.Concat(Enumerable.Repeat(copy, 8));
        // Level k holds eight uses of level k + 1, and level 8 points at l9, the single rectangle.
        // Following them all gives 8 to the power of 9, or 134,217,728, so the file's own size
        // says nothing about the cost of drawing it.
        var bomb = Pack(
            "90",
            Around(
                $"""<defs>{Levels(k => $"""<g id="l{k}">{Eight($"""<use href="#l{k + 1}"/>""")}</g>""")}<rect id="l9" width="1" height="1"/></defs><use href="#l0"/>"""
            )
        );
        // The same, with a space after each name, which the parser reads past.
        var spaced = Pack(
            "92",
            Around(
                $"""<defs>{Levels(k => $"""<g id="l{k}">{Eight($"""<use href="#l{k + 1} "/>""")}</g>""")}<rect id="l9" width="1" height="1"/></defs><use href="#l0 "/>"""
            )
        );
        // The same, with a style sheet filling each level's eight rectangles with the next.
        var sheet = Pack(
            "93",
            Around(
                $"""<style>{Levels(k => $".c{k}{{fill:url(#p{k})}}")}</style>{Levels(k => $"""<pattern id="p{k}" width="1" height="1">{Eight($"""<rect class="c{k + 1}" width="1" height="1"/>""")}</pattern>""")}<rect class="c0" width="9" height="16"/>"""
            )
        );
        // Each character of a text is a shape to draw.
        var text = Pack("94", Around($"""<text y="9">{new string('W', (int)AssetBundle.LargestDrawing)}</text>"""));
        // A cycle that alternates between two kinds of reference: the group is painted with the
        // pattern, and the pattern uses the group. A check that follows only one kind would miss
        // it.
        var loop = Pack(
            "91",
            Around(
                """<g id="a"><rect width="1" height="1" fill="url(#b)"/></g><pattern id="b"><use xlink:href="#a"/></pattern>"""
            )
        );
        // The first five must be refused. The last two refer to gradients and patterns as well,
        // but draw little, and must come through.
        using var host = Hosting(
            new()
            {
                ["bomb"] = bomb,
                ["loop"] = loop,
                ["spaced"] = spaced,
                ["sheet"] = sheet,
                ["text"] = text,
                // A style sheet's gradients copy nothing into the many elements that it may fill.
                ["good"] = Pack(
                    "71",
                    Around(
                        $$"""<style>.a{fill:url(#g)} .b{stroke:url(#h)}</style><linearGradient id="g"><stop offset="0"/><stop offset="1"/></linearGradient><radialGradient id="h" href="#g"/><pattern id="p" width="1" height="1"><rect class="a" width="1" height="1"/></pattern><rect fill="url(#p)" width="9" height="16"/>{{string.Concat(Enumerable.Repeat("""<rect class="a b" width="1" height="1"/>""", 5000))}}"""
                    )
                ),
                // Nor do its stops take the paint of a pattern that the sheet names.
                ["fine"] = Pack(
                    "72",
                    Around(
                        """<style>.c{fill:url(#p)}</style><linearGradient id="g"><stop offset="0"/><stop offset="1"/></linearGradient><pattern id="p" width="1" height="1"><rect fill="url(#g)" width="1" height="1"/></pattern><rect class="c" width="9" height="16"/>"""
                    )
                ),
            }
        );
        var cached = $"cache/bundles/kept/{Hash()}.zip";

        using var game = GameDriver.Launch(
            Listing(
                    host,
                    new("kept", Hash()),
                    new("bomb", Hash()),
                    new("loop", Hash()),
                    new("spaced", Hash()),
                    new("sheet", Hash()),
                    new("text", Hash()),
                    new("good", Hash()),
                    new("fine", Hash())
                )
                .Having(folder => folder.Write(cached, bomb))
        );

        // "fine" is the last pack listed, so its id at the end means that all the others have been
        // judged.
        game.WaitUntil(() => Ids.EndsWith("72", StringComparison.Ordinal), "the last pack listed");
        Assert.Equal("71 72", Ids);
        Assert.Equal(bomb, File.ReadAllBytes(Path.Combine(game.DataPath, cached + ".bad")));
        // "kept" is not in this list: its cached file is checked by the .bad copy above, and the
        // host does not have it.
        AssertSkipped(game, ["bomb", "loop", "spaced", "sheet", "text"], "once its references are followed");
    }

    [Fact]
    public void Every_shipped_pack_zipped_as_the_host_serves_it_is_taken_in()
    {
        foreach (var folder in Directory.GetDirectories(Assets.PathOf("themes")))
        {
            using var zip = new MemoryStream();
            // The files go in at the root of the archive, without the folder's name, which is how
            // Pack lays them out too.
            ZipFile.CreateFromDirectory(folder, zip);
            Assert.NotEmpty(AssetBundle.FromZip(zip.ToArray()).AssetNames);
        }
    }

    [Fact]
    public void A_choice_outlives_a_run_in_which_its_pack_does_not_arrive()
    {
        using var game = GameDriver
            .Launch(Profile.New.WithPref(BackgroundKey, 41).WithPref(FaceKey, 5).WithFault(LocalBundleStore.Service))
            .Wait(1);
        // While the pack is missing the table shows the default, but the stored choice must not be
        // overwritten with it.
        Assert.Same(DataHandler.CardBgDefault, TableOf(game));

        // The fault is kept in this file, so the next run gets its bundles again.
        File.Delete(Path.Combine(game.DataPath, ServiceSettings.FileName));
        game.Relaunch().WaitForThemes();

        // The background and the face are the stored ones. The third number was not set here and
        // is the default.
        Assert.Equal("41 5 49", Choices);
        Assert.Same(PictureOf("41"), TableOf(game));
    }

    [Fact]
    public void A_choice_that_no_pack_has_or_that_is_of_another_type_gives_way_to_the_default()
    {
        // 999 is an id that no pack has, and 17 belongs to an item that is not a face.
        using var game = GameDriver
            .Launch(Profile.New.WithPref(BackgroundKey, 999).WithPref(FaceKey, 17))
            .WaitForThemes();

        game.Redeal();

        Assert.Equal("8 0 49", Choices);
    }

    /// <summary>
    /// A new player whose remote values list these packs and whose bundle storage points at the
    /// test's host. The order of the arguments is the order of download.
    /// </summary>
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

    /// <param name="filler">The lengths of files of zeros that it also holds.</param>
    private static byte[] Pack(
        string id,
        string svg = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="16"/>""",
        IEnumerable<int>? filler = null,
        CompressionLevel fillerCompression = CompressionLevel.Optimal,
        string art = "table.svg"
    )
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray any earlier would give a file without its index.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // Pack("70") describes a single background with the id 70, drawn by table.svg. The
            // name in art and the entry written below must agree.
            Add("items.json", $$"""{ "cosmeticItems": [{ "id": "{{id}}", "type": "BG", "art": "{{art}}" }] }""");
            Add("notes.json", "{}");
            Add(art, svg);
            // A zero character is one byte in UTF-8, so the length in characters is also the
            // length of the file.
            foreach (var (length, index) in (filler ?? []).Select((length, index) => (length, index)))
                Add($"{Filler}{index}", new string('\0', length), fillerCompression);

            void Add(string name, string text, CompressionLevel compression = CompressionLevel.Optimal)
            {
                // The entry is closed at the end of each call, because an archive that is being
                // created allows only one open entry at a time.
                using var entry = zip.CreateEntry(name, compression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Declares the xlink prefix as well, so that content with xlink:href is well-formed and is
    /// judged by where it points.
    /// </summary>
    private static string Around(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="9" height="16">{content}</svg>""";

    /// <summary>
    /// Pack starts the names of its filler files with this and ClaimOneByte finds them by it, so
    /// the two must agree.
    /// </summary>
    private const string Filler = "filler";

    /// <summary>Has each filler file claim, in both of the archive's records of it, to unpack to one byte.</summary>
    private static void ClaimOneByte(byte[] zip)
    {
        // The signatures that open a file's local header and its entry in the archive's directory,
        // as they read in little-endian order.
        const uint LocalHeader = 0x04034b50;
        const uint DirectoryEntry = 0x02014b50;
        // Tries each position instead of following the records, which spares it from reading their
        // lengths. The bound leaves four bytes for the signature.
        for (var at = 0; at + sizeof(uint) <= zip.Length; at++)
        {
            // Offsets from the start of the record to the unpacked length, the name's length and
            // the name. They differ because the directory entry holds more fields. Zeros mean that
            // no record starts here.
            var (lengthAt, nameLengthAt, nameAt) = BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at)) switch
            {
                LocalHeader => (22, 26, 30),
                DirectoryEntry => (24, 28, 46),
                _ => (0, 0, 0),
            };
            // The second half keeps the reads below within the array when a match lies close to
            // its end.
            if (nameAt == 0 || at + nameAt + Filler.Length > zip.Length)
                continue;
            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(zip.AsSpan(at + nameLengthAt));
            // Compares only the start of the name: "filler0" is cut to its first six characters
            // and matches, while "items.json" does not. The length is overwritten in place, so no
            // offset in the archive moves.
            if (Encoding.ASCII.GetString(zip, at + nameAt, Math.Min(nameLength, Filler.Length)) == Filler)
                BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(at + lengthAt), 1);
        }
    }

    /// <summary>
    /// A zip of one stored file whose 64-bit records say that its packed bytes run on to the largest length there is.
    /// </summary>
    private static byte[] PastItsEnd()
    {
        const uint LocalHeader = 0x04034b50;
        const uint DirectoryEntry = 0x02014b50;
        const uint DirectoryEnd = 0x06054b50;
        // 4.5 is the lowest version of the format that knows 64-bit lengths.
        const ushort Version = 45;
        const ushort LengthsRecord = 1;
        // All bits set in a 32-bit length field tells the reader to take the value from the 64-bit
        // record instead.
        const uint SeeLengthsRecord = uint.MaxValue;
        var name = "items.json"u8.ToArray();
        var data = """{ "cosmeticItems": [] }"""u8.ToArray();
        using var bytes = new MemoryStream();
        using var zip = new BinaryWriter(bytes);

        zip.Write(LocalHeader);
        Head();
        zip.Write(data);
        // The local header and the data are written by now, so this position is where the
        // directory starts. The end record needs it, along with the directory's length.
        var directory = (uint)bytes.Position;
        zip.Write(DirectoryEntry);
        // A directory entry has two version fields where the local header has one. This is the
        // extra one, and Head writes the other.
        zip.Write(Version);
        Head(fileStart: 0);
        var directoryLength = (uint)bytes.Position - directory;
        zip.Write(DirectoryEnd);
        // Two disk numbers, then the count of entries on this disk and in all, which is one both
        // times.
        Shorts(0, 0, 1, 1);
        zip.Write(directoryLength);
        zip.Write(directory);
        zip.Write((ushort)0);
        return bytes.ToArray();

        // Version, flags, stored, time, date, checksum, both lengths, name length, record length.
        void Head(uint? fileStart = null)
        {
            Shorts(Version, 0, 0, 0, 0);
            Ints(0, SeeLengthsRecord, SeeLengthsRecord);
            zip.Write((ushort)name.Length);
            // 20 bytes: two shorts for the record's id and size, then two longs for the lengths.
            zip.Write((ushort)(2 * sizeof(ushort) + 2 * sizeof(long)));
            // Only the directory entry has these fields. They must stand between the record's
            // length and the name, which is why Head writes both kinds.
            if (fileStart is { } start)
            {
                // Comment length, disk, attributes.
                Shorts(0, 0, 0);
                Ints(0, start);
            }
            zip.Write(name);
            Shorts(LengthsRecord, 2 * sizeof(long));
            // The record gives the unpacked length first and the packed one second. The first is
            // true. The second is so large that adding it to the data's position overflows a long.
            zip.Write((long)data.Length);
            zip.Write(long.MaxValue);
        }

        // The parameter type sets the width: a bare 0 passed to Write would be an int and take
        // four bytes instead of two.
        void Shorts(params ushort[] values)
        {
            foreach (var value in values)
                zip.Write(value);
        }

        void Ints(params uint[] values)
        {
            foreach (var value in values)
                zip.Write(value);
        }
    }

    /// <summary>
    /// Answers with the pack of that name, or with 404 for a name that it does not have.
    /// </summary>
    private static LoopbackServer Hosting(Dictionary<string, byte[]> bundles) =>
        new((request, _) => bundles.TryGetValue(NameIn(request), out var bundle) ? new(200, bundle) : new(404));

    /// <summary>
    /// From "GET /…%2Fone?alt=media…" the cut at the question mark drops the query, and the last
    /// piece after %2F is "one".
    /// </summary>
    private static string NameIn(LoopbackServer.Request request) => request.Line.Split('?')[0].Split("%2F")[^1];

    /// <summary>
    /// Looks for one message that both names the pack and gives the reason, so a pack refused on
    /// other grounds does not pass.
    /// </summary>
    private static void AssertSkipped(GameDriver game, IEnumerable<string> packs, string why) =>
        Assert.All(
            packs,
            name =>
                Assert.Contains(
                    game.Logged,
                    entry =>
                        entry.Message.StartsWith($"Bundle \"{name}\" is skipped", StringComparison.Ordinal)
                        && entry.Message.Contains(why, StringComparison.Ordinal)
                )
        );
}
