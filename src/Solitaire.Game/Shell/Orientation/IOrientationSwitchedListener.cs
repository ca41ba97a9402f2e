namespace Solitaire.Shell.Orientation;

public interface IOrientationSwitchedListener
{
    /// <summary>Called once as the layout is set, and once more, with <paramref name="afterWait"/>, when it has settled.</summary>
    void OnOrientationChange(ScreenOrientation orientation, bool afterWait);
}
