/*
 * Checks which purchases remove ads, for how long, and what the player sees of it. Timed removals
 * are tested by moving the clock and relaunching, since a removal is ended only at a launch and
 * its record lives under the temp_remove_ads preference. The other tests walk through the popup
 * that sells the removals, the ads and banners that must disappear, and the way that popup shares
 * the screen with queued popups and the rating panel.
 */
using Solitaire.Ads.House;
using Solitaire.Look;
using Solitaire.Platform.Storage;
using Solitaire.Services.Rating;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Store;
using static Solitaire.Store.IAPConstants;

namespace Solitaire.Tests.Store;

public sealed class RemoveAdsTests : StoreTest
{
    /// <summary>
    /// The pairs of days close in on each limit: REMOVE_ADS_3_DAYS still holds at 6.9 days but not
    /// at 7.1, STARTER_SUPREME at 2.9 but not 3.1, GOLDEN_PASS at 27 but not 29. The first two
    /// products must outlast 900 days.
    /// </summary>
    [Theory]
    [InlineData(REMOVE_ADS, 900, true)]
    [InlineData(STARTER_PACK_KINGS, 900, true)]
    [InlineData(REMOVE_ADS_3_DAYS, 6.9, true)]
    [InlineData(REMOVE_ADS_3_DAYS, 7.1, false)]
    [InlineData(STARTER_SUPREME, 2.9, true)]
    [InlineData(STARTER_SUPREME, 3.1, false)]
    [InlineData(GOLDEN_PASS, 27, true)]
    [InlineData(GOLDEN_PASS, 29, false)]
    public void A_removal_holds_for_the_run_and_lapses_at_a_launch(string product, double days, bool holds)
    {
        using var game = Buy(GameDriver.Launch(Customer), product).MoveClock(TimeSpan.FromDays(days)).Wait(2);
        // The clock is already past the limit in some rows, yet the removal must go on until the
        // game is launched again.
        Assert.True(StoreHandler.IsRemoveAdsPurchased);

        game.Relaunch().WaitForStore();

        Assert.Equal(holds, StoreHandler.IsRemoveAdsPurchased);
        // A lapsed removal must also delete its record.
        Assert.True(holds || !Prefs.HasKey("temp_remove_ads"));
    }

    [Theory]
    [InlineData(REMOVE_ADS_3_DAYS, BEGINNERS_PACK)]
    [InlineData(BEGINNERS_PACK, REMOVE_ADS_3_DAYS)]
    public void Of_two_timed_removals_the_longer_holds(string first, string second)
    {
        using var game = Buy(Buy(GameDriver.Launch(Customer), first), second);

        // After 6 days the REMOVE_ADS_3_DAYS removal still runs, so the other purchase must not
        // replace it with a shorter one, whether it came before or after.
        game.Relaunch(after: TimeSpan.FromDays(6)).WaitForStore();

        Assert.True(StoreHandler.IsRemoveAdsPurchased);
    }

    /// <summary>
    /// A reward of 0 days stands for a removal without end, and -1 for a pack that leaves the ads
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Any_special_pack_that_removes_ads_for_good_is_remembered(int adFreeDays, bool removes)
    {
        var packs = PacksWith(BOOSTER_BONANZA, pack => pack with { reward = adFreeDays });
        using var game = Buy(GameDriver.Launch(Customer.WithRemote("packs", packs)), BOOSTER_BONANZA);
        Assert.Equal(removes, StoreHandler.IsRemoveAdsPurchased);

        game.Relaunch().WaitForStore();

        Assert.Equal(removes, StoreHandler.IsRemoveAdsPurchased);
    }

    /// <summary>
    /// The two dates lie on either side of the limit at the test's clock. An expired record is
    /// deleted, while an unreadable one gives no removal but is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"dateTime":"2027-02-08T10:00:00"}""", true, true)]
    [InlineData("""{"dateTime":"2027-02-06T10:00:00"}""", false, false)]
    [InlineData("damaged", false, true)]
    public void A_record_without_a_purchase_time_goes_by_its_date(string record, bool holds, bool isKept)
    {
        using var game = GameDriver.Launch(Customer.WithPref("temp_remove_ads", record)).WaitForStore();

        Assert.Equal((holds, isKept), (StoreHandler.IsRemoveAdsPurchased, Prefs.HasKey("temp_remove_ads")));
    }

