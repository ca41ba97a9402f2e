/*
 * Photographs what a player is shown while learning the game, in three launches. The first starts
 * with the earlier introductions already marked as done and shows the help on themes. The second
 * goes through the whole tutorial to the news that follows it, and the third plays on until a
 * booster is offered.
 */
using Solitaire.Features.Onboarding;
using Solitaire.Features.WhatsNew;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Unlocks;

namespace Solitaire.Tools.Screens;

internal sealed class OnboardingTour : ITour
{
    public void Run(Camera camera)
    {
        // The stored marks and the empty list of news keep other introductions from coming before
        // the one on themes.
        var saver = Profile
            .New.WithPref("themesOnb1", 1)
            .WithPref("onboardingDone", 1)
            .WithRemote("whatsNewData", "[]");
        using (var game = GameDriver.Launch(saver with { SeesIntroductions = true }))
            camera.Shoot<HelpBox>(game, "themes");

        using (var game = GameDriver.Launch(Profile.New with { SeesIntroductions = true }))
        {
            camera.Shoot<OnBoardingPopup>(game);
            game.StartTutorial();
            // Follows every hint of the script but photographs only moves 0 and 14. The old
            // highlight must be gone before a hint is followed.
            foreach (var move in Enumerable.Range(0, TutorialScript.Hints.Count))
            {
                if (move is 0 or 14)
                    camera.Shoot<OnboardingHandler>(game, $"move{move}", settle: 0.9f);
                game.WaitUntilGone("HighlightedCard").FollowHint();
            }

            camera.Shoot<TutorialEndPanel>(game);
            camera.Shoot<WhatsNew>(game.Tap("TutorialEndPanel/Play"));
        }

        using (var game = GameDriver.Launch(Profile.New.WithoutAds.WithWins(2) with { ClosesInterruptions = false }))
        {
            // Goes on until Moves is past the threshold, not just at it: with a threshold of 5 it
            // stops at 6. It relies on each tap of the stock counting as a move.
            while (MoveHandler.Instance.Moves <= ButtonActiveHandler.Instance.GetMoveCount(ButtonType.WandButton))
                game.Tap("Stock").Settle();
            camera.Shoot<BoosterPopupUI>(game);
        }
    }
}
