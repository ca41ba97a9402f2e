/*
 * Photographs the shop, the offers, the VIP membership and the reward pass. The four steps share
 * no game, each launching its own; inside a game the taps follow on from one another, and a popup
 * is closed before the next is opened. Three steps start from Player, while Membership needs a
 * profile that owns the subscription.
 */
using Solitaire.Shell;
using Solitaire.Store;
using Solitaire.Store.Shop;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Tools.Screens;

internal sealed class StoreTour : ITour
{
    private static Profile Player => Profile.New.WithoutAds.WithWins(5).Unlocked;

    public void Run(Camera camera)
    {
        Shop(camera);
        Offers(camera);
        Membership(camera);
        Pass(camera);
    }

    private static void Shop(Camera camera)
    {
        using (var game = GameDriver.Launch(Player.WithRemote("hintConfig", new { HintVariant = 0 })))
        {
            camera.Shoot<VIPShopHandler>(game.OpenFromMenu("Shop"));
            foreach (
                var (place, picture) in new[] { ("VIP Club", "vip"), ("WandPack100", "wands"), ("HintPack50", "end") }
            )
            {
                // Scrolls by setting the offset straight to the place of the named item, so the
                // picture doesn't depend on how far a drag or wheel would carry.
                game.Find<VIPShopHandler>().Frame.Scroll.Offset = game.Find<VIPShopHandler>()
                    .Frame.Scroll.OffsetOf(game.Find(place));
                camera.Shoot<VIPShopHandler>(game, picture);
            }
            camera.Shoot<PurchaseDialog>(game.Tap("HintPack50/Buy"));
        }

        // The tag is the row modulo 4, so rows 0 to 5 get tags 0, 1, 2, 3, 0, 1 and four packs are
        // enough to show all four values.
        var onSale = ProductList.DefaultPackDatas.Select(
            (pack, row) => pack with { tagType = row % 4, discountPercent = 50 }
        );
        var order = new IAPOrderData { PackOrder = [PackCategory.Coins, PackCategory.RemoveAds], NoAdsVariant = 1 };
        using (
            var game = GameDriver.Launch(Player.WithRemote("packs", onSale.ToList()).WithRemote("iapOrderData", order))
        )
            camera.Shoot<VIPShopHandler>(game.Tap("Coins"), "sale");

        using (var game = GameDriver.Launch(Player.WithFault("store")))
            camera.Shoot<VIPShopHandler>(game.Tap("Coins"), "closed");
    }

    private static void Offers(Camera camera)
    {
        // The nested with expressions change one layout setting and keep the rest of the VIP
        // settings.
        var stacked = Player.WithVipConfig(vip =>
            vip with
            {
                Common = vip.Common with { PopupButtonLayoutVariant = 1 },
            }
        );
        using (var other = GameDriver.Launch(stacked))
            camera.Shoot<VIPPopupUI>(other.OpenFromMenu("VIP"), "stacked");

        using var game = GameDriver.Launch(Player);
        camera.Shoot<RemoveAdsPopup>(game.OpenFromMenu("No Ads"));
        camera.Shoot<VIPPopupUI>(game.Tap("RemoveAdsPopup/Close").OpenFromMenu("VIP"));
        camera.Shoot<LegalDialog>(game.Tap("Terms of Service"));
        camera.Shoot<PurchaseDialog>(game.Tap("OK").Tap("Monthly"), "subscription");
        // The purchase is cancelled before the popup under it is closed, and the popup must be
        // gone before CloseMenu goes on.
        game.CancelPurchase().Tap("VIPPopupUI/Close").WaitUntilGone("VIPPopupUI");

        camera.Shoot<CustomBGVipPopupUI>(game.CloseMenu().OpenThemes().Tap("Use your own photo"), settle: 3);
        camera.Shoot<WatchAdCoin>(game.Tap("CustomBGVipPopupUI/Close").Tap("Background 12"));
    }

    private static void Membership(Camera camera)
    {
        // Relaunched before the first picture, so the rewards are those a member meets on a second
        // start.
        using var game = GameDriver.Launch(Profile.New.Unlocked.Owning(IAPConstants.VIP_MONTHLY)).Relaunch();
        camera.Shoot<VIPDailyRewardsUI>(game);
        camera.Shoot<VIPThemesUI>(game.Tap("Claim"), settle: 4);
        camera.Shoot(game.Tap("Claim").WaitUntilGone("VIPThemesUI").Wait(2), "GameScene.vip");
    }

    private static void Pass(Camera camera)
    {
        using var game = GameDriver.Launch(Player).WaitForAds();
        camera.Shoot<WEPopup>(game.Tap("WEIcon").WatchAd(), settle: 1.2f);
        camera.Shoot<WEPopup>(game.Tap("WEPopup/Buy").ConfirmPurchase().Tap("Golden 2").WatchAd(), "golden");
        // Golden 3 and Golden 4 take an ad each before the popup is closed, and only then is the
        // icon photographed waiting.
        game.Tap("Golden 3").WatchAd().Tap("Golden 4").WatchAd().Tap("WEPopup/Close").WaitUntilGone("WEPopup");
        camera.Shoot<WEIcon>(game, "waiting");
    }
}
