/*
 * Follows a win from its reward to the next deal: what is paid, how the claim bar multiplies it
 * with or without an ad, and what remains if the player leaves early. Won brings a profile to the
 * open win panel, and the tests then claim, watch or abandon an ad, or relaunch. Experience is
 * granted with the win itself, but coins only with a claim, so many assertions check the two
 * together. The last test calls the time and percentage calculations directly.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.WinPanel;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.States;
using Solitaire.Store;

namespace Solitaire.Tests.Gameplay;

public sealed class WinPanelTests
{
    /// <summary>10 for the level, 5 for no boosters, 5 for the time and 8 for the moves.</summary>
    private const int Reward = 28;

    private const int FirstWinXp = 20;

    /// <summary>
    /// Lowers the required number of wins to 1, so that the very first win may already be
    /// multiplied without an ad.
    /// </summary>
    private static Profile FreeMultiplying => Profile.New.WithTuning(new { MultipleRewardRVMinWinCount = 1 });

    [Fact]
    public void A_win_pays_coins_and_a_level_and_leads_to_the_next_deal()
    {
        using var game = Won(Profile.New);
        Assert.False(game.Wait(10).Sees("New Deal"));
        // The panel is asked to show again while it is open, and the claim below is tapped twice;
        // the single reward and single view event show that neither counts double.
        WinPanelUI.Instance.ShowPanel();

        game.DoubleTap("Claim plain").WaitFor("WinPanelUI/New Deal");
        Assert.Matches(@"You beat 9\d\.\d\d% of players!", game.TextOf("Players beaten"));
        Assert.Equal("MOVES 1 NEW BEST", game.TextOf("MOVES tile"));
        game.DealAgain();

        Assert.Equal((Reward, FirstWinXp, 2), (game.Coins, game.Xp, game.Level));
        Assert.Equal((1, 0), (StatsHandler.Instance.CombinedWinCount, StatsHandler.Instance.CombinedLostGames));
        Assert.Single(Sink.App.Events("WIN_SCREEN_VIEW"));
        Assert.Equal("new_deal", Sink.App.Events("WIN_SCREEN_CLICK").Single()["clicked_on"]);
        // The result screen must have left the menu states by the time of the next deal.
        Assert.DoesNotContain(MenuStates.RESULT_SCREEN, GameStateManager.CurrentMenuStates);
    }

    [Fact]
    public void A_booster_costs_the_perfect_bonus_and_a_higher_level_pays_more()
    {
        using var game = GameDriver.Launch(Profile.New.AtLevel(26).WithBoosters(wands: 1));
        InventoryHandler.Instance.ConsumePowerUp(PowerUpType.Wand, watchedAd: false);

        game.WinQuickly().ClaimWin();

        // Level 26 pays 15 instead of 10 and the wand costs the 5 for no boosters, so the total is
        // 28 again, but made up differently.
        Assert.Equal((15 + 5 + 8, 27), (game.Coins, game.Level));
        Assert.Equal(20, ProgressionManager.Instance.GetXpGainedForNextLevel());
    }

    [Fact]
    public void An_ad_multiplies_by_the_zone_under_the_handle_and_shuts_out_the_plain_claim()
    {
        using var game = Won(Profile.New);
        // Both positions are taken while the buttons can still be reached, since the later clicks
        // are meant to land where they no longer respond.
        var (plain, bar) = (game.Aim("Claim plain"), game.Aim("Claim multiplied"));
        // The handle keeps moving, so the click waits for zone 3. The plain claim and the second
        // click on the bar come too late: the offer stays at 3 * 28 = 84 and is paid once.
        game.WaitUntil(() => game.Find<ClaimBarUI>().Multiplier == 3).Click(bar).Click(plain).Click(bar);
        var offer = game.TextOf("Claim multiplied");

        game.WatchAd().Click(plain).WaitFor("WinPanelUI/New Deal").WaitForFlights();

        Assert.Equal(($"Claim {3 * Reward}", 3 * Reward), (offer, game.Coins));
    }

    /// <summary>
    /// In the first case the sum still fits, 1,000,000,018, and only the tripling passes
    /// int.MaxValue. In the second the two bonuses together are already too large before anything
    /// is multiplied.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 5)]
    [InlineData(2_000_000_000, 2_000_000_000)]
    public void Coins_beyond_what_a_count_holds_are_offered_and_paid_as_the_most_it_holds(int forLevel, int perfect)
    {
        var bonuses = GameBonusStructure.BuiltIn with
        {
            CoinRewardForLevelThreshold = new() { [-1] = forLevel },
            PerfectGameBonus = perfect,
        };
        using var game = Won(Profile.New.WithRemote("gameProgressionConfig", bonuses));
        var bar = game.Aim("Claim multiplied");
        game.WaitUntil(() => game.Find<ClaimBarUI>().Multiplier == 3).Click(bar);
        var offer = game.TextOf("Claim multiplied");

        game.WatchAd().WaitFor("WinPanelUI/New Deal").WaitForFlights();

        Assert.Equal(($"Claim {int.MaxValue}", int.MaxValue), (offer, game.Coins));
    }

    [Fact]
    public void An_abandoned_ad_pays_nothing_and_leaves_the_choice_open()
    {
        using var game = Won(Profile.New);

        game.Tap("Claim multiplied").AbandonAd().WaitFor("Reward not claimed!");
        Assert.Equal(0, game.Wait(3).Coins);

        // After the abandoned ad the plain claim still works and pays the full 28.
        Assert.Equal(Reward, game.ClaimWin().Coins);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1.45f, true)]
    [InlineData(1.45f, false)]
    public void Free_multiplying_is_paid_once_however_soon_the_player_leaves(float seconds, bool quits)
    {
        using var game = Won(FreeMultiplying).Wait(1.4f);
        Assert.False(game.Sees("Claim plain"));
        // The bar is read after the double tap, so this is the multiplier that was claimed,
        // whichever zone the handle was in.
        var multiplier = game.DoubleTap("Claim multiplied").Find<ClaimBarUI>().Multiplier;

        game.Wait(seconds);
        // A restart and a new deal are both ways to leave before the coins have arrived; the
        // multiplied reward must turn up exactly once, neither lost nor paid again.
        if (quits)
            game.Relaunch();
        else
            RestartLevel.WinPanelNewDeal();
        game.Wait(5);

        Assert.Equal((multiplier * Reward, FirstWinXp), (game.Coins, game.Xp));
    }

    [Fact]
    public void Coins_that_were_never_claimed_are_forfeited()
    {
        using var game = Won(Profile.New).Wait(3).Relaunch();

        Assert.Equal((0, FirstWinXp), (game.Coins, game.Xp));
    }

    /// <summary>
    /// A multiplier of 1.5 counts as 1, so the 20 points stay 20 and do not become 30; a multiplier
    /// of 2 gives 40.
    /// </summary>
    [Theory]
    [InlineData(1.5f, FirstWinXp)]
    [InlineData(2f, 2 * FirstWinXp)]
    public void A_member_gets_a_whole_multiple_of_the_experience(float multiplier, int xp)
    {
        var member = Profile.New.Owning(IAPConstants.VIP_YEARLY);
        using var game = Won(
            member.WithVipConfig(vip => vip with { Internal = vip.Internal with { XPMultiplier = multiplier } })
        );

        Assert.Equal(xp, game.ClaimWin().DealAgain().Xp);
    }

    [Fact]
    public void The_handle_sweeps_every_zone_there_and_back()
    {
        using var game = Won(Profile.New);
        var bar = game.Find<ClaimBarUI>();
        // Starting in zone 5, at one end of the sweep, gives the sequence below a fixed beginning.
        game.WaitUntil(() => bar.Multiplier == 5);

        var zones = Enumerable.Range(0, 123).Select(_ => game.Step().Find<ClaimBarUI>().Multiplier).ToList();

        // Runs of the same zone are reduced to one digit, so 5, 5, 4, 4, 3 becomes "543". The
        // expected text is two full sweeps there and back, and a skipped zone would show as a gap.
        Assert.Equal("5432345432345", string.Concat(zones.Where((zone, i) => i == 0 || zone != zones[i - 1])));
    }

    /// <summary>
    /// 60 and 61 seconds lie on either side of a step, and their ranges do not overlap, so a full
    /// minute still belongs to the better group. 3725 seconds are 1 hour, 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(60, "0:01:00", 97.1, 99.5)]
    [InlineData(61, "0:01:01", 91, 97)]
    [InlineData(240, "0:04:00", 85, 90)]
    [InlineData(600, "0:10:00", 80, 85)]
    [InlineData(3725, "1:02:05", 67, 80)]
    public void The_time_is_written_out_and_sets_the_share_of_players_beaten(
        int seconds,
        string text,
        float least,
        float most
    )
    {
        using var app = new App(TimeProvider.System, seed: 1);

        Assert.Equal(text, WinResults.IntToTime(seconds));
        Assert.InRange(WinResults.CalculatePercentageOfPlayersBeaten(seconds), least, most);
    }

    /// <summary>
    /// Ads are awaited before the win so that the multiplied claim has one to play, and the reward
    /// is awaited so that tests begin with a panel ready to claim.
    /// </summary>
    private static GameDriver Won(Profile profile) =>
        GameDriver.Launch(profile).WaitForAds().WinQuickly().WaitForWinReward();
}