    [Fact]
    public void The_popup_opens_with_one_sound_and_shows_its_prices_and_what_has_been_bought()
    {
        using var game = GameDriver.Launch(Customer).Tap("Bottom bar/Menu");
        // Sounds are counted from after the tap on the menu button. Single then looks for exactly
        // one "popup" entry, so other sounds may play as well.
        var sounds = game.SoundsPlayed.Count;
        game.OpenFromMenu("No Ads").Find<RemoveAdsPopup>();
        Assert.Single(game.SoundsPlayed.Skip(sounds), "popup");
        Assert.Equal(("$2.99", true), (game.TextOf("Forever/Buy"), game.Sees("Forever/$3.59")));

        game.Tap("3 Days/Buy").ConfirmPurchase();
        Assert.Equal(("Purchased", false), (game.TextOf("3 Days/Buy"), game.CanTap("3 Days/Buy")));

        game.Tap("King's Treasure/Buy").ConfirmPurchase();
        // King's Treasure removes ads for good too, yet the Forever offer must stay on sale with
        // its price.
        Assert.Equal(("Purchased", "$2.99"), (game.TextOf("King's Treasure/Buy"), game.TextOf("Forever/Buy")));
        game.Tap("Forever/Buy").ConfirmPurchase();
        Assert.Equal("Purchased", game.TextOf("Forever/Buy"));
        game.Tap("RemoveAdsPopup/Close").WaitUntilGone("RemoveAdsPopup");
        // The 100 coins come from King's Treasure, and the menu entry disappears once the popup is
        // closed.
        Assert.Equal((false, 100), (game.Sees("No Ads"), game.Coins));
    }

    [Fact]
    public void A_buyer_loses_the_banner_at_once_and_meets_no_ad_at_the_next_launch()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithWins(4).Playing(Boards.Of("1S|?3S 5H|6C")));
        // Finding the banner first proves that this player does get ads, otherwise its absence
        // after the purchase would mean nothing.
        game.WaitForAds().Tap("5H").Find<BannerView>();

        game.Settle().WinQuickly().ClaimWin().Tap("WinPanelUI/No Ads").Tap("Forever/Buy").ConfirmPurchase();
        game.Tap("RemoveAdsPopup/Close").Wait(1);
        Assert.False(game.Sees<BannerView>() || game.Sees<RectangleView>() || game.Sees("No Ads"));

        // The driver is told not to close interruptions, so that an ad would stay visible to the
        // check below and not be dismissed on the way.
        game.Quit().MoveClock(TimeSpan.FromDays(1)).StartAgain().ClosesInterruptions = false;
        Assert.False(game.TryWaitUntil(() => game.SeesAd, seconds: 8));
        Assert.False(game.Sees<BannerView>() || game.Sees<InGameAdView>());
    }

    [Fact]
    public void The_queued_popup_lets_the_queue_go_on_when_it_closes()
    {
        // With interruptions left open, nothing but the tap on Close below ends the popup.
        using var game = GameDriver.Launch(Customer with { ClosesInterruptions = false });
        var next = new QueueBasedPopupSimple();

        UIManager.Instance.ShowRemoveAdsPopup();
        game.Find<RemoveAdsPopup>();
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(next, QueueBasedPopupType.RemoveAds);
        game.Wait(1);
        // The next popup has been waiting for a second and must stay hidden as long as the first
        // one is open.
        Assert.False(next.IsShown);

        game.Tap("RemoveAdsPopup/Close").WaitUntil(() => next.IsShown, "the next popup");
    }

    [Fact]
    public void A_no_ads_popup_wins_over_a_rating_that_is_asked_for_in_the_same_frame()
    {
        using var game = GameDriver.Launch(Customer);
        var (noAds, rating) = (PopupUIManager.Instance.Parent!.Add(new Dialog("No ads")), RatingPanelUI.Instance);
        var arbiter = PopupUIManager.Instance.Attach(new RatingPopAndNoAdsPopHandler());

        // Both requests are made before any frame runs, so the arbiter has to choose between them
        // when Wait lets time pass.
        arbiter.RequestTriggerNoAds(noAds.Transition);
        rating.BypassRatingPanel();
        arbiter.RequestRatingPop(rating);
        game.Wait(1);

        Assert.Equal((true, false), (noAds.Active, rating.Active));
    }
}
