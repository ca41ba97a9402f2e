namespace Solitaire.Shell.Panels;

/// <summary>The manager of the full-screen panels.</summary>
public sealed class PanelUIManager : UIPanelManager
{
    public static new PanelUIManager Instance => App.Current.Get<PanelUIManager>();
    public static new PanelUIManager? Live => App.Current.Find<PanelUIManager>();

    protected override void OnCreate() => TakeOwnSlot(this);
}
