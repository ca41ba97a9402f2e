/*
 * Photographs the features that bring a player back each day and those that turn up around a win.
 * FromTheMenu visits the daily challenge, the gifts and the garage through the menu, then brings
 * up the welcome-back panel twice. AroundAWin plays one game to the balloon and goes on through
 * two wins to the garage's prize. Each part launches its own game, and within a part the order
 * counts, because every screen is closed or claimed on the way to the next.
 */
using Solitaire.Driver.Solving;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Startup;

namespace Solitaire.Tools.Screens;

internal sealed class DailyTour : ITour
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithCoins(1240).WithWins(12);

    public void Run(Camera camera)
    {
        FromTheMenu(camera);
        AroundAWin(camera);
    }

    private static void FromTheMenu(Camera camera)
    {
        using var game = GameDriver.Launch(Player.WithChallengesWon(1, 2, 3, 6, 11, 12, 20, 27));
        camera.Shoot<DailyChallengeHandler>(game.OpenFromMenu("Daily"));
        camera.Shoot<DailyChallengeHandler>(game.Tap("Earlier").Tap("January 2027/Day 22"), "past");

        camera.Shoot<DailyRewardsUI>(game.Tap("DailyChallengeHandler/Close").OpenFromMenu("Gifts"), settle: 1.5f);
        camera.Shoot<DailyRewardsUI>(game.Tap("Box 2").Wait(3).Tap("Box 1").WatchAd(), "opened", settle: 3.5f);
        // The panel has been closed by now and the subject is the menu behind it, so the picture
        // is named by hand.
        camera.Shoot(game.Tap("Box 3").WatchAd().Tap("DailyRewardsUI/Close").Wait(1), "PlayMenuUI.gifts-opened");
        camera.Shoot<GaragePopup>(game.OpenFromMenu("Garage"), "locked");

        game.Tap("GaragePopup/OK").CloseMenu();
        // Set while the game runs, which is enough to bring up the panel. Setting it again after
        // the claim brings the panel back in its claimed state.
        StartupParams.RedeemRewards = 3;
        camera.Shoot<WelcomeBackRewardPanel>(game);
        // The reward must finish flying before the panel is asked for again, or it would cross the
        // next picture.
        game.Tap("Claim").WaitForFlights();
        StartupParams.RedeemRewards = 3;
        camera.Shoot<WelcomeBackRewardPanel>(game, "claimed");
    }

    private static void AroundAWin(Camera camera)
    {
        // The garage starts at three wins, so that the first win below shows its progress on the
        // car panel and the second opens the garage popup.
        var player = Player
            .AtLevel(8)
            .WithPref("Rating", 4)
            .WithPref(PlayerPrefsConstant.WINS_BEFORE_LVL5, 9)
            .WithPref(PlayerPrefsConstant.GARAGE_WIN_COUNT, 3);
        // Interruptions stay open here, because the balloon and the gifts are themselves the
        // subjects.
        using var game = GameDriver.Launch(player with { ClosesInterruptions = false });
        // Plays real moves until at least 13 cards are home; the balloon is then looked for on the
        // table.
        game.PlayUntil(Goal.When(board => board.CardsHome >= 13));
        camera.Shoot<BubbleBurstController>(game, settle: 1.5f);
        camera.Shoot<BubbleBurstUIPanel>(game.Tap("Balloon"), settle: 3.5f);

        game.Tap("BubbleBurstUIPanel/Close").WaitUntilGone("BubbleBurstUIPanel");
        camera.Shoot<CarPanelUI>(game.WinQuickly().ClaimWin(), settle: 2);
        camera.Shoot<GaragePopup>(game.DealAgain().WinQuickly().ClaimWin().WaitFor("GaragePopup").Wait(0.5f));
        camera.Shoot<GiftPrizePanel>(game.Tap("GaragePopup/OK"), settle: 4);
        camera.Shoot<RandomGift>(game.Tap("GiftPrizePanel/Continue"));
    }
}
