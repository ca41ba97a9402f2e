namespace Solitaire.Shell.Panels;

/// <summary>The manager of the full-screen panels.</summary>
public sealed class PanelUIManager : UIPanelManager
{
    public static new PanelUIManager Instance => App.Current.Get<PanelUIManager>();
    public static new PanelUIManager? Live => App.Current.Find<PanelUIManager>();

    /// <summary>Some page of its layer is up or moving: one of its own, or a placed one.</summary>
    public bool IsLayerBusy => ActivePanels.Count > 0 || Parent!.Children.OfType<Page>().Any(page => page.Active);

    /// <summary>The newest screen of a layer is on top, whether it is managed or placed.</summary>
    public override void ShowMenu(UIPanel panel)
    {
        BringToFront();
        base.ShowMenu(panel);
    }

    protected override void OnCreate() => TakeOwnSlot(this);
}
