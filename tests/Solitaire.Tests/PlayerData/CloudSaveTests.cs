/*
 * Checks how local progress and the cloud's documents replace each other at start-up, on a save
 * and at the quit. Profiles put JSON files into the cloud folder and a header into the
 * preferences; start-up compares the two headers and either restores or keeps what is here. The
 * tests then read the local side through the game and the cloud side from its files, usually after
 * Quit, which finishes the upload. For faults during start-up, a test calls Start, swaps a service
 * for Slow or Faulty, and only then waits until the game is ready.
 */
using System.Text.Json.Nodes;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;

namespace Solitaire.Tests.PlayerData;

public sealed class CloudSaveTests
{
    /// <summary>
    /// Relative to the game's data path and outside its save folder, so deleting the save leaves
    /// the cloud alone.
    /// </summary>
    private const string Folder = "account/cloud/player/";
    /// <summary>
    /// The preference with this machine's header: the time of its progress and the hash that names
    /// its line.
    /// </summary>
    private const string HeaderKey = PlayerPrefsConstant.LOCAL_DATA_HEADER;

    /// <summary>
    /// The key of one free entry in the save system, which travels in the MiscFileSave document.
    /// </summary>
    private static readonly SaveMetadata Record = new("test", "1");

    /// <summary>Has 5 coins here, and 900 in a cloud that another machine has written.</summary>
    private static Profile Behind =>
        Profile
            .New.SignedIn.WithoutAds.WithCoins(5)
            .WithFile(Folder + "header.json", Json.Write(new DataHeader(1000, "cloud")))
            .WithFile(Folder + "Inventory.json", """{ "Coins": 900 }""");

    [Fact]
    public void Progress_comes_back_after_the_save_folder_is_deleted()
    {
        // Each kind of progress gets a value that a new profile would not have, so anything left
        // out of the upload or the restore shows in the assertions.
        using var game = GameDriver.Launch(
            Profile
                .New.SignedIn.WithoutAds.Unlocked.WithCoins(70)
                .WithBoosters(3, 2, 7)
                .WithWins(12)
                .AtLevel(6)
                .WithPref("gameCounter", 14)
                .WithPref("itemBG_12", 1)
                .WithPref("itemFACE_9999", 1)
        );
        SaveSystem.AppendToSave(Record, "kept");
        PlayerPrefsConstant.SetBoosterOnboardingDone(PowerUpType.Wand);
        PlayerPrefsConstant.SetForceButtonOnboardingDone(ButtonType.SpinTheWheel);
        // Makes 100 of the 70 coins, so the upload has to hold what was earned after the launch as
        // well.
        EconomyHandler.Instance.AddCoins(30, watchedAd: false, "test");

        // The quit has to come first, since it brings the cloud up to date; after that only the
        // local copy is removed.
        Directory.Delete(Path.Combine(game.Quit().DataPath, "save"), recursive: true);
        game.StartAgain().WaitUntilReady();

        Assert.Equal((100, (3, 2, 7, 0), 6), (game.Coins, game.Boosters, game.Level));
        // The total kept under its own key has to agree with the sum over the restored sets.
        Assert.Equal((12, 12), (StatsHandler.Instance.CombinedWinCount, Prefs.GetInt(StatsHandler.TotalWinCountKey)));
        Assert.Equal((1, 1), (Prefs.GetInt("itemBG_12"), Prefs.GetInt("itemFACE_9999")));
        Assert.Equal(
            (14, "kept"),
            (PlayerPrefsConstant.GameLevelCounter.GetValue(), SaveSystem.GetData<string>(Record))
        );
        Assert.True(PlayerPrefsConstant.IsBoosterOnboardingDone(PowerUpType.Wand));
        Assert.True(PlayerPrefsConstant.GetForceButtonOnboardingDone(ButtonType.SpinTheWheel));
        // The session that began with an empty save must not have uploaded that emptiness over the
        // progress.
        Assert.Equal(100, CloudCoins(game.Quit()));
    }

    [Fact]
    public void What_is_still_in_the_air_at_the_quit_reaches_the_cloud()
    {
        using var game = GameDriver.Launch(Profile.New.SignedIn.WithoutAds.WithBoosters());
        // Waits only for the first coins, so the rest of the reward is still flying when the game
        // quits.
        game.WinQuickly().WaitForWinReward().Tap("Claim plain").WaitUntil(() => game.Coins > 0);
        var landed = game.Coins;
        // Three wands set off just before the quit and have no time to land.
        InventoryHandler.Instance.AddPowerUp(PowerUpType.Wand, 3, "test", Vector2.Zero);

        Directory.Delete(Path.Combine(game.Quit().DataPath, "save"), recursive: true);
        game.StartAgain().WaitUntilReady();

        // More coins than had landed proves that the quit counted those in flight.
        Assert.True(game.Coins > landed);
        Assert.Equal((3, 1), (game.Wands, StatsHandler.Instance.CombinedWinCount));
    }

