using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Developer;
using Solitaire.Shell.Themes;
using Solitaire.Tools.Soak;

namespace Solitaire.Tools.Fuzz;

/// <summary>
/// One player's data folder, made by playing, then damaged, then played on and opened once more. Its seed decides all
/// of it. Each step is told before it is taken, so that one that never ends is known by the last line told.
/// </summary>
internal sealed class Case(int seed, Action<string> tell)
{
    public const int Steps = 100;

    /// <summary>Begins the line that names a folder of the case, for whoever has to clear it up.</summary>
    public const string Folder = "folder ";

    /// <summary>Begins the line that tells a damage.</summary>
    public const string Damaging = "damage ";

    private const int StepsBefore = 40;
    private const string CachedPack = "backs";
    private const string CachedHash = "0123456789abcdef0123456789abcdef";
    private const string CachedPacks = "cache/bundles/";

    /// <summary>A card back of the cached pack, which the player has chosen.</summary>
    private static readonly (string Key, int Id) BackInThePack = ("s_currentCardBackIndex", 17);

    /// <summary>A deal's board, which goes when the deal ends.</summary>
    private const string Boards = "save/SaveData01";

    /// <summary>What comes from outside: the values that the host serves, and the cloud's documents.</summary>
    private static readonly string[] Served = [LocalRemoteConfig.FileName, ServiceSettings.FileName, "account/cloud/"];

    /// <summary>Served values that random play comes to: the wheel's, the pass's, the races' and the events'.</summary>
    private static readonly string[] InPlay =
    [
        RemoteConfigConstants.SPIN_RARITY,
        RemoteConfigConstants.SPIN_DROP_RATES,
        RemoteConfigConstants.WATCH_AND_EARN_CONFIG,
        RemoteConfigConstants.RACE_DATA,
        RemoteConfigConstants.EVENT_DATA,
    ];

    /// <summary>The files that hold what the player has gained and done, and their drafts.</summary>
    private static readonly string[] Holders =
    [
        Preferences.FileName,
        $"save/{FileNames.PrefLikeFileName}",
        "account/cloud/",
    ];

    private static readonly string EmptyDigest = Convert.ToHexString(SHA256.HashData([]));

    private readonly Rng _random = new(seed);
    private readonly List<Damage> _damages = [];

    /// <param name="Before">What the file held, if it was there.</param>
    private sealed record Damage(string Name, string Kind, byte[]? Before)
    {
        /// <summary>How a report names the file.</summary>
        public string Token =>
            Path.GetFileNameWithoutExtension(Name.Replace(".tmp", "")) is { Length: > 0 } stem ? stem : Name;

        public override string ToString() => $"{Name}: {Kind}";
    }

