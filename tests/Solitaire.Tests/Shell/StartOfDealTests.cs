/*
 * Drives the whole game through GameDriver and checks how the popups that greet a deal share one
 * queue. The first test takes one game through seven kinds of deal and has each queue type join
 * and report on each of them. The others check the order in which popups come up, and that the
 * queue gives way to a popup opened outside it. They all rely on CloseOneByOne, which closes what
 * is on screen until it has been quiet for QuietSeconds and returns the names in the order seen.
 * NextDeal waits for the old table to go, so that nothing is read from the deal before.
 */
using Solitaire.Features.DailyGifts;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Table;
using Solitaire.Look;
using Solitaire.Platform;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Timers;
using Solitaire.Store;
using Solitaire.Store.Vip;

namespace Solitaire.Tests.Shell;

/// <summary>The popup queue with the game's real features in it.</summary>
public sealed class StartOfDealTests
{
    // Longer than the star of an unlock takes to open the menu.
    private const float QuietSeconds = 2.5f;

    /// <summary>
    /// Looked up at each use, so that a check after a relaunch reads the instance of that moment.
    /// </summary>
    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    [Theory]
    [InlineData("with ads")]
    [InlineData("without ads")]
    [InlineData("with ads removed")]
    [InlineData("with no fill")]
    [InlineData("offline")]
    [InlineData("with a silent store")]
    [InlineData("with start ads")]
    public void Every_type_reports_on_every_kind_of_deal(string world)
    {
        // The greetings are popups of the queue too, so the test closes them itself.
        var player = Profile.New.Unlocked.OnJourney().WithWins(35) with
        {
            SeesGreetings = true,
        };
        // "with ads" has no arm of its own and takes the last one. A new world needs an arm here,
        // or it runs as the plain player.
        using var game = GameDriver.Launch(
            world switch
            {
                "without ads" => player.WithoutAds,
                "with ads removed" => player.Owning(IAPConstants.REMOVE_ADS),
                "with no fill" => player.WithFault("adLoad"),
                "offline" => player.WithServices(services => services.Offline = true),
                "with a silent store" => player.WithFault("store", ServiceFault.Hang),
                // A journey level shows none before the run's first ad, and still reports.
                "with start ads" => player.WithTuning(new { ITAdPlacement = 0 }),
                _ => player,
            }
        );
        AssertAllReport("the first deal");

        game.Tap("Stock").Settle().Relaunch();
        AssertAllReport("a resumed game");

        NextDeal(game, () => game.OpenFromMenu("Journey").StartLevel());
        AssertAllReport("a journey level");

        NextDeal(game, () => game.OpenFromMenu("Restart Level"));
        AssertAllReport("a restarted level");

        game.GiveUp();
        AssertAllReport("a new deal");

        NextDeal(game, () => game.OpenFromMenu("Replay"));
        AssertAllReport("a replay");

        NextDeal(game, () => game.OpenFromMenu("Daily").Tap("DailyChallengeHandler/Play"));
        AssertAllReport("a daily challenge");

        void AssertAllReport(string deal)
        {
            // StartPrompt is taken out on both sides, so it may join or stay away. Except also
            // drops duplicates, and Order brings the joined types into the order in which
            // GetValues lists them.
            var reporters = Enum.GetValues<QueueBasedPopupType>()
                .Except([QueueBasedPopupType.None, QueueBasedPopupType.StartPrompt]);
            Assert.Equal(reporters, Queue.Joined.Except([QueueBasedPopupType.StartPrompt]).Order());
            // The reports have to be in before the popups are closed, and closing them clears the
            // screen for the menu taps that lead to the next deal.
            game.WaitUntil(() => !Queue.Awaited.Any(), $"every report on {deal}");
            CloseOneByOne(game);
        }
    }