    /// <summary>
    /// The cloud's header has time 1000 and hash "cloud". With the same hash, only an earlier local
    /// time such as 999 leads to a restore, and a tie at 1000 keeps the 5 coins. Another hash
    /// restores even at the later time 2000, and so does a missing header.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 900)]
    [InlineData("other", 2000, 900)]
    [InlineData("cloud", 999, 900)]
    [InlineData("cloud", 1000, 5)]
    [InlineData("cloud", 1001, 5)]
    public void The_cloud_is_restored_when_it_is_newer_or_of_another_line(string? hash, long time, int coins)
    {
        using var game = GameDriver.Launch(
            hash is null ? Behind : Behind.WithPref(HeaderKey, Json.Write(new DataHeader(time, hash)))
        );

        Assert.Equal((coins, "cloud"), (game.Coins, LocalHash));
    }

    [Fact]
    public void A_save_asked_for_during_start_up_waits_for_the_restore()
    {
        // Start returns before the game is ready, which leaves room to ask for saves while the
        // restore is pending.
        using var game = GameDriver.Start(Behind.WithPref(HeaderKey, Json.Write(new DataHeader(1, "cloud"))));

        // Setting the flag asks for a save at each step. One that ran before the restore would put
        // 5 coins over the cloud's 900.
        while (!game.Step().Sees("Bottom bar"))
            PlayerPrefsConstant.SetBoosterOnboardingDone(PowerUpType.Joker);

        Assert.Equal((900, 900), (game.Coins, CloudCoins(game.Quit())));
    }

    /// <summary>
    /// A fault in the header stops the restore at its start; one in ThemeClaimedStatus comes when
    /// other documents can be read, and even then none of them may be applied.
    /// </summary>
    [Theory]
    [InlineData("header", ServiceFault.Fail)]
    [InlineData("header", ServiceFault.Hang)]
    [InlineData("ThemeClaimedStatus", ServiceFault.Fail)]
    [InlineData("ThemeClaimedStatus", ServiceFault.Hang)]
    public void A_restore_that_fails_or_answers_late_changes_nothing_on_either_side(string document, ServiceFault fault)
    {
        // The hash "here" differs from the cloud's, so a restore is due and only the fault
        // prevents it.
        using var game = GameDriver.Start(Behind.WithPref(HeaderKey, Json.Write(new DataHeader(1, "here"))));
        var database = new Faulty(game.App.Get<IDocumentDatabase>(), document, fault);
        // Has to happen before WaitUntilReady, during which the documents are read.
        game.App.Provide<IDocumentDatabase>(database);

        game.WaitUntilReady();
        // A read that hangs holds the start for its limit of 10 seconds; the remainder, or the
        // whole start after a plain failure, stays within 5.
        Assert.InRange(Time.RealNow - (fault == ServiceFault.Hang ? 10 : 0), 0, 5);
        // Lets the hanging read answer after the game has given up on it. Nothing waits for this
        // in the failing case.
        database.Late.SetResult();
        game.Wait(1);

        Assert.Equal((5, "here"), (game.Coins, LocalHash));
        // Without a finished restore this session may not upload, or its 5 coins would replace the
        // 900 it never saw.
        Assert.False(game.Await(CloudSaveManager.Instance.SaveAllData()));
        Assert.Equal(900, CloudCoins(game.Quit()));
        // The next start reads without the faulty wrapper and restores, so the failure has cost
        // nothing.
        Assert.Equal(900, game.StartAgain().WaitUntilReady().Coins);
    }

    [Fact]
    public void A_sign_in_that_succeeds_after_its_limit_neither_restores_nor_uploads()
    {
        // The differing hash makes a restore due, so the 5 coins below show that the late sign-in
        // did not begin one.
        using var game = GameDriver.Start(Behind.WithPref(HeaderKey, Json.Write(new DataHeader(1, "here"))));
        var signIn = new Slow(game.App.Get<ISignIn>());
        game.App.Provide<ISignIn>(signIn);

        game.WaitUntilReady();
        signIn.Late.SetResult();
        game.Wait(1);

        // The sign-in did take effect, so the refused save below is not due to a missing account.
        Assert.True(PlayGameManager.IsConnectedToGooglePlayServices);
        Assert.Equal((5, "here"), (game.Coins, LocalHash));
        Assert.False(game.Await(CloudSaveManager.Instance.SaveAllData()));
        Assert.Equal(900, CloudCoins(game.Quit()));
    }

