/*
 * Switches the services offline and back, and checks what the connectivity checker announces and
 * which popups hold up play. ServiceSettings.Current.Offline is the shared switch: tests flip it
 * while the game runs or start from the Offline profile.
 */
using Solitaire.Platform;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Menu;

namespace Solitaire.Tests.Shell;

public sealed class ConnectivityTests
{
    private static Profile Offline => Profile.New.WithServices(services => services.Offline = true);

    [Fact]
    public void A_change_is_announced_once_and_a_blip_between_two_polls_not_at_all()
    {
        using var game = GameDriver.Launch();
        List<bool> changes = [];
        ContinuousInternetChecker.InternetConnectionChanged.Subscribe(game.App.Persistent, changes.Add);

        ServiceSettings.Current.Offline = true;
        // Waiting for the announcement itself places the next two seconds online right after a
        // poll, so they are over before the following one and must go unnoticed.
        game.WaitUntil(() => changes.Count > 0, seconds: 5.1f);
        ServiceSettings.Current.Offline = false;
        game.Wait(2);
        ServiceSettings.Current.Offline = true;
        game.Wait(10);

        Assert.Equal([false], changes);
    }

    [Fact]
    public void An_offline_player_is_told_so_once_a_run()
    {
        using var game = GameDriver.Launch(Offline).Tap("Play On");

        game.OpenFromMenu("New Deal").WaitUntilReady().Wait(2);
        UIManager.Instance.ShowInternetConnectionPopup();

        Assert.False(game.Wait(1).Sees<InternetConnectionPopupNew>());
        Assert.False(game.Sees<InternetConnectionPopup>());
        // The message counts per run, so the tap relies on it being back after a relaunch.
        game.Relaunch().Tap("Play On");
    }

    [Fact]
    public void Where_offline_play_is_forbidden_only_the_network_ends_the_wait()
    {
        using var game = GameDriver.Launch(Offline.WithRemote("allowNoInternetGameplay", false));
        UIManager.Instance.ShowInternetConnectionPopup();

        game.Tap("Try Again").Wait(1);
        // A retry that is still offline must open neither the table nor the popup that lets the
        // player carry on.
        Assert.False(game.CanTap("Try Again") || game.CanTap("Stock") || game.Sees<InternetConnectionPopupNew>());

        ServiceSettings.Current.Offline = false;
        game.Tap("Try Again").Tap("Stock");
    }
}
