namespace Solitaire.Shell.Orientation;

/// <summary>Places its node at an offset from one whole size beyond another.</summary>
public sealed class RepositionWRTSize(Node other, Vector2 offset, bool updatePosition = false)
    : RepositionWithRespectTo(other, offset, updatePosition)
{
    protected override Vector2 Origin => Other.Position + Other.Size;
}