    [Fact]
    public void Restored_win_counts_at_the_top_of_their_type_add_up_to_the_top()
    {
        // The counts are strings inside a JSON text that is itself stored as a string.
        var full = $$"""{"gamesWon":"{{int.MaxValue}}","gamesPlayed":"{{int.MaxValue}}"}""";
        var stats = new JsonObject { ["BestStatsD1"] = full, ["BestStatsD3"] = full };
        using var game = GameDriver.Launch(Behind.WithFile(Folder + "StatsSave.json", stats.ToJsonString()));

        // Adding the D1 and D3 counts as plain ints would wrap to -2; each sum has to stop at
        // int.MaxValue instead.
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (
                StatsHandler.Instance.CombinedWinCount,
                Prefs.GetInt(StatsHandler.TotalWinCountKey),
                Prefs.GetInt(StatsHandler.TotalGamesPlayedKey)
            )
        );
    }

    [Fact]
    public void Documents_that_do_not_parse_are_skipped_and_the_themes_set_only_their_own_flags()
    {
        // The statistics and the misc document are valid JSON whose inner text does not parse. The
        // themes parse, but mix proper item keys with two that are none.
        using var game = GameDriver.Launch(
            Behind
                .AtLevel(3)
                .WithPref("itemBACK_2", 1)
                .Having(_ => SaveSystem.AppendToSave(Record, "kept", forceSave: true))
                .WithFile(Folder + "StatsSave.json", """{ "BestStatsD3": "{", "XP": 5000 }""")
                .WithFile(Folder + "MiscFileSave.json", """{ "FileData": "nonsense" }""")
                .WithFile(
                    Folder + "ThemeClaimedStatus.json",
                    """{ "ThemesClaimed": { "itemBG_77": true, "itemBACK_2": false, "Coins": true, "itemBG_x": true } }"""
                )
        );

        // The coins come from the cloud. Level 3 shows that the XP of 5000 beside the broken set
        // was not applied either, as the document is skipped as a whole.
        Assert.Equal(
            (900, 3, "kept"),
            (game.Coins, game.Level, SaveSystem.GetData<string>(Record, attemptRecover: true))
        );
        // A false in the cloud clears the local flag, and a key without a number after its prefix
        // is not written. The "Coins" key has left the 900 above untouched.
        Assert.Equal((1, 0, false), (Prefs.GetInt("itemBG_77"), Prefs.GetInt("itemBACK_2"), Prefs.HasKey("itemBG_x")));
        // One message each for the statistics and the misc document.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.EndsWith("is skipped")));
    }

    [Fact]
    public void Statistics_holding_a_string_that_cannot_be_decoded_are_skipped_and_the_other_documents_stay_in_the_cloud()
    {
        // Half of a surrogate pair is valid JSON syntax but cannot become a string, so the error
        // appears when the value is read and not when the text is parsed.
        var stats = new JsonObject { ["CurrentStatsD1"] = """{ "gamesWon": "\ud800" }""", ["XP"] = 5000 };
        // The value is JSON within JSON, hence the escaped quotes around "far".
        const string Table = """[{"Key":{"type":"test","id":"1"},"Value":"\"far\""}]""";
        using var game = GameDriver.Launch(
            Behind
                .AtLevel(3)
                .WithFile(Folder + "StatsSave.json", stats.ToJsonString())
                .WithFile(Folder + "MiscFileSave.json", new JsonObject { ["FileData"] = Table }.ToJsonString())
                .WithFile(Folder + "ThemeClaimedStatus.json", """{ "ThemesClaimed": { "itemBG_12": true } }""")
        );

        // Only the level is this machine's own; the other three values come from the documents
        // that could be read.
        Assert.Equal(
            (900, 3, "far", 1),
            (
                game.Coins,
                game.Level,
                SaveSystem.GetData<string>(Record, attemptRecover: true),
                Prefs.GetInt("itemBG_12")
            )
        );
        Assert.Contains(game.Logged, entry => entry.Message == "The cloud's StatsSave cannot be read, and is skipped");

        // The damaged statistics give way to this machine's own, as any unreadable document does; the rest stay.
        HoldsTheCloudsProgress(game.Quit());
        // A second start and quit show that the repaired cloud can be restored and uploaded again
        // without loss.
        HoldsTheCloudsProgress(game.StartAgain().WaitUntilReady().Quit());

        static void HoldsTheCloudsProgress(GameDriver game)
        {
            Assert.Equal(900, CloudCoins(game));
            Assert.Contains("far", (string)CloudDocument(game, "MiscFileSave")["FileData"]!);
            Assert.True((bool)CloudDocument(game, "ThemeClaimedStatus")["ThemesClaimed"]!["itemBG_12"]!);
            // The set written in place of the damaged one has to parse.
            Assert.NotNull(Stats.FromJson((string)CloudDocument(game, "StatsSave")["CurrentStatsD1"]!, "cD1_"));
        }
    }

    [Fact]
    public void A_failed_write_stops_the_save_and_is_no_success()
    {
        // A file below Inventory.json makes that name a folder, so writing the document there
        // fails.
        using var game = GameDriver.Launch(
            Profile.New.SignedIn.WithBoosters().WithFile(Folder + "Inventory.json/x", "")
        );

        Assert.False(game.Await(CloudSaveManager.Instance.SaveAllData()));

        var written = Directory.GetFiles(Path.Combine(game.DataPath, Folder), "*.json").Select(Path.GetFileName);
        // MiscFileSave and ThemeClaimedStatus are missing because the save ended at Inventory.
        // Ordinal order puts the capital S before the small h.
        Assert.Equal(["StatsSave.json", "header.json"], written.Order(StringComparer.Ordinal));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Failed to save Inventory: "));
    }

    [Fact]
    public void Signing_in_from_the_panel_can_be_tried_again_and_uploads_without_a_restore()
    {
        // Without the sign-in file the game starts signed out, so it keeps its 5 coins although
        // the cloud has 900.
        using var game = GameDriver.Launch(Behind.Having(folder => File.Delete(folder.PathOf(LocalSignIn.FileName))));
        Assert.False(game.Await(CloudSaveManager.Instance.SaveAllData()));
        // Makes the first attempt from the panel fail; the cloud must still hold 900 after it.
        ServiceSettings.Current.Faults[LocalSignIn.Service] = ServiceFault.Fail;

        game.OpenFromMenu("Settings").Tap("SettingsPanel/Sign In").Tap("CloudSaveUIPanel/Sign In").Wait(1);
        Assert.Equal(900, CloudCoins(game));
        ServiceSettings.Current.Faults.Clear();
        game.Tap("CloudSaveUIPanel/Sign In").Tap("Done").Wait(1);

        // Here the upload wins over the cloud's 900. The local header now carries the cloud's
        // hash, so a later start compares the two by time.
        Assert.Equal((5, 5, "cloud"), (game.Coins, CloudCoins(game), LocalHash));
    }

    [Fact]
    public void A_named_folder_carries_progress_between_machines_and_no_name_leads_out_of_it()
    {
        using var first = GameDriver.Launch(
            Profile.New.SignedIn.WithCoins(42).WithServices(s => s.CloudFolder = "shared")
        );
        // Quit uploads the 42 coins first. The relative name has led to a folder below the first
        // machine's data path, and the second machine is given its full path.
        var shared = Path.Combine(first.Quit().DataPath, "shared");
        using var second = GameDriver.Launch(Profile.New.SignedIn.WithServices(s => s.CloudFolder = shared));

        Assert.Equal(42, second.Coins);
        // A collection named ".." would resolve to the parent folder, so the read has to throw
        // instead of looking there.
        Assert.Throws<ServiceException>(() => second.Await(second.App.Get<IDocumentDatabase>().Read("..", "services")));
    }

    private static string? LocalHash => Json.Read<DataHeader>(Prefs.GetString(HeaderKey))?.DeviceRandomHash;

    /// <summary>
    /// Reads the file as it is at the call, so what a quit uploads is seen only if Quit comes
    /// first.
    /// </summary>
    private static int CloudCoins(GameDriver game) => (int)CloudDocument(game, "Inventory")["Coins"]!;

    private static JsonNode CloudDocument(GameDriver game, string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataPath, Folder, name + ".json")))!;

    /// <summary>Answers the silent sign-in only when told to.</summary>
    private sealed class Slow(ISignIn sound) : ISignIn
    {
        public TaskCompletionSource Late { get; } = new();

        public bool IsAuthenticated => sound.IsAuthenticated;
        public string PlayerId => sound.PlayerId;

        public async Task<SignInStatus> SignInSilently()
        {
            // The wait comes before the real sign-in, so the account stays signed out until Late
            // is set and the call then succeeds.
            await Late.Task;
            return await sound.SignInSilently();
        }

        public Task<SignInStatus> SignIn() => sound.SignIn();
    }

    /// <summary>Fails the read of one document, or answers it only when told to.</summary>
    private sealed class Faulty(IDocumentDatabase sound, string unlucky, ServiceFault fault) : IDocumentDatabase
    {
        public TaskCompletionSource Late { get; } = new();

        public async Task<string?> Read(string collection, string document)
        {
            // Fail throws before anything is read. Hang waits for Late and then goes on to the
            // real read, so the late answer holds good data that the game has to ignore.
            if (document == unlucky)
                await (fault == ServiceFault.Hang ? Late.Task : throw new ServiceException("No."));
            return await sound.Read(collection, document);
        }

        /// <summary>
        /// Writes reach the real files, so an upload that should not happen would show in the
        /// cloud.
        /// </summary>
        public Task Write(string collection, string document, string json) => sound.Write(collection, document, json);
    }
}
