/*
 * Checks the rules that decide when an ad may come and which revenue events are sent, by setting
 * the stored counters, the clock or a config and then asking the rule itself, without playing up
 * to it. Tests that depend on preferences, the clock or the ad set launch a game first, while the
 * audio win counts and the curtain's draw need only an object built in place. Events are read back
 * from the sink in the order they were sent. Its record outlasts a relaunch, so a test can show
 * that nothing is sent twice across a restart.
 */
using System.Globalization;
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Ads.Curtain;
using Solitaire.Ads.Revenue;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;

namespace Solitaire.Tests.Ads;

public sealed class AdRulesTests : AdTest
{
    /// <summary>
    /// One game played opens the banner, a win beside it opens the rectangle, and a second game
    /// opens interstitials even without a win. The counters are written straight to the preferences
    /// after the launch, so the rules must read them afresh when asked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false)]
    [InlineData(1, 0, true, false, false)]
    [InlineData(1, 1, true, true, false)]
    [InlineData(2, 0, true, false, true)]
    public void One_counter_above_its_threshold_opens_a_type(
        int games,
        int wins,
        bool banner,
        bool rectangle,
        bool interstitial
    )
    {
        using var game = Launch(Profile.New);
        Prefs.SetInt("b_totalGamesPlayed", games);
        Prefs.SetInt("b_totalWinCount", wins);

        Assert.Equal(
            (banner, rectangle, interstitial),
            (AdsHelper.CanShowAd(TypeOfAd.Banner), AdsHelper.CanShowMrec(), AdsHelper.CanShowAd(TypeOfAd.Interstitial))
        );
        // Rewarded ads are open in each row, even at zero games and zero wins.
        Assert.True(AdsHelper.CanShowAd(TypeOfAd.Rewarded));
        Assert.False(AdsHelper.CheckIfConditionsAreMet(null, minSessionCount: 2));
    }

