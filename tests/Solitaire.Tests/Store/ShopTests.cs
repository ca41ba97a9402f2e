/*
 * Checks what the shop offers and how its tiles look, reading product ids and texts from the
 * visible tiles. Purchases made inside the shop must change the list at once, and remote pack data
 * sets badges and prices. The remaining tests cover the effects on the rest of the game: the timer
 * stops while the shop is open, and play goes on when the purchase service fails or hangs.
 */
using Solitaire.Platform;
using Solitaire.Shell.Timers;
using Solitaire.Store.Shop;
using static Solitaire.Store.IAPConstants;

namespace Solitaire.Tests.Store;

public sealed class ShopTests : StoreTest
{
    [Fact]
    public void The_shop_lists_what_can_be_bought_in_its_order_and_drops_what_is_owned()
    {
        string[] noAds = [REMOVE_ADS, REMOVE_ADS_3_DAYS];
        string[] rest =
        [
            BEGINNERS_PACK,
            PREMIUM_PLAYER,
            STARTER_SUPREME,
            BOOSTER_BONANZA,
            STARTER_PACK_KINGS,
            COINS_PACK200,
            COINS_PACK1K,
            COINS_PACK4500,
            WAND_PACK10,
            WAND_PACK25,
            WAND_PACK50,
            WAND_PACK100,
            WAND_PACK200,
            JOKER_PACK10,
            JOKER_PACK25,
            JOKER_PACK50,
            JOKER_PACK100,
            JOKER_PACK200,
        ];
        // Variant 1 leaves the hint packs out of the shop, which is why none is in the expected
        // list.
        using var game = GameDriver
            .Launch(Customer.WithRemote("hintConfig", new { HintVariant = 1 }))
            .OpenFromMenu("Shop")
            .WaitFor("VIP Club");
        Assert.Equal([.. noAds, .. rest], Listed(game));

        game.BuyInShop("King's Treasure Pack");
        // One purchase removes three tiles: the pack itself and both ad removals, which have
        // nothing left to offer.
        Assert.Equal(rest.Except([STARTER_PACK_KINGS]), Listed(game));

        game.Tap("VIP Club").Tap("Weekly").ConfirmPurchase().WaitUntilGone("VIPPopupUI");
        Assert.False(game.Sees("VIP Club"));
    }

    /// <summary>
    /// The full price is worked back from the discount: 9.99 / (1 - 0.50) = 19.98. A discount of
    /// 100 would divide by zero and 0 changes nothing, so both show one price. Tag 2 gives the
    /// badge, while 0 and the unknown 9 give none.
    /// </summary>
    [Theory]
    [InlineData(50, 2, "BEST VALUE x4500 $19.98 $9.99")]
    [InlineData(100, 0, "x4500 $9.99")]
    [InlineData(0, 9, "x4500 $9.99")]
    public void A_tile_shows_its_badge_and_its_full_price(int discount, int tag, string expected)
    {
        var packs = PacksWith(COINS_PACK4500, pack => pack with { discountPercent = discount, tagType = tag });
        using var game = GameDriver.Launch(Customer.WithRemote("packs", packs)).Tap("Coins");

        Assert.Equal(expected, game.TextOf("coinsPack4500"));
    }

    [Fact]
    public void The_clock_stands_still_in_the_shop_and_goes_on_after_it()
    {
        using var game = GameDriver.Launch(Customer);
        Timer.Instance.StartTimer();

        // The time is read with the shop already open, so any difference after three seconds would
        // come from the timer running behind it.
        var stopped = game.Tap("Coins").App.Get<Timer>().Time;
        Assert.Equal(stopped, game.Wait(3).App.Get<Timer>().Time);

        game.Tap("VIPShopHandler/Close").Wait(3);
        Assert.True(Timer.Instance.Time > stopped);
    }

    [Theory]
    [InlineData(ServiceFault.Fail)]
    [InlineData(ServiceFault.Hang)]
    public void Without_the_purchase_service_nothing_is_offered_and_the_game_goes_on(ServiceFault fault)
    {
        using var game = GameDriver.Launch(Customer.WithFault("store", fault));

        game.Tap("Coins").WaitFor("EmptyNote").Tap("VIPShopHandler/Close").Tap("Menu").WaitFor("Settings").Wait(0.5f);

        // None of these entries may be visible, since each leads to something that needs the
        // purchase service.
        Assert.DoesNotContain(["Shop", "VIP", "Free Coins", "WEIcon"], game.Sees);
    }

    /// <summary>
    /// Keeps the order of the visible tiles, so comparing the result checks the sorting of the shop
    /// as well as its contents.
    /// </summary>
    private static IEnumerable<string> Listed(GameDriver game) =>
        game.Visible<PackUIBase>().Select(tile => tile.productId);
}