    /// <summary>The faults that it found. It throws when the game does.</summary>
    public List<string> Run()
    {
        using var outside = new Outside();
        using var game = GameDriver.Start(Player(outside));
        tell($"{Folder}{outside.Root}");
        tell($"{Folder}{game.DataPath}");
        tell("launch, choose a photo and play");
        TakeAPhoto(game.WaitUntilReady());
        game.ClosesInterruptions = false;
        Play(game, StepsBefore);
        var had = Glimpse.Take().Totals;
        game.Quit();
        ServeTheDefaults(game.DataPath);
        var asPlayed = Snapshot.Of(game.DataPath);

        DamageSome(game.DataPath, asPlayed, outside);
        var damaged = Snapshot.Of(game.DataPath);
        tell("launch on the damaged folder");
        var played = game.Logged.Count();
        game.StartAgain().WaitUntilReady();
        var kept = Kept(had, Glimpse.Take().Totals).ToList();
        Play(game, Steps);
        tell("quit");
        game.Quit();
        var now = Snapshot.Of(game.DataPath);
        var faults = kept.Concat(Losses(asPlayed, now)).Concat(outside.Trespasses(game.DataPath)).ToList();

        // The network that play took away, and the services that it upset, are no part of the damage.
        FileDamage.Remove(Path.Combine(game.DataPath, ServiceSettings.FileName));
        File.WriteAllText(Path.Combine(game.DataPath, ServiceSettings.FileName), Json.Write(new ServiceSettings()));
        MendOutside(game.DataPath, damaged, now);
        var (reported, setAside) = (game.Logged.Count(), SetAside(game.DataPath));
        tell("launch again");
        game.StartAgain().WaitUntilReady().Wait(3).Quit();
        // What came mended from outside may lead the second launch to damage that the first never came to.
        var reportedFirst = Errors(game.Logged.Take(reported).Skip(played)).ToList();
        bool IsFirstNews(string text) =>
            _damages.Exists(damage =>
                text.Contains(damage.Token) && !reportedFirst.Exists(message => message.Contains(damage.Token))
            );
        faults.AddRange(
            Errors(game.Logged.Skip(reported))
                .Where(text => !IsFirstNews(text))
                .Select(message => $"The second launch reported: {message}")
        );
        faults.AddRange(
            SetAside(game.DataPath)
                .Except(setAside)
                .Where(text => !IsFirstNews(text))
                .Select(name => $"The second launch set {name} aside.")
        );
        faults.AddRange(
            game.Logged.Where(entry => entry.IsUncaught).Select(entry => $"Nobody caught: {entry.Message}").Distinct()
        );
        return faults;
    }

    /// <summary>
    /// Mends what came damaged from outside, as the host and the other machine would, unless play has written it since.
    /// The second launch then meets only what the first made of the damage, which must not live on.
    /// </summary>
    private void MendOutside(string root, Snapshot damaged, Snapshot now)
    {
        foreach (var damage in _damages.Where(damage => Served.Any(damage.Name.StartsWith)))
        {
            if (now.Files.GetValueOrDefault(damage.Name) != damaged.Files.GetValueOrDefault(damage.Name))
                continue;
            var path = Path.Combine(root, damage.Name);
            FileDamage.Remove(path);
            if (damage.Before is { } bytes)
                File.WriteAllBytes(path, bytes);
        }
    }

