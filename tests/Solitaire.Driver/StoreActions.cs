using Solitaire.Store;

namespace Solitaire.Driver;

/// <summary>What a player does at the till. Each returns when the game has had its answer.</summary>
public static class StoreActions
{
    extension(GameDriver game)
    {
        public GameDriver ConfirmPurchase() => game.Tap("PurchaseDialog/Buy").WaitUntilGone("Loading overlay");

        public GameDriver CancelPurchase() => game.Tap("PurchaseDialog/Cancel").WaitUntilGone("Loading overlay");

        /// <summary>Buys a pack of the open shop, by its name in the pack table.</summary>
        public GameDriver BuyInShop(string pack) => game.Tap($"VIPShopHandler/{pack}/Buy").ConfirmPurchase();

        /// <summary>Waits until the store knows whether ads are removed.</summary>
        public GameDriver WaitForStore() => game.WaitUntil(() => StoreHandler.IsPurchasingInitialized, "the store");
    }
}
