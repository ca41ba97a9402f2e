namespace Solitaire.Engine;

/// <summary>A canvas-sized tree that is loaded and unloaded as a whole.</summary>
public abstract class Scene : Node
{
    /// <summary>Adds the scene's objects. Each is created as it is added, and none starts before all are there.</summary>
    protected abstract void Build();

    protected sealed override void OnCreate() => Build();
}
