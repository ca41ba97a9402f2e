/*
 * Checks when the game clock runs and when changed or stored settings take effect. Times are read
 * after simulated waits, and fractions are cut off, so the waits end a little past a full second.
 */
using Solitaire.Board.Scoring;
using Solitaire.Shell.Settings;

namespace Solitaire.Tests.Gameplay;

public sealed class ClockAndSettingsTests
{
    [Fact]
    public void The_clock_runs_from_the_first_touch_but_not_under_the_menu_or_after_the_win()
    {
        using var game = GameDriver.Launch();
        var clock = Solitaire.Shell.Timers.Timer.Instance;

        // Resuming must not start an untouched game: the 3 seconds before the tap are not counted,
        // only the 2.2 after it.
        clock.ResumeTimer();
        Assert.Equal("0:00:02", game.Wait(3).Tap("Stock").Wait(2.2f).TextOf("Time"));

        Assert.Equal("0:00:02", game.Tap("Bottom bar/Menu").Wait(3).TextOf("Time"));
        Assert.Equal("0:00:04", game.CloseMenu().Wait(2).TextOf("Time"));

        game.WinQuickly();
        var atTheWin = clock.Time;
        clock.PauseTimer();
        clock.ResumeTimer();
        game.Wait(3);
        Assert.Equal(atTheWin, clock.Time);
    }

    [Theory]
    [InlineData("Daily")]
    [InlineData("Journey")]
    [InlineData("Themes")]
    [InlineData("Shop")]
    [InlineData("Stats")]
    [InlineData("Badges")]
    [InlineData("Settings")]
    public void The_clock_stands_under_a_page_and_under_the_menu_that_it_closes_to(string entry)
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithWins(5));
        var clock = Solitaire.Shell.Timers.Timer.Instance;

        game.Tap("Stock").Wait(1.2f).OpenFromMenu(entry).Wait(3).Tap(entry == "Journey" ? "Back" : "Close").Wait(3);
        Assert.Equal(1, clock.Time);

        // The 1.2 seconds before the page and the 2 after the menu make 3.2, shown as 3.
        game.CloseMenu().Wait(2);
        Assert.Equal(3, clock.Time);
    }

    [Fact]
    public void The_modes_change_with_the_next_deal_and_everything_else_at_once()
    {
        using var game = GameDriver.Launch();
        var settings = SettingsManager.Instance;

        settings.SetDealMode(DrawMode.D3);
        settings.SetScoringMode(ScoringMode.Vegas);
        settings.ToggleLeftHanded(true);
        settings.ToggleTimeUI(false);
        game.Tap("Stock").Settle();
        Assert.Equal((1, "0", true, false), Seen());

        game.Relaunch().Tap("Stock").Settle();
        // Three cards in the waste, not four, show that the relaunch dealt anew. Vegas scoring
        // starts at -52.
        Assert.Equal((3, "-52", true, false), Seen());

        (int Drawn, string Score, bool IsStockOnTheLeft, bool ShowsTime) Seen() =>
            (
                game.Board().wasteCards.Codes.Count,
                game.TextOf("Score"),
                game.Find("Stock").WorldPosition.X < 0,
                game.Sees("Time")
            );
    }

    [Fact]
    public void Stored_values_that_mean_nothing_do_no_harm()
    {
        using var game = GameDriver.Launch(
            Profile
                .New.WithPref("s_orientationPreference", 7)
                .WithPref("s_dealMode", 5)
                .WithPref("s_scoringMode", -2)
                .WithPref("s_isSfxEnabled", 2)
        );
        var settings = SettingsManager.Instance;

        // Each value out of range falls back by itself: 7 to 1, 5 to D1, -2 to Standard, and a
        // sound switch of 2 to off.
        Assert.Equal(
            (1, DrawMode.D1, ScoringMode.Standard, false),
            (settings.OrientationPreference, settings.DrawMode, settings.ScoringMode, settings.IsSfxEnabled)
        );
    }
}
