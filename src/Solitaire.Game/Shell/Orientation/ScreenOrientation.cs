/*
 * Names the orientations that a layout announcement can carry to listeners.
 */
namespace Solitaire.Shell.Orientation;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
