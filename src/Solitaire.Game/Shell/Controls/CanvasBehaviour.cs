namespace Solitaire.Shell.Controls;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class CanvasBehaviour : Component
{
    public Node RTransform => Node;
}
