/*
 * Photographs the menu, the settings and the notices that can come up over a table. Each block
 * launches a game with a profile made for its screens and disposes it before the next block
 * starts. The first block uses a new player and goes from locked features to the first unlock; the
 * later ones cover a busy menu, a missing connection, the two offers of automatic play and the
 * developer panel. Screens that are hard to reach by play are brought up through the game's own
 * managers.
 */
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Developer;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Tools.Screens;

internal sealed class MenuTour : ITour
{
    public void Run(Camera camera)
    {
        using (var game = GameDriver.Launch())
        {
            camera.Shoot(game.Tap("Next unlock").Wait(0.5f), "GameScene.locked");
            camera.Shoot(game.Wait(4), "GameScene.guide");
            camera.Shoot<PlayMenuUI>(game.OpenFromMenu("Spin"), "locked");
            camera.Shoot<SettingsPanel>(game.OpenFromMenu("Settings").Tap("Music"));
            game.Aim("Terms of Service");
            camera.Shoot<SettingsPanel>(game, "end");

            game.Tap("SettingsPanel/Close").CloseMenu().WinQuickly();
            // Asks for the next deal in code, without going through the buttons of the win panel.
            // The menu that then comes up shows a feature being unlocked.
            RestartLevel.WinPanelNewDeal();
            camera.Shoot<PlayMenuUI>(game, "unlocking", settle: 3.5f);
        }

        using (var game = GameDriver.Launch(Profile.New.Unlocked.WithPref("currentXP", 1200)))
        {
            // Makes every tile active first, so that the countdown and the dot set below come on
            // top of the same state. The menu is opened only after that.
            foreach (var entry in Enum.GetValues<MenuEntry>())
                PlayMenuUIManager.Instance.Decorate(entry, tile => tile.Active = true);
            PlayMenuUIManager.Instance.Decorate(MenuEntry.Vip, tile => tile.ShowCountdown(TimerHandler.SpinTheWheel));
            PlayMenuUIManager.Instance.Decorate(MenuEntry.Badges, tile => tile.Dot.Active = true);
            camera.Shoot<PlayMenuUI>(game.Tap("Menu"));
        }

        // Shared by the next two games, which both run with the services offline and differ only
        // in whether play without a connection is allowed.
        var offline = Profile.New.WithServices(services => services.Offline = true);
        using (var game = GameDriver.Launch(offline))
            camera.Shoot<InternetConnectionPopupNew>(game);

        using (var game = GameDriver.Launch(offline.WithRemote("allowNoInternetGameplay", false)))
        {
            // With play offline ruled out there is a different popup, of the class
            // InternetConnectionPopup, and it is called up directly.
            UIManager.Instance.ShowInternetConnectionPopup();
            camera.Shoot<InternetConnectionPopup>(game);
        }

        // Spades have no foundation yet, so the tapped 1S can go home, and that uncovers 2S, the
        // only card marked with a question mark.
        var nearlyOpen = Profile.New.Playing(Boards.Of("?2S 1S|13H 12S 11D 10C", foundations: "6C 6D 6H", waste: "9C"));
        using (var game = GameDriver.Launch(nearlyOpen.WithTuning(new { BubbleBurstMinLevel = 0 })))
            camera.Shoot<AutoMoveConsentUI>(game.Tap("1S"), settle: 4);

        // The last hidden card turns up, and the game offers to finish itself.
        var allButOpen = Profile
            .New.Unlocked.WithWins(5)
            .Playing(
                Boards.Of(
                    "?8D 4S|13C 12H 11C 10D 9S|13S 12D|7C 6D|11S 10H|13D 12C 11H|9H 8C 7D",
                    foundations: "5C 4D 6H 3S",
                    waste: "12S"
                )
            );
        // The spades stand at 3S, so the tapped 4S goes home and uncovers 8D, the only hidden card
        // on the board.
        using (var game = GameDriver.Launch(allButOpen))
            camera.Shoot<AutoCompleteConsentUI>(game.Tap("4S"), settle: 2);

        using (var game = GameDriver.Launch(Profile.New.Developer))
            camera.Shoot<DeveloperPanel>(game.OpenFromMenu("Settings").Tap("Developer Tools"));
    }
}
