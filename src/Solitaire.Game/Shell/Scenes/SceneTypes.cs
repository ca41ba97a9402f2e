/*
 * Tells the game from its tutorial; CurrentSceneHandler switches between them.
 */
namespace Solitaire.Shell.Scenes;

public enum SceneTypes
{
    HowToPlay,
    Game,
}
