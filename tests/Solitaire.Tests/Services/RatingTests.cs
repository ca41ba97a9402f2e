/*
 * Checks the rating panel as opened from the settings and as it comes by itself after a win: what
 * is stored, reported and paid, and how it leaves the popup queue and the game clock. The tests
 * drive the panel by taps, and one calls it directly with a queue entry. Stars are stored and sent
 * counted from zero, so five stars are 4.
 */
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.AppStore;
using Solitaire.Platform.Storage;
using Solitaire.Services;
using Solitaire.Services.Rating;
using Solitaire.Shell.PopupQueue;
using Timer = Solitaire.Shell.Timers.Timer;

namespace Solitaire.Tests.Services;

public sealed class RatingTests
{
    /// <summary>
    /// Starts with no coins, so the balance after a first rating is the reward itself.
    /// </summary>
    private static readonly Profile Player = Profile.New.Unlocked.WithoutAds.WithCoins(0);

    [Theory]
    [InlineData(1, "sorry to hear")]
    [InlineData(3, "sorry to hear")]
    [InlineData(4, "glad you like")]
    [InlineData(5, "thrilled")]
    public void Stars_and_a_comment_from_the_settings_are_stored_reported_and_paid(int stars, string answer)
    {
        using var game = GameDriver.Launch(Player);

        game.OpenFromMenu("Settings").Tap("Rate Us").Tap($"Star {stars}").Wait(1);
        // Only five stars bring this notice, which has to be closed before the comment can be
        // entered.
        Assert.Equal(stars == 5, game.Sees<NoticeDialog>());
        if (stars == 5)
            game.Tap("NoticeDialog/OK");
        Assert.Contains(answer, game.TextOf("RatingPanelUI"));
        game.Type("Comment", "More cats").Tap("Submit").WaitForFlights();

        var sent = Sink.App.Events("FEEDBACK_GIVEN").Single();
        Assert.Equal((stars - 1, "More cats", 1), (sent["stars_given"], sent["feedback"], sent["source"]));
        Assert.Equal(
            (stars - 1, "More cats", 10),
            (Prefs.GetInt("Rating"), Prefs.GetString("ratingFeedback"), game.Coins)
        );
    }

    /// <summary>A comment holds at most 160 UTF-16 code units, as it is stored and sent.</summary>
    [Theory]
    [InlineData("\U0001F600")]
    [InlineData("e\u0301")]
    public void A_comment_longer_than_it_may_be_loses_its_last_character_whole(string last)
    {
        // Either ending is two code units long, which makes 161 with the 159 letters. A plain cut
        // at 160 would leave half a surrogate pair, or an "e" without its accent, so the whole
        // last character goes and 159 remain.
        using var game = GameDriver.Launch(Player);
        var letters = new string('a', 159);

        game.OpenFromMenu("Settings").Tap("Rate Us").Tap("Star 2").Type("Comment", letters + last).Tap("Submit");

        Assert.Equal(
            (letters, letters),
            (Prefs.GetString("ratingFeedback"), Sink.App.Events("FEEDBACK_GIVEN").Single()["feedback"])
        );
    }

    [Fact]
    public void Only_the_first_rating_pays_and_a_closed_comment_is_not_kept()
    {
        // Even with the review service failing, the rating is paid.
        using var game = GameDriver.Launch(Player.WithFault(LocalAppStore.ReviewService));
        // Closes the panel in place of submitting, so the stars count but the typed comment must
        // not be stored.
        void Rate() =>
            game.Tap("SettingsPanel/Rate Us")
                .Tap("Star 5")
                .Type("Comment", "No")
                .Tap("RatingPanelUI/Close")
                .WaitForFlights();

        game.OpenFromMenu("Settings");
        Rate();
        Rate();
        // The relaunch shows that the payment is remembered on disk and not just for the session:
        // three ratings still give 10 coins.
        game.Relaunch().OpenFromMenu("Settings");
        Rate();

        Assert.Equal((10, false), (game.Coins, Prefs.HasKey("ratingFeedback")));
    }

    [Fact]
    public void It_comes_by_itself_after_a_win_once_a_launch_and_then_pays_nothing()
    {
        using var game = GameDriver.Launch(Player);
        // Wins a game, starts a new deal and tells whether the panel came within eight seconds.
        // Interruptions are closed by the driver during the win, then left alone, or it could
        // close the very panel that is awaited.
        bool AsksAfterAWin()
        {
            game.ClosesInterruptions = true;
            game.WinQuickly().ClaimWin().WaitForFlights().MoveClock(TimeSpan.FromMinutes(1)).ClosesInterruptions =
                false;
            RestartLevel.WinPanelNewDeal();
            return game.Step().TryWaitUntil(game.Sees<RatingPanelUI>, seconds: 8);
        }

        Assert.True(AsksAfterAWin());
        game.Tap("RatingPanelUI/Close").WaitUntilGone("RatingPanelUI");
        // Closed without a rating, the panel still counts as shown for this launch. Only the
        // relaunch below lets it come again.
        Assert.False(AsksAfterAWin());

        game.Relaunch();
        Assert.True(AsksAfterAWin());
        // Read after the win has been claimed, so that the coins of the win are not taken for a
        // reward.
        var coins = game.Coins;
        Assert.Equal(coins, game.Tap("Star 2").Tap("Submit").WaitForFlights().Coins);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("hidden")]
    [InlineData("rated before")]
    public void However_it_ends_the_queue_and_the_clock_go_on(string how)
    {
        // A stored 0 is a one-star rating, and it must count as rated even so.
        var profile = how == "rated before" ? Player.WithPref("Rating", 0) : Player;
        using var game = GameDriver.Launch(profile with { ClosesInterruptions = false });
        // The entry is marked as shown, as the queue would have it. The panel has to clear the
        // mark however it ends, or the queue would wait for it.
        var (panel, entry) = (RatingPanelUI.Instance, new QueueBasedPopupSimple { IsShown = true });
        Timer.Instance.StartTimer();
        DataHandler.Instance.IsRatingAsked = true;

        panel.ShowRatingPanel(entry);
        // For a player who has already rated, the panel does not open and the clock is never
        // stopped.
        Assert.Equal(how != "rated before", Timer.Instance.isPaused);
        if (how == "closed")
            game.Tap("RatingPanelUI/Close").Wait(1);
        else
            panel.Hide();

        Assert.Equal((false, false, false), (panel.IsOpen, entry.IsShown, Timer.Instance.isPaused));
        // Hiding the panel from code takes back the mark, so the question may come again, while
        // closing it by hand leaves the mark set.
        Assert.Equal(how != "hidden", DataHandler.Instance.IsRatingAsked);
    }

    [Fact]
    public void Opened_from_the_settings_it_leaves_the_clock_to_the_menu()
    {
        using var game = GameDriver.Launch(Player);
        Timer.Instance.StartTimer();

        game.OpenFromMenu("Settings").Tap("Rate Us").Tap("RatingPanelUI/Close").Wait(1);
        // The menu stopped the clock, so closing the panel must not start it while the menu is
        // still open. Closing the menu does that.
        Assert.True(Timer.Instance.isPaused);

        game.Tap("SettingsPanel/Close").CloseMenu();
        Assert.False(Timer.Instance.isPaused);
    }
}
