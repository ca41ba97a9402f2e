/*
 * Plays through the curtain, the window that can take an interstitial's place, announces a reward,
 * counts down to a rewarded ad and then lets the player collect or double the prize. WithCurtain
 * sets up a player who will meet it, and Open launches the game and asks for the interstitial that
 * the curtain replaces. From there the tests differ in how the ad, the payment or the table behind
 * them ends, and compare what the player owns before and after. Payments cut off by a change of
 * scene are followed into the next launch through RelaunchAndWatchThePayment.
 */
using Solitaire.Ads.Curtain;
using Solitaire.Ads.House;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.WinPanel;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Loading;
using Solitaire.Store.Vip;

namespace Solitaire.Tests.Ads;

public sealed class CurtainTests : AdTest
{
    private const string Curtain = nameof(RewardedInterstitialUI);

    /// <summary>
    /// Writes the same remote key with which Regular turns the curtain off, so it must be applied
    /// after Regular. Zero entries leave the curtain without a reward to give, and without offers
    /// it has neither the doubling nor the VIP button.
    /// </summary>
    public static Profile WithCurtain(
        Profile profile,
        int rewardType = 4,
        bool offers = true,
        int entries = 1,
        int amount = 7
    ) =>
        profile.WithRemote(
            "rewarded_interstitial_data",
            new
            {
                RewardedInterstitialChancePercentage = 1,
                InterstitialAdData = new
                {
                    data = Enumerable
                        .Repeat(new RewardedInterstitialADData(rewardType, rewardAmount: amount), entries)
                        .ToArray(),
                    extraData = offers ? new SolitaireRewardedInterstitialExtraData(true, true) : null,
                    maxTimeToShow = 2999,
                },
            }
        );

    /// <summary>
    /// Types 0 and 2 pay boosters, while 4 and the unknown -1 both pay coins. Doubling takes a
    /// second ad and turns 7 into 14.
    /// </summary>
    [Theory]
    [InlineData(0, "7 Jokers", false, 7)]
    [InlineData(2, "7 Undos", true, 14)]
    [InlineData(-1, "7 Coins", false, 7)]
    [InlineData(4, "7 Coins", true, 14)]
    public void The_curtain_announces_its_reward_and_pays_it_once_after_the_ad(
        int type,
        string text,
        bool doubles,
        int paid
    )
    {
        using var game = Open(WithCurtain(Regular(), type));
        var before = Owned();

        // The ad starts about two seconds after the reward is announced: not yet at 1.9, but
        // showing by 2.2.
        Assert.False(game.WaitFor(text).Wait(1.9f).SeesAd);
        Assert.True(game.Wait(0.3f).SeesAd);
        game.WatchAd();
        if (doubles)
            game.Tap("Double It").WatchAd();
        else
            game.DoubleTap("Collect");
        game.WaitUntilGone(Curtain).Wait(3);

        Assert.Equal(before + paid, Owned());
        Assert.Equal(
            doubles ? ["idle_RVINT", "CLAIM_REWARD_RVINT"] : ["idle_RVINT"],
            Sink.App.Events("AD_IMPRESSION").Where(sent => sent["ad_type"] is "RWD").Select(sent => sent["placement"])
        );

        // The reward type doubles as the PowerUpType for the two booster rows; the others are
        // counted in coins.
        int Owned() =>
            type is 0 or 2
                ? InventoryHandler.Instance.PowerUps.CountOf((PowerUpType)type)
                : EconomyHandler.Instance.Coins;
    }

    /// <summary>
    /// Twice 1,500,000,000 is 3,000,000,000, above the int limit of 2,147,483,647. Unchecked
    /// arithmetic would wrap to -1,294,967,296, so the payment must stop at the limit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_doubled_reward_too_large_for_a_count_fills_it(int type)
    {
        using var game = Open(WithCurtain(Regular().WithBoosters(), type, amount: 1_500_000_000));

        game.WaitFor(type == 0 ? "1500000000 Jokers" : "1500000000 Coins").Wait(2.2f).WatchAd();
        game.Tap("Double It").WatchAd().WaitUntilGone(Curtain).Wait(3).WaitForFlights();

        Assert.Equal(
            int.MaxValue,
            type == 0 ? InventoryHandler.Instance.PowerUps.jokers : EconomyHandler.Instance.Coins
        );
    }

    /// <summary>
    /// The limit must also hold on the second way to pay: here the doubling ad ends after the
    /// tutorial has replaced the table, and the reward is stored until the relaunch.
    /// </summary>
    [Fact]
    public void A_doubled_reward_too_large_for_a_count_fills_it_when_the_next_table_pays_it()
    {
        using var game = Open(WithCurtain(Regular().WithCoins(0), amount: 1_500_000_000));

        game.WaitFor("1500000000 Coins").Wait(2.2f).WatchAd().Tap("Double It").WaitFor(nameof(FullScreenAd));
        GameLoader.LoadOnboarding();
        game.WatchAd().Wait(1);
        game.Find<HowToPlayScene>();
        RelaunchAndWatchThePayment(game, flies: true);

        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Fact]
    public void Collecting_while_other_coins_are_flying_still_pays_and_closes()
    {
        using var game = Open(WithCurtain(Regular().WithCoins(0), offers: false));
        game.WatchAd().Aim("Collect");
        Assert.False(game.Sees("Double It") || game.Sees("No Ads with VIP"));

        // Keeps the coin animation busy with 100 coins of its own. The curtain's 7 must neither be
        // dropped nor leave the window open, and both sums are in the balance by the time the
        // curtain has gone: 107.
        CoinAnimation.Instance.PlayCoinAnimation(
            game.Find("Collect"),
            Vector2.Zero,
            100,
            null,
            watchedAd: false,
            "test"
        );
        game.Tap("Collect").WaitUntilGone(Curtain);

        Assert.Equal(107, EconomyHandler.Instance.Coins);
    }

