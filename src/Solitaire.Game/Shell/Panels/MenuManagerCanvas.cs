/*
 * Routes toggle requests to menu panels by type and passes their open or closed state between
 * canvases. Enabling a canvas that is not in charge makes the old one record and close its panels,
 * then registers the new one and replays the record. The record lives in a per-run object, outside
 * any single canvas.
 */
using Solitaire.Shell.Orientation;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Panels;

/// <summary>Holds the toggled menu panels. One canvas is in charge; the next takes over which panels were open.</summary>
public sealed class MenuManagerCanvas : Node, IOrientationSwitchedListener
{
    private readonly Dictionary<MenuPanelTypes, MenuPanelUI> _panelsDict;

    public MenuManagerCanvas(params MenuPanelUI[] panels)
    {
        // Two panels of the same type make this throw, since the type is the key.
        _panelsDict = panels.ToDictionary(panel => panel.Type);
        this.Fill().With(panels);
    }

    /// <summary>The canvas in charge.</summary>
    public static MenuManagerCanvas? Instance => App.Current.Find<MenuManagerCanvas>();

    public static Dictionary<MenuPanelTypes, MenuPanelUI.States> CurrentPanelStates => Handover.Instance.States;

    public bool IsLandscape { get; init; }

    public void TogglePanel(MenuPanelTypes type)
    {
        if (_panelsDict.GetValueOrDefault(type) is not { IsAlive: true } panel)
            return;
        if (panel.IsVisible)
            panel.HidePanel();
        else
            panel.ShowPanel();
    }

    public void DisableCanvas()
    {
        CurrentPanelStates.Clear();
        foreach (var (type, panel) in _panelsDict)
        {
            // Visibility must be read before the panel is disabled, because disabling resets it
            // and every panel would be recorded as closed.
            CurrentPanelStates[type] = panel.IsVisible ? MenuPanelUI.States.Active : MenuPanelUI.States.Disable;
            panel.Disable();
        }
        Active = false;
    }

    public void SyncPanelState()
    {
        foreach (var (type, state) in CurrentPanelStates)
            _panelsDict.GetValueOrDefault(type)?.SyncState(state);
    }

    public void OnOrientationChange(ScreenOrientation orientation, bool afterWait)
    {
        if (IsLandscape == MyUtils.IsLandscapeOrientation(orientation))
            Active = true;
    }

    protected override void OnEnable()
    {
        // The old canvas must write its states before they are replayed here. With no previous
        // canvas and an empty record, the replay does nothing.
        if (Instance != this)
        {
            Instance?.DisableCanvas();
            App.Current.Provide(this);
            SyncPanelState();
        }
        MenuPanelUI.OnPanelToggleCalled.Subscribe(this, TogglePanel);
    }

    protected override void OnDisable() => MenuPanelUI.OnPanelToggleCalled.Unsubscribe(TogglePanel);

    private sealed class Handover : PerRun<Handover>
    {
        public Dictionary<MenuPanelTypes, MenuPanelUI.States> States { get; } = [];
    }
}
