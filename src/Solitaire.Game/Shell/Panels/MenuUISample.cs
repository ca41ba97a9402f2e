namespace Solitaire.Shell.Panels;

/// <summary>The least that a menu panel can be. It cannot be handed from one canvas to another.</summary>
public sealed class MenuUISample() : MenuPanelUI(MenuPanelTypes.Journey_Menu)
{
    // A sample is never handed between canvases, so asking it to follow one is a mistake that should fail loudly.
    public override void SyncState(States state) => throw new NotImplementedException();

    protected override void OnShown() { }

    protected override void OnHidden() { }
}
