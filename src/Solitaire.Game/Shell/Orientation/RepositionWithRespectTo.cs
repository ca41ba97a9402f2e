namespace Solitaire.Shell.Orientation;

/// <summary>Places its node at an offset from another: once, or on every frame.</summary>
public class RepositionWithRespectTo(Node other, Vector2 offset, bool updatePosition = false) : Component
{
    protected Node Other => other;
    protected virtual Vector2 Origin => other.Position;

    protected override void OnStart() => Node.Position = Origin + offset;

    protected override void OnUpdate()
    {
        if (updatePosition)
            OnStart();
    }
}
