/*
 * Applies the shared scale factor to its node at the first announcement.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleSwitchScaleBasedOnOrientation() : OrientationListener(whenSettled: false)
{
    protected override void Apply() => Node.Scaled(OrientationOptimizer.CurrentScaleFactor);
}
