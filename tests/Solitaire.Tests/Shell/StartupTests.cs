/*
 * Checks the way from launch to the game scene: how long it takes, what it waits for, and what it
 * survives. Most tests start a GameDriver with a Profile that sets up stored data or service
 * faults, then measure with SecondsToGameScene. The tests of damaged files share the folder that
 * PlayedAndClosed leaves behind, and change it only while the game is closed. Smaller tests cover
 * the loading captions, the quotes, the toasts and the levels in the crash log. The last one swaps
 * in a store that answers only on demand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Platform.Core;
using Solitaire.Platform.Diagnostics;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Startup;
using Solitaire.Shell;
using Solitaire.Shell.Loading;
using Solitaire.Shell.Scenes;
using Solitaire.Store;

namespace Solitaire.Tests.Shell;

public sealed class StartupTests
{
    /// <summary>
    /// The pause of a quarter of a second, in frames. Rounding keeps a float quotient just under a
    /// whole number from losing a frame in the cast.
    /// </summary>
    private static readonly int PauseFrames = (int)MathF.Round(0.25f / GameDriver.FrameSeconds);
    /// <summary>
    /// The faulted starts below read 0 where no values were fetched, so a 7 proves that they came
    /// from the remote side.
    /// </summary>
    private static readonly Profile Tuned = Profile.New.WithRemote("bubbleMinWins", 7);

    [Fact]
    public void The_game_starts_through_the_loading_screen_within_a_second()
    {
        using var game = GameDriver.Start().WaitFor("starting game...");
        Assert.StartsWith("~", game.Find<QuotesReader>().FindAll<Label>().Last().Text);
        Assert.True(game.Sees("v" + Device.AppVersion));

        // The lower bound is the pause itself, which holds the loading screen even when all
        // services answer at once.
        Assert.InRange(SecondsToGameScene(game), 0.25, 1);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal(Device.Current.Id, GameConfig.UserId);
        Assert.Equal((true, 5), (CommonDataSetter.IsDataSet, CommonDataSetter.CommonData.StartingHintAmount));
    }

    // Each step that has already come about must not cost a frame of its own.
    [Fact]
    public void The_game_scene_follows_the_pause_at_once_when_nothing_else_is_outstanding()
    {
        using var game = GameDriver.Start().WaitFor("starting game...");
        var frames = 0;
        // Counts the steps taken until the scene exists. One frame lost between two start-up steps
        // would make the count exceed PauseFrames.
        for (; game.App.Scenes.Find<GameScene>() is null; frames++)
            game.Step();

        Assert.Equal(PauseFrames, frames);
    }

    // The pause is counted from the start of the frame in which the last blocking row ended, not from the next one.
    [Fact]
    public void The_pause_begins_in_the_frame_that_ends_the_last_blocking_service()
    {
        using var game = GameDriver.Start().Step();
        // The caption is checked before each step, so it may first show in the very frame that
        // brings the count to its total, and no earlier.
        while (SDKInitializationManager.InitializedSdkCount < SDKInitializationManager.TotalBlockingSdkCount)
        {
            Assert.False(game.Sees("starting game..."));
            game.Step();
        }

        Assert.True(game.Sees("starting game..."));
        Assert.True(game.Sees("75%..."));
    }

    // The start-up row of the remote values ends with their fetch; their activation and hand-out may come after it.
    [Fact]
    public void The_remote_values_are_handed_out_after_their_row_has_ended()
    {
        using var game = GameDriver.Start(Tuned);
        // Stays null if the values are not handed out at all, so the comparison with Completed
        // fails in that case too.
        SDKInitializationManager.InitStatus? rowAtHandOut = null;
        FirebaseInitializer.OnRemoteConfigFetched.Subscribe(
            game.App.Persistent,
            () => rowAtHandOut = SDKInitializationManager.Instance.StatusOf(RemoteConfigInitializer.Row)
        );

        game.WaitUntilReady();
        Assert.Equal(SDKInitializationManager.InitStatus.Completed, rowAtHandOut);
        Assert.Equal(7, RemoteConfigConstants.BubbleMinWins);
    }

    /// <summary>
    /// Each row gives the service, its fault, the seconds that the fault may add to the start, and
    /// whether the remote values still arrive. For example, a hanging FetchService must bring the
    /// scene between 30 and 31.5 seconds and leave BubbleMinWins at 0. A hang with a limit of 0
    /// marks a service that the start does not wait for.
    /// </summary>
    [Theory]
    [InlineData(CrashLog.Service, ServiceFault.Fail, 0, true)]
    [InlineData(LocalAppPlatform.Service, ServiceFault.Fail, 0, false)]
    [InlineData(LocalAppPlatform.Service, ServiceFault.Hang, 30, false)]
    [InlineData(LocalAppPlatform.MessagingService, ServiceFault.Fail, 0, true)]
    [InlineData(LocalAppPlatform.MessagingService, ServiceFault.Hang, 30, true)]
    [InlineData(LocalRemoteConfig.DefaultsService, ServiceFault.Fail, 0, false)]
    [InlineData(LocalRemoteConfig.DefaultsService, ServiceFault.Hang, 30, false)]
    [InlineData(LocalRemoteConfig.FetchService, ServiceFault.Fail, 0, false)]
    [InlineData(LocalRemoteConfig.FetchService, ServiceFault.Hang, 30, false)]
    [InlineData("attribution", ServiceFault.Fail, 0, true)]
    [InlineData("attribution", ServiceFault.Hang, 0, true)]
    [InlineData("social", ServiceFault.Fail, 0, true)]
    [InlineData("social", ServiceFault.Hang, 30, true)]
    [InlineData("eventAnalytics", ServiceFault.Fail, 10, true)]
    [InlineData("eventAnalytics", ServiceFault.Hang, 10, true)]
    [InlineData("ads", ServiceFault.Fail, 0, true)]
    [InlineData("ads", ServiceFault.Hang, 0, true)]
    [InlineData("audioAds", ServiceFault.Fail, 0, true)]
    [InlineData("audioAds", ServiceFault.Hang, 0, true)]
    [InlineData("notifications", ServiceFault.Fail, 0, true)]
    [InlineData("notifications", ServiceFault.Hang, 0, true)]
    [InlineData("store", ServiceFault.Fail, 0, true)]
    [InlineData("store", ServiceFault.Hang, 0, true)]
    [InlineData("bundles", ServiceFault.Fail, 0, true)]
    [InlineData("bundles", ServiceFault.Hang, 0, true)]
    [InlineData(LocalSignIn.Service, ServiceFault.Fail, 0, true)]
    [InlineData(LocalSignIn.Service, ServiceFault.Hang, 10, true)]
    public void A_service_that_fails_or_hangs_costs_its_time_limit_and_values_are_handed_out_once(
        string service,
        ServiceFault fault,
        int limit,
        bool isFetched
    )
    {
        using var game = GameDriver.Start(Tuned.WithFault(service, fault));
        // Subscribed before the first step, so no hand-out can be missed. One is expected even
        // where the fetch fails, since those who wait for the values must still be told.
        var handOuts = 0;
        FirebaseInitializer.OnRemoteConfigFetched.Subscribe(game.App.Persistent, () => handOuts++);

        // The second and a half on top of the limit leaves room for the ordinary start.
        Assert.InRange(SecondsToGameScene(game), limit, limit + 1.5);

        // The extra second gives a late second hand-out the time to show up in the count.
        game.WaitUntilReady().Wait(1);
        Assert.Equal((1, isFetched ? 7 : 0), (handOuts, RemoteConfigConstants.BubbleMinWins));
        // The profile does not set this value, so it must read the same whether or not the fetch
        // came through.
        Assert.Equal(30, FirebaseInitializer.Service.GetInt("adFrequency"));
    }

    /// <summary>
    /// A failed sign-in and a hanging one both end unconnected, but only the hang, which runs into
    /// the time limit, makes the game give up the restore.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, false)]
    [InlineData(ServiceFault.Fail, false)]
    [InlineData(ServiceFault.Hang, true)]
    public void The_cloud_is_left_alone_when_the_sign_in_misses_its_limit(ServiceFault fault, bool isAbandoned)
    {
        using var game = GameDriver.Launch(Profile.New.SignedIn.WithFault(LocalSignIn.Service, fault));

        Assert.Equal(fault == ServiceFault.None, PlayGameManager.IsConnectedToGooglePlayServices);
        Assert.Equal(isAbandoned, CloudSaveManager.Instance.IsRestoreAbandoned);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbage")]
    [InlineData("another shape")]
    public void The_game_starts_whichever_stored_file_is_damaged(string damage)
    {
        using var game = PlayedAndClosed();
        // Kept in memory as the intact state for all rounds. Files ending in .jsonl, such as the
        // crash log, are neither damaged nor put back.
        var files = Directory
            .GetFiles(game.DataPath, "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".jsonl"))
            .ToDictionary(file => file, File.ReadAllBytes);
        // Keeps the test from passing on a folder in which the main save is missing.
        Assert.Contains(files.Keys, file => file.EndsWith("SaveData01.dat"));

        foreach (var (victim, contents) in files)
        {
            // The round before may have rewritten any of these files, so all are put back first
            // and exactly one is damaged at a time.
            foreach (var (file, intact) in files)
                File.WriteAllBytes(file, intact);
            // "cut short" halves by whole-number division: a file of 101 bytes keeps its first 50.
            // The last arm is valid JSON of a shape that no reader expects.
            File.WriteAllBytes(
                victim,
                damage switch
                {
                    "empty" => [],
                    "cut short" => contents[..(contents.Length / 2)],
                    "garbage" => [0xFF, 0, 0xC3, 0x28, 7],
                    _ => [.. "[null, 1]"u8],
                }
            );

            Assert.InRange(SecondsToGameScene(game.StartAgain()), 0, 1);
            // The game is closed again before the next round writes to its files.
            game.WaitUntilReady().Quit();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": %")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("99999999999999999")]
    public void The_game_can_be_played_when_every_stored_text_and_record_is_damaged(string damage)
    {
        using var game = PlayedAndClosed();
        Rewrite(
            Preferences.FileName,
            prefs =>
            {
                // ToList takes a copy, because the loop assigns to the object that it would
                // otherwise be walking through.
                foreach (var (key, value) in prefs.AsObject().ToList())
                {
                    // Numbers and booleans keep their values, so the damage lies in the content of
                    // texts and not in the shape of the file.
                    if (value!.GetValueKind() == JsonValueKind.String)
                        prefs[key] = damage;
                }
            }
        );
        // This file is an array of entries, and each one's Value is replaced whatever it held.
        Rewrite(
            "save/" + FileNames.PrefLikeFileName,
            entries => entries.AsArray().ToList().ForEach(entry => entry!["Value"] = damage)
        );

        game.StartAgain().WaitUntilReady().WinQuickly().ClaimWin().DealAgain();

        // Only one game is won after the damage, so the other four wins must have been read back
        // from what was stored.
        Assert.Equal(5, StatsHandler.Instance.CombinedWinCount);

        // Parses the file, lets the caller change the tree and writes it back. The file must exist
        // and hold valid JSON, and the game must be closed, or it could write over the change.
        void Rewrite(string name, Action<JsonNode> change)
        {
            var file = Path.Combine(game.DataPath, name);
            var contents = JsonNode.Parse(File.ReadAllText(file))!;
            change(contents);
            File.WriteAllText(file, contents.ToJsonString());
        }
    }

    // It runs on another thread before there is a run, and a failure there would be lost.
    [Fact(Timeout = 60_000)]
    public async Task The_warm_up_needs_no_run_and_knows_every_type_that_it_reads()
    {
        Task warmUp;
        // Without the flow of the execution context, the task cannot see ambient state of the
        // test. The suppression has to be undone on the thread that set it, so the await stands
        // outside this block.
        using (System.Threading.ExecutionContext.SuppressFlow())
            warmUp = Task.Run(SolitaireGame.WarmUp, TestContext.Current.CancellationToken);
        // Awaiting rethrows what the task threw, which is what makes a failure on the other thread
        // fail the test.
        await warmUp;
    }

    [Fact]
    public void Closing_the_window_at_any_moment_of_start_up_does_no_harm()
    {
        using var game = GameDriver.Start();
        // Round n closes the game after n frames, from 0 to 39, and starts it again on the same
        // folder. Whatever an early close leaves there is carried into the next round.
        for (var frames = 0; frames < 40; frames++)
            game.Step(frames).Quit().StartAgain();

        Assert.InRange(SecondsToGameScene(game), 0, 1);
    }

    [Fact]
    public void The_loading_caption_cycles_and_the_bar_keeps_within_its_ends()
    {
        using var game = GameDriver.Stage(() =>
            new Node { new LoadingTextUI(new(40, Color.White)), new LoadingBarUI() }
        );
        // Beyond the full end on purpose: the bar must show 100% and not 130%.
        game.Find<LoadingBarUI>().SetPercentage(1.3f);

        // The samples fall at 0.55, 1.10, 1.65 and 2.20 seconds. Each finds the next caption, and
        // the fourth has come round to the one without dots. ToList runs the waits here, in order,
        // before the bar is checked.
        var captions = Enumerable.Range(0, 4).Select(_ => game.Wait(0.55f).Find<LoadingTextUI>().Text).ToList();

        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading"], captions);
        Assert.True(game.Sees("100%..."));
    }

    /// <summary>
    /// The pattern asks for exactly one tilde with something on both sides of it, and for no angle
    /// brackets anywhere in the line.
    /// </summary>
    [Fact]
    public void Every_shipped_quote_has_a_text_and_an_author() =>
        Assert.All(
            QuotesReader.Parse(Assets.ReadText("texts/quotes.en.txt")),
            line => Assert.Matches("^[^~<>]+~[^~<>]+$", line)
        );

    /// <summary>
    /// "First" comes up at 0 seconds and is still there at 2, although "Second" was asked for at 1.
    /// At 2.6 the screen is empty, which shows that "Second" was dropped and not kept for later. A
    /// toast asked for after that shows as usual.
    /// </summary>
    [Fact]
    public void A_toast_is_dropped_while_another_shows()
    {
        using var game = GameDriver.Stage(() => new MessagePop());

        MessagePop.ShowMessage("First");
        game.Wait(1);
        MessagePop.ShowMessage("Second");
        Assert.Equal(["First"], game.Wait(1).Texts);

        Assert.Empty(game.Wait(0.6f).Texts);
        MessagePop.ShowMessage("Third");
        Assert.Equal(["Third"], game.Wait(1).Texts);
    }

    [Fact]
    public void The_crash_log_ranks_what_the_game_caught_and_reported_as_an_error_and_what_escaped_as_fatal()
    {
        // Each message thrown below contains one of these three words.
        using var game = GameDriver
            .Launch()
            .ExpectException("reported")
            .ExpectException("escaped")
            .ExpectException("caught");
        var owner = game.App.Persistent;
        // These events catch what a handler throws and report it with a prefix of their own, hence
        // "error". The plain Signal further down lets the same kind of exception out, hence
        // "fatal".
        var events = GameFlowEvents.Instance.OnScreenChanged;
        events.Subscribe(owner, _ => throw new InvalidOperationException("reported to the events"));
        events.Raise(new("test", "", GameFlowEvents.ScreenChangeType.Popup));
        var plain = new Signal();
        plain.Subscribe(owner, () => throw new InvalidOperationException("escaped a handler"));
        plain.Raise();
        owner.After(0, () => throw new InvalidOperationException("escaped a delayed call"));
        owner.StartRoutine(FailSoon("escaped a routine"));
        owner.Add(new FailingUpdate());
        owner.Add(new FailingStart());
        Log.Guard(() => throw new InvalidOperationException("caught by the game"));
        Tasks.Later(() => throw new InvalidOperationException("escaped a posted action"));
        // FailSoon gives up a frame before it throws, so a single step might end too early.
        game.Step(2);

        // The game is quit before its log is read. Distinct is needed because FailingUpdate can
        // throw in each frame. Order sorts by message and compares by culture, not by character
        // code, which puts "Error" between "caught" and "escaped".
        var levels = File.ReadLines(Path.Combine(game.Quit().DataPath, "logs", "crashes.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => entry["exception"] is not null)
            .Select(entry => ((string)entry["message"]!, (string)entry["level"]!))
            .Distinct()
            .Order();
        Assert.Equal(
            [
                ("caught by the game", "error"),
                ("Error invoking GameFlowEvents: reported to the events", "error"),
                ("escaped a delayed call", "fatal"),
                ("escaped a handler", "fatal"),
                ("escaped a posted action", "fatal"),
                ("escaped a routine", "fatal"),
                ("escaped a start", "fatal"),
                ("escaped an update", "fatal"),
            ],
            levels
        );

        // The yield comes first so that the exception is thrown when the routine is resumed, not
        // inside the call to StartRoutine.
        static IEnumerator FailSoon(string message)
        {
            yield return null;
            throw new InvalidOperationException(message);
        }
    }

    /// <summary>The folder of a subscriber who has won a game, joined a race and left the next game lying.</summary>
    private static GameDriver PlayedAndClosed() =>
        GameDriver
            .Launch(Tuned.ReadyToRace.SignedIn.Owning(IAPConstants.VIP_MONTHLY).WithServices(_ => { }))
            .WinQuickly()
            .ClaimWin()
            .DealAgain()
            .JoinRace()
            .OpenWheel()
            .CloseWheel()
            .Quit();

    private sealed class FailingUpdate : Node
    {
        protected override void OnUpdate() => throw new InvalidOperationException("escaped an update");
    }

    private sealed class FailingStart : Node
    {
        protected override void OnStart() => throw new InvalidOperationException("escaped a start");
    }

    [Fact]
    public void The_table_does_not_wait_for_the_stores_answer_and_what_it_owes_comes_with_it()
    {
        using var game = GameDriver.Start(Profile.New.OwedFor(IAPConstants.JOKER_PACK10));
        // Wrapped around the real service before the first step, so that the game meets this one
        // when it asks for its products.
        var store = new Unanswered(game.App.Get<IPurchaseService>());
        game.App.Provide<IPurchaseService>(store);

        Assert.InRange(SecondsToGameScene(game), 0.25, 1);
        // Counted while the store is still silent, so the ten jokers owed cannot be in this number
        // yet.
        var jokers = game.WaitUntilReady().Wait(1).Jokers;
        Assert.True(StoreHandler.IsConnecting);
        store.Answer.SetResult();

        Assert.Equal(jokers + 10, game.Wait(1).Jokers);
        Assert.False(StoreHandler.IsConnecting);
    }

    /// <summary>
    /// Returns the clock's reading and not a difference, so it is meant to be called soon after a
    /// start. The 45 seconds leave room above the longest limit tested, which is 30.
    /// </summary>
    private static double SecondsToGameScene(GameDriver game)
    {
        game.WaitUntil(() => game.App.Scenes.Find<GameScene>() is not null, "the game scene", seconds: 45);
        return Time.RealNow;
    }

    /// <summary>Starts, and asks about the products only when told to.</summary>
    private sealed class Unanswered(IPurchaseService sound) : IPurchaseService
    {
        /// <summary>
        /// The asynchronous option keeps SetResult from running the rest of Connect inside the
        /// test's own call.
        /// </summary>
        public TaskCompletionSource Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task StartServices(string environment) => sound.StartServices(environment);

        /// <summary>
        /// Returns at once, as a real store does while it connects. The listener hears nothing
        /// until Answer is set.
        /// </summary>
        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
            Connect(listener, products).Forget();

        private async Task Connect(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
        {
            await Answer.Task;
            sound.Initialize(listener, products);
        }
    }
}
