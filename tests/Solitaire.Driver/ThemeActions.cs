/*
 * Reaches the themes panel through the menu, as a player would, so closing the panel is followed
 * by closing the menu.
 */
using Solitaire.Shell.Themes;

namespace Solitaire.Driver;

/// <summary>The way to the themes, and back.</summary>
public static class ThemeActions
{
    extension(GameDriver game)
    {
        public GameDriver WaitForThemes() =>
            game.WaitUntil(() => CosmeticItemsManager.Instance.HasEveryBundle, "the theme packs");

        // The bundles must be present first; a tappable Close button then shows that the panel is
        // ready.
        public GameDriver OpenThemes() =>
            game.WaitForThemes()
                .OpenFromMenu("Themes")
                .WaitUntil(() => game.CanTap("ThemesPanelUI/Close"), "the themes");

        public GameDriver CloseThemes() => game.Tap("ThemesPanelUI/Close").WaitUntilGone("ThemesPanelUI").CloseMenu();
    }
}
