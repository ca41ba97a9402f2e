/*
 * Checks the ads that appear around a running game: the banner and rectangle, the ad lying on the
 * table, the mid-game ad with its notice, and the audio ad. Most tests launch a profile whose win
 * count decides which ads are due, let game time pass with Wait, and then look at the screen, the
 * sounds played or the events in Sink. The waits are chosen to fall on either side of a configured
 * limit, so changing a limit means changing them too. NewDeal and Do supply the interruptions that
 * several tests share.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Ads.House;
using Solitaire.Ads.MidGame;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;
using Solitaire.Store;
using Solitaire.Store.Vip;

namespace Solitaire.Tests.Ads;

/// <summary>The ads that come while a game is being played.</summary>
public sealed class TableAdTests : AdTest
{
    /// <summary>
    /// Both levels have to be silent; a game with only its music off does not count as muted.
    /// </summary>
    private static bool IsMuted =>
        App.Current.Audio is { MusicLevel: AudioMixer.Silence, EffectsLevel: AudioMixer.Silence };

    [Fact]
    public void The_banner_gives_way_to_menus_and_to_the_rectangle_and_both_to_remove_ads()
    {
        using var game = LaunchAndMove();
        // The pair is banner first, rectangle second.
        Assert.Equal((true, false), SmallAds(game));
        Assert.Equal(ServiceSettings.Current.AdUnits.Banner[1], Manager.BannerAd!.SelectedAdUnit!.AdUnitId);

        GameStateManager.EnableMenuState(MenuStates.STORE);
        // Thirty-one seconds is long enough for a banner refresh, so this also shows that a
        // refresh does not bring a hidden banner back.
        Assert.Equal((false, false), SmallAds(game.Wait(31)));
        Manager.SetMrecContext(true);
        GameStateManager.DisableMenuState(MenuStates.STORE);
        Assert.Equal((false, true), SmallAds(game));

        StoreHandler.RemoveAds();
        Assert.Equal((false, false), SmallAds(game));
        // Leaving the rectangle's context would normally hand the space back to the banner. After
        // the purchase it must stay empty, even past another refresh.
        Manager.SetMrecContext(false);
        Assert.Equal((false, false), SmallAds(game.Wait(31)));
    }

    [Fact]
    public void A_banner_pays_once_for_each_refresh_and_can_be_hidden_when_both_units_have_failed()
    {
        using var game = LaunchAndMove();
        var paid = BannerImpressions();

        // Spans one refresh and no more, which is why exactly one further impression is expected.
        game.Wait(31);
        Assert.Equal(paid + 1, BannerImpressions());

        var failed = Mediation.CallbacksOf(AdFormat.Banner).LoadFailed;
        // With both units failed the banner already on screen stays up, and the check that follows
        // is that a menu can still hide it.
        foreach (var unit in ServiceSettings.Current.AdUnits.Banner)
            failed.Raise(unit, new("No fill", ""));
        Assert.Equal((true, false), SmallAds(game));
        GameStateManager.EnableMenuState(MenuStates.SETTINGS);
        Assert.Equal((false, false), SmallAds(game));

        static int BannerImpressions() => Sink.App.Events("AD_IMPRESSION").Count(sent => sent["ad_type"] is "BAN");
    }

    /// <summary>
    /// The rows change one condition at a time: two games are too few, three are enough, and a seed
    /// of -1 marks a deal that gets no ad even then.
    /// </summary>
    [Theory]
    [InlineData(2, 77, false)]
    [InlineData(3, 77, true)]
    [InlineData(3, -1, false)]
    public void The_ad_on_the_table_needs_three_games_and_an_ordinary_deal(int games, int seed, bool isShown)
    {
        var board = Boards.Of("1S|?3S 5H|6C");
        board.seed = seed;
        using var game = Launch(Regular(games).Playing(board));
        Assert.Equal(isShown, game.Sees<InGameAdView>());

        StoreHandler.RemoveAds();
        // Looked at twice, since the purchase has to clear the present table and also keep the ad
        // off the next one.
        Assert.False(game.Sees<InGameAdView>());
        Assert.False(NewDeal(game).Sees<InGameAdView>());
    }

    [Fact]
    public void The_mid_game_ad_follows_its_notice_once_and_time_away_does_not_count()
    {
        using var game = Launch(WithMidGameAd(wins: 10, showTime: 10));

        // Three seconds are played and twenty spent away. Counting the time away would give 23,
        // well past the five seconds at which the notice is due.
        Assert.False(game.Wait(3).SetFocus(false).Wait(20).SetFocus(true).Sees<MidGameInsUI>());
        // Six seconds have now been played. The notice covers the last five of the ten, so about
        // 10 - 6 = 4 seconds remain, and the pattern allows 3 for the time that steps take.
        Assert.Matches("Ad break .*[34]s", game.Wait(3).TextOf(nameof(MidGameInsUI)));
        Assert.False(game.SeesAd);
        // Both the clock jump and the twelve seconds exceed the ten-second limit, so a second ad
        // in the same deal would have had its chance.
        game.Wait(5).CloseInterstitial().MoveClock(TimeSpan.FromHours(1)).Wait(12);

        Assert.False(game.SeesAd || game.Sees<MidGameInsUI>());
        Assert.Equal(
            "mid-game",
            Sink.App.Events("AD_IMPRESSION").Single(sent => sent["ad_type"] is "Mid-ISL")["placement"]
        );
    }

    /// <summary>
    /// Ten wins fit the deal frequency of five, so the mid-game ad is the one due. Four do not,
    /// which leaves the idle ad with its limit of 12 seconds.
    /// </summary>
    [Theory]
    [InlineData(4, "another window")]
    [InlineData(4, "till")]
    [InlineData(10, "till")]
    public void Time_away_brings_neither_the_idle_nor_the_mid_game_ad(int wins, string place)
    {
        using var game = Launch(
            WithMidGameAd(wins, showTime: 10).WithAdSet(AdsHelper.DefaultData with { idleInterstitialAdTime = 12 })
        );

        if (place == "till")
            StoreHandler.Instance.InitiatePurchase(IAPConstants.REMOVE_ADS, PurchaseSource.Shop);
        else
            game.SetFocus(false);
        // Twenty seconds is beyond both limits, so an ad here would mean that time away was
        // counted.
        Assert.False(game.Wait(20).SeesAd);
        if (place == "till")
            game.CancelPurchase();

        // Five seconds back is still under either limit; nine more make 14, which passes both 10
        // and 12. One pair of waits therefore serves every row.
        Assert.False(game.SetFocus(true).Wait(5).SeesAd);
        Assert.True(game.Wait(9).SeesAd);
    }

    [Fact]
    public void The_paywall_is_still_there_and_still_sells_after_a_mid_game_ad()
    {
        using var game = Launch(WithMidGameAd(wins: 10, showTime: 10).WithVipConfig(vip => vip));

        // The paywall is open while the ten seconds run out, so the ad comes up over it and is
        // closed again before the purchase.
        game.WaitFor(nameof(VIPPopupUI)).Wait(10).CloseInterstitial();

        game.Tap("Weekly").ConfirmPurchase().WaitUntilGone(nameof(VIPPopupUI));
        Assert.True(StoreHandler.IsRemoveAdsPurchased);
    }

    /// <summary>
    /// Eleven wins do not fit the frequency of five, so that row needs no action; the other two are
    /// due an ad and have it taken away by winning or buying.
    /// </summary>
    [Theory]
    [InlineData(11, "nothing")]
    [InlineData(10, "win")]
    [InlineData(10, "remove ads")]
    public void The_mid_game_ad_and_its_notice_stay_away_from_other_deals_won_games_and_buyers(int wins, string what)
    {
        using var game = Launch(
            WithMidGameAd(wins, showTime: 12).WithTuning(new { ITAdPlacement = 2, ITAdMoveCount = 999 })
        );

        // In the middle of the notice's slide, where there is one.
        game.TryWaitUntil(game.Sees<MidGameInsUI>, seconds: 6);
        Do(game, what);

        Assert.False(game.Wait(12).SeesAd || game.Sees<MidGameInsUI>());
    }

    [Fact]
    public void An_audio_ad_mutes_the_game_for_its_length_even_across_a_deal_and_is_reported_once()
    {
        using var game = Launch(Regular(wins: 3));

        // Nothing is seen in the first eight seconds, and Find then waits for the card to appear.
        Assert.False(game.Wait(8).Sees<AudioAdCard>());
        game.Find<AudioAdCard>();
        Assert.True(NewDeal(game).Sees<AudioAdCard>());
        Assert.True(IsMuted);
        // The game's own levels are silent here, so any sound in the recording comes from the ad.
        Assert.Contains(game.Record(() => game.Wait(1)), sample => sample != 0);
        game.WaitUntilGone(nameof(AudioAdCard)).Step(2);

        Assert.False(IsMuted);
        // The exact list shows one run of the ad from start to reward, with no step repeated by
        // the new deal.
        Assert.Equal(
            ["init_callback", "request", "load", "revenue", "reward"],
            Sink.App.Events(AudioAdsEventsListener.Event_Name).Select(sent => sent["c"])
        );
    }

    /// <summary>
    /// Skipping has no row for a waiting ad, since its button sits on the card and the card is not
    /// there yet.
    /// </summary>
    [Theory]
    [InlineData("skip", true)]
    [InlineData("win", true)]
    [InlineData("remove ads", true)]
    [InlineData("win", false)]
    [InlineData("remove ads", false)]
    public void An_audio_ad_that_is_cut_short_gives_the_sound_back_and_a_waiting_one_never_starts(
        string what,
        bool hasStarted
    )
    {
        using var game = Launch(Regular(wins: 3).WithTuning(new { ITAdPlacement = 2, ITAdMoveCount = 999 }));
        if (hasStarted)
            game.Find<AudioAdCard>();

        Do(game, what);

        Assert.False(game.Step(2).Sees<AudioAdCard>() || IsMuted);
        game.Wait(12);
        // Counts the jingle after twelve more seconds: one for an ad that had started, meaning no
        // restart, and none for an ad that was still waiting.
        Assert.Equal(hasStarted ? 1 : 0, game.SoundsPlayed.Count(sound => sound == "jingle"));
    }

    [Fact]
    public void An_audio_ad_keeps_thirty_seconds_clear_of_a_rewarded_one_and_its_failure_is_reported()
    {
        using var game = Launch(Regular(wins: 3));
        Request(TypeOfAd.Rewarded);
        game.WatchAd();
        // Set only after the rewarded ad has been watched, because the same fault would stop that
        // one from being displayed.
        Faults["adDisplay"] = ServiceFault.Fail;

        // At 29 seconds the single event so far is not a playback. Two more seconds cross the
        // thirty, and the failed attempt is then the last event.
        Assert.Single(Heard(game.Wait(29)));
        Assert.Equal("PlaybackFailed", Heard(game.Wait(2))[^1]["g"]);
        Assert.False(IsMuted);

        // The argument is not read, but passing it makes the wait run before the events are
        // fetched.
        static List<SentEvent> Heard(GameDriver _) => Sink.App.Events(AudioAdsEventsListener.Event_Name);
    }

    /// <summary>
    /// The purchase is already owned at launch, so the remote flag alone decides between the rows.
    /// With 0 the service is not even initialized, and so no event may be sent.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_player_who_owns_remove_ads_at_launch_gets_audio_ads_only_where_payers_do(int payerFlag, bool plays)
    {
        using var game = Launch(
            Regular(wins: 3).Owning(IAPConstants.REMOVE_ADS).WithRemote(AudioAdsConfig.PAYER_FLAG, payerFlag)
        );

        game.Wait(15);

        Assert.True(StoreHandler.IsRemoveAdsPurchased);
        Assert.Equal(plays, AudioAdsManager.Instance.IsInitialized);
        Assert.Equal(plays, Sink.App.Events(AudioAdsEventsListener.Event_Name).Count > 0);
        Assert.Equal(plays, game.SoundsPlayed.Contains("jingle"));
    }

    [Fact]
    public void An_audio_service_that_fails_to_start_is_reported_once_and_plays_nothing()
    {
        using var game = Launch(Regular(wins: 3).WithFault("audioAds"));

        // A new deal gives the service another occasion to start, so a single report also shows
        // that the failure is not repeated.
        NewDeal(game).Wait(12);

        var report = Assert.Single(Sink.App.Events(AudioAdsEventsListener.Event_Name));
        Assert.Equal(["init_callback", "fail", "RequestFailed"], new[] { report["c"], report["o"], report["g"] });
        Assert.DoesNotContain("jingle", game.SoundsPlayed);
    }

    private static GameDriver LaunchAndMove() => Launch(Regular()).Tap("1S").Settle();

    /// <summary>
    /// Five numbers are asked for whatever the player has unlocked. With fewer entries the
    /// headlines repeat, and Distinct leaves each once in order of first appearance, so no wins
    /// give two headlines and twenty give five.
    /// </summary>
    [Theory]
    [InlineData(0, "Make the table yours|Your gifts are waiting")]
    [InlineData(3, "A new challenge daily|Make the table yours|Your gifts are waiting|Set out on a journey")]
    [InlineData(
        20,
        "A free spin every day|A new challenge daily|Make the table yours|Your gifts are waiting|Set out on a journey"
    )]
    public void The_game_advertises_no_entry_that_the_player_cannot_open_yet(int wins, string headlines)
    {
        using var game = GameDriver.Launch(Profile.New.WithWins(wins));
        var shown = Enumerable.Range(0, 5).Select(number => HouseAd.Number(number).Headline).Distinct();
        Assert.Equal(headlines, string.Join('|', shown));
    }

    // The clock runs from the deal, so the player has answered the tutorial offer before and spends none of it there.
    private static Profile WithMidGameAd(int wins, int showTime) =>
        Regular(wins)
            .WithPref(DealPrefs.OnboardingDoneKey, 1)
            .WithRemote("midGameInsConfig", new MidGameInsConfig(showTime, ShowTimerTime: 5, DealFrequency: 5));

    /// <summary>
    /// Takes one step before waiting, so that the load has begun and the wait is for the new table.
    /// </summary>
    private static GameDriver NewDeal(GameDriver game)
    {
        CurrentSceneHandler.Instance.LoadNewGameLevel(difficulty: 0, isDailyChallenge: false);
        return game.Step().WaitUntilReady();
    }

    /// <summary>
    /// A word that matches no branch does nothing, and the row "nothing" relies on that.
    /// </summary>
    private static void Do(GameDriver game, string what)
    {
        if (what == "win")
            game.WinQuickly();
        else if (what == "skip")
            game.Tap("AudioAdCard/Skip");
        else if (what == "remove ads")
            StoreHandler.RemoveAds();
    }
}
