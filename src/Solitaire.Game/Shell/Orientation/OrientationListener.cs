namespace Solitaire.Shell.Orientation;

/// <summary>A component that acts on one of the two calls that announce the layout.</summary>
public abstract class OrientationListener(bool whenSettled) : Component, IOrientationSwitchedListener
{
    public void OnOrientationChange(ScreenOrientation orientation, bool afterWait)
    {
        if (afterWait == whenSettled)
            Apply();
    }

    protected abstract void Apply();
}