    /// <summary>
    /// Only a rewarded ad is recorded. Interstitials then wait the full 120 seconds (119 is too
    /// early), while the next rewarded ad is allowed by 119. A clock set back by 5 seconds makes
    /// the recorded time lie in the future, which holds both types back but leaves the banner
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(119, false, true)]
    [InlineData(120, true, true)]
    [InlineData(-5, false, false)]
    public void Any_closed_ad_restarts_every_cooldown_but_the_banners(
        int secondsLater,
        bool interstitial,
        bool rewarded
    )
    {
        using var game = Launch(Regular());

        AdsHelper.RecordLastAdShownTime(TypeOfAd.Rewarded);
        game.MoveClock(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(
            (interstitial, rewarded, true),
            (
                AdsHelper.CanShowAd(TypeOfAd.Interstitial),
                AdsHelper.CanShowAd(TypeOfAd.Rewarded),
                AdsHelper.CanShowAd(TypeOfAd.Banner)
            )
        );
    }

    /// <summary>
    /// The ten-second hold after a mid-game ad applies only if the stored time of the last
    /// interstitial can be read as a number: "0" counts as an earlier interstitial, while "never"
    /// lifts the hold even at 9 seconds.
    /// </summary>
    [Theory]
    [InlineData("0", 9, false)]
    [InlineData("0", 10, true)]
    [InlineData("never", 9, true)]
    public void A_mid_game_ad_holds_interstitials_back_once_there_has_been_one(
        string lastInterstitial,
        int secondsLater,
        bool allowed
    )
    {
        using var game = Launch(Regular().WithPref("InterstitiallastAdShownTime", lastInterstitial));

        AdsHelper.RecordLastAdShownTime(TypeOfAd.MidGame);
        game.MoveClock(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(allowed, AdsHelper.CheckSpecificWhiteList(TypeOfAd.Interstitial));
    }

    /// <summary>
    /// A set is usable when an entry names the "default" network, as there is no attribution to
    /// match. The 20 is not in the JSON: it is what a replaced set holds when the value is left
    /// out, so it proves that the shipped 180 has gone.
    /// </summary>
    [Theory]
    [InlineData("not json", 180)]
    [InlineData("""[{ "campaignIdentifier": { "NetworkName": "other" }, "commonData": {} }]""", 180)]
    [InlineData("""[{ "campaignIdentifier": { "NetworkName": "default", "TrackerToken": "default" } }]""", 20)]
    public void The_shipped_ad_set_holds_until_a_usable_one_replaces_it(string remote, int idleSeconds)
    {
        using var game = Launch(Profile.New);
        Assert.Equal(AdsHelper.DefaultData.bannerDisabledPanels, AdsHelper.adSetsData.bannerDisabledPanels);

        AdsHelper.SetData(remote, attribution: null);

        Assert.Equal(idleSeconds, AdsHelper.adSetsData.idleInterstitialAdTime);
    }

    /// <summary>
    /// The total of 19.99 sends the 15 milestone. After the restart the four calls with 20 send 10,
    /// then 5, then nothing twice. Five impressions send nothing because a total must be above its
    /// threshold, so the ad milestone comes last, with the sixth.
    /// </summary>
    [Fact]
    public void Milestones_that_were_jumped_over_come_one_a_call_from_the_top_and_never_again()
    {
        using var game = Launch(Profile.New);

        ThresholdBasedRevenue.CalculateAndSendIAPEvent(19.99);
        ThresholdBasedRevenue.CalculateAndSendImpressionEvent(5);
        game.Relaunch();
        for (var purchase = 0; purchase < 4; purchase++)
            ThresholdBasedRevenue.CalculateAndSendIAPEvent(20);
        ThresholdBasedRevenue.CalculateAndSendImpressionEvent(6);

        Assert.Equal(
            ["UA_ZEVO_TOTAL_IAP_15_USD", "UA_ZEVO_TOTAL_IAP_10_USD", "UA_ZEVO_TOTAL_IAP_5_USD", "UA_ZEVO_5_AD_WATCH"],
            Sent("UA_ZEVO")
        );
    }

    /// <summary>
    /// Thresholds are floats widened to double. 0.7f is about 0.69999999, so a total of 0.7 passes
    /// it, but 0.1f is about 0.10000000149, so 0.1 falls back to the milestone below. 0.5f is
    /// exact, and an equal total is not above it.
    /// </summary>
    [Theory]
    [InlineData(0.1, "ad_revenue_0_0_usd")]
    [InlineData(0.5, "ad_revenue_0_4_usd")]
    [InlineData(0.7, "ad_revenue_0_7_usd")]
    [InlineData(9, "ad_revenue_5_0_usd")]
    [InlineData(51, "ad_revenue_50_0_usd")]
    public void A_total_must_be_above_the_single_precision_threshold(double total, string milestone)
    {
        using var game = Launch(Profile.New);

        ThresholdBasedRevenue.CalculateAndSendAdEvent(total);

        Assert.Equal([milestone], Sent("ad_revenue"));
    }

    /// <summary>
    /// Revenue grows by 0.25 an impression, so a cycle of 10 earns 2.5, one of 15 earns 3.75 and
    /// one of 20 earns 5. The relaunch after the 12th falls inside all three cycles: both the count
    /// and the revenue at which each cycle began must be stored. Quarters are exact in binary,
    /// which allows exact comparison.
    /// </summary>
    [Fact]
    public void Each_cycle_of_impressions_reports_what_it_earned_across_a_restart()
    {
        using var game = Launch(Profile.New.WithoutAds);

        for (var impression = 1; impression <= 30; impression++)
        {
            Prefs.SetFloat("ads_revenue", impression * 0.25f);
            RepeatedMultipleEvents.CalculateAndSendEvent();
            if (impression == 12)
                game.Relaunch();
        }

        Assert.Equal([2.5, 2.5, 2.5], Earned(10));
        Assert.Equal([3.75, 3.75], Earned(15));
        Assert.Equal([5.0], Earned(20));

        static IEnumerable<double> Earned(int cycle) =>
            Sink
                .App.Events($"Repeated_Ads_{cycle}_Shown")
                .Select(sent => Convert.ToDouble(sent["interval_revenue"], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The first ad comes at the third win and the step is the gap plus one: a gap of 4 gives 3 and
    /// 8. A negative gap acts as zero.
    /// </summary>
    [Theory]
    [InlineData(1, "3 5 7 9")]
    [InlineData(4, "3 8")]
    [InlineData(0, "3 4 5 6 7 8 9")]
    [InlineData(-1, "3 4 5 6 7 8 9")]
    public void Audio_ads_come_at_evenly_spaced_win_counts(int gamesBetween, string wins)
    {
        var config = new AudioAdsConfig { GamesBetweenAudioAds = gamesBetween };

        Assert.Equal(wins, string.Join(' ', Enumerable.Range(0, 10).Where(config.CheckAdTriggerCondition)));
    }

    /// <summary>
    /// Switches and cooldowns pair up by position: audio, interstitial, rewarded. With all three
    /// on, 0 - 1, 30 - 10 and 30 - 5 leave 25 as the longest wait. A missing switch counts as off,
    /// and an unreadable cooldown as no wait. A lone "1" gives 0, where "1_0" gives 8.
    /// </summary>
    [Theory]
    [InlineData("1_1_1", "0_30_30", 25)]
    [InlineData("1_1", "0_30_30", 20)]
    [InlineData("1_0", "9_30_30", 8)]
    [InlineData("1_0_0", "x_30_30", 0)]
    [InlineData("1", "9_30_30", 0)]
    public void An_audio_ad_waits_for_the_longest_cooldown_that_is_on(string switches, string cooldowns, float seconds)
    {
        using var game = GameDriver.Stage(() => new Node());
        var config = new AudioAdsConfig
        {
            LastAdSwitch = switches,
            TimeLastAds = cooldowns,
            LastAudioAdEndTime = Clock.UtcNow.AddSeconds(-1),
            LastISTEndTime = Clock.UtcNow.AddSeconds(-10),
            LastRVEndTime = Clock.UtcNow.AddSeconds(-5),
        };

        Assert.Equal(seconds, config.GetRemainingCooldownDuration());
    }

    /// <summary>
    /// Weights of 1, 1 and 2 make bands that end at 1, 2 and 4, each including its upper edge: 1
    /// still draws the first entry and 4 the last. A roll beyond the total draws nothing and gives
    /// -1.
    /// </summary>
    [Fact]
    public void The_curtains_reward_is_drawn_by_weight()
    {
        var curtain = new RewardedInterstitial();
        curtain.SetRewardData([new(), new(), new(rewardProbability: 2)], "", 0);

        Assert.Equal([0, 0, 1, 2, -1], new[] { 0.5f, 1, 1.5f, 4, 4.1f }.Select(curtain.IndexAt));
    }

    private static IEnumerable<string> Sent(string prefix) =>
        Sink.App.EventNames().Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
}
