/*
 * Plays timed deals through a launched game and checks the countdown, its warnings, the loss popup
 * and what the statistics record. Most tests launch with Racer, whose tuning gives an easy deal 12
 * seconds, so the clock can run out within a test. The deal opens on a start popup, and the
 * countdown is read after "Start" has been tapped. From there a test either wins, watches an ad
 * for more seconds, or lets the time end and answers the loss popup.
 */
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.TimedDeals;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tests.Features;

public sealed class TimedDealTests
{
    /// <summary>
    /// The warning shows from 8 seconds and turns fatal from 4, both inside the easy limit of 12,
    /// so one easy deal passes through each stage.
    /// </summary>
    private static readonly TimedDealsData Tuning = new(
        100,
        EasyDealTimer: 12,
        HardDealTimer: 90,
        8,
        4,
        RewardedSeconds: 30
    );

    private static Profile Racer => Profile.New.WithoutAds.WithTuning(new { TimedDealsData = Tuning });

    [Fact]
    public void The_timed_campaign_is_the_default_one_with_a_countdown()
    {
        using var game = GameDriver.Launch(
            Profile.New.WithServices(services => services.Attribution.Campaign = "timed")
        );
        var limit = game.TextOf("Limit");
        // The limit is read before the tap, since the popup that shows it leaves on "Start"; one
        // step later the countdown must still show that same full value.
        Assert.Equal(limit, game.Tap("Start").Step().TextOf("Countdown"));

        var entries = Json.Read<CampaignWiseData<CommonData>[]>(
            Json.Write(LocalRemoteConfig.Shipped["channelWiseCommonData"])
        )!;
        // Compared as JSON, by content. Only the second entry has its timer data removed, so the
        // first must have none of its own for the two texts to match.
        Assert.Equal(
            Json.Write(entries[0].commonData),
            Json.Write(entries[1].commonData! with { TimedDealsData = null })
        );
    }

    [Fact]
    public void A_record_without_limits_means_no_countdown()
    {
        // An empty object replaces the whole tuning, leaving no limit set. The menu button can
        // then be tapped without answering a start popup first.
        using var game = GameDriver.Launch(Racer.WithTuning(new { TimedDealsData = new { } })).Wait(1);

        Assert.Null(DealTimerController.Live);
        Assert.True(game.CanTap("Bottom bar/Menu"));
    }

    [Fact]
    public void A_challenge_deal_gets_its_start_popup_from_the_queue_too()
    {
        using var game = GameDriver.Launch(Racer).Tap("Start");

        // The challenge day is set before the restart, which deals a daily challenge. Reaching
        // 00:11 from a limit of 12 shows that the clock really runs.
        ChallengeDay.Current = new ChallengeDay(10, 2, 2027, day: 40);
        RestartLevel.OnClick(DealPrefs.KeepDifficulty, isDailyChallenge: true);

        game.WaitFor("Daily challenge").Tap("Start").WaitFor("00:11");
    }

    /// <summary>
    /// Size alone does not decide: 4711 gets the easy 12 seconds while -1001 gets the hard 90, and
    /// among the negative seeds -101 is still easy but -151 is not.
    /// </summary>
    [Theory]
    [InlineData(-151, 90)]
    [InlineData(-101, 12)]
    [InlineData(4711, 12)]
    [InlineData(-1001, 90)]
    public void Late_prepared_deals_and_journey_levels_get_the_hard_limit(int seed, int limit) =>
        Assert.Equal(limit, new DealTimerController(Tuning).LimitFor(seed));

    [Fact]
    public void The_countdown_warns_runs_out_and_goes_on_after_an_ad_while_the_statistics_get_the_true_time()
    {
        using var game = GameDriver.Launch(Racer);
        CommonDataSetter.SendData(CommonDataSetter.CommonData);
        var view = game.Tap("Start").Find<DealTimerUI>();

        // The left value waits for the text before the right one is read, so both flags belong to
        // the same second. At 00:09 neither is set.
        foreach (
            var (text, isWarning, isFatal) in new[]
            {
                ("00:09", false, false),
                ("00:08", true, false),
                ("00:04", true, true),
            }
        )
            Assert.Equal((isWarning, isFatal), (game.WaitFor(text).Find<DealTimerUI>().isWarning, view.isFatal));
        Assert.False(game.Sees("TIME") || game.Sees<DealTimerStartUI>());

        // An abandoned ad adds nothing and the clock stays at zero; the watched one gives exactly
        // the 30 rewarded seconds and clears the fatal state.
        game.Tap("Get +30 Secs").AbandonAd().Wait(3);
        Assert.Equal("00:00", game.TextOf("Countdown"));
        game.Tap("Get +30 Secs").WatchAd();
        Assert.Equal(("00:30", false), (game.TextOf("Countdown"), view.isFatal));

        game.WaitFor("00:28").WinQuickly();
        // 12 seconds ran out and about 2 of the 30 added ones were used, so the true time is near
        // 14, whatever the countdown shows.
        Assert.InRange(StatsHandler.Instance.BestStats.fastestTime, 14, 17);
        // 35 seconds is longer than the 28 that were left, so a clock still running after the win
        // would have brought up the loss popup.
        Assert.False(game.Wait(35).Sees<DealTimerLossUI>());
    }

    [Fact]
    public void Time_running_out_replaces_another_popup_and_giving_up_then_counts_as_a_loss()
    {
        using var game = GameDriver.Launch(Racer).Tap("Start").Tap("Stock").Settle();
        // Kept from before the new deal, because the wait is for this old table to go; the loss is
        // counted once by then.
        var table = BoardHandler.Instance;
        PopupUIManager.Instance.ShowMenu(PanelType.CloudSave);

        game.Tap("DealTimerLossUI/New Deal").WaitUntil(() => !table.IsAlive).Find<DealTimerStartUI>();

        Assert.Equal(1, StatsHandler.Instance.BestStats.lostGames);
    }

    [Fact]
    public void The_loss_popup_returns_after_one_that_took_its_place_and_replays_the_deal_with_its_whole_limit()
    {
        using var game = GameDriver.Launch(Racer).Tap("Start");
        // Taken before the draw, so that the replay can be compared with the untouched deal.
        var dealt = game.Layout();
        game.Tap("Stock").WaitUntil(() => game.CanTap("Get +30 Secs"));

        // As a balloon does that is burst in the last second.
        PopupUIManager.Instance.SwitchPopup(PanelType.BubbleBurstPopup);
        game.Tap("BubbleBurstUIPanel/Close").Tap("DealTimerLossUI/Replay").Tap("Start").Step();

        Assert.Equal(("00:12", dealt), (game.TextOf("Countdown"), game.Layout()));
    }
}
