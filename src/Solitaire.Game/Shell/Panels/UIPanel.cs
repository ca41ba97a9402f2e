using Solitaire.Shell.Orientation;
using Solitaire.Shell.Transitions;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Panels;

/// <summary>A canvas-sized panel that a manager makes on demand, and destroys once it has slid out.</summary>
public abstract class UIPanel : Node, IOrientationSwitchedListener
{
    private UIPanelManager? _uiPanelManager;

    protected UIPanel(PanelType type)
    {
        Type = type;
        this.Fill();
    }

    public PanelType Type { get; }

    /// <summary>How it comes and goes: a plain slide, unless the constructor sets another.</summary>
    public TransitionUI Transition
    {
        get => field ??= Attach(new TransitionUI());
        protected init => field = Attach(value);
    }

    /// <summary>A hide has started.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The layout that is switched on with the panel. The constructor adds it to the tree itself.</summary>
    protected UIPanelChild? Portrait { get; init; }

    /// <inheritdoc cref="Portrait"/>
    protected UIPanelChild? Landscape { get; init; }

    protected UIPanelChild? CurrentPanel => IsLandscape ? Landscape : Portrait;

    private static bool IsLandscape => OrientationObserver.Live?.GetCurrentOrientation() ?? false;

    public virtual void Init(UIPanelManager manager)
    {
        _uiPanelManager = manager;
        Transition.SlideIn(OnShownCallback);
        OrientationObserver.Live?.AddListener(this);
        EnablePanel(IsLandscape);
    }

    /// <summary>Slides it out. Nothing happens while it is still sliding in.</summary>
    public void HidePanel()
    {
        if (!IsHiding)
            IsHiding = Transition.SlideOut(OnSlidOut);
    }

    public void EnablePanel(bool isLandscape)
    {
        if (!isLandscape && Portrait is null)
            return;
        var (shown, hidden) = isLandscape ? (Landscape, Portrait) : (Portrait, Landscape);
        shown?.EnablePanel();
        hidden?.DisablePanel();
        OnSwitchPanel(isLandscape);
    }

    public virtual void OnOrientationChange(ScreenOrientation orientation, bool afterWait) =>
        EnablePanel(MyUtils.IsLandscapeOrientation(orientation));

    /// <summary>A layout has been switched on. This comes first, as the entry starts.</summary>
    protected abstract void OnSwitchPanel(bool isLandscape);

    /// <summary>The entry has ended.</summary>
    protected abstract void OnShownCallback();

    /// <summary>The exit has ended, and the panel is about to be destroyed. A scene load does not call this.</summary>
    protected abstract void OnHiddenCallback();

    /// <summary>An override calls this too.</summary>
    protected override void OnDestroy() => OrientationObserver.Live?.RemoveListener(this);

    private void OnSlidOut()
    {
        // Whatever a callback throws, the manager must hear of it, or no popup could ever open again.
        Log.Guard(() =>
        {
            Portrait?.DisablePanel();
            Landscape?.DisablePanel();
            OnHiddenCallback();
        });
        _uiPanelManager?.OnMenuHidden(Type);
    }
}
