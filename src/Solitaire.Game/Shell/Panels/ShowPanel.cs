namespace Solitaire.Shell.Panels;

/// <summary>Makes its button open a full-screen panel.</summary>
public sealed class ShowPanel(PanelType panelType) : ClickAction
{
    public override void OnClick() => PanelUIManager.Live?.ShowMenu(panelType);
}
