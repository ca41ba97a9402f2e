using Solitaire.Shell;

namespace Solitaire.Gameplay.WinPanel;

// Switched off.
public sealed class WinPanelUI : SceneSingleton<WinPanelUI>
{
    public void ShowPanel() { }
}
