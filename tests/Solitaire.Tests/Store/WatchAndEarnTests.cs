/*
 * Plays the launched game through its screens to check what watching ads pays: a ladder of four
 * tiers with a cooldown, a purchasable pass that doubles rewards, and the separate coin offer met
 * among the themes. Each test launches a customer, taps controls by name and finishes or abandons
 * an ad. It then compares the coins and texts the driver reports with the state that the store's
 * and timers' static members hold. Time passes by moving the game's clock or relaunching later, so
 * tiers, cooldown and purchases are also checked across restarts.
 */
using Solitaire.Features.Onboarding;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Loading;
using Solitaire.Shell.Timers;
using Solitaire.Store;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Tests.Store;

public sealed class WatchAndEarnTests : StoreTest
{
    /// <summary>
    /// Asks for the current Instance at each use, so a value read after a relaunch is not taken
    /// from a manager kept from before it.
    /// </summary>
    private static int Tier => WEManager.Instance.Progress.CurrentTier;

    [Fact]
    public void Four_ads_climb_the_ladder_which_starts_again_after_its_cooldown()
    {
        using var game = GameDriver.Launch(Customer).WaitForAds().Tap("WEIcon").WatchAd();
        // One paid ad opens the second tier only. The extra second gives the screen time to
        // change, since a check for something absent could otherwise pass too early.
        Assert.False(game.WaitFor("Free 1/Tick").Wait(1).CanTap("Free 3"));

        // Ten minutes is within the cooldown, so the two paid tiers survive the restart and the
        // icon offers the third reward, 300.
        game.Tap("Free 2").WatchAd().Relaunch(after: TimeSpan.FromMinutes(10)).WaitForAds();
        Assert.Equal("300", game.TextOf("WEIcon"));
        game.OpenFromMenu("Free Coins").Tap("Free 3").WatchAd().Tap("Free 4").WatchAd();
        // The four tiers add up: 100 + 200 + 300 + 400 = 1000.
        Assert.Equal((1000, 4), (game.Coins, Tier));
        // Fifteen minutes less the ten that were skipped leaves just under five, so the third and
        // fourth ads did not restart the countdown.
        Assert.StartsWith("04m", game.TextOf("Countdown"));

        game.Tap("WEPopup/Close").CloseMenu().Tap("WEIcon").WaitFor("WEPopup");
        // Five more minutes carry the clock past the end while the popup is open. The ladder must
        // reset in place: first tier on offer, 100 on the icon and a full countdown that is not
        // yet running.
        game.MoveClock(TimeSpan.FromMinutes(5)).WaitFor("Free 1/Watch");
        Assert.Equal(("15m 00s", "100"), (game.TextOf("Countdown"), game.TextOf("WEIcon")));
    }

    [Fact]
    public void A_tier_that_was_paid_stays_paid_after_a_cloud_restore()
    {
        using var game = GameDriver.Launch(Customer.SignedIn).WaitForAds().Tap("WEIcon").WatchAd();

        // The game is quit before its save folder goes, so nothing running can write it back.
        // Coins, tier and cooldown then have to come from what is kept elsewhere for the signed-in
        // player.
        Directory.Delete(Path.Combine(game.Quit().DataPath, "save"), recursive: true);
        game.StartAgain().WaitUntilReady();

        Assert.Equal((100, 1, true), (game.Coins, Tier, WEManager.Instance.CoolDownStarted));
    }

    [Fact]
    public void The_golden_pass_doubles_what_is_claimed_from_then_on()
    {
        using var game = GameDriver.Launch(Customer).WaitForAds().Tap("WEIcon").WatchAd();

        // The first tier was claimed before the purchase and stays at 100, with its golden reward
        // locked. The second is claimed with the pass and pays twice 200, which makes 500.
        game.Tap("WEPopup/Buy").ConfirmPurchase().Tap("Golden 2").WatchAd().WaitFor("Golden 2/Tick");

        Assert.Equal((100 + 400, "Purchased"), (game.Coins, game.TextOf("WEPopup/Buy")));
        Assert.True(game.Sees("Golden 1/Lock"));
        // The third tier is next, but its free button cannot be tapped while the pass is held.
        Assert.False(game.CanTap("Free 3"));

        // Sixteen minutes outlast the cooldown, so the tier returns to 0, while the purchase and
        // its removal of ads persist.
        game.Relaunch(after: TimeSpan.FromMinutes(16)).WaitForStore();
        Assert.Equal((0, true, true), (Tier, WESubscriptionManager.IsSubscribed, StoreHandler.IsRemoveAdsPurchased));

        // A month on, the pass has lapsed: rewards are single, ads are back, and it is for sale again.
        game.Relaunch(after: TimeSpan.FromDays(32)).WaitForStore().WaitForAds().Tap("WEIcon").WatchAd();
        Assert.Equal(
            (false, false, 500 + 100),
            (WESubscriptionManager.IsSubscribed, StoreHandler.IsRemoveAdsPurchased, game.Coins)
        );
        Assert.NotEqual("Purchased", game.WaitFor("WEPopup").TextOf("WEPopup/Buy"));
    }

