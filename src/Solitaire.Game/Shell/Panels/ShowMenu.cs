namespace Solitaire.Shell.Panels;

/// <summary>Makes its button open a panel of a given manager.</summary>
public sealed class ShowMenu(UIPanelManager panelManager, PanelType panelType, Action? onClick = null) : ClickAction
{
    public override void OnClick()
    {
        panelManager.ShowMenu(panelType);
        onClick?.Invoke();
    }
}
