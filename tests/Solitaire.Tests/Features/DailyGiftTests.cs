/*
 * Checks the three daily gift boxes: what they pay, when an ad is due, when they greet the player,
 * and how their record survives restarts and bad data. Tests launch the game from a Profile, tap
 * boxes through the driver and then compare the purse, the sent analytics events or the state of
 * DailyRewards. Rewards follow the order in which boxes are opened, not their position, and the
 * first opening of a day is free. Where the amounts matter, a test supplies its own reward table
 * as tuning. Payments travel as flights, so the purse is read after WaitForFlights.
 */
using Solitaire.Features.AppOpen;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Onboarding;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Notifications;
using Solitaire.Services.Notifications;
using Solitaire.Shell.Loading;
using Solitaire.Shell.Themes;

namespace Solitaire.Tests.Features;

public sealed class DailyGiftTests
{
    private const string Close = "DailyRewardsUI/Close";

    private static Profile Player => Profile.New.WithoutAds.WithBoosters() with { SeesGreetings = true };

    /// <summary>
    /// Counts the owned items of all kinds, so a test can notice a new theme without knowing which
    /// one was drawn.
    /// </summary>
    private static int ThemesOwned =>
        CosmeticItemsManager.Instance.GetAllItems().Count(CosmeticItemsManager.Instance.GetItemBoughtStatus);

    [Fact]
    public void The_first_box_is_free_and_the_others_pay_a_theme_and_a_joker_for_an_ad_each()
    {
        using var game = GameDriver.Launch(Player.Returning).WaitForThemes().WaitForAds();
        var themes = ThemesOwned;

        // The double tap must open Box 3 only once, for free. Box 1 is then the second opening and
        // needs an ad, and leaving that ad early gives nothing.
        game.DoubleTap("Box 3").Tap("Box 1").AbandonAd();
        Assert.InRange(game.Coins, 10, 16);
        Assert.Equal((1, themes), (DailyRewards.Instance.OpenedCount, ThemesOwned));

        // The last tap hits Box 3, which is already open, so the coins must stay within a single
        // payment.
        game.Tap("Box 1").WatchAd().Tap("Box 2").WatchAd().Tap("Box 3").WaitForFlights();
        Assert.Equal((themes + 1, 1), (ThemesOwned, game.Jokers));
        Assert.InRange(game.Coins, 10, 16);
        Assert.Equal("Come back tomorrow for more gifts!", game.TextOf("DailyRewardsUI/Status"));
        // With all three boxes opened there is nothing left to unlock, and the call reports false.
        Assert.False(DailyRewards.Instance.ShowDailyRewardsAndUnlock());
    }

    [Fact]
    public void A_box_fills_the_purse_to_the_brim_and_no_further()
    {
        // The purse is 7 short of int.MaxValue and a box pays at least 10, so a plain addition
        // would overflow into a negative sum.
        using var game = GameDriver.Launch(Player.Returning.WithCoins(2_147_483_640));

        game.Tap("Box 1").Wait(2).WaitForFlights();

        Assert.Equal(int.MaxValue, game.Coins);
    }

