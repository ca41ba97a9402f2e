/*
 * Plays the scripted tutorial from the offer a newcomer gets, through its hints, to the end panel
 * or a skip. FollowHint carries out the move on show, so a test can walk the script without
 * knowing its cards. Other tests leave that path by moving ahead of a hint, clicking cards that
 * are not hinted, or skipping. The tutorial must count neither as a game played nor towards the
 * cumulative score.
 */
using Solitaire.Board.Scoring;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Tests.Features;

public sealed class TutorialTests
{
    private static Profile Newcomer => Profile.New with { SeesIntroductions = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_is_played_to_its_end_by_following_what_it_shows(bool drag)
    {
        using var game = GameDriver
            .Launch(drag ? Newcomer.Under(Driver.Solving.Rules.VegasDrawThree) : Newcomer)
            .StartTutorial();
        List<int> steps = [];

        for (var move = 0; move < 22; move++)
        {
            // Read before the move, so each digit of the expected text is the step its move
            // belongs to: six moves in step 0, four in step 1, and so on to seven in step 4.
            steps.Add(OnboardingHandler.Instance.CurrentStep);
            game.FollowHint(drag);
        }

        Assert.Equal("0000001111222234444444", string.Concat(steps));
        Assert.Equal(5, OnboardingHandler.Instance.CurrentStep);

        game.Tap("TutorialEndPanel/Play")
            .Step()
            .WaitUntilReady()
            .Tap("Got It")
            .WaitUntil(() => game.CanTap("Bottom bar/Menu"));
        // The tutorial is not counted as a game, and the table now holds an ordinary deal, with 1
        // to 7 cards in its columns, 28 in all.
        Assert.Equal((0, 28), (StatsHandler.Instance.CombinedGamesPlayed, BoardHandler.Instance.TableauCardsCount()));
    }

    [Fact]
    public void A_move_that_the_player_has_made_ahead_of_its_hint_is_passed_over()
    {
        using var game = GameDriver.Launch(Newcomer).StartTutorial();
        for (var move = 0; move < 13; move++)
            game.FollowHint();

        // The grip is above the card's middle, and the same offset is added at both ends, so the
        // card moves exactly from the nine's place to the ten's.
        var grip = new Vector2(0, 0.4f * game.Find("9H").Height);
        game.Drag(game.Find("9H").WorldPosition + grip, game.Find("10C").WorldPosition + grip).Settle();
        game.WaitUntilGone("HighlightedCard");
        // Starts at 13 and stops one short of the script's length, because the move made by hand
        // stands in for one hint.
        for (var move = 13; move < TutorialScript.Hints.Count - 1; move++)
            game.FollowHint();

        game.WaitFor(nameof(TutorialEndPanel));
    }

    [Fact]
    public void Only_the_hinted_card_answers_and_skipping_reports_how_far_the_player_came()
    {
        using var game = GameDriver.Launch(Newcomer).StartTutorial().Wait(1);
        var before = game.Layout();

        // Neither the stock nor the ace of clubs is hinted at this point, so clicking them must
        // leave the layout as it was.
        game.Click(BoardHandler.Instance.StockRef.WorldPosition).Click(game.Find("1C").WorldPosition).Settle();
        Assert.Equal(before, game.Layout());

        // Two hinted cards are played before the skip, which is the "2" that the event reports.
        game.Tap("1H").Settle().Tap("2H").Settle().Tap("Skip").Step().WaitUntilReady();
        Assert.Equal("2", $"{Sink.App.Events("TUTORIAL_SKIP").Single()["step"]}");
        Assert.False(game.Wait(2).Sees<OnBoardingPopup>() || game.Sees<OnboardingHandler>());
    }

    [Fact]
    public void The_tutorial_earns_nothing_in_cumulative_vegas()
    {
        using var game = GameDriver
            .Launch(Newcomer.WithPref("s_scoringMode", (int)ScoringMode.VegasCummalative))
            .StartTutorial();
        // Adding zero returns the running total without changing it, which makes the call usable
        // as a reading before and after.
        var before = StatsHandler.Instance.AddCumulativeVegasScore(0);

        game.FollowHint().FollowHint();

        Assert.Equal(before, StatsHandler.Instance.AddCumulativeVegasScore(0));
    }

    [Fact]
    public void The_offer_comes_until_it_is_answered()
    {
        using var game = GameDriver.Launch(Newcomer);
        game.Find<OnBoardingPopup>();

        // The first launch left the offer unanswered, so it is back after the relaunch. Once
        // answered, it must not cover the table at the next one.
        game.Relaunch().Tap("I Know the Rules").Tap("Got It");

        Assert.True(game.Relaunch().Wait(2).CanTap("Bottom bar/Menu"));
    }
}
