using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Orientation;

/// <summary>Keeps the list of the panels that follow the orientation, which is always portrait.</summary>
public sealed class OrientationObserver : SceneSingleton<OrientationObserver>
{
    private readonly List<IOrientationSwitchedListener> _listeners = [];
    private readonly ScreenOrientation _currentOrientation = ScreenOrientation.Portrait;

    public ScreenOrientation AddListener(IOrientationSwitchedListener listener)
    {
        _listeners.Add(listener);
        return _currentOrientation;
    }

    public void RemoveListener(IOrientationSwitchedListener listener) => _listeners.Remove(listener);

    /// <summary>Whether it is landscape.</summary>
    public bool GetCurrentOrientation() => MyUtils.IsLandscapeOrientation(_currentOrientation);
}
