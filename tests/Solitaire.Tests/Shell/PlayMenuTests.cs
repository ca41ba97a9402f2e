/*
 * Plays through the in-game menu and what its entries lead to: screens, replayed and new deals, a
 * purchase and an unlock. Each test starts its own game from a profile, which can decide the
 * entries on offer, and acts mainly by tapping controls by name. Board layouts and Timer.Instance
 * are compared before and after to show what the menu left alone.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Look;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Themes;
using Solitaire.Shell.Timers;
using Timer = Solitaire.Shell.Timers.Timer;

namespace Solitaire.Tests.Shell;

public sealed class PlayMenuTests
{
    /// <summary>
    /// A row gives the menu entry, the screen it opens and, where that is not Close, the button
    /// that leaves it.
    /// </summary>
    [Theory]
    [InlineData("Daily", "DailyChallengeHandler")]
    [InlineData("Journey", "JourneyMenuController", "Back")]
    [InlineData("Spin", "SpinTheWheelHandler")]
    [InlineData("Gifts", "DailyRewardsUI")]
    [InlineData("Themes", nameof(ThemesPanelUI))]
    [InlineData("Shop", "VIPShopHandler")]
    [InlineData("Stats", "StatsPanelUI")]
    [InlineData("Badges", "AchievementsPanelUI")]
    [InlineData("Settings", "SettingsPanel")]
    [InlineData("Ranking", "LeaderboardDialog")]
    [InlineData("Race", "RaceOnboardingUI")]
    [InlineData("Free Coins", "WEPopup")]
    [InlineData("VIP", "VIPPopupUI")]
    [InlineData("No Ads", "RemoveAdsPopup")]
    [InlineData("Garage", "GaragePopup")]
    public void The_clock_stands_still_under_the_menu_and_whatever_it_opens(
        string entry,
        string screen,
        string wayOut = "Close"
    )
    {
        var player = Profile.New.Unlocked.SignedIn.WithoutAds.WithWins(5);
        using var game = GameDriver.Launch(player).Tap("Stock").Wait(2).Tap("Menu");
        // Read with the menu already open, so earlier seconds do not count. The two waits of three
        // seconds then cover the opened screen and the bare menu after it.
        var before = Timer.Instance.Time;

        game.OpenFromMenu(entry).Wait(3).Tap($"{screen}/{wayOut}").WaitUntilGone(screen).Wait(3).CloseMenu();
        Assert.Equal(before, Timer.Instance.Time);

        game.Wait(5);
        // Exactly five more seconds: the clock runs again and does not make up for the time spent
        // in the menu.
        Assert.Equal(before + 5, Timer.Instance.Time);
    }

    [Fact]
    public void A_double_click_opens_it_once_and_it_shows_the_players_progress()
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("currentXP", 4).WithWins(7));

        game.DoubleTap("Menu").Wait(1);

        Assert.Equal("Lvl 1 Noob 7 wins 4/10 Lvl 2", game.TextOf(nameof(LevelCard)));
        // The wheel's countdown ends at the coming midnight of the game's own clock.
        Assert.Equal(Clock.Today.AddDays(1) - Clock.Now, TimerHandler.Instance.GetTimer("Spin")!.GetTimeRemaining());
    }

    [Fact]
    public void Replay_deals_the_same_board_and_New_Deal_another()
    {
        using var game = GameDriver.Launch();
        var dealt = game.Layout();

        // A move is made first; on an untouched board the comparison would pass even if Replay did
        // nothing.
        game.Tap("Stock").Settle().OpenFromMenu("Replay").WaitUntilReady();
        Assert.Equal(dealt, game.Layout());

        game.GiveUp();
        Assert.NotEqual(dealt, game.Layout());
        Assert.False(Timer.Instance.IsMenuOpen);
    }

    [Fact]
    public void New_Deal_gives_way_to_the_wand_offer_when_that_is_switched_on()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked);
        var dealt = game.Layout();

        // The offer comes before any dealing, so closing it leaves the same cards on the table and
        // the menu gone.
        game.OpenFromMenu("New Deal").Tap("NewDealPromptUI/Close").WaitUntilGone(nameof(NewDealPromptUI));

        Assert.False(game.Sees<PlayMenuUI>());
        Assert.Equal(dealt, game.Layout());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gifts_are_offered_only_where_the_tuning_allows_them(bool isAllowed)
    {
        using var game = GameDriver.Launch(Profile.New.WithTuning(new { ShowDailyRewards = isAllowed }));

        game.Tap("Menu").Wait(1);

        Assert.Equal(isAllowed, game.Sees("PlayMenuUI/Gifts"));
    }

    [Fact]
    public void The_offer_to_remove_ads_leaves_the_open_menu_once_it_is_bought()
    {
        using var game = GameDriver.Launch().WaitForStore().OpenFromMenu("No Ads");

        // The popup was opened from the menu, which therefore has to drop the entry while it is
        // open and not just when it is next shown. VIP staying tappable shows that the menu itself
        // is still there.
        game.Tap("RemoveAdsPopup/Forever/Buy").ConfirmPurchase().Tap("RemoveAdsPopup/Close").Wait(1);

        Assert.Equal((false, true), (game.Sees("PlayMenuUI/No Ads"), game.CanTap("PlayMenuUI/VIP")));
    }

    [Fact]
    public void An_unlock_is_presented_in_a_menu_that_was_open_already()
    {
        using var game = GameDriver.Start(Profile.New.WithWins(1));
        // Opens the menu from code as soon as its manager exists, so that it is already up when
        // the pointing hand arrives.
        game.WaitUntil(() => PlayMenuUIManager.Live is not null).Step();
        PlayMenuUIManager.Instance.ShowMenu(PanelType.PlayMenu);

        game.WaitFor(nameof(PointingHand)).CloseMenu();

        // The presentation has to end along with the menu, leaving no animation flag set and the
        // table open to taps.
        Assert.False(ForceButtonController.Instance.isPlayingAnimation);
        Assert.True(game.CanTap("Stock"));
    }
}
