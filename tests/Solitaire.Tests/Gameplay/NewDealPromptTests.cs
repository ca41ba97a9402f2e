/*
 * Plays the new-deal flow from the outside: a launched game is used for the prompt's wording and
 * the loss it records, and a bare stage for the countdown button and the start banner. The stage
 * tests advance game time with Wait, so their numbers of seconds are what pins down the timing.
 */
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Tests.Gameplay;

public sealed class NewDealPromptTests
{
    [Theory]
    [InlineData(25, "only just begun")]
    [InlineData(26, "well on your way")]
    [InlineData(51, "a long way")]
    public void The_prompt_knows_how_far_the_player_has_come_and_can_give_up(int moves, string words)
    {
        using var game = GameDriver.Launch(
            Profile.New.Unlocked.Playing(Boards.Of("?5C 9H") with { data = [60, 0, moves, 0, 0, 0] })
        );

        Assert.Contains(words, game.OpenFromMenu("New Deal").TextOf("NewDealPromptUI"));
        game.Tap("NewDealPromptUI/New Deal").WaitUntilReady();

        Assert.Equal(1, StatsHandler.Instance.CombinedLostGames);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_timed_button_deals_by_itself_unless_paused(bool isPaused, int expected)
    {
        var deals = 0;
        using var game = GameDriver.Stage(() => new NewDealButtonTimeOutUI(() => deals++));

        // The pause comes at 7 seconds and must still find nothing dealt, while the unpaused case
        // has only the 9 seconds below, so the countdown has to run out between the two.
        if (isPaused)
            game.Wait(7).Find<NewDealButtonTimeOutUI>().PauseNewDeal();
        game.Wait(9);

        Assert.Equal(expected, deals);
    }

    [Fact]
    public void The_start_banner_can_be_closed_while_it_is_still_coming_in()
    {
        using var game = GameDriver.Stage(() => new BoardStartupPopupUI("Good luck!"));
        var banner = game.App.Persistent.Children.OfType<BoardStartupPopupUI>().Single();

        banner.ShowFromQPopup();
        game.Wait(0.1f).Click(Vector2.Zero).Wait(0.45f);
        Assert.InRange(banner.Opacity, 0, 0.1f);

        game.Wait(0.2f);
        Assert.False(banner.Active);
    }
}
