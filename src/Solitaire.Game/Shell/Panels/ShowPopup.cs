namespace Solitaire.Shell.Panels;

/// <summary>Makes its button open a popup.</summary>
public sealed class ShowPopup(PanelType panelType) : ClickAction
{
    public override void OnClick() => PopupUIManager.Live?.ShowMenu(panelType);
}