    private static IEnumerable<string> Errors(IEnumerable<LogEntry> logged) =>
        logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).Distinct();

    /// <summary>Plays, and draws what is on screen after each step, as a window would: art is read when it is drawn.</summary>
    private void Play(GameDriver game, int steps)
    {
        var (player, checks) = (new Monkey(game, _random, tell), new Invariants(game, _random, tell));
        using var window = new Window();
        for (var step = 1; step <= steps; step++)
        {
            tell($"step {step}");
            player.Act();
            window.Draw(game);
            checks.CheckCardsAndBalances();
        }
        checks.FindTheWayBackToPlay();
        window.Draw(game);
        tell("back at the table");
    }

    private sealed class Window : IDisposable
    {
        private static readonly Viewport Size = new(270, 480);

        private readonly Renderer _renderer = new();
        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));

        public void Draw(GameDriver game) => _renderer.Draw(game.App, _surface.Canvas, Size);

        public void Dispose()
        {
            _surface.Dispose();
            _renderer.Dispose();
        }
    }

    /// <summary>Signed in, well on, with every remote value served and a pack in the cache.</summary>
    private Profile Player(Outside outside)
    {
        var wins = _random.Pick([3, 9, 20, 60]);
        var photo = outside.Keep("photo.png", Photo());
        var platform = Profile.New.Options.Platform with { PickFile = (_, _) => Task.FromResult<string?>(photo) };
        return Profile
            .New.Having(ServeEverything)
            .Having(CachePack)
            .ReadyToRace.InRaceEvent.WithWins(wins)
            .AtLevel(1 + wins / 4)
            .WithCoins(_random.Range(0, 5000))
            .WithBoosters(jokers: 2, wands: 3, hints: 4, undos: 5)
            .WithPref("gameCounter", wins)
            .WithPref(BackInThePack.Key, BackInThePack.Id)
            .SignedIn.WithServices(_ => { })
            .Having(AllowPhotos)
            .On(platform) with
        {
            Seed = _random.Range(0, int.MaxValue),
            Date = Profile.New.Date.AddHours(_random.Range(0, 366 * 24)),
            ClosesInterruptions = false,
        };
    }

    private static void ServeEverything(DataFolder folder)
    {
        var served = new JsonObject();
        foreach (var (key, value) in LocalRemoteConfig.Shipped)
            served[key] = JsonNode.Parse(
                value.GetRawText(),
                documentOptions: new() { CommentHandling = JsonCommentHandling.Skip }
            );
        var packs = served[RemoteConfigConstants.ASSET_BUNDLE_INFO]!.AsArray();
        packs.Single(pack => (string?)pack!["id"] == CachedPack)!["hash"] = CachedHash;
        folder.WriteJson(LocalRemoteConfig.FileName, served);
    }

    /// <summary>Serves the values that the game has only built in as well, as it keeps them.</summary>
    private static void ServeTheDefaults(string root)
    {
        var (servedFile, keptFile) = (
            Path.Combine(root, LocalRemoteConfig.FileName),
            Path.Combine(root, "save", FirebaseInitializer.FileName)
        );
        var served = JsonNode.Parse(File.ReadAllText(servedFile))!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(File.ReadAllText(keptFile))!["defaults"]!.AsObject())
            served[key] ??= value?.DeepClone();
        File.WriteAllText(servedFile, served.ToJsonString(new() { WriteIndented = true }));
    }

    /// <summary>For everybody, and not only for members.</summary>
    private static void AllowPhotos(DataFolder folder)
    {
        var served = folder.ReadJson<JsonObject>(LocalRemoteConfig.FileName)!;
        var vip = served[RemoteConfigConstants.VIP_CONFIG]!.ToJsonString();
        served[RemoteConfigConstants.VIP_CONFIG] = JsonNode.Parse(
            vip.Replace("\"CustomBacksEnabled\":true", "\"CustomBacksEnabled\":false")
        );
        folder.WriteJson(LocalRemoteConfig.FileName, served);
    }

    private static byte[] Photo()
    {
        using var bitmap = new SKBitmap(48, 64);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private void TakeAPhoto(GameDriver game)
    {
        game.OpenThemes().Tap("Use your own photo");
        game.WaitUntil(() => ImageImporter.CustomBGImage is not null, "the photo").CloseThemes();
        tell("the photo is the background");
    }

    private static void CachePack(DataFolder folder)
    {
        using var bytes = new MemoryStream();
        ZipFile.CreateFromDirectory(Assets.PathOf($"themes/{CachedPack}"), bytes);
        folder.Write($"{CachedPacks}{CachedPack}/{CachedHash}.zip", bytes.ToArray());
    }

    private void DamageSome(string root, Snapshot played, Outside outside)
    {
        var names = played.Files.Keys.Where(IsThePlayers).Order().ToList();
        for (var count = _random.Pick([1, 1, 1, 2, 3]); count > 0; count--)
        {
            var name = _random.Range(0, 12) switch
            {
                0 => ".lock",
                1 => _random.Pick(names) + ".tmp",
                2 or 3 => LocalRemoteConfig.FileName,
                _ => _random.Pick(names),
            };
            // Once is enough: a second damage would be written through a link that the first put there.
            if (_damages.Exists(damage => damage.Name == name))
                continue;
            var before = played.Files.ContainsKey(name) ? File.ReadAllBytes(Path.Combine(root, name)) : null;
            var damage = new Damage(name, Choose(root, name, outside), before);
            _damages.Add(damage);
            tell($"{Damaging}{damage}");
        }
    }

    /// <summary>Damages the file in one of the ways that it can take, and tells which.</summary>
    private string Choose(string root, string name, Outside outside)
    {
        var path = Path.Combine(root, name);
        if (name.EndsWith(".zip") && _random.Range(0, 2) == 0)
        {
            var kind = _random.Pick(FileDamage.PackKinds);
            FileDamage.Apply(path, kind, _random, outside);
            return kind;
        }
        // A few values of one file at once, as a careless server or an editing player changes them.
        List<string> changed = [];
        var values =
            File.Exists(path) && !name.EndsWith(".zip") && _random.Range(0, 3) > 0 ? _random.Pick([1, 1, 2, 4]) : 0;
        // Of the many values served, those that play comes to are damaged three times in four, and then several
        // numbers of one at once: damage to a value that nothing reads finds nothing.
        var (within, kinds) =
            name == LocalRemoteConfig.FileName && _random.Range(0, 4) > 0
                ? (_random.Pick(InPlay), _random.Range(0, 3) > 0 ? JsonDamage.NumberKinds : JsonDamage.Kinds)
                : (null, JsonDamage.Kinds);
        // Not too many: one number that spoils the value makes the game drop it whole, and the rest with it.
        if (within is not null && values > 0)
            values = _random.Pick([1, 2, 2, 3]);
        for (var tries = 0; tries < 2 * values && changed.Count < values; tries++)
        {
            var kind = _random.Pick(kinds);
            if (JsonDamage.Apply(File.ReadAllBytes(path), kind, _random, within: within) is { } damaged)
            {
                File.WriteAllBytes(path, damaged.Text);
                changed.Add($"{kind} at {damaged.Where}");
            }
        }
        if (changed.Count > 0)
            return string.Join(", ", changed);
        var fileKind = _random.Pick(FileDamage.Kinds);
        FileDamage.Apply(path, fileKind, _random, outside);
        return fileKind;
    }

    /// <summary>What the player had and lost, though what holds it was not damaged.</summary>
    private IEnumerable<string> Kept(Dictionary<string, int> had, Dictionary<string, int> has)
    {
        if (_damages.Exists(damage => Holders.Any(damage.Name.StartsWith)))
            return [];
        return had.Where(total => has[total.Key] < total.Value)
            .Select(total => $"The player's {total.Key} went from {total.Value} to {has[total.Key]}.");
    }

    /// <summary>What play left that was lost: an undamaged file gone, emptied or set aside.</summary>
    private IEnumerable<string> Losses(Snapshot played, Snapshot now)
    {
        var damaged = _damages.Select(damage => damage.Name).ToHashSet();
        // Served values that are damaged, or gone, may put another pack in force, and the cache keeps only that one.
        var mayPrune = damaged.Contains(LocalRemoteConfig.FileName);
        foreach (var name in played.Files.Keys.Where(IsThePlayers).Where(name => !damaged.Contains(name)))
        {
            if (mayPrune && name.StartsWith(CachedPacks))
                continue;
            if (now.Files.ContainsKey(name + ".bad"))
                yield return $"{name} was set aside, though it was not damaged.";
            else if (!now.Files.TryGetValue(name, out var digest))
            {
                if (!name.StartsWith(Boards))
                    yield return $"{name} is gone, though it was not damaged.";
            }
            else if (digest == EmptyDigest && played.Files[name] != EmptyDigest)
                yield return $"{name} was emptied, though it was not damaged.";
            else if (played.Json.Contains(name) && !now.Json.Contains(name))
                yield return $"{name} is no longer JSON that reads, though it was not damaged.";
        }
    }

    /// <summary>The files that hold what the player did or has, and not the run's own records.</summary>
    private static bool IsThePlayers(string name) =>
        !name.StartsWith("logs") && !name.EndsWith(".tmp") && !name.EndsWith(".bad") && name != ".lock";

    private static List<string> SetAside(string root) =>
        [
            .. Snapshot
                .FilesIn(root)
                .Where(path => path.EndsWith(".bad"))
                .Select(path => Path.GetRelativePath(root, path)),
        ];
}
