using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.PopupQueue;
using Solitaire.Store;

namespace Solitaire.Tests.Sturdiness;

/// <summary>What comes up by itself while the player waits is closed by its close button, as a player closes it.</summary>
public sealed class InterruptionTests
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithBoosters();

    [Theory]
    [InlineData("win gift")]
    [InlineData("car")]
    [InlineData("no ads offer")]
    public void What_comes_up_by_itself_is_closed_by_its_close_button(string what)
    {
        using var game = GameDriver.Launch(
            what switch
            {
                "win gift" => Player.WithWins(44).AtLevel(6).WithPref(PlayerPrefsConstant.WINS_BEFORE_LVL5, 40),
                "car" => Player.WithPref(PlayerPrefsConstant.GARAGE_WIN_COUNT, 4).WithPref("Rating", 4),
                _ => Player,
            }
        );

        Node screen = what switch
        {
            "win gift" => game.WinQuickly().ClaimWin().Find<GiftPrizePanel>(),
            "car" => game.WinQuickly().ClaimWin().Find<GaragePopup>(),
            _ => Offer(game),
        };
        var coins = game.Coins;
        game.WaitUntil(() => !Sight.IsVisible(screen), "the driver to close it");

        Assert.Equal(coins, game.Coins);
    }

    private static RemoveAdsPopup Offer(GameDriver game)
    {
        RemoveAdsPopup.ShowPopup(new QueueBasedPopupSimple());
        return game.Find<RemoveAdsPopup>();
    }
}
