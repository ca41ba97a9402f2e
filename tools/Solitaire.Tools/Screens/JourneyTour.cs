/*
 * Photographs the journey from its early levels to its completion, in four separate games that
 * start at different points of the road. FirstLevel wins a level, TimedOut lets one run out of
 * time, TheEnd wins the last one, and EventCards shows the list of events with a timeline of its
 * own. Progress is set through the profile, so no part depends on another having run.
 */
using Solitaire.Features.Journey;
using Solitaire.Gameplay.WinAnimations;
using Solitaire.Shell.Menu;

namespace Solitaire.Tools.Screens;

internal sealed class JourneyTour : ITour
{
    /// <summary>
    /// Handed to OnJourney as the progress to start from. The level that follows must have a time
    /// limit, since TimedOut reads it and waits for it to pass.
    /// </summary>
    private const int TimedLevel = 23;

    public void Run(Camera camera)
    {
        FirstLevel(camera);
        TimedOut(camera);
        TheEnd(camera);
        EventCards(camera);
    }

    private static void FirstLevel(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 2));
        camera.Shoot<JourneyNudge>(game);
        camera.Shoot<JourneyMenuController>(game.OpenMap());
        camera.Shoot<JourneyGoalBar>(game.Tap("JourneyMenuController/Play"), "opening");
        // The crown is a motion, so it is caught 2.9 seconds after it appears instead of being
        // left to come to rest.
        camera.Catch<CrownAnimation>(game.WaitForLevel().WinQuickly(), after: 2.9f);
        camera.Shoot<JourneyCardCastle>(game.ClaimWin(), settle: 2.2f);
    }

    private static void TimedOut(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(TimedLevel));
        camera.Shoot<JourneyMenuController>(game.OpenMap(), "lakes");
        camera.Shoot<JourneyGoalBar>(game.StartLevel().Tap("Stock"));
        camera.Shoot<PlayMenuUI>(game.Tap("Bottom bar/Menu"), "journey");
        // The menu is closed first, and only then is the limit read from the level in play.
        // Waiting for the whole limit is sure to outlast what is left of it, as some time has
        // already gone.
        camera.Shoot<JourneyTryAgainPanel>(
            game.CloseMenu().Wait(JourneyController.activeEventCondition!.withinTimeTime)
        );
    }

    private static void TheEnd(Camera camera)
    {
        // Leaves exactly one level to win, so that the single win below completes the journey.
        using var game = GameDriver.Launch(Profile.New.OnJourney(JourneyProgress.LevelCount - 1));
        camera.Shoot<JourneyMenuController>(game.OpenMap(), "summit");
        // The turns of the wheel add up: the coast is 10.5 from the summit, and the canyon 21.
        camera.Shoot<JourneyMenuController>(game.Wheel("Road", -10.5f), "coast");
        camera.Shoot<JourneyMenuController>(game.Wheel("Road", -10.5f), "canyon");
        camera.Shoot<JourneyWeekCompletedRoutine>(game.StartLevel().WinLevel(), settle: 1.2f);
        camera.Shoot<JourneyMainMenu>(game.WaitForMap().Tap("Events"), "completed");
    }

    private static void EventCards(Camera camera)
    {
        JourneyTimelineData[] timeline = [new("vintage", "1/1/2027", 90), new("hawaii", "4/8/2027", 14)];
        using var game = GameDriver.Launch(Profile.New.OnJourney(TimedLevel).WithRemote("journey_timeline", timeline));
        camera.Shoot<JourneyMainMenu>(game.OpenMap().Tap("Events"));
    }
}
