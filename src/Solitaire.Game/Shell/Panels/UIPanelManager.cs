namespace Solitaire.Shell.Panels;

/// <summary>
/// Makes panels from the templates registered with it, at most one of each type at a time. The shared
/// <c>UIPanelManager.Instance</c> is the play menu's manager; every other panel closes through its own.
/// </summary>
public class UIPanelManager : SceneSingleton<UIPanelManager>
{
    private readonly Dictionary<PanelType, Func<UIPanel>> _uiPanels = [];
    private readonly OrderedDictionary<PanelType, UIPanel> _activePanels = [];

    public UIPanelManager() => this.Fill();

    /// <summary>The panels that are sliding in, shown or sliding out, oldest first.</summary>
    public IReadOnlyList<UIPanel> ActivePanels => _activePanels.Values;

    /// <summary>Says how to make the panel of a type. The first template of a type holds.</summary>
    public void Register(PanelType type, Func<UIPanel> template) => _uiPanels.TryAdd(type, template);

    public bool IsLive(PanelType type) => _activePanels.ContainsKey(type);

    public virtual void ShowMenu(PanelType type)
    {
        if (IsLive(type))
            return;
        if (_uiPanels.TryGetValue(type, out var template))
            ShowMenu(template());
        else
            Log.Error($"{type} is not a UIPanel");
    }

    /// <summary>Opens a newly made panel that has no template here.</summary>
    public virtual void ShowMenu(UIPanel panel)
    {
        if (_activePanels.TryAdd(panel.Type, panel))
            Add(panel).Init(this);
        else
            panel.Destroy();
    }

    public virtual void HideMenu(PanelType type) => _activePanels.GetValueOrDefault(type)?.HidePanel();

    public virtual void OnMenuHidden(PanelType type)
    {
        if (_activePanels.Remove(type, out var panel))
            panel.Destroy();
    }

    protected bool HasTemplate(PanelType type) => _uiPanels.ContainsKey(type);

    /// <summary>For a manager that keeps out of the shared slot: the first of its class holds, and a spare goes.</summary>
    protected void TakeOwnSlot<T>(T self)
        where T : UIPanelManager
    {
        if (App.Current.Find<T>() is null)
            App.Current.Provide(self);
        else
            Destroy();
    }
}
