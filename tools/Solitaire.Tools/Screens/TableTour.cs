/*
 * Photographs the table in three games: a new player's, with the guide arrived and then a daily
 * challenge being dealt; a game half played, with the prompt for a new deal; and the same position
 * left-handed with the timer hidden. Midgame builds the position for both later games, so they
 * start from equal boards.
 */
using Solitaire.Features.DailyChallenge;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tools.Screens;

internal sealed class TableTour : ITour
{
    private static Profile Midgame =>
        Profile
            .New.Unlocked.WithWins(5)
            .Playing(
                Boards.Of(
                    "13H 12S 11D 10C 9D 8S 7H|_|?9S ?6D 5C 4H|?2S ?3S 12D 11C 10H|?4S ?5S ?6S 13S|?7S ?10S ?11S 8H 7C 6H|?4C ?8C ?13C 12C",
                    "3C 2D 1H",
                    "9C 11H 5D"
                ) with
                {
                    data = [161, 185, 34, 0, 0, 1],
                }
            );

    public void Run(Camera camera)
    {
        using (var game = GameDriver.Launch())
        {
            // A new player's table slides in a way to the tutorial soon after the deal: show it arrived, not
            // half way in at the edge.
            camera.Shoot<GameScene>(
                game.WaitUntil(() => game.Find<GameplayGuideController>().Position.X == 0, "the guide to arrive")
            );
            // The day is set before the restart, which deals the daily challenge.
            ChallengeDay.Current = new ChallengeDay(10, 2, 2027, 0);
            RestartLevel.OnClick(DealPrefs.KeepDifficulty, isDailyChallenge: true);
            // Caught 0.9 s after the restart, in the middle of the deal, so it isn't a Shoot.
            camera.Catch(game.Wait(0.9f), "GameScene.dealing");
        }
        using (var game = GameDriver.Launch(Midgame))
        {
            camera.Shoot<GameScene>(game.Tap("Stock"), "midgame");
            camera.Shoot<NewDealPromptUI>(game.OpenFromMenu("New Deal"));
        }
        using (var game = GameDriver.Launch(Midgame.WithPref("s_isLeftHanded", 1).WithPref("s_isTimerVisible", 0)))
            camera.Shoot<GameScene>(game, "left-handed");
    }
}
