using Solitaire.Driver;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Connectivity;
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
            camera.Shoot<PlayMenuUI>(game.OpenFromMenu("Spin"), "locked");
            camera.Shoot<SettingsPanel>(game.OpenFromMenu("Settings").Tap("Music"));
            game.Aim("Terms of Service");
            camera.Shoot<SettingsPanel>(game, "end");

            game.Tap("SettingsPanel/Close").CloseMenu().WinQuickly();
            RestartLevel.WinPanelNewDeal();
            camera.Shoot<PlayMenuUI>(game, "unlocking", settle: 3.5f);
        }

        using (var game = GameDriver.Launch(Profile.New.Unlocked.WithPref("currentXP", 1200)))
        {
            foreach (var entry in Enum.GetValues<MenuEntry>())
                PlayMenuUIManager.Instance.Decorate(entry, tile => tile.Active = true);
            PlayMenuUIManager.Instance.Decorate(MenuEntry.Vip, tile => tile.ShowCountdown(TimerHandler.SpinTheWheel));
            PlayMenuUIManager.Instance.Decorate(MenuEntry.Badges, tile => tile.Dot.Active = true);
            camera.Shoot<PlayMenuUI>(game.Tap("Menu"));
        }

        using (var game = GameDriver.Launch(Profile.New.WithServices(services => services.Offline = true)))
            camera.Shoot<InternetConnectionPopupNew>(game);
    }
}
