using Solitaire.Shell.Scenes;

namespace Solitaire.Tools.Screens;

internal sealed class TableTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Launch();
        camera.Shoot<GameScene>(game);
    }
}