    /// <summary>
    /// A theme with a cost of 0 is open to everyone, so a box that held one would give the player
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(DailyRewards.RewardType.BG)]
    [InlineData(DailyRewards.RewardType.BACK)]
    [InlineData(DailyRewards.RewardType.FACE)]
    public void A_box_never_holds_a_theme_that_is_free_anyway(DailyRewards.RewardType kind)
    {
        using var game = GameDriver.Launch(Player).WaitForThemes();

        var (_, id) = CosmeticItemsManager.Instance.GetUnclaimedRewardIndex(kind);

        Assert.NotEqual(0, ThemeManager.GetSafeCost(id, CosmeticItemsManager.Instance.GetItemById(id).isPremium));
    }

    [Fact]
    public void The_boxes_greet_a_returning_player_once_a_run_until_one_is_opened_that_day()
    {
        using var game = GameDriver.Launch(Player);
        Assert.False(IsGreeted());
        Assert.Single(Sink.App.Events("FIRST_OPEN"));

        // The tap on Close proves that the greeting came, as the driver cannot tap what is not
        // there. Giving up a deal afterwards must not bring it back in the same run.
        game.Relaunch().Tap(Close).GiveUp();
        Assert.False(IsGreeted());

        game.Relaunch().Tap("Box 1").Relaunch();
        Assert.InRange(game.Coins, 10, 16);
        Assert.False(IsGreeted());

        // Fourteen hours carry the clock into the next day, when the box opened earlier no longer
        // counts.
        game.Relaunch(after: TimeSpan.FromHours(14));
        Assert.True(IsGreeted());

        // Waits before looking, so that a greeting that comes late is not taken for a missing one.
        bool IsGreeted() => game.Wait(2).Sees<DailyRewardsUI>();
    }

    [Fact]
    public void A_box_unlocked_by_the_reminder_opens_once_and_without_an_ad()
    {
        using var game = GameDriver.Launch(Player.Returning).WaitForThemes().WaitForAds();
        game.Tap("Box 2").Tap(Close).Wait(1);

        // Box 2 has used up the free opening, so the next one would cost an ad if this call did
        // not unlock it.
        DailyRewards.Instance.ShowDailyRewardsAndUnlock();
        game.Tap("Box 1").Tap("Box 1").Wait(1);

        Assert.False(game.SeesAd);
        // Boxes are recorded from zero in the order of opening: Box 2, then Box 1. The second tap
        // on Box 1 adds no entry and spends no unlock on Box 3, which still needs its ad.
        Assert.Equal([1, 0], DailyRewards.Instance.CurrentClaimDetails.rewardIndex);
        Assert.True(DailyRewards.Instance.NeedsAd(2));
    }

    [Theory]
    [InlineData("JOKER")]
    [InlineData("WAND")]
    [InlineData("COINS")]
    public void A_box_of_an_amount_below_zero_takes_nothing_away(string type)
    {
        // With min equal to max the draw is certain, and using the row for all three openings
        // makes the box that is tapped irrelevant.
        var below = new { min = -1000, max = -1000 };
        var table = new
        {
            rewards = new[] { new[] { type }, [type], [type] },
            rewardAmounts = new[] { below, below, below },
        };
        using var game = GameDriver.Launch(Player.WithCoins(50).WithTuning(new { DailyRewardsRewards = table }));

        game.OpenFromMenu("Gifts").Tap("Box 3").Wait(2).WaitForFlights();
        Assert.Equal((50, 0, 0), (game.Coins, game.Jokers, game.Wands));

        // Nor is it owed, as its opposite, to the next table.
        game.Relaunch().WaitForFlights();
        Assert.Equal((50, 0, 0), (game.Coins, game.Jokers, game.Wands));
        Assert.Single(game.Logged, entry => entry.Message.Contains("-1000") && entry.Message.Contains("refused"));
    }

    /// <param name="byAd">Whether the box was opened for an ad that ended after the boxes had gone, or by the reminder.</param>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_box_that_opens_without_an_ad_later_says_whether_an_ad_paid_for_it(bool byAd, int adWatched)
    {
        // A fixed amount of coins in each row means that every opening sends a COINS_EARN event to
        // inspect.
        var coins = new { min = 10, max = 10 };
        var table = new
        {
            rewards = new[] { new[] { "COINS" }, ["COINS"], ["COINS"] },
            rewardAmounts = new[] { coins, coins, coins },
        };
        using var game = GameDriver.Launch(Player.WithTuning(new { DailyRewardsRewards = table })).WaitForAds();
        var firstBox = Open(game.OpenFromMenu("Gifts"), "Box 3");

        if (byAd)
        {
            // The ad starts here, and the scene changes while it is still showing. Its reward then
            // finds no boxes to open, so the paid unlock has to be stored, survive the relaunch
            // and still count as watched.
            game.Tap("Box 1");
            GameLoader.LoadOnboarding();
            game.WatchAd().Wait(1);
            game.Find<HowToPlayScene>();
            game.Relaunch().OpenFromMenu("Gifts");
        }
        else
            DailyRewards.Instance.ShowDailyRewardsAndUnlock();
        var secondBox = Open(game, "Box 1");

        Assert.False(game.SeesAd);
        Assert.True(DailyRewards.Instance.IsOpened(0));
        // The first box was free, so its credits say 0 in both cases; only the second depends on
        // how it was unlocked.
        Assert.All(firstBox, credit => Assert.Equal("gift_reward 0", credit));
        Assert.All(secondBox, credit => Assert.Equal($"gift_reward {adWatched}", credit));

        static List<string> Open(GameDriver game, string box)
        {
            // Counting the earlier events first lets Skip leave only those that this box caused.
            var before = Sink.App.Events("COINS_EARN").Count;
            game.Tap(box).Wait(2).WaitForFlights();
            List<string> credits =
            [
                .. Sink.App.Events("COINS_EARN").Skip(before).Select(sent => $"{sent["source"]} {sent["ad_watched"]}"),
            ];
            // Assert.All passes on an empty list, so a box that sent nothing has to be caught
            // here.
            Assert.NotEmpty(credits);
            return credits;
        }
    }

    /// <summary>
    /// With one box opened the reminder still has something to offer. With all three opened it must
    /// not show the boxes at all.
    /// </summary>
    [Theory]
    [InlineData("[1]", true)]
    [InlineData("[1,0,2]", false)]
    public void A_reminder_opened_before_the_greeting_is_chosen_comes_ahead_of_race_and_wheel(string opened, bool opens)
    {
        var record = $$"""{"date":"02/10/2027 08:00:00","rewardIndex":{{opened}},"adWatched":[1]}""";
        var player = Player.Unlocked.Returning.WithoutPaywall.WithPref("lastClaimedReward", record);
        // Start rather than Launch, because the reminder has to be opened before the game is ready
        // and has chosen its greeting.
        using var game = GameDriver.Start(
            player.WithTuning(new { TimedDealsData = new { EasyDealTimer = 60, HardDealTimer = 60 } }) with
            {
                ClosesInterruptions = false,
            }
        );
        var intent = $$"""{"cat":"{{NotificationManager.DAILY_REWARD_CAT}}","index":"0"}""";
        game.App.Get<LocalNotifications>().Open(new("", "", "", "", Clock.Now, "", intent));

        game.WaitUntilReady().Wait(3);

        Assert.Equal(
            (opens, opens),
            (game.Sees<DailyRewardsUI>(), AppOpenPopupHandler.Instance.isDailyRewardsBeingShown)
        );
        if (opens)
        {
            // Box index 1 is already open and the reminder unlocked index 0, so only index 2 still
            // asks for an ad.
            Assert.Equal([2], Enumerable.Range(0, DailyRewards.Boxes).Where(DailyRewards.Instance.NeedsAd));
            game.Tap(Close);
        }
        // The last popup of the queue gets its turn.
        game.Tap("DealTimerStartUI/Start");
    }

    /// <summary>
    /// Today is February 10th 2027. A record from the last second of yesterday, a date in another
    /// culture's format, a missing list and broken JSON each count as no box opened, and none may
    /// stop the screen from showing.
    /// </summary>
    [Theory]
    [InlineData("""{"date":"02/10/2027 08:00:00","rewardIndex":[1],"adWatched":[1]}""", 1)]
    [InlineData("""{"date":"02/09/2027 23:59:59","rewardIndex":[1],"adWatched":[1]}""", 0)]
    [InlineData("""{"date":"10.2.2027 klo 8.00","rewardIndex":[1],"adWatched":[1]}""", 0)]
    [InlineData("""{"date":"02/10/2027 08:00:00","rewardIndex":null}""", 0)]
    [InlineData("{oops", 0)]
    public void Only_a_readable_record_of_today_keeps_a_box_opened(string stored, int opened)
    {
        using var game = GameDriver.Launch(Player.WithPref("lastClaimedReward", stored));

        game.OpenFromMenu("Gifts").Find<DailyRewardsUI>();

        Assert.Equal(opened, DailyRewards.Instance.OpenedCount);
        // The marker appears only after one box is open, since until then the next opening is
        // free.
        Assert.Equal(opened > 0, game.Wait(1.5f).Sees("Ad marker"));
    }

    [Fact]
    public void A_campaign_s_table_pays_and_a_row_that_it_lacks_costs_no_ad()
    {
        // One row serves only the first opening. The second finds none, so the error must be
        // logged without an ad being shown first.
        var table = new { rewards = new[] { new[] { "WAND" } }, rewardAmounts = new[] { new { min = 4, max = 4 } } };
        using var game = GameDriver.Launch(Player.Returning.WithTuning(new { DailyRewardsRewards = table }));

        game.Tap("Box 1").Tap("Box 2").WaitForFlights();

        Assert.Equal((4, false), (game.Wands, game.SeesAd));
        Assert.Contains(game.Logged, entry => entry.Message == "Invalid reward index");
    }
}
