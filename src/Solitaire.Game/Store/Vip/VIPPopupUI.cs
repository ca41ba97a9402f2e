using Solitaire.Shell.Panels;

namespace Solitaire.Store.Vip;

// Switched off.
public sealed class VIPPopupUI() : PopupPanel(PanelType.VIPPopup, "VIP")
{
    public static Signal OnVipPopupClosed => Run.Instance.Closed;

    protected override void OnHiddenCallback() => OnVipPopupClosed.Raise();

    private sealed class Run : PerRun<Run>
    {
        public Signal Closed { get; } = new();
    }
}
