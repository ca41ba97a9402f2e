/*
 * Taps 13S on a nearly won board and catches the win animation while it runs.
 */
using Solitaire.Gameplay.WinAnimations;

namespace Solitaire.Tools.Screens;

internal sealed class WinAnimationTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.NearlyWon));
        camera.Catch<AnimationHandler>(game.Tap("13S"), after: 7);
    }
}
