/*
 * Drives each screen that offers a rewarded ad through a failed ad, an ad that outlives its
 * screen, or an ad left unwatched, and checks what the player owns afterwards. Each test launches
 * a game, usually through Reach, which maps a placement name to the steps that bring its button on
 * screen. It then lets moving rewards land, takes a snapshot of the balances, and only after that
 * taps the offer. Faults, Manager and Sink are shared with the running game, so faults are set
 * after the offer has been reached and cleared before ads are loaded again.
 */
using Solitaire.Ads;
using Solitaire.Ads.House;
using Solitaire.Driver.Solving;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Gifts;
using Solitaire.Features.Onboarding;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Boosters;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Storage;
using Solitaire.Races.RemoteData;
using Solitaire.Races.UI;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Loading;
using Solitaire.Shell.Panels;

namespace Solitaire.Tests.Ads;

/// <summary>Every button that asks for a rewarded ad, when the ad does not come.</summary>
public sealed class RewardedOfferTests : AdTest
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithoutPaywall.WithBoosters();

    /// <summary>
    /// Each row pairs the placement, which picks the route in Reach and is expected in the
    /// impression event, with the label of the button to tap. A new offer needs a row here and a
    /// route in Reach, or it falls into that method's last case.
    /// </summary>
    [Theory]
    [InlineData("REWARD_WAND", "Wand")]
    [InlineData("REWARD_HINT", "Hint")]
    [InlineData("REWARD_UNDO", "Undo")]
    [InlineData("ACE_ADSPOT", "Free Ace")]
    [InlineData("SPIN_WHEEL", "Ad spin")]
    [InlineData("REWARD_THEME_1", "Back 19/Free")]
    [InlineData("levelUp_claim_coins", "Claim multiplied")]
    [InlineData("TIMED_DEAL", "Get +30 Secs")]
    [InlineData("REWARD_WIN", "Double It")]
    [InlineData("daily_reward", "Box 1")]
    [InlineData("REWARD_ACH", "Double It")]
    [InlineData("balloon_reward", "Claim")]
    [InlineData("catsle_ad", "Clear the way")]
    [InlineData("COIN", "Watch Ad")]
    [InlineData("WatchAndEarn", "Free 2")]
    public void An_offer_pays_nothing_for_a_failed_or_missing_ad_and_works_again_afterwards(
        string placement,
        string button
    )
    {
        // The snapshot is taken only once rewards from reaching the offer have landed. A coin
        // still in flight would otherwise look like a payment for the failed ad.
        using var game = Reach(placement).Wait(4).WaitForFlights();
        var owned = (game.Coins, game.Boosters);
        // This has to come after Reach, because the route to WatchAndEarn watches an ad of its own
        // and would fail on these faults.
        FailToDisplayAndThenToFill();

        // The two taps meet different failures. The first has a loaded ad that cannot be
        // displayed, and the reload after it fails too, so the second finds no ad to show.
        game.Tap(button).Wait(2).Tap(button);
        // The level-up claim answers with its own message, while the other offers in the table
        // show the common one.
        game.WaitFor(button == "Claim multiplied" ? "Reward not claimed!" : AdsHandler.localizedAdNotAvailableString);
        game.Wait(2).WaitForFlights();
        Assert.Equal(owned, (game.Coins, game.Boosters));

        // The faults go before the reload, since loading with adLoad still failing would leave the
        // offer without an ad again.
        Faults.Clear();
        Manager.LoadAdsAgain();
        game.Step(2).Tap(button).WatchAd();
        // Takes the last rewarded impression, because reaching the offer may already have recorded
        // one.
        Assert.Equal(placement, Sink.App.Events("AD_IMPRESSION").Last(sent => sent["ad_type"] is "RWD")["placement"]);
    }

    /// <param name="sources">What the live screen reports its payment as; an undo is reported nowhere.</param>
    /// <param name="flies">Whether the live screen flies it to its counter.</param>
    /// <param name="report">The event that the live screen records beside the payment, if any.</param>
    [Theory]
    [InlineData("REWARD_WAND", "Wand", "ClaimByWatchAd", true, "")]
    [InlineData("REWARD_HINT", "Hint", "AdWatch", false, "")]
    [InlineData("REWARD_UNDO", "Undo", "", false, "")]
    [InlineData("balloon_reward", "Claim", "BUBBLE_BURST BubbleBurst", true, "BALLOON_REWARD_COLLECTED")]
    [InlineData("REWARD_ACH", "Double It", "REWARD_ACH", true, "")]
    [InlineData("levelUp_claim_coins", "Claim multiplied", "level_up", true, "")]
    [InlineData("REWARD_WIN", "Double It", "DoubleRandomGift", true, "WIN_STREAK_REWARD")]
    [InlineData("race-double", "Double", "Race RaceReward", false, "")]
    public void A_prize_earned_by_an_ad_that_ends_after_its_table_has_gone_is_paid_once_by_the_next_table_as_its_screen_pays_it(
        string placement,
        string button,
        string sources,
        bool flies,
        string report
    )
    {
        using var game = Reach(placement).Wait(4).WaitForFlights();
        // Balances are compared as differences from this point, so whatever the profile or the
        // route gave beforehand does not count.
        var before = Wealth(game);
        // The tuple runs coins, jokers, wands, hints, undos. Null means that the exact amount is
        // not fixed here, and the later checks only ask that something was paid, and paid once.
        // The race pays "100C,2J", so with the ad it comes to 2 x 100 = 200 coins and 2 x 2 = 4
        // jokers.
        var rewards = PowerUpsRewardData.Instance;
        (int, int, int, int, int)? earned = placement switch
        {
            "REWARD_WAND" => (0, 0, PowerUpsRewardData.WandRewardAmount, 0, 0),
            "REWARD_HINT" => (0, 0, 0, rewards.HintRewardAmount, 0),
            "REWARD_UNDO" => (0, 0, 0, 0, rewards.UndoRewardAmount),
            // The plain prize as the leaderboard goes, and as much again for the ad.
            "race-double" => (200, 4, 0, 0, 0),
            _ => null,
        };

        // Reaching the offer may already have sent the same event, so these counts let the final
        // checks skip the earlier ones and look only at what the ad added.
        var (reportsBefore, hubReportsBefore) = (Reports(Sink.App).Count, Reports(Sink.Event).Count);

        // The ad must be up before the scene is replaced. Otherwise the test would cover a
        // cancelled tap and not an ad that outlives its table.
        game.Tap(button).WaitFor(nameof(FullScreenAd));
        // The player had asked for the tutorial just before, and it replaces the table behind the ad.
        GameLoader.LoadOnboarding();
        game.WatchAd().Wait(1);
        // Confirms that the tutorial really took the table's place, so the payment below cannot
        // have come from the old screen.
        game.Find<HowToPlayScene>();
        var (credits, sourcesSeen) = RelaunchAndWatchThePayment(game, flies);
        var paid = Gained(before, Wealth(game));
        // Measured from the same starting balances after one more launch. A prize that was kept
        // and paid again would make this larger than the first gain.
        var paidAgain = Gained(before, Wealth(game.Relaunch().WaitForFlights()));

        // Guards the rows with no exact amount: two gains of nothing would otherwise pass the
        // equality check below.
        Assert.NotEqual(default, paid);
        // An empty string splits into no entries, which is the undo row, and then no source may be
        // seen at all.
        var reported = sources.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(reported.Length > 0, sourcesSeen.Count > 0);
        Assert.All(sourcesSeen, source => Assert.Contains(source, reported));
        // The accepted sources become alternatives in the pattern. The balloon row, for example,
        // gives "^ad 1 (BUBBLE_BURST|BubbleBurst) ".
        Assert.All(credits, credit => Assert.Matches($"^ad 1 ({string.Join('|', reported)}) ", credit));
        // Coins that fly land a share at a time.
        Assert.True(!flies || paid.Item1 == 0 || credits.Count > 1, string.Join(", ", credits));
        // Equal gains mean that the second launch added nothing.
        Assert.Equal(paid, paidAgain);
        if (earned is { } exactly)
            Assert.Equal(exactly, paid);
        // The gift itself was paid as it opened, and the ad pays it once more.
        if (placement == "REWARD_WIN")
            Assert.Equal(RandomGift.BoostersPerGift, paid.Item2 + paid.Item3);
        // Reported once, with what was paid, as earned by an ad.
        string[] expected = report switch
        {
            "BALLOON_REWARD_COLLECTED" => [BalloonRewardOf(paid)],
            "WIN_STREAK_REWARD" => [$"j:{paid.Item2}, w:{paid.Item3} 1"],
            _ => [],
        };
        // The list is empty for rows without a report, and Reports returns an empty list for them
        // as well, so the comparison holds for every row.
        Assert.Equal(expected, Reports(Sink.App).Skip(reportsBefore));
        // The win gift's double is told to the hub by nobody.
        Assert.Equal(report == "BALLOON_REWARD_COLLECTED" ? expected : [], Reports(Sink.Event).Skip(hubReportsBefore));

        // Turns the report events of one sink into comparable text. The hub and app analytics use
        // different keys for the same event, hence the choice by sink as well as name. For a win
        // gift, app analytics gives the reward text followed by the ad flag, as in "j:2, w:1 1"
        // for two jokers and a wand.
        List<string> Reports(Sink sink) =>
            report.Length == 0
                ? []
                :
                [
                    .. sink.Events(report)
                        .Select(sent =>
                            (sink, report) switch
                            {
                                (Sink.Event, "WIN_STREAK_REWARD") => $"{sent["JOKER"]} {sent["WAND"]}",
                                (Sink.Event, _) => $"{sent["REWARD"]}",
                                (_, "WIN_STREAK_REWARD") => $"{sent["win_reward"]} {sent["ad_watched"]}",
                                _ => $"{sent["reward"]}",
                            }
                        ),
                ];

        // Names the first kind that grew, in the order coins, jokers, wands. Anything else counts
        // as a hint, so it suits a prize of a single kind.
        static string BalloonRewardOf((int, int, int, int, int) paid) =>
            paid switch
            {
                (> 0, _, _, _, _) => "coin",
                (_, > 0, _, _, _) => "joker",
                (_, _, > 0, _, _) => "wand",
                _ => "hint",
            };

        static (int, int, int, int, int) Wealth(GameDriver game) =>
            (game.Coins, game.Boosters.Jokers, game.Boosters.Wands, game.Boosters.Hints, game.Boosters.Undos);

        // Subtracts place by place, so both tuples must keep the order that Wealth gives them.
        static (int, int, int, int, int) Gained((int, int, int, int, int) from, (int, int, int, int, int) to) =>
            (
                to.Item1 - from.Item1,
                to.Item2 - from.Item2,
                to.Item3 - from.Item3,
                to.Item4 - from.Item4,
                to.Item5 - from.Item5
            );
    }

    /// <summary>
    /// The counterpart of the paid case: the table goes in the same way, but the ad is abandoned.
    /// One row covers a booster and the other a win reward.
    /// </summary>
    [Theory]
    [InlineData("REWARD_WAND", "Wand")]
    [InlineData("levelUp_claim_coins", "Claim multiplied")]
    public void An_ad_that_ends_unwatched_after_its_table_has_gone_pays_nothing_at_the_next_table(
        string placement,
        string button
    )
    {
        using var game = Reach(placement).Wait(4).WaitForFlights();
        var owned = (game.Coins, game.Boosters);

        game.Tap(button).WaitFor(nameof(FullScreenAd));
        GameLoader.LoadOnboarding();
        game.AbandonAd().Wait(1);
        game.Find<HowToPlayScene>();
        // A full restart gives the next table its chance to pay, and waiting for flights makes
        // sure that a late payment would be seen.
        game.Quit().StartAgain().WaitUntilReady().Wait(2).WaitForFlights();

        Assert.Equal(owned, (game.Coins, game.Boosters));
    }

    [Fact]
    public void A_gift_box_ad_that_ends_after_the_boxes_have_gone_still_opens_that_box_without_another()
    {
        using var game = Reach("daily_reward").Wait(4).WaitForFlights();

        game.Tap("Box 1");
        GameLoader.LoadOnboarding();
        game.WatchAd().Wait(1);
        game.Find<HowToPlayScene>();
        // Opens the gifts again after a relaunch, so the box can only open for nothing if the
        // earned ad was remembered outside the old screen.
        game.Relaunch().OpenFromMenu("Gifts").Tap("Box 1").Wait(4);

        Assert.False(game.Sees(nameof(FullScreenAd)));
        // Boxes are counted from zero here, so index 0 is the button "Box 1".
        Assert.True(DailyRewards.Instance.IsOpened(0));
    }

    [Fact]
    public void An_ad_spin_whose_ad_ends_after_the_wheel_has_gone_is_still_there_the_next_time()
    {
        using var game = Reach("SPIN_WHEEL");

        game.Tap("Ad spin").WaitFor(nameof(FullScreenAd));
        GameLoader.LoadOnboarding();
        game.WatchAd().Wait(1);
        game.Find<HowToPlayScene>();
        // The earlier ad did not spin the wheel, so the ad spin must still be offered after the
        // relaunch, and it takes a second ad to use it.
        game.Relaunch().OpenWheel();
        // Read after the relaunch, so the rise checked below comes from this spin alone.
        var coins = game.Coins;
        game.Tap("Ad spin").WatchAd().WaitForWheel();
        game.WaitForPrize();

        Assert.True(game.Coins > coins);
        // The wheel holds two prizes. Reach won one with the free spin and the ad spin wins the
        // other, so both slices end up marked.
        Assert.Equal(2, game.Visible<WheelSlice>().Count(slice => slice.Name == "Won"));
    }

    /// <summary>
    /// The two rows break the doubling at different points: the ad service as a whole, or just the
    /// display of an ad.
    /// </summary>
    [Theory]
    [InlineData("ads")]
    [InlineData("adDisplay")]
    public void A_race_prize_that_cannot_be_doubled_is_paid_once(string service)
    {
        using var game = GameDriver.Launch(
            Profile.New.ReadyToRace.WithRaces(BuiltInRaces.Normal.Paying("100C")).WithFault(service)
        );

        game.JoinRace().FinishRace().Tap("Double").WaitUntilGone(nameof(RaceLeaderboardUI)).WaitForFlights();

        // The plain prize is 100 coins. Losing it would leave 0 and doubling it would give 200, so
        // the exact figure rules out both.
        Assert.Equal(100, game.Coins);
    }

    // The units are loaded again after a display failure, and that is when the fill runs out.
    private static void FailToDisplayAndThenToFill() => Faults["adDisplay"] = Faults["adLoad"] = ServiceFault.Fail;

    /// <summary>
    /// Launches a game and walks it to the point where the placement's button can be tapped. The
    /// undo offer needs a move on the table, hence the tap on the six of spades. The gifts route
    /// opens box 3 first and leaves box 1 for the ad. The last case takes any name not listed,
    /// which in these tests is WatchAndEarn, and watches one ad there before the test goes on to
    /// "Free 2".
    /// </summary>
    private static GameDriver Reach(string placement) =>
        placement switch
        {
            "REWARD_WAND" or "REWARD_HINT" or "REWARD_UNDO" or "ACE_ADSPOT" => Launch(
                    Player
                        .WithWins(30)
                        .WithPref("bD1_magicWandsUsed", 1)
                        .WithTuning(new { StartingUndoAmount = 3 })
                        .Playing(Boards.Of("?9C ?1D 7H|?2S 6S", foundations: "1C"))
                )
                .Tap("6S")
                .Settle(),
            "SPIN_WHEEL" => SpinOnce(Launch(Player.WithWheel(("coins", 1), ("coins", 2))).OpenWheel()),
            "REWARD_THEME_1" => Launch(Player).OpenThemes().Tap("Card backs"),
            "levelUp_claim_coins" => Launch(Player).WinQuickly().WaitForWinReward(),
            "TIMED_DEAL" => Launch(Player.WithTuning(new { TimedDealsData = new TimedDealsData(100, 3, 3, 2, 1, 30) }))
                .Tap("Start")
                .WaitFor("Get +30 Secs"),
            "REWARD_WIN" => Launch(
                    Player.WithWins(44).AtLevel(6).WithPref(PlayerPrefsConstant.WINS_BEFORE_LVL5, 40) with
                    {
                        ClosesInterruptions = false,
                    }
                )
                .WinQuickly()
                .ClaimWin()
                .WaitFor("Double It"),
            "daily_reward" => Launch(Player).OpenFromMenu("Gifts").Tap("Box 3").Wait(4),
            "REWARD_ACH" => Launch(Player.WithPref("bD1_gamesPlayed", 10))
                .OpenFromMenu("Badges")
                .Tap("Regular I/Claim"),
            "balloon_reward" => Launch(Player.WithWins(5))
                .PlayUntil(Goal.When(board => board.CardsHome >= 13))
                .Wait(1)
                .Tap("Balloon"),
            "catsle_ad" => Launch(Profile.New.OnJourney(levelsWon: 8)).OpenMap().StartLevel().WinLevel().WaitForMap(),
            "COIN" => OfferCoins(Launch(Player)),
            "race-double" => Launch(Profile.New.ReadyToRace.WithRaces(BuiltInRaces.Normal.Paying("100C,2J")))
                .JoinRace()
                .FinishRace(),
            _ => Launch(Player.WithWins(5)).Tap("WEIcon").WatchAd().Wait(2),
        };

    /// <summary>
    /// Uses up the free spin, so that the spin left on the wheel is the one that asks for an ad.
    /// </summary>
    private static GameDriver SpinOnce(GameDriver game)
    {
        game.Tap("Free spin").WaitForWheel();
        return game.WaitForPrize();
    }

    // Only one popup is up at a time, so the offer waits until what greets a new player has been closed.
    private static GameDriver OfferCoins(GameDriver game)
    {
        game.WaitUntil(() => !PopupUIManager.Instance.HasLivePopup, "the popups to close");
        PopupUIManager.Instance.ShowMenu(PanelType.GetCoinsForAd);
        return game;
    }
}
