/*
 * Shows the themes panel straight through PanelUIManager, without going through the menu, so
 * CloseThemes has only the panel to close.
 */
using Solitaire.Shell.Panels;
using Solitaire.Shell.Themes;

namespace Solitaire.Driver;

public static class Themes
{
    extension(GameDriver game)
    {
        public GameDriver WaitForThemes() =>
            game.WaitUntil(() => CosmeticItemsManager.Instance.HasEveryBundle, "the theme packs");

        public GameDriver OpenThemes()
        {
            game.WaitForThemes();
            PanelUIManager.Instance.ShowMenu(PanelType.ThemesPanel);
            // Returning only once Close can be tapped lets CloseThemes follow at once.
            return game.WaitUntil(() => game.CanTap("ThemesPanelUI/Close"), "the themes panel");
        }

        public GameDriver CloseThemes() => game.Tap("ThemesPanelUI/Close").WaitUntilGone("ThemesPanelUI");
    }
}
