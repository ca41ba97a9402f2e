using Solitaire.Gameplay.Table;
using Solitaire.Shell.Menu;

namespace Solitaire.Driver;

/// <summary>Finding one's way through the play menu.</summary>
public static class MenuActions
{
    extension(GameDriver game)
    {
        /// <summary>Opens the menu, unless it is open, and taps one of its entries.</summary>
        public GameDriver OpenFromMenu(string entry) =>
            (game.Sees<PlayMenuUI>() ? game : game.Tap("Bottom bar/Menu")).Tap($"PlayMenuUI/{entry}");

        /// <summary>Takes a new deal from the menu, turning down the wand if one is offered.</summary>
        public GameDriver GiveUp()
        {
            var table = BoardHandler.Instance;
            if (game.OpenFromMenu("New Deal").Step().Sees<NewDealPromptUI>())
                game.Tap("NewDealPromptUI/New Deal");
            return game.WaitUntil(() => !table.IsAlive, "the next deal").WaitUntilReady();
        }

        public GameDriver CloseMenu() => game.Tap("PlayMenuUI/Close").WaitUntilGone("PlayMenuUI");
    }
}
