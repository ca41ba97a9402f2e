namespace Solitaire.Shell.Scenes;

// Switched off.
public sealed class CurrentSceneHandler : SceneSingleton<CurrentSceneHandler>
{
    public static bool IsTutorial => false;
}
