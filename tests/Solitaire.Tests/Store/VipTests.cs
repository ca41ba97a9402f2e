/*
 * Covers the VIP membership from purchase to lapse: which benefits are active, what is saved, and
 * which popups a member or non-member meets. Customers either buy a plan in the game or start out
 * owning one, and some get a changed VIP configuration. Many tests relaunch because the daily
 * bonus and the monthly theme popup start only at the launch after a purchase, and because a
 * plan's end is noticed there. The last tests follow the daily gift and the theme of the month
 * over several deals and days.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.Vip;
using static Solitaire.Store.IAPConstants;

namespace Solitaire.Tests.Store;

public sealed class VipTests : StoreTest
{
    /// <summary>
    /// Joins the type names of the active reward modules without "Module". The text follows the
    /// order of the dictionary, so the expected strings depend on that order too.
    /// </summary>
    private static string Benefits =>
        string.Join(
            ' ',
            VIPRewardParser.Instance.ActiveRewardModules.Keys.Select(kind => kind.Name.Replace("Module", ""))
        );

    [Theory]
    [InlineData("Weekly", 7, "1week")]
    [InlineData("Monthly", 28, "1month")]
    [InlineData("Yearly", 365, "12months")]
    public void A_plan_starts_four_benefits_at_once_two_at_the_next_launch_and_lapses(
        string plan,
        int days,
        string duration
    )
    {
        using var game = GameDriver
            .Launch(Customer)
            .OpenFromMenu("VIP")
            .Tap(plan)
            .ConfirmPurchase()
            .WaitUntilGone("VIPPopupUI");
        // DailyBonus and CosmeticMonthlyPopup are missing here and join at the next launch below.
        Assert.Equal("NoAds CosmeticContent Progression Status", Benefits);
        Assert.Equal(
            (true, true, false),
            (StoreHandler.IsRemoveAdsPurchased, game.Sees("VIP badge"), game.Sees("PlayMenuUI/VIP"))
        );
        Assert.Equal(duration, Sink.App.Events("VIP_PURCHASE").Single()["duration"]);

        // The relaunches fall just before and just after the end: for the weekly plan at 6.9 days
        // and then at 6.9 + 0.2 = 7.1 days.
        game.Relaunch(after: TimeSpan.FromDays(days - 0.1));
        Assert.Equal("NoAds DailyBonus CosmeticContent Progression Status CosmeticMonthlyPopup", Benefits);

        game.Relaunch(after: TimeSpan.FromDays(0.2)).WaitForStore();
        Assert.Equal(("", false, false), (Benefits, StoreHandler.IsRemoveAdsPurchased, game.Sees("VIP badge")));
        // The lapse must also remove the subscription from the save file, or a later launch could
        // bring it back.
        Assert.DoesNotContain("v-subscribed", File.ReadAllText(Path.Combine(game.DataPath, "save/QVSaveData.data")));
    }

    [Fact]
    public void A_tier_that_is_not_configured_is_not_granted_unless_a_saved_record_stands_in()
    {
        // The reward of a VIP pack is its tier number, so this makes the yearly plan ask for a
        // tier that the configuration does not define.
        var packs = PacksWith(VIP_YEARLY, pack => pack with { reward = (int)SubscriptionType.TIER_2 });
        using var game = GameDriver.Launch(Customer.WithRemote("packs", packs)).OpenFromMenu("VIP");

        game.Tap("Yearly").ConfirmPurchase().WaitFor("The purchase was not completed.");
        Assert.False(VIPSubscriptionManager.IsSubscribed);
        Assert.Contains(
            game.Logged,
            entry => entry.Message == "Misconfigured VIP config - Tier TIER_2 definition is not present"
        );

        // The weekly purchase saves a valid TIER_1 record. After the relaunch the refused yearly
        // purchase can go through on the strength of it, so the count is 2 while the benefits
        // remain those of TIER_1.
        game.Tap("Weekly").ConfirmPurchase().Relaunch().Step(2);
        Assert.Equal(SubscriptionType.TIER_1, VIPSubscriptionManager.CurrentSubscriptionBenefits!.SubscriptionType);
        Assert.Equal(2, Prefs.GetInt("vip_purchase_count"));
    }

    [Fact]
    public void A_tier_without_a_known_benefit_is_refused_and_not_saved()
    {
        // The lower-case "noads" is not recognised as a benefit, which leaves the tier with none.
        var config = """{"AvailableSubscriptionBenefits":[{"SubscriptionType":1,"SubscriptionBenefits":["noads"]}]}""";
        using var game = GameDriver.Launch(Customer.WithRemote("vipConfig", config));

        var answers = Request(VIP_WEEKLY);
        game.ConfirmPurchase();

        Assert.Equal([false], answers);
        Assert.False(VIPSubscriptionManager.IsSubscribed);
        Assert.DoesNotContain(
            "v-subscribed",
            File.ReadAllText(Path.Combine(game.Quit().DataPath, "save/QVSaveData.data"))
        );
    }

    [Fact]
    public void The_photo_tile_leads_to_the_paywall_and_a_new_member_can_use_premium_themes_at_once()
    {
        using var game = GameDriver.Launch(Customer).OpenThemes().Tap("Use your own photo");

        // Background 50 is tapped right after the payment without a relaunch, so the theme screen
        // must have unlocked it while open.
        game.Tap("Go VIP").Tap("Monthly").ConfirmPurchase().Tap("Background 50");

        Assert.Equal("50", ThemeChoice.IdOf(CosmeticType.BG));
    }

    /// <summary>
    /// The weekly plan marks tiers 1 to 3 and the yearly plan only tier 3, so the tiers before a
    /// plan's own stay inactive.
    /// </summary>
    [Theory]
    [InlineData(VIP_WEEKLY, "active active active")]
    [InlineData(VIP_YEARLY, "inactive inactive active")]
    public void A_plan_marks_its_own_tier_property_and_those_after_it(string plan, string expected)
    {
        using var game = GameDriver.Launch(Customer.Owning(plan));

        var tiers = Enumerable.Range(1, 3).Select(tier => Sink.App.UserProperty($"vip_tier{tier}"));

        Assert.Equal(expected, string.Join(' ', tiers));
    }

    [Fact]
    public void Benefits_that_are_worth_nothing_stay_off()
    {
        // Internal is replaced as a whole, so its other values fall back to their defaults.
        // DailyBonus, CosmeticContent and Progression then stay off.
        var profile = Customer.Owning(VIP_WEEKLY).WithVipConfig(vip => vip with { Internal = new(XPMultiplier: 2) });
        // The relaunch matters: DailyBonus would be missing in the first run anyway.
        using var game = GameDriver.Launch(profile).Relaunch();

        Assert.Equal("NoAds Status CosmeticMonthlyPopup", Benefits);
    }

    [Fact]
    public void A_members_experience_multiplied_past_what_a_count_holds_fills_it()
    {
        var profile = Customer
            .Owning(VIP_MONTHLY)
            .WithVipConfig(vip => vip with { Internal = vip.Internal with { XPMultiplier = 1e9f } });
        // The relaunch brings up the daily gift and the theme popup, and both have to be dealt
        // with before the game can be won.
        using var game = GameDriver.Launch(profile).Relaunch();

        game.Tap("VIPDailyRewardsUI/Claim")
            .Tap("VIPThemesUI/Close")
            .WaitUntilGone("VIPThemesUI")
            .WinQuickly()
            .ClaimWin()
            .Wait(2);

        // The multiplied experience is too large for an int. It must stop at the largest value and
        // not wrap round to a negative one.
        Assert.Equal(int.MaxValue, game.Xp);
    }

    /// <summary>
    /// The first number is the win count at which the paywall starts and the second the step: from
    /// 3 every 2 gives 3, 5, 7. A step of 0 means every count from the start on, and a negative
    /// step means no paywall.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 5, 7 })]
    [InlineData(5, 0, new[] { 5, 6, 7 })]
    [InlineData(0, -1, new int[0])]
    public void The_paywall_keeps_its_cadence(int from, int every, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 8).Where(wins => VIPPopupHandler.IsDue(new(from, every), wins)));

    [Fact]
    public void The_paywall_comes_up_at_ten_wins_but_not_for_a_member()
    {
        // Interruptions are left open so that the paywall stays on the screen to be bought from.
        using var game = GameDriver.Launch(Customer.WithWins(10) with { ClosesInterruptions = false });

        game.Tap("VIPPopupUI/Weekly").ConfirmPurchase().WaitUntilGone("VIPPopupUI");

        Assert.False(game.Redeal().Wait(2).Sees<VIPPopupUI>());
    }

    [Fact]
    public void A_paywall_that_the_player_opened_does_not_release_the_queue()
    {
        using var game = GameDriver.Launch(Customer);
        var showing = new QueueBasedPopupSimple();
        // This popup takes the queue before the paywall is opened from the menu. Closing the
        // paywall must leave it shown, as the paywall never held the queue.
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(showing, QueueBasedPopupType.RemoveAds);

        game.OpenFromMenu("VIP")
            .Tap("Privacy Policy")
            .Tap("LegalDialog/OK")
            .Tap("VIPPopupUI/Close")
            .WaitUntilGone("VIPPopupUI");

        Assert.True(showing.IsShown);
    }

    [Fact]
    public void The_daily_gift_is_paid_once_a_day_and_waits_until_it_is_taken()
    {
        // The damaged date must count as no gift taken yet, and not block the gift or stop the
        // launch.
        using var game = GameDriver
            .Launch(Customer.Owning(VIP_MONTHLY).WithPref("vip_daily_reward_day", "damaged"))
            .Relaunch();
        // The gift is first left unclaimed through a relaunch and then tapped twice. The result
        // must be one gift of 2 jokers and 2 wands.
        game.WaitFor("VIPDailyRewardsUI").Relaunch().DoubleTap("VIPDailyRewardsUI/Claim").WaitForFlights();
        Assert.Equal((0, 2, 2, 0), Owned(game));

        game.Relaunch().WaitFor("VIPThemesUI").MoveClock(TimeSpan.FromDays(1));
        // A new day alone is not enough: a deal in the running game brings the theme popup but no
        // gift. Only the relaunch below offers it, which makes 4 of each.
        Assert.False(game.Redeal().WaitFor("VIPThemesUI").Sees<VIPDailyRewardsUI>());

        game.Relaunch().Tap("VIPDailyRewardsUI/Claim").WaitForFlights();
        Assert.Equal((0, 4, 4, 0), Owned(game));
    }

    [Fact]
    public void The_daily_gift_is_not_lost_to_a_store_that_reports_late()
    {
        using var game = GameDriver.Launch(Customer.Owning(VIP_MONTHLY));
        // The fault is written to the settings file because the next launch must already find the
        // store hanging.
        ServiceSettings.Current.Faults["store"] = ServiceFault.Hang;
        DataFolder.Current.WriteJson(ServiceSettings.FileName, ServiceSettings.Current);

        game.Relaunch().Wait(1);
        // Stands for the store's late answer. The launch has passed without a known membership, so
        // the gift has to come at the next deal.
        VIPSubscriptionManager.OnSubscribed(SubscriptionType.TIER_1);

        game.Redeal().WaitFor("VIPDailyRewardsUI");
    }

    [Fact]
    public void The_theme_of_the_month_is_offered_at_every_deal_until_it_is_claimed()
    {
        // The preset day counts the daily gift as taken, so the theme popup comes up without a
        // gift to claim first.
        using var game = GameDriver
            .Launch(Customer.Owning(VIP_MONTHLY).WithPref("vip_daily_reward_day", "2/10/2027"))
            .Relaunch();
        var theme = CosmeticItemsManager.Instance.GetAllItems().Single(item => item.premiumMonthId == 2);

        // Closing the popup is not a claim. The tap on Claim after the new deal works only if the
        // theme is offered again.
        game.Tap("VIPThemesUI/Close").Redeal();
        Assert.False(CosmeticItemsManager.Instance.GetItemBoughtStatus(theme));
        game.Tap("VIPThemesUI/Claim").Redeal();

        Assert.True(CosmeticItemsManager.Instance.GetItemBoughtStatus(theme));
        Assert.False(game.Wait(2).Sees<VIPThemesUI>());
    }
}
