namespace Solitaire.Engine;

/// <summary>A rectangle in the scene tree, with children and components. Later children are drawn on top.</summary>
public partial class Node : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];

    /// <summary>What the driver finds it by. It is the name of its class unless it is given one.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its own switch. An inactive node and all below it are not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Host?.InvalidateLayout();
            RefreshEnabled();
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Host?.InvalidateLayout();
        }
    }

    private protected override bool WantsToBeEnabled => Active && (Parent?.IsEnabled ?? Host?.Root == this);

    /// <summary>Puts a child on top of the others and gives it back. In a running tree it is created now.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public void Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPosition: false);
    }

    /// <summary>Moves it on top of another node's children, by default without moving it on screen.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        if (parent == this || parent.IsInside(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        if (!IsAlive)
            return;

        var world = keepWorldPosition ? WorldMatrix : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            PlaceAt(world);

        if (!parent.IsAlive)
            Destroy();
        else if (parent.Host is { } app)
            Enter(app);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a component and gives it back.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        if (!IsAlive)
            component.Destroy();
        else if (Host is not null)
        {
            component.Create(Host);
            component.RefreshEnabled();
        }
        return component;
    }

    /// <summary>This node, or the first of its components, that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class => this as T ?? _components.OfType<T>().FirstOrDefault();

    /// <summary>Every node and component from this node down that is a <typeparamref name="T"/>, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().OfType<T>();

    /// <summary>This node, then its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public bool IsInside(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsInside(ancestor));

    /// <summary>Destroys it and everything below it, now.</summary>
    public override void Destroy() => DestroyTogether(Subtree());

    public void DestroyChildren() => DestroyTogether(_children.SelectMany(child => child.Subtree()));

    public override string ToString() => Name;

    // Nodes are enumerable so that their children can be written as a collection initialiser.
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void Enter(App app)
    {
        if (Host is null)
            Create(app);
        RefreshEnabled();
        app.InvalidateLayout();
    }

    internal override void Create(App app)
    {
        base.Create(app);
        foreach (var component in _components)
            component.Create(app);
        foreach (var child in _children.ToArray())
        {
            child.Create(app);
            // One that moved out as it was created would wait in vain to be enabled along with this node.
            if (child.Parent != this)
                child.RefreshEnabled();
        }
    }

    internal override void RefreshEnabled()
    {
        base.RefreshEnabled();
        foreach (var component in _components)
            component.RefreshEnabled();
        foreach (var child in _children.ToArray())
            child.RefreshEnabled();
    }

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);

    internal void Broadcast(Action<SceneObject> notify)
    {
        foreach (var target in Subtree().Where(target => target.IsEnabled))
            notify(target);
    }

    private protected override void Release()
    {
        base.Release();
        Host?.InvalidateLayout();
        Parent?._children.Remove(this);
        Parent = null;
        // Whatever a destroy hook added goes too.
        foreach (var child in _children.ToArray().Where(child => !child.IsDying))
            child.Destroy();
    }

    private List<SceneObject> Subtree(List<SceneObject>? found = null)
    {
        found ??= [];
        found.Add(this);
        found.AddRange(_components);
        foreach (var child in _children)
            child.Subtree(found);
        return found;
    }
}
