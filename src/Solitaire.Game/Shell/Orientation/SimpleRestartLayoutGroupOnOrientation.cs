/*
 * Asks the app for a layout update once the orientation has settled.
 */
namespace Solitaire.Shell.Orientation;

public sealed class SimpleRestartLayoutGroupOnOrientation() : OrientationListener(whenSettled: true)
{
    protected override void Apply() => App.Current.UpdateLayout();
}
