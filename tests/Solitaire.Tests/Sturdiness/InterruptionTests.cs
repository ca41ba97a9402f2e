using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.Features.Wheel;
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

    // The wheel takes no close while it turns or pays out, nor after it has paid a spin, until that one has been used.
    [Theory]
    [InlineData("coins")]
    [InlineData("free")]
    public void The_wheel_that_greets_a_player_who_has_spun_it_is_closed_once_the_spin_has_been_paid(string first)
    {
        // On this seed, the first spin stops at the second slot.
        var profile = Player.Returning.WithWheel(("coins", 5), (first, first == "coins" ? 5 : 1)) with
        {
            SeesGreetings = false,
            Seed = 1,
        };
        using var game = GameDriver.Start(profile);
        // Something over its close button, as a card that comes in at the top may be, keeps the driver from it.
        var cover = game.App.Root.Add(
            new Node { Hittable = true }
                .Sized(400, 300)
                .Dock(Anchor.TopRight)
        );
        game.WaitUntil(() => game.CanTap("Free spin"), "the wheel", seconds: 90);
        var coins = game.Coins;
        game.Find<SpinTheWheelHandler>().Spin();
        var won = game.Find<PrizeWheel>().DrawnPiece!.Piece.RewardData.rewardType;

        cover.Destroy();
        game.Step().WaitForFlights();

        Assert.Equal((false, coins + 5), (game.Sees<SpinTheWheelHandler>(), game.Coins));
        Assert.Equal(first, won);
    }

    private static RemoveAdsPopup Offer(GameDriver game)
    {
        RemoveAdsPopup.ShowPopup(new QueueBasedPopupSimple());
        return game.Find<RemoveAdsPopup>();
    }
}
