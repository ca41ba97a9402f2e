namespace Solitaire.Shell;

/// <summary>A singleton that is rebuilt with its scene, and so for every deal.</summary>
public abstract class SceneSingleton<T> : SingletonInstance<T>
    where T : SceneSingleton<T>
{
    protected sealed override bool BoolDontDestroyOnLoad => false;
}