    [Fact]
    public void Boosters_that_are_still_dropping_when_the_window_closes_are_paid()
    {
        using var game = Open(WithCurtain(Regular().WithBoosters(), rewardType: 1));

        // Relaunches straight after the tap, with no wait for the drop, so the wands must have
        // been stored before their animation ends.
        game.WatchAd().Tap("Collect").Relaunch();

        Assert.Equal(7, game.Wands);
    }

    /// <summary>
    /// The first ad was watched to its end, yet choosing to double stakes the whole reward: giving
    /// up the second ad loses the single 7 coins as well.
    /// </summary>
    [Fact]
    public void A_doubling_ad_that_is_abandoned_forfeits_the_reward()
    {
        using var game = Open(WithCurtain(Regular().WithCoins(0)));

        game.WatchAd().Tap("Double It").AbandonAd().WaitUntilGone(Curtain).Wait(3);

        Assert.Equal(0, EconomyHandler.Instance.Coins);
    }

    /// <param name="flies">Coins fly to the counter; boosters drop from the curtain and are counted at once.</param>
    [Theory]
    [InlineData(0, false, 7, "SolitaireAdCurtain", false)]
    [InlineData(4, true, 14, "REWARDED_INTERSTITIAL", true)]
    public void A_reward_whose_ad_ends_after_the_table_has_gone_is_paid_once_by_the_next_table_as_the_curtain_pays_it(
        int type,
        bool doubles,
        int paid,
        string source,
        bool flies
    )
    {
        using var game = Open(WithCurtain(Regular().WithBoosters(), type));
        var before = Owned(game);

        if (doubles)
            game.WatchAd().Tap("Double It");
        // The ad must be on screen before the scene changes, or the curtain would go with the
        // table before there was an ad to finish. For the doubled row this is the second ad.
        game.WaitFor(nameof(FullScreenAd));
        // The player had asked for the tutorial just before, and it replaces the table behind the ad.
        GameLoader.LoadOnboarding();
        game.WatchAd().Wait(1);
        // Finding the tutorial proves that no table is left to pay the reward on the spot.
        game.Find<HowToPlayScene>();

        var (credits, earned) = RelaunchAndWatchThePayment(game, flies);

        Assert.Equal(before + paid, Owned(game));
        Assert.Equal([source], earned);
        Assert.All(credits, credit => Assert.StartsWith($"ad 1 {source} ", credit));
        // Coins are credited one at a time as they land, so 14 coins make 14 credits but a single
        // earned event. Boosters make no coin credit.
        Assert.Equal(flies ? paid : 0, credits.Count);
        // Another launch adds nothing, so the stored reward must be cleared once it is paid.
        Assert.Equal(before + paid, Owned(game.Relaunch().WaitForFlights()));

        int Owned(GameDriver game) => type == 0 ? game.Boosters.Jokers : game.Coins;
    }

    [Fact]
    public void The_countdown_waits_for_the_VIP_offer()
    {
        using var game = Open(WithCurtain(Regular()));

        // Five seconds is more than twice the countdown, so the ad would have come if the offer
        // did not hold it. Closing the offer lets the countdown go on to the ad.
        Assert.False(game.Tap("No Ads with VIP").Wait(5).SeesAd);
        game.Tap($"{nameof(VIPPopupUI)}/Close").WatchAd().WaitFor("Collect");
    }

    [Fact]
    public void Joining_the_VIP_club_takes_the_curtain_away_without_an_ad()
    {
        using var game = Open(WithCurtain(Regular()));

        game.Tap("No Ads with VIP").Tap("Weekly").ConfirmPurchase().WaitUntilGone(Curtain);

        // Six seconds outlasts the countdown, which must end with the curtain and not merely lose
        // its window.
        Assert.False(game.Wait(6).SeesAd);
    }

    /// <summary>
    /// Without fill or without rewards there is nothing to collect, and the curtain has to close by
    /// itself. The win panel waits behind it, so a curtain that stayed would strand the player
    /// after a win.
    /// </summary>
    [Theory]
    [InlineData("collected")]
    [InlineData("no fill")]
    [InlineData("no rewards")]
    public void In_place_of_the_game_end_ad_the_curtain_always_leads_to_the_win_panel(string outcome)
    {
        var profile = WithCurtain(Regular(), entries: outcome == "no rewards" ? 0 : 1);
        using var game = Launch(outcome == "no fill" ? profile.WithFault("adLoad", ServiceFault.Fail) : profile);

        ReachGameEnd(game).WaitFor(Curtain);
        if (outcome == "collected")
            game.WatchAd().Tap("Collect");

        game.WaitUntilGone(Curtain).Find<WinPanelUI>();
    }

    /// <summary>
    /// Returns without waiting for the curtain, so that each test can time the countdown itself.
    /// The name "idle" comes back as the placement "idle_RVINT" in the impression event.
    /// </summary>
    private static GameDriver Open(Profile profile)
    {
        var game = Launch(profile);
        Manager.ShowInterstitialAd("idle");
        return game;
    }
}
