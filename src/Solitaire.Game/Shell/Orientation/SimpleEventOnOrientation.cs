/*
 * Runs a supplied action on one of the two layout announcements.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleEventOnOrientation(Action toCallAfterSwitch, bool afterFrameWait)
    : OrientationListener(whenSettled: !afterFrameWait)
{
    protected override void Apply() => toCallAfterSwitch();
}