    [Fact]
    public void An_abandoned_ad_pays_nothing_and_still_opens_the_pass()
    {
        using var game = GameDriver.Launch(Customer).WaitForAds().Tap("WEIcon").AbandonAd().WaitFor("WEPopup");

        // The cooldown starts with a paid tier, not with the opening of an ad, so giving up costs
        // the player no waiting time.
        Assert.Equal((0, 0, false), (game.Coins, Tier, WEManager.Instance.CoolDownStarted));
    }

    [Fact]
    public void An_ad_that_ends_after_the_table_has_gone_pays_its_tier_and_opens_nothing()
    {
        using var game = GameDriver.Launch(Customer).WaitForAds().Tap("WEIcon");

        // The player had asked for the tutorial just before, and it replaces the table behind the ad.
        GameLoader.LoadOnboarding();
        // The added second gives a popup time to appear, so that its absence afterwards means
        // something.
        game.WatchAd().Wait(1);

        Assert.Equal((100, 1), (game.Coins, Tier));
        Assert.False(game.Sees("WEPopup"));
        game.Find<HowToPlayScene>();
    }

    /// <summary>
    /// The rows are a complete ladder switched off, a missing list of rewards, and a list whose
    /// third entry ends in X instead of C. One unusable entry withdraws the whole pass, not just
    /// its tier.
    /// </summary>
    [Theory]
    [InlineData("""{"AllowShown":false,"RewardsPerTier":["1C","2C","3C","4C"]}""")]
    [InlineData("""{"AllowShown":true}""")]
    [InlineData("""{"AllowShown":true,"RewardsPerTier":["1C","2C","3X","4C"]}""")]
    public void A_pass_that_is_switched_off_or_lacks_a_reward_is_not_offered(string config)
    {
        using var game = GameDriver.Launch(Customer.WithRemote("weConfig", config)).Tap("Menu").Wait(0.5f);

        Assert.DoesNotContain(["Free Coins", "WEIcon"], game.Sees);
    }

    [Theory]
    [InlineData(true, "The remote value \"weConfig\" is malformed")]
    [InlineData(false, "The stored time w-progress timer is dropped")]
    public void A_pass_time_that_no_clock_can_show_leaves_the_pass_on_its_built_in_cooldown(
        bool isRemote,
        string report
    )
    {
        // This still fits in a long, so it is read as a number and fails only when it is turned
        // into a time.
        const long Far = 9_000_000_000_000_000_000;
        var profile = isRemote
            ? Customer.WithRemote(
                "weConfig",
                $$"""{"AllowShown":true,"RewardsPerTier":["100C","200C","300C","400C"],"CoolDown":{{Far}}}"""
            )
            : Customer.Having(_ => SaveSystem.AppendToSave(new("w-progress", "timer"), Far, forceSave: true));
        using var game = GameDriver.Launch(profile).WaitForAds().Tap("WEIcon").WatchAd();

        var countdown = TimerHandler.Instance.GetTimer(TimerHandler.WETimer)!.GetTimeRemaining();
        // A range is needed because the clock runs on between the ad and this check.
        Assert.InRange(countdown, TimeSpan.FromMinutes(14), TimeSpan.FromMinutes(15));
        Assert.Equal((100, 1), (game.WaitFor("Free 1/Tick").Coins, Tier));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith(report, StringComparison.Ordinal));
    }

    [Fact]
    public void The_offer_of_coins_can_be_tried_again_and_pays_during_another_flight()
    {
        using var game = GameDriver.Launch(Customer).WaitForAds().OpenThemes().Tap("Background 12");

        game.Tap("Watch Ad").AbandonAd().Tap("Watch, and stay for more").WaitFor("FullScreenAd");
        // Seven coins take off while the ad is still showing, so its reward arrives during a
        // flight that is not its own. The abandoned ad paid nothing and the second pays 40, hence
        // 47; the last ad makes it 87.
        CoinAnimation.Instance.PlayCoinAnimation(7, onAnimationEnd: null, watchedAd: false, "another");
        game.WatchAd().WaitForFlights();
        Assert.Equal(47, game.Coins);

        game.Tap("Watch Ad").WatchAd().WaitUntilGone("WatchAdCoin");
        Assert.Equal(87, game.Coins);
    }
}
