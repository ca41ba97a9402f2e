namespace Solitaire.Shell.Orientation;

/// <summary>Moves its node into the target, or, given a <see cref="Parent"/>, into that and onto the target's place.</summary>
public sealed class SwitchParentBasedOnOrientation(Node target) : OrientationListener(whenSettled: true)
{
    public Node? Parent { get; init; }
    public int? CustomChildIndex { get; init; }

    protected override void Apply()
    {
        Node.SetParent(Parent ?? target);
        if (Parent is not null)
            (Node.Pivot, Node.AnchorMin, Node.AnchorMax, Node.Position) = (
                target.Pivot,
                target.AnchorMin,
                target.AnchorMax,
                target.Position
            );
        else if (CustomChildIndex is { } index)
            Node.SiblingIndex = index;
        Node.Scaled(OrientationOptimizer.CurrentScaleFactor);
    }
}
