/*
 * Turns a button click into a toggle signal for one panel type, or into a fallback action while
 * the button is not interactable.
 */
namespace Solitaire.Shell.Panels;

/// <summary>Makes its button toggle a <see cref="MenuPanelUI"/>.</summary>
public sealed class PanelEnablerBtn(MenuPanelTypes panelType, Action? onNotInteractable = null) : ClickAction
{
    public bool IsInteractable { get; set; } = true;

    public override void OnClick()
    {
        if (IsInteractable)
            MenuPanelUI.OnPanelToggleCalled.Raise(panelType);
        else
            onNotInteractable?.Invoke();
    }
}
