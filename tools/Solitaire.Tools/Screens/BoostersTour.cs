/*
 * Photographs the boosters in two games that start from the same crowded board. The first game
 * owns boosters and shows the hint, the wand's help and the popup that offers a wand; the second
 * shows the empty bar and the popup for a joker, a wand and no booster. ShootNoMoves serves both
 * and leaves the table clear for the next picture.
 */
using Solitaire.Board.Cards;
using Solitaire.Gameplay.Boosters;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tools.Screens;

internal sealed class BoostersTour : ITour
{
    /// <summary>
    /// Builds a new profile at each use, so the two games share no profile object.
    /// </summary>
    private static Profile Player =>
        Profile
            .New.WithoutAds.WithoutPaywall.Unlocked.WithWins(30)
            .Playing(
                Boards.Of(
                    "13H 12S 11D|_|?9S ?6D 5C 4H|?2S ?3S 12D 11C 10H|?4S ?5S ?6S 13S|?7S ?10S 8H 7C 6H|?4C ?8C 12C",
                    "3C 2D"
                )
            );

    public void Run(Camera camera)
    {
        using (var game = GameDriver.Launch(Player.WithBoosters(jokers: 1, wands: 2, hints: 5)))
        {
            camera.Shoot<HighlightedCard>(game.Tap("Hint"), "hint", settle: 0.55f);
            camera.Shoot<HelpBox>(game.Tap("Wand"));
            game.Tap("HelpBox/Close");
            ShootNoMoves(camera, game, PowerUpType.Wand, "use");
        }

        using (var game = GameDriver.Launch(Player.WithBoosters().WithTuning(new { StartingUndoAmount = 3 })))
        {
            camera.Shoot<FreeAceButton>(game, "empty bar");
            foreach (var booster in new[] { PowerUpType.Joker, PowerUpType.Wand, PowerUpType.NONE })
                ShootNoMoves(camera, game, booster, $"{booster}");
        }
    }

    private static void ShootNoMoves(Camera camera, GameDriver game, PowerUpType booster, string variant)
    {
        // Opened directly, so the board need not really be out of moves. The wait at the end
        // matters, since the next call looks for a popup of the same class.
        new NoMovesPopup(booster).OpenOnce(game.Find<GameScene>().Popups);
        camera.Shoot<NoMovesPopup>(game, variant);
        game.Tap("NoMovesPopup/Close").WaitUntilGone("NoMovesPopup");
    }
}
