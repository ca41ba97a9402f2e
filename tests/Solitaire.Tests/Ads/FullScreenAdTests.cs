/*
 * Drives full-screen ads from request to answer, along with what hangs on them: sound, game time,
 * rewards, retries, tracking, popups and consent. Many tests call Request, which gives a list that
 * receives the caller's answers; an empty list means that the ad is still running, and a single
 * entry proves that the caller was answered just once. Others reach an ad by winning, moving,
 * idling or dealing. Failures come from the Faults table, which can be cleared while the game runs
 * to show that it recovers. Tracked and the sinks then show what was reported.
 */
using Solitaire.Ads;
using Solitaire.Ads.House;
using Solitaire.Board;
using Solitaire.Features.DailyGifts;
using Solitaire.Gameplay.WinPanel;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Store;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Tests.Ads;

public sealed class FullScreenAdTests : AdTest
{
    [Fact]
    public void A_rewarded_ad_stops_the_game_pays_once_and_is_ready_again()
    {
        using var game = Launch(Regular());
        var (answers, began) = (Request(TypeOfAd.Rewarded), Time.Now);

        // One step lets the ad take over before the recording starts. The four seconds pass for
        // the driver only: the samples are silent and the game's own clock stands where it was at
        // the request.
        var sound = game.Step().Record(() => game.Wait(4));
        Assert.All(sound, sample => Assert.Equal(0, sample));
        Assert.Equal(began, Time.Now);
        Assert.False(game.CanTap("Menu"));
        Assert.Empty(answers);

        game.WatchAd().Wait(1);
        Assert.Equal([true], answers);
        Assert.Equal(["view", "grant", "grant_approved"], Tracked("RV").Select(sent => sent["c"]));
        Assert.Equal(ServiceSettings.Current.AdUnits.Rewarded[2], Sink.App.Events("ad_impression")[^1]["ad_unit_name"]);
        // A refusal is answered at once, so an empty list here means that a second ad was ready
        // and has been accepted.
        Assert.Empty(Request(TypeOfAd.Rewarded));
        Assert.True(game.SeesAd);
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_warns_first_and_then_gives_nothing()
    {
        using var game = Launch(Regular());
        var answers = Request(TypeOfAd.Rewarded);

        // The six seconds under the warning are longer than the ad's own count of about five, yet
        // no reward is earned, so the count stands still while the warning is open.
        game.Tap("FullScreenAd/Close").Wait(6).Tap("Keep Watching").AbandonAd().Wait(1);

        Assert.Equal([false], answers);
        Assert.False(game.App.IsSuspended);
    }

    /// <summary>
    /// The ad is in view for 1 second before and 3.5 after, which leaves "Reward in 1". The ten
    /// seconds in between must not count, nor may they when a minimised window is given the focus,
    /// which is why visibility and focus are changed separately.
    /// </summary>
    [Theory]
    [InlineData("WEIcon", "minimised")]
    [InlineData("WEIcon", "behind another window")]
    [InlineData("WEIcon", "minimised, and then given the focus")]
    [InlineData("Box 1", "minimised")]
    [InlineData("Box 1", "behind another window")]
    public void A_rewarded_ad_counts_only_while_it_can_be_seen_and_then_pays_once(string offer, string away)
    {
        using var game = Launch(Regular(wins: 5));
        if (offer == "Box 1")
            game.OpenFromMenu("Gifts").Tap("Box 3").Wait(4).WaitForFlights();
        var coins = game.Coins;
        var isMinimised = away.StartsWith("minimised", StringComparison.Ordinal);

        game.Tap(offer).Wait(1);
        (isMinimised ? game.Minimise() : game.SetFocus(false)).Wait(5);
        game.SetFocus(away.EndsWith("focus", StringComparison.Ordinal)).Wait(5);
        (isMinimised ? game.Restore() : game.SetFocus(true)).Wait(3.5f);
        Assert.True(game.Sees("Reward in 1"));

        game.WatchAd().Wait(1).WaitForFlights();
        // Coming back to the window must not grant the reward again: one grant is tracked,
        // whichever offer asked for the ad.
        Assert.Single(Tracked("RV"), sent => "grant".Equals(sent["c"]));
        if (offer == "WEIcon")
            Assert.Equal((coins + 100, 1), (game.Coins, WEManager.Instance.Progress.CurrentTier));
        else
            Assert.True(DailyRewards.Instance.IsOpened(0));
    }

    [Fact]
    public void A_reward_that_is_reported_just_after_the_hide_is_the_one_answer()
    {
        using var game = Launch(Regular());
        var (answers, callbacks) = (Request(TypeOfAd.Rewarded), Mediation.CallbacksOf(AdFormat.Rewarded));
        // Raises the reward from a task queued when the ad is hidden, so it arrives after the
        // hide. The caller's answer must therefore wait a moment: a "no" sent at the hide would be
        // wrong, and a "yes" after it would be a second answer.
        callbacks.Hidden.Subscribe(Manager, ad => Tasks.Later(() => callbacks.RewardReceived.Raise(ad, "", 1)));

        game.AbandonAd().Wait(1);

        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_request_during_another_ad_is_refused_and_leaves_the_first_alone()
    {
        using var game = Launch(Regular());
        var first = Request(TypeOfAd.Interstitial);

        // Both refusals come back before a frame has passed. They must not touch the callback of
        // the ad on screen, which still answers its own caller with true when it closes.
        Assert.Equal([false], Request(TypeOfAd.Interstitial));
        Assert.Equal([false], Request(TypeOfAd.Rewarded));
        // An interstitial cannot be closed in its first 2.9 seconds.
        Assert.False(game.Wait(2.9f).CanTap("FullScreenAd/Close"));
        game.CloseInterstitial();

        Assert.Equal([true], first);
        Assert.False(game.SeesAd);
    }

    [Theory]
    [InlineData("ads", ServiceFault.Fail)]
    [InlineData("ads", ServiceFault.Hang)]
    [InlineData("adLoad", ServiceFault.Fail)]
    [InlineData("adDisplay", ServiceFault.Fail)]
    public void Whatever_fails_every_caller_gets_one_no_and_the_win_panel_opens(string service, ServiceFault fault)
    {
        // Launches without the base class's wait for ads, which might not end when the service
        // fails or hangs.
        using var game = GameDriver.Launch(Regular(wins: 10).WithFault(service, fault));

        foreach (var type in new[] { TypeOfAd.Rewarded, TypeOfAd.Interstitial, TypeOfAd.MidGame, TypeOfAd.AppOpen })
        {
            var answers = Request(type);
            game.Wait(1);
            Assert.Equal([false], answers);
            if (type == TypeOfAd.Rewarded)
                Assert.Equal(service != "adDisplay", game.Sees(AdsHandler.localizedAdNotAvailableString));
        }
        ReachGameEnd(game);

        game.Find<WinPanelUI>();
    }

    /// <summary>
    /// One failure sends two events: the first names the network and the error text, cut to ten
    /// characters, and the second says whether the player was online.
    /// </summary>
    [Fact]
    public void A_display_failure_is_tracked_and_the_units_load_again()
    {
        using var game = Launch(Regular().WithFault("adDisplay"));
        Request(TypeOfAd.Interstitial);
        game.Wait(0.1f);
        // The fault has to go before the second request, or that ad would fail to show too. That
        // it shows proves that the failure made the unit load anew.
        Faults.Clear();

        Assert.Equal(
            [
                ("view_fail", "{}", """{"n":"House","e":"The ad cou"}"""),
                ("view_error", "", """{"online_status":true}"""),
            ],
            Tracked("IT").Select(sent => (sent["c"], sent["f"], sent["g"]))
        );
        Request(TypeOfAd.Interstitial);
        Assert.True(game.SeesAd);
    }

    /// <summary>
    /// The wait doubles after each failure: 2, 4, then 8 seconds. The next attempt is due after 16,
    /// so 17 seconds are enough for the unit to load once the fault is gone.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Banner)]
    public void Without_fill_a_unit_is_retried_ever_more_slowly_until_it_loads(AdFormat format)
    {
        // Start is used in place of Launch so that the subscription below is there in time for the
        // first failure.
        using var game = GameDriver.Start(Regular().WithoutAds.WithFault("adLoad"));
        var units = ServiceSettings.Current.AdUnits;
        var unit = format == AdFormat.Banner ? units.Banner[0] : units.MidGame;
        List<double> failures = [];
        // The callbacks are shared by all units of a format, so failures of other units are
        // filtered out; they would spoil the gaps.
        Mediation
            .CallbacksOf(format)
            .LoadFailed.Subscribe(game.App.Root, (id, _) => failures.AddRange(id == unit ? [Time.Now] : []));

        game.WaitUntil(() => failures.Count == 4, "four failures", seconds: 30);
        Faults.Clear();

        Assert.Equal([2, 4, 8], failures.Zip(failures[1..], (last, next) => Math.Round(next - last)));
        game.WaitUntil(() => Mediation.IsReady(unit), "the unit to load", seconds: 17);
    }

    [Fact]
    public void Offline_with_nothing_loaded_an_interstitial_raises_the_no_internet_popup_until_an_ad_loads()
    {
        using var game = Launch(Regular().WithFault("adLoad").WithRemote("allowNoInternetGameplay", false));
        ServiceSettings.Current.Offline = true;

        Assert.Equal([false], Request(TypeOfAd.Interstitial));
        game.Find<InternetConnectionPopup>();
        // Only the load fault is cleared and the game stays offline, so it is the loaded ad that
        // takes the popup away, not a returning connection.
        Faults.Clear();

        game.WaitUntilGone(nameof(InternetConnectionPopup));
    }

    [Fact]
    public void A_win_is_followed_by_an_interstitial_and_then_by_the_win_panel()
    {
        using var game = Launch(Regular());

        game.WinQuickly().WaitUntil(() => game.SeesAd, "the interstitial", seconds: 40);
        game.CloseInterstitial().Find<WinPanelUI>();

        Assert.Equal(
            "INTER_GAME_END",
            Sink.App.Events("AD_IMPRESSION").Single(sent => sent["ad_type"] is "ISL")["placement"]
        );
        Assert.Equal(1, Manager.AdsShownPerSession);
    }

    /// <summary>
    /// With a count of 1 the first move passes and the second brings the ad. A further move in the
    /// same deal, 100 seconds later, brings none.
    /// </summary>
    [Fact]
    public void The_move_after_the_tuned_count_brings_one_interstitial_a_deal()
    {
        using var game = Launch(Regular().WithTuning(new { ITAdPlacement = 2, ITAdMoveCount = 1 }));

        Assert.False(game.Tap("Stock").Wait(1).SeesAd);
        game.Tap("Stock").WaitUntil(() => game.SeesAd, "the interstitial").CloseInterstitial();

        Assert.False(game.Wait(100).Tap("Stock").Wait(1).SeesAd);
        Assert.Single(Sink.App.Events("AD_IMPRESSION"), sent => sent["placement"] is "INTER_MID_GAME");
    }

    [Fact]
    public void An_idle_player_meets_one_interstitial_a_deal_after_three_minutes()
    {
        using var game = Launch(Regular());

        // The shipped idle time is 180 seconds, counted from the tap: nothing at 178, an ad by
        // 181. Another 185 idle seconds in the same deal stay free of ads.
        Assert.False(game.Tap("1S").Wait(178).SeesAd);
        game.Wait(3).CloseInterstitial();

        Assert.False(game.Wait(185).SeesAd);
    }

    /// <summary>
    /// Each pass reports one ad of each kind but raises the count by one, since "Mid-ISL" is left
    /// out; otherwise the count would go up in twos and miss 5. A popup call is noticed by the
    /// change in its stored time.
    /// </summary>
    [Fact]
    public void The_second_interstitial_and_every_fifth_call_for_the_remove_ads_popup()
    {
        using var game = Launch(Regular());
        List<int> offers = [];

        while (Manager.AdsShownPerSession < 11)
        {
            var lastOffer = DataHandler.Instance.LastPopupTriggeredTime;
            Manager.AddIncrementAdDisplayedRequest("", "", "ISL", "");
            Manager.AddIncrementAdDisplayedRequest("", "", "Mid-ISL", "");
            game.Step();
            if (DataHandler.Instance.LastPopupTriggeredTime != lastOffer)
                offers.Add(Manager.AdsShownPerSession);
        }

        Assert.Equal([2, 5, 10], offers);
    }

    [Fact]
    public void The_remove_ads_popup_follows_the_second_interstitial_and_gives_way_to_the_win_panel()
    {
        using var game = Launch(Regular());
        Request(TypeOfAd.Interstitial);
        Assert.False(game.CloseInterstitial().Wait(1).Sees<RemoveAdsPopup>());

        // Two minutes is the interstitial cooldown. Without the jump the win would bring no second
        // ad, and so no popup.
        ReachGameEnd(game.MoveClock(TimeSpan.FromMinutes(2))).CloseInterstitial();

        game.Tap("RemoveAdsPopup/Close").ClaimWin();
        Assert.Equal((false, true), SmallAds(game));
    }

    /// <summary>
    /// The queue holds a place for the remove-ads popup until the start-of-deal ad has been
    /// settled. Each way that ad can end, or fail to come, has to release the place, or the popups
    /// behind it would stay blocked.
    /// </summary>
    [Theory]
    [InlineData("first deal")]
    [InlineData("ads removed")]
    [InlineData("curtain")]
    [InlineData("display failure")]
    [InlineData("shown")]
    public void The_popup_queue_is_never_left_waiting_for_the_start_of_deal_ad(string outcome)
    {
        var profile = Regular().WithTuning(new { ITAdPlacement = 0 });
        using var game = Launch(outcome == "curtain" ? CurtainTests.WithCurtain(profile) : profile);
        // The first call is refused when preventOnFirstCall is set. Spending it here lets the deal
        // below be the second call, except in the row that tests the first.
        if (outcome != "first deal")
            Manager.ShowInterstitialAd("first", preventOnFirstCall: true);
        if (outcome == "ads removed")
            StoreHandler.RemoveAds();
        // Set only after the launch and the spent call, so that it strikes the deal's ad alone.
        if (outcome == "display failure")
            Faults["adDisplay"] = ServiceFault.Fail;

        CurrentSceneHandler.Instance.LoadNewGameLevel(difficulty: 0, isDailyChallenge: false);
        game.Step(2);
        // The queue must be seen waiting first. Without this check the wait below would also pass
        // if nothing had ever been queued.
        Assert.Contains(QueueBasedPopupType.RemoveAds, QueueBasedPopupHandler.Instance.Awaited);
        game.WaitUntil(
            () => !QueueBasedPopupHandler.Instance.Awaited.Contains(QueueBasedPopupType.RemoveAds),
            "the vote"
        );

        Assert.Equal(outcome == "shown", game.SeesAd);
    }

    [Fact]
    public void Each_watched_full_screen_ad_is_tracked_for_attribution_as_its_kind()
    {
        using var game = Launch(Regular());

        Request(TypeOfAd.Interstitial);
        game.CloseInterstitial();
        Request(TypeOfAd.Rewarded);
        game.WatchAd().Wait(1);

        Assert.Equal(
            [AdjustSetup.INT_AD_WATCH, AdjustSetup.RWD_AD_WATCH],
            Sink.Attribution.EventNames().Where(name => name.EndsWith("_AD_WATCH", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Each ad earns 0.024. The first lifts 0.09 to 0.114, above 0.1, and sends that milestone. The
    /// second, at 0.138, sends the skipped 0.0 one, as a call sends a single milestone from the top
    /// down. The third, at 0.162, has none left to send.
    /// </summary>
    [Fact]
    public void Revenue_adds_up_across_a_restart_and_a_milestone_is_sent_once()
    {
        using var game = Launch(Profile.New.WithoutAds.WithPref("ads_revenue", 0.09f));

        Request(TypeOfAd.Rewarded);
        game.WatchAd().Relaunch().WaitForAds();
        for (var ad = 0; ad < 2; ad++)
        {
            Request(TypeOfAd.Rewarded);
            game.WatchAd();
        }

        Assert.Equal(0.09 + 3 * 0.024, Prefs.GetFloat("ads_revenue"), precision: 5);
        Assert.Equal(
            ["ad_revenue_0_1_usd", "ad_revenue_0_0_usd"],
            Sink.App.EventNames().Where(name => name.StartsWith("ad_revenue", StringComparison.Ordinal))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_button_follows_the_services_answer_however_early_it_was_asked_for(bool isInRegion)
    {
        using var game = GameDriver.Start(Profile.New.WithServices(services => services.ConsentRegion = isInRegion));
        // Asked before the service has answered, the button is hidden in both rows. That early
        // "no" must not be kept, or players in the region would not get the button later.
        Assert.False(ApplovinPrivacyFlow.ShowPrivacyButton);

        game.WaitUntilReady().WaitForAds();

        Assert.Equal(isInRegion, ApplovinPrivacyFlow.ShowPrivacyButton);
        // The flow itself opens the dialog in both rows; only the button depends on the region.
        ApplovinPrivacyFlow.ShowPrivacyFlow();
        game.Tap("Allow").WaitUntilGone(nameof(AdConsentDialog));
        Assert.True(Prefs.GetBool(AdConsentDialog.ConsentKey));
    }

    [Fact]
    public void A_consent_form_that_fails_leaves_the_settings_usable()
    {
        using var game = Launch(
            Profile.New.WithServices(services => services.ConsentRegion = true).WithFault("adConsent")
        );

        Assert.False(game.OpenFromMenu("Settings").Tap("Privacy Choices").Wait(1).Sees<AdConsentDialog>());
        Faults.Clear();

        // The same button is tapped again without reopening the settings, so the failed form must
        // leave neither a block on the screen nor a request that still counts as running.
        game.Tap("Privacy Choices").Find<AdConsentDialog>();
    }

    /// <summary>
    /// Takes the short type used in the tracking event, "RV" for rewarded and "IT" for
    /// interstitial, which differs from the "RWD" and "ISL" of the impression events.
    /// </summary>
    private static IEnumerable<SentEvent> Tracked(string type) =>
        Sink.App.Events("ad_tracking_max").Where(sent => type.Equals(sent["ad_type"]));
}
