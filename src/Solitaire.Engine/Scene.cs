namespace Solitaire.Engine;

/// <summary>A canvas-sized tree that is loaded and unloaded as a whole.</summary>
public abstract class Scene : Node
{
    /// <summary>Adds the scene's objects. Each is created as it is added, and none starts before all are there.</summary>
    protected abstract void Build();

    // The layers that its constructor added are created first, or what is built into them would have to wait.
    internal sealed override void Create(App app)
    {
        base.Create(app);
        Log.GuardUncaught(Build);
    }
}
