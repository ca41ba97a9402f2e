namespace Solitaire.Shell.Panels;

/// <summary>The manager of the popups, which open one at a time over a dimmed screen.</summary>
public sealed class PopupUIManager : UIPanelManager
{
    private const float DimSeconds = 0.15f;

    private readonly Node _bgCanvasPanel;
    private PanelType _nextPanelInQueue;

    public PopupUIManager() => _bgCanvasPanel = Add(new Dimmer { Opacity = 0 }.Hidden());

    public static new PopupUIManager Instance => App.Current.Get<PopupUIManager>();
    public static new PopupUIManager? Live => App.Current.Find<PopupUIManager>();

    public Signal<PanelType> OnShowPopup { get; } = new();
    public Signal<PanelType> OnHidePopup { get; } = new();

    public bool HasLivePopup => ActivePanels.Count > 0;

    /// <summary>Some popup of its layer is up or moving: one of its own, another manager's, or a placed one.</summary>
    public bool IsLayerBusy =>
        Parent!.Children.Any(popup => popup is UIPanelManager manager ? manager.ActivePanels.Count > 0 : popup.Active);

    /// <summary>Opens it, unless a popup is live: then the request is dropped.</summary>
    public override void ShowMenu(PanelType type)
    {
        if (HasLivePopup)
            return;
        if (HasTemplate(type))
        {
            _bgCanvasPanel.CancelTweens();
            _bgCanvasPanel.Active = true;
            _bgCanvasPanel.FadeTo(1, DimSeconds);
        }
        ForceShowPanel(type);
    }

    /// <summary>Opens it over whatever is there, and leaves the dimming as it is.</summary>
    public void ForceShowPanel(PanelType type)
    {
        base.ShowMenu(type);
        OnShowPopup.Raise(type);
    }

    /// <summary>Closes the live popup, if there is one, and then opens this one. The last call wins.</summary>
    public void SwitchPopup(PanelType type)
    {
        if (!HasLivePopup)
        {
            ShowMenu(type);
            return;
        }
        _nextPanelInQueue = type;
        ActivePanels[0].HidePanel();
    }

    public override void OnMenuHidden(PanelType type)
    {
        if (IsLive(type) && !HasTemplate(_nextPanelInQueue))
        {
            _bgCanvasPanel.CancelTweens();
            _bgCanvasPanel.FadeOut(DimSeconds);
        }
        base.OnMenuHidden(type);
        OnHidePopup.Raise(type);

        var next = _nextPanelInQueue;
        _nextPanelInQueue = PanelType.None;
        if (next != PanelType.None)
            ShowMenu(next);
    }

    /// <summary>The newest screen of a layer is on top, whether it is managed or placed.</summary>
    public override void ShowMenu(UIPanel panel)
    {
        BringToFront();
        base.ShowMenu(panel);
    }

    protected override void OnCreate() => TakeOwnSlot(this);
}
