namespace Solitaire.Shell.Panels;

/// <summary>The manager of the full-screen panels.</summary>
public sealed class PanelUIManager : UIPanelManager
{
    public static new PanelUIManager Instance => App.Current.Get<PanelUIManager>();
    public static new PanelUIManager? Live => App.Current.Find<PanelUIManager>();

    /// <summary>The newest screen of a layer is on top, whether it is managed or placed.</summary>
    public override void ShowMenu(UIPanel panel)
    {
        BringToFront();
        base.ShowMenu(panel);
    }

    protected override void OnCreate() => TakeOwnSlot(this);
}
