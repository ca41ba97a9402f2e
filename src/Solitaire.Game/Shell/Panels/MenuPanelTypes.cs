/*
 * Keys that match a toggle request to its menu panel.
 */
namespace Solitaire.Shell.Panels;

public enum MenuPanelTypes
{
    Journey_Menu,
}
