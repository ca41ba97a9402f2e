/*
 * Plays whole games through GameDriver to pin down when the win gift, balloon, welcome-back reward
 * and garage car appear, and what they pay. A test builds a Profile that stands just short of a
 * reward, launches it, drives the screens by chained calls, then checks balances and the events
 * recorded by Sink. Ads are abandoned or watched explicitly, so payment can be checked on both
 * paths. Chained calls act on one running game, which makes their order part of each scenario.
 */
using Solitaire.Driver.Solving;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Startup;

namespace Solitaire.Tests.Features;

public sealed class GiftTests
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithBoosters();

    /// <summary>
    /// The stored 40 is the count's starting point, so 44 wins stand for four of the five needed
    /// and the next win brings the gift.
    /// </summary>
    private static Profile OneWinFromAGift =>
        Player.WithWins(44).AtLevel(6).WithPref(PlayerPrefsConstant.WINS_BEFORE_LVL5, 40);

    /// <summary>
    /// The win at level five shows no gift. The next one becomes the starting point and shows five
    /// to go, and the one after it four. Nothing is paid on the way.
    /// </summary>
    [Fact]
    public void The_win_gift_counts_from_the_first_win_at_level_six()
    {
        using var game = GameDriver.Launch(Player.WithWins(38).AtLevel(5));

        Assert.False(game.WinQuickly().ClaimWin().Wait(1).Sees<RandomGift>());
        Assert.Contains("Win 5 more", game.DealAgain().WinQuickly().ClaimWin().TextOf("RandomGift"));
        Assert.Contains("Win 4 more", game.DealAgain().WinQuickly().ClaimWin().TextOf("RandomGift"));
        Assert.Equal((0, 0), (game.Wait(5).Jokers, game.Wands));
    }

    [Fact]
    public void The_win_gift_is_doubled_once_by_a_watched_ad_and_a_challenge_does_not_repeat_it()
    {
        using var game = GameDriver.Launch(OneWinFromAGift with { ClosesInterruptions = false });

        // Abandoning the ad still pays the single gift, three items split one and two. That amount
        // is the base for the doubled figures below.
        game.WinQuickly().ClaimWin().Tap("Double It").AbandonAd().WaitForFlights();
        var gift = (game.Jokers, game.Wands);
        Assert.Contains(gift, new[] { (1, 2), (2, 1) });
        // The gift still holds the win panel here, so no new deal is offered until the doubling
        // has been settled.
        Assert.False(game.Sees("WinPanelUI/New Deal"));

        Assert.False(game.Tap("Double It").WatchAd().CanTap("Double It"));
        game.DealAgain();
        DailyChallengeHandler.StartChallenge(10, 2, 2027);
        // An ordinary win could move the gift count, so a challenge win is used to show that the
        // balance stays at the doubled amount.
        game.Step().WaitUntilReady().WinQuickly().ClaimWin().DealAgain();
        Assert.Equal((2 * gift.Jokers, 2 * gift.Wands), (game.Jokers, game.Wands));
        var told = $"j:{gift.Jokers}, w:{gift.Wands}";
        // Both events carry the single amount. A gift of one joker and two wands logs "j:1, w:2"
        // twice, with ad_watched 0 and then 1, while the balance ends at two and four.
        Assert.Equal(
            [$"{told} 0", $"{told} 1"],
            Sink.App.Events("WIN_STREAK_REWARD").Select(sent => $"{sent["win_reward"]} {sent["ad_watched"]}")
        );
    }

    [Fact]
    public void The_win_gift_is_paid_if_the_game_is_closed_before_it_opens()
    {
        using var game = GameDriver.Launch(OneWinFromAGift);

        game.WinQuickly().ClaimWin().WaitFor("Claim your gift!").Relaunch();

        // The split between jokers and wands varies, so the sum is checked.
        Assert.Equal(3, game.Jokers + game.Wands);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void The_balloon_comes_with_the_thirteenth_card_home_from_three_wins_on(int wins, bool comes)
    {
        // Seven wins would pass the minimum of three, but the tuning list excludes that count.
        var player = Player.WithWins(wins).WithTuning(new { BubbleBursWinCountBlackList = new[] { 7 } });
        using var game = GameDriver.Launch(player);

        Assert.False(SendHome(game, cards: 12).Sees("Balloon"));
        Assert.Equal(comes, SendHome(game, cards: 13).Sees("Balloon"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_balloon_pays_what_it_shows_for_a_watched_ad_and_does_not_return(int seed)
    {
        using var game = GameDriver.Launch(Player.WithWins(5) with { Seed = seed }).WaitForAds();
        // The double tap must open one panel, as the single "clicked" event below confirms. The
        // reward is read before claiming, because the panel is gone afterwards.
        var reward = SendHome(game, cards: 13).DoubleTap("Balloon").Find<BubbleBurstUIPanel>().Reward;
        Assert.False(game.Sees("BubbleBurstUIPanel/Close"));

        // Close is missing at first and appears once an ad has been abandoned. The claim itself
        // stays open for a second attempt.
        game.Tap("Claim").AbandonAd().WaitFor("BubbleBurstUIPanel/Close");
        game.Tap("Claim").WatchAd().WaitUntilGone("BubbleBurstUIPanel");

        var owned = new[]
        {
            ("coin", game.Coins),
            ("joker", game.Jokers),
            ("wand", game.Wands),
            ("hint", game.Boosters.Hints),
        };
        // Kinds with a zero balance drop out, so a wrong amount or a second kind paid alongside
        // the shown one fails the comparison.
        Assert.Equal([(reward.rewardType, reward.amount)], owned.Where(kind => kind.Item2 > 0));
        Assert.False(SendHome(game, cards: 14).Sees("Balloon"));
        Assert.Equal(["shown", "clicked"], Sink.App.Events("BALLOON_POP_UP").Select(sent => $"{sent["action"]}"));
        Assert.Equal(
            [reward.rewardType],
            Sink.App.Events("BALLOON_REWARD_COLLECTED").Select(sent => $"{sent["reward"]}")
        );
        // The same reward goes to a second sink, where the parameter name is in capitals.
        Assert.Equal(
            [reward.rewardType],
            Sink.Event.Events("BALLOON_REWARD_COLLECTED").Select(sent => $"{sent["REWARD"]}")
        );
    }

    [Fact]
    public void The_welcome_back_reward_can_be_claimed_every_three_days()
    {
        // The stored claim time is no date, and it must not block the first claim.
        using var game = GameDriver.Launch(Player.WithPref(WelcomeBackRewardPanel.LastClaimKey, "the other day"));

        // Closing without a claim logs "unclaimed" and leaves the reward available. The double tap
        // that follows must pay once.
        Redeem().Tap("WelcomeBackRewardPanel/Close").Wait(1);
        Redeem().DoubleTap("Claim").WaitForFlights();
        Assert.Equal((1, 3), (game.Jokers, game.Wands));

        // At 71 hours the claim is one hour short of three days. The further hour after quitting
        // completes the 72.
        game.MoveClock(TimeSpan.FromHours(71));
        Redeem().WaitFor("Reward already claimed!").Tap("WelcomeBackRewardPanel/Close").Wait(1);
        Assert.Equal(
            ["open", "unclaimed", "open", "claimed", "open"],
            Sink.App.Events("WELCOMEBACK_REWARD").Select(sent => $"{sent["status"]}")
        );

        // Asked for before the table is there, as a shortcut does.
        game.Quit().MoveClock(TimeSpan.FromHours(1)).StartAgain();
        Redeem().WaitUntilReady().Tap("Claim").WaitForFlights();
        Assert.Equal((2, 6), (game.Jokers, game.Wands));

        GameDriver Redeem()
        {
            StartupParams.RedeemRewards = 3;
            return game;
        }
    }

    [Fact]
    public void The_fifth_ordinary_win_delivers_the_car_for_good()
    {
        // Three stored wins plus the first one here make four, hence one to go. The challenge win
        // leaves that unchanged, and the next ordinary win delivers the car.
        var player = Player.WithPref(PlayerPrefsConstant.GARAGE_WIN_COUNT, 3).WithPref("Rating", 4) with
        {
            ClosesInterruptions = false,
        };
        using var game = GameDriver.Launch(player);
        Assert.Contains("Win 1 more Game to", game.WinQuickly().ClaimWin().TextOf("CarPanelUI"));

        DailyChallengeHandler.StartChallenge(10, 2, 2027);
        Assert.False(game.Step().WaitUntilReady().WinQuickly().ClaimWin().Wait(1).Sees<CarPanelUI>());
        game.DealAgain().OpenFromMenu("Garage").WaitFor("Win 1 more Game").Tap("GaragePopup/OK").CloseMenu();

        game.WinQuickly().ClaimWin().WaitFor("Congrats! This Beauty is Yours");
        game.ClosesInterruptions = true;
        Assert.False(game.Relaunch().WinQuickly().ClaimWin().Wait(1).Sees<CarPanelUI>());
        game.DealAgain().OpenFromMenu("Garage").WaitFor("Congrats! This Beauty is Yours");
    }

    [Fact]
    public void Without_its_switch_there_is_no_garage()
    {
        using var game = GameDriver.Launch(Player.WithRemote("garage_feature", 0));

        Assert.False(game.WinQuickly().ClaimWin().Wait(1).Sees<CarPanelUI>());
        // The menu is opened by its button, because OpenFromMenu would go on to tap the very entry
        // that has to be absent.
        Assert.False(game.DealAgain().Tap("Bottom bar/Menu").Wait(1).Sees("Garage"));
    }

    /// <summary>
    /// The number is a total on the foundations, not an addition: 12 and then 13 asks for one more
    /// card. The extra second gives a balloon time to appear before the caller looks.
    /// </summary>
    private static GameDriver SendHome(GameDriver game, int cards) =>
        game.PlayUntil(Goal.When(board => board.CardsHome >= cards)).Wait(1);
}
