/*
 * Checks the prompt that offers to move cards up, the Auto-Complete button and how both share the
 * space above the bottom bar. Small arranged tables make a single tap on the 1S bring up the
 * prompt, and the move count then tells whether cards followed. The prompt counts down, fades out
 * and takes silence as a no, so several tests depend on exact waits.
 */
using Solitaire.Ads.MidGame;
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;

namespace Solitaire.Tests.Gameplay;

public sealed class ConsentTests
{
    private const string Yes = "AutoMoveConsentUI/Yes";

    /// <summary>A tap on "1S" lays bare a card that could follow it.</summary>
    private static Profile TwoCouldFollow => Profile.New.Playing(Boards.Of("?9H ?2S 1S|?8D 3D"));

    [Fact]
    public void A_yes_at_the_last_moment_moves_the_cards_and_is_not_taken_back()
    {
        // After 5.2 seconds the prompt can still be answered; after 6.1 it is gone.
        using var game = GameDriver.Launch(TwoCouldFollow).Tap("1S").WaitFor(Yes).Wait(5.2f);

        game.Tap(Yes).Wait(3).Settle();

        // One move is the tapped 1S and the other is the 2S that followed it.
        Assert.Equal(2, MoveHandler.Instance.Moves);
        Assert.False(game.Sees<AutoMoveConsentUI>());
    }

    [Fact]
    public void The_menu_hides_the_question_under_it_until_it_closes()
    {
        using var game = GameDriver.Launch(TwoCouldFollow).Tap("1S").WaitFor(Yes);

        game.Tap("Bottom bar/Menu").WaitFor("New Deal");
        Assert.False(game.Sees("Move cards up for you?"));

        game.CloseMenu();
        Assert.True(game.CanTap(Yes));
    }

    [Fact]
    public void A_yes_as_the_prompt_fades_away_after_its_countdown_moves_the_cards()
    {
        using var game = GameDriver.Launch(TwoCouldFollow).Tap("1S");

        FadingAfterItsCountdown(game).Click(game.Find(Yes).WorldBounds.Center).Wait(3).Settle();

        Assert.Equal(2, MoveHandler.Instance.Moves);
    }

    [Fact]
    public void Time_running_out_is_a_no_and_a_yes_then_is_answered_once_however_often_it_is_tapped()
    {
        using var game = GameDriver.Launch(TwoCouldFollow).Tap("1S").WaitFor(Yes);
        List<bool> answers = [];
        // Hands the prompt a callback of the test's own, which records each answer. The countdown
        // adds false, the late yes adds true, and the second click 4 frames later adds nothing.
        game.Find<AutoMoveConsentUI>().ShowConsentDialog(answers.Add);

        var yes = FadingAfterItsCountdown(game).Find(Yes).WorldBounds.Center;
        game.Click(yes).Step(4).Click(yes).Wait(1);

        Assert.Equal([false, true], answers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Silence_is_a_no_and_the_question_returns_only_where_that_is_allowed(bool mayAskAgain)
    {
        var config = new AutoMoveConfig(IsEnabled: true, AllowMultiplePerSession: mayAskAgain);
        using var game = GameDriver.Launch(TwoCouldFollow.WithRemote("automoveConfig", config)).Tap("1S").WaitFor(Yes);

        Assert.False(game.Wait(6.1f).CanTap(Yes));
        game.Wait(0.5f).Tap("Stock").Wait(2);

        // The two moves are the 1S and the stock, so silence moved no card.
        Assert.Equal((2, mayAskAgain), (MoveHandler.Instance.Moves, game.CanTap(Yes)));
    }

    /// <summary>A fifth of a second into the fade that follows the countdown.</summary>
    private static GameDriver FadingAfterItsCountdown(GameDriver game)
    {
        var prompt = game.Find<AutoMoveConsentUI>();
        // Full opacity is awaited first, since a prompt still fading in is also below 1.
        return game.WaitUntil(() => prompt.Opacity == 1).WaitUntil(() => prompt.Opacity < 1).Wait(0.2f);
    }

    [Fact]
    public void The_game_finishes_itself_only_when_asked_and_not_after_an_undo_has_hidden_a_card()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?9H 1S|5C 4D")));

        game.Tap("1S").Wait(5);
        Assert.Equal((1, true), (MoveHandler.Instance.Moves, game.CanTap("Auto-Complete")));

        // The undo turns the 9H face down again, and the button goes with it.
        Assert.False(game.Undo().CanTap("Auto-Complete"));

        game.Tap("1S").Tap("Auto-Complete").WaitUntil(() => BoardHandler.Instance.IsGameEnded);
    }

    [Fact]
    public void The_prompts_and_their_neighbours_above_the_bottom_bar_never_overlap()
    {
        var player = Profile
            .New.Playing(Boards.Of("?2S 1S|13H 12S", foundations: "6C 6D 6H"))
            .WithTuning(new { BubbleBurstEnabled = true, BubbleBurstMinLevel = 0 });
        using var game = GameDriver.Launch(player).Tap("1S");
        MidGameInsHandler.OnToggleUI.Raise(true);

        // By now the guide has slid in, and would put up its note.
        game.Wait(4);

        // The guide is measured by its visible children, not by its own bounds.
        var guide = game.Find<GameplayGuideController>().Children.Where(Sight.IsVisible);
        string[] others = [nameof(AutoMoveConsentUI), "Auto-Complete", "Balloon", nameof(MidGameInsUI), "Bottom bar"];
        List<Node> shown = [.. guide, .. others.Select(game.Find)];
        Assert.True(game.CanTap("How to play"));
        // The inner sequence stops at the node itself, so each pair is compared once and no node
        // with itself. A failure lists the names that overlap.
        Assert.Empty(
            from one in shown
            from other in shown.TakeWhile(node => node != one)
            where one.WorldBounds.Overlaps(other.WorldBounds)
            select $"{one.Name} on {other.Name}"
        );
    }
}
