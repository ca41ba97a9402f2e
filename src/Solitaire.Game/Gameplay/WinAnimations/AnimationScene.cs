using Solitaire.Gameplay.Table;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.WinAnimations;

// Switched off.
public sealed class AnimationScene : Scene
{
    protected override void Build()
    {
        BoardHandler.Instance.ShowGameEndScreen();
        CurrentSceneHandler.Instance.DestroyAdditiveScene();
    }
}
