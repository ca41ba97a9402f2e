/*
 * Photographs how rewards arrive: coins and boosters in flight, the win panel from its banner to
 * its end, and the panel for claiming a badge. The flights are started directly in code and caught
 * halfway, since nothing would be left of them at rest. Each must be over before the next step
 * begins.
 */
using Solitaire.Gameplay.WinPanel;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Tools.Screens;

internal sealed class RewardsTour : ITour
{
    public void Run(Camera camera)
    {
        ShootFlightsAndWin(camera);

        // A new player with the garage switched off, for the win panel without its progress
        // tracks.
        using (var bare = GameDriver.Launch(Profile.New.WithRemote("garage_feature", 0)))
            camera.Shoot(bare.WinQuickly().ClaimWin().Wait(2), "WinPanelUI.no tracks");

        // With 60 jokers on record the first Wild Card badge can be claimed at once.
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithPref("bD1_jokersUsed", 60));
        camera.Shoot<ClaimPanelUI>(game.OpenFromMenu("Badges").Tap("Wild Card I/Claim"));
    }

    private static void ShootFlightsAndWin(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.WithCoins(1240).WithWins(2).AtLevel(3));

        CoinAnimation.Instance.PlayCoinAnimation(150, null, watchedAd: false, "tour");
        camera.Catch(game.Wait(1.1f), "CoinAnimation");
        game.WaitForFlights();
        new RewardData("3W").GiveReward(watchedAd: false, "tour", playSound: false);
        camera.Catch(game.Wait(0.5f), "BoosterCollection");

        // The banner comes up only after the win has played out, hence the long limit of 60
        // seconds.
        game.WaitForFlights().WinQuickly().WaitFor("VictoryBanner/You Win!", seconds: 60);
        camera.Shoot(game.Wait(0.9f), "WinPanelUI.banner");
        camera.Shoot(game.WaitForWinReward().Wait(2.6f), "WinPanelUI.reward");
        camera.Shoot(game.Tap("LevelUI").Wait(0.2f), "WinPanelUI.next title");
        camera.Shoot<WinPanelUI>(game.ClaimWin().Wait(1));
    }
}
