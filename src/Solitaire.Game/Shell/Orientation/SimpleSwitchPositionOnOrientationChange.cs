/*
 * Moves its node onto a given node, or its parent if none, once layout settles.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleSwitchPositionOnOrientationChange(Node? portPos, Action? onChanged = null)
    : OrientationListener(whenSettled: true)
{
    protected override void Apply()
    {
        Node.WorldPosition = (portPos ?? Node.Parent!).WorldPosition;
        onChanged?.Invoke();
    }
}
