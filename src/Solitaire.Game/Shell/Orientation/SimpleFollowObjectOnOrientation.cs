/*
 * Places its node at a fixed world offset from a target once layout settles.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleFollowObjectOnOrientation(Node target, Vector2 portraitOffset)
    : OrientationListener(whenSettled: true)
{
    protected override void Apply() => Node.WorldPosition = target.WorldPosition + portraitOffset;
}
