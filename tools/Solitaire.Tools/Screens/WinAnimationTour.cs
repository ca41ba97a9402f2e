using Solitaire.Gameplay.WinAnimations;

namespace Solitaire.Tools.Screens;

internal sealed class WinAnimationTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.NearlyWon));
        camera.Shoot<AnimationHandler>(game.Tap("13S"), settle: 7);
    }
}