    [Fact]
    public void A_member_with_everything_due_sees_one_popup_at_a_time_and_can_then_play()
    {
        var countdown = new TimedDealsData(30, 300, 300, 60, 10, 60);
        var player = Profile
            .New.Returning.Owning(IAPConstants.VIP_MONTHLY)
            .WithWins(20)
            .WithPref("themesOnb1", 1)
            .WithTuning(new { TimedDealsData = countdown, ShowDailyRewards = true })
            .WithServices(services => services.Offline = true);
        // With the driver's own closing turned off, the introductions stay up for CloseOneByOne to
        // count.
        using var game = GameDriver.Start(player with { SeesIntroductions = true, ClosesInterruptions = false });

        // A member's gifts begin with the second launch.
        game.WaitUntil(() => VIPSubscriptionManager.IsSubscribed).Relaunch();

        // The lists are compared item by item, so a popup that is missing, extra or out of turn
        // fails the test.
        string[] inTurn =
        [
            "HelpBox",
            "OnBoardingPopup",
            "InternetConnectionPopupNew",
            "WhatsNew",
            "VIPDailyRewardsUI",
            "VIPThemesUI",
            "RaceOnboardingUI",
            "DailyRewardsUI",
            "PlayMenuUI",
            "DealTimerStartUI",
        ];
        Assert.Equal(inTurn, CloseOneByOne(game));

        // Time on the timer shows that the tap reached the table and that no popup still holds up
        // the play.
        game.Tap("Stock").Wait(3);
        Assert.True(Timer.Instance.Time > 0);
    }

    [Fact]
    public void The_queue_waits_for_a_popup_that_is_not_one_of_its_own()
    {
        var player = Profile.New.WithServices(services => services.Offline = true);
        using var game = GameDriver.Start(player).WaitUntil(() => UIManager.Live is not null);

        // Opened without a queue entry while the game is still starting. The queue's own popup,
        // due because the player is offline, must therefore come second.
        RemoveAdsPopup.ShowPopup(queueEntry: null);

        Assert.Equal(["RemoveAdsPopup", "InternetConnectionPopupNew"], CloseOneByOne(game.WaitUntilReady()));
    }

    private static void NextDeal(GameDriver game, Action ask)
    {
        // Taken before asking, because afterwards Instance may already be the new table and the
        // wait would not end.
        var table = BoardHandler.Instance;
        ask();
        game.WaitUntil(() => !table.IsAlive, "the next deal").WaitUntilReady();
    }

    /// <summary>The names of the screens that came up, each of which must have been alone.</summary>
    private static List<string> CloseOneByOne(GameDriver game)
    {
        List<string> seen = [];
        game.ClosesInterruptions = false;
        while (game.TryWaitUntil(() => game.SeesAd || Screens().Any(), QuietSeconds))
        {
            // An ad is closed without being noted, so the returned names hold screens only.
            if (game.SeesAd)
            {
                game.CloseInterstitial();
                continue;
            }
            // A second popup that wrongly opens beside the first gets time to appear, and
            // Assert.Single then catches it.
            game.Wait(1);
            // What greets a new player, the driver has closed by now.
            if (!Screens().Any())
                continue;
            var screen = Assert.Single(Screens());
            seen.Add(screen.Name);
            // Tried in this order: a screen with both a Close and a Claim that can be tapped is
            // closed, not claimed.
            string[] waysOut = [$"{screen.Name}/Close", $"{screen.Name}/Start", $"{screen.Name}/Claim"];
            game.WaitUntil(() => waysOut.Any(game.CanTap), $"a way out of {screen.Name}");
            game.Tap(waysOut.First(game.CanTap)).WaitUntil(() => !Sight.IsVisible(screen), $"{screen.Name} to go");
        }
        game.ClosesInterruptions = true;
        return seen;

        // Queries the tree anew on each call, so the conditions above see the screens of the
        // current frame.
        IEnumerable<Node> Screens() =>
            game.Visible<Node>().Where(node => node is UIPanel or PlacedPanel or DailyRewardsUI or HelpBox);
    }
}
