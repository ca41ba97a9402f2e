namespace Solitaire.Engine;

/// <summary>Behaviour attached to a node. It lives no longer than the node does.</summary>
public abstract class Component : SceneObject
{
    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node yet.");
        internal set;
    }

    /// <summary>Its own switch. It is enabled while this is on and its node is enabled.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    private protected override bool WantsToBeEnabled => Active && Node.IsEnabled;

    /// <summary>Removes this component and leaves its node.</summary>
    public override void Destroy()
    {
        DestroyTogether([this]);
        Node.Detach(this);
    }
}
