/*
 * Keeps each setting's current option by key, fed by ToggleUI when it is built and when the player
 * chooses, so that a layout change can show it again without running the setting's action.
 */
using Solitaire.Shell.Orientation;

namespace Solitaire.Shell.Settings;

/// <summary>Remembers each toggle's option, and shows it again when the layout changes.</summary>
public sealed class SettingsToggleManager : Node, IOrientationSwitchedListener
{
    private readonly Dictionary<string, (ToggleUI Toggle, int Value)> _entries = [];

    /// <summary>
    /// The first registration of a key wins: a second toggle or default under it is ignored.
    /// </summary>
    public void RegisterForOrientationCallback(string key, int defaultValue, ToggleUI toggle) =>
        _entries.TryAdd(key, (toggle, defaultValue));

    public void OnToggleChangeValue(string key, int value)
    {
        if (_entries.TryGetValue(key, out var entry))
            _entries[key] = entry with { Value = value };
    }

    public void OnOrientationChange(ScreenOrientation orientation, bool afterWait)
    {
        foreach (var (toggle, value) in _entries.Values)
            toggle.OrientationChangeUpdate(value);
    }

    protected override void OnCreate() => OrientationObserver.Instance.AddListener(this);
}
