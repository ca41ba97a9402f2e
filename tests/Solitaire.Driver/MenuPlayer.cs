using Solitaire.Shell.Menu;

namespace Solitaire.Driver;

/// <summary>Finding one's way through the play menu.</summary>
public static class MenuPlayer
{
    extension(GameDriver game)
    {
        /// <summary>Opens the menu, unless it is open, and taps one of its entries.</summary>
        public GameDriver OpenFromMenu(string entry) =>
            (game.Sees<PlayMenuUI>() ? game : game.Tap("Bottom bar/Menu")).Tap($"PlayMenuUI/{entry}");

        public GameDriver CloseMenu() => game.Tap("PlayMenuUI/Close").WaitUntilGone("PlayMenuUI");
    }
}
