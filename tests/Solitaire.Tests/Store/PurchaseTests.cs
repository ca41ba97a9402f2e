/*
 * Buys products through the store and checks what the player owns, what callbacks hear, and what
 * is recorded and reported. Most tests launch a game with a prepared customer, start a purchase
 * with Request, and then confirm or cancel the dialog. Several then quit and start again, because
 * a paid purchase stays owed until its grant has been saved and must be granted once, neither lost
 * nor doubled. Those tests work directly on the purchase ledger, the preferences and the remote
 * settings in the game's data folder.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Store;
using static Solitaire.Store.IAPConstants;

namespace Solitaire.Tests.Store;

public sealed class PurchaseTests : StoreTest
{
    /// <summary>
    /// Buys the rows in order in one game and compares against a running total, so a wrong grant
    /// shows up at its own row. The rows add 7350 coins, 467 jokers, 472 wands and 595 hints.
    /// coinsPack200 comes twice because it must stay on sale after being bought.
    /// </summary>
    [Fact]
    public void Every_pack_of_the_shop_grants_exactly_its_row_and_only_once()
    {
        (string Pack, int Coins, int Jokers, int Wands, int Hints)[] rows =
        [
            ("coinsPack200", 200, 0, 0, 0),
            ("coinsPack1k", 1100, 0, 0, 0),
            ("coinsPack4500", 4500, 0, 0, 0),
            .. new[] { 10, 25, 50, 100, 200 }.Select(n => ($"JokerPack{n}", 0, n, 0, 0)),
            .. new[] { 10, 25, 50, 100, 200 }.Select(n => ($"WandPack{n}", 0, 0, n, 0)),
            .. new[] { 50, 125, 300 }.Select(n => ($"HintPack{n}", 0, 0, 0, n)),
            ("Booster Bonanza Pack", 0, 50, 50, 50),
            ("Remove Ads For 3 Days", 0, 0, 0, 0),
            ("Remove Ads", 0, 0, 0, 0),
            ("Beginner’s Pack", 200, 10, 10, 20),
            ("Premium Player Pack", 1000, 20, 20, 50),
            ("Solitaire Supreme Pack", 50, 0, 2, 0),
            ("King's Treasure Pack", 100, 2, 5, 0),
            ("coinsPack200", 200, 0, 0, 0),
        ];
        // The rows include hint packs, so the variant matters: ShopTests runs variant 1 and
        // expects a list without them.
        using var game = GameDriver
            .Launch(Customer.WithRemote("hintConfig", new { HintVariant = 0 }))
            .OpenFromMenu("Shop");

        var total = Owned(game);
        foreach (var row in rows)
        {
            total = (
                total.Coins + row.Coins,
                total.Jokers + row.Jokers,
                total.Wands + row.Wands,
                total.Hints + row.Hints
            );
            // The pack name is part of both tuples only so that a failure tells which row it was.
            Assert.Equal((row.Pack, total), (row.Pack, Owned(game.BuyInShop(row.Pack))));
        }

        // The total must also hold once the booster animation has ended, so the animation itself
        // may not add anything. Restoring after a relaunch must not grant the packs a second time
        // either.
        game.WaitUntil(() => !BoosterCollection.Instance.IsAnimating, seconds: 60);
        Assert.Equal(total, Owned(game));
        game.Relaunch().OpenFromMenu("Settings").Tap("Restore Purchases").WaitFor("Restore Purchases Succeeded!");
        Assert.Equal(total, Owned(game));
    }

    [Fact]
    public void A_cancelled_declined_or_repeated_purchase_grants_nothing()
    {
        // The purchase fault makes the confirmed payment fail, and the customer already owns
        // BOOSTER_BONANZA, so the three requests below fail for three different reasons.
        using var game = GameDriver.Launch(Customer.Owning(BOOSTER_BONANZA).WithFault("purchase"));

        var cancelled = Request(COINS_PACK200);
        game.CancelPurchase();
        var declined = Request(COINS_PACK200);
        game.ConfirmPurchase();
        var repeated = Request(BOOSTER_BONANZA);
        game.WaitUntilGone("Loading overlay");

        Assert.Equal([false, false, false], [.. cancelled, .. declined, .. repeated]);
        Assert.Equal(3, Sink.App.Events("IAP_FAIL").Count());
        // The default tuple is all zeros. Checking after a relaunch also rules out a failed
        // purchase that is kept as owed and granted later.
        Assert.Equal(default, Owned(game.Relaunch().Step(2)));
    }

    [Fact]
    public void A_payment_that_never_answers_is_given_up_and_frees_the_screen()
    {
        using var game = GameDriver.Launch(Customer.WithFault("purchase", ServiceFault.Hang));

        var answers = Request(COINS_PACK200);
        // The dialog is accepted but the service hangs, so the overlay can only go away by the
        // store giving up the wait.
        game.Tap("PurchaseDialog/Buy").WaitUntilGone("Loading overlay");

        Assert.Equal([false], answers);
        Assert.Equal(default, Owned(game));
    }

    /// <summary>
    /// Quits at each of 11 moments, 13 to 23 frames after the tap on Buy, to hit the steps between
    /// payment and grant. The first relaunch may deliver what is owed, and the second would expose
    /// a double grant.
    /// </summary>
    [Fact]
    public void A_purchase_is_granted_once_wherever_the_game_is_quit()
    {
        var grants = new HashSet<int>();
        for (var frames = 13; frames < 24; frames++)
        {
            using var game = GameDriver.Launch(Customer);
            Request(BEGINNERS_PACK);

            game.Tap("PurchaseDialog/Buy").Step(frames).Relaunch().Step(2).Relaunch().Step(2);

            var wasPaid = StoreHandler.IsProductAlreadyPurchased(BEGINNERS_PACK);
            // The outcome is all or nothing: either the whole pack for a paid purchase or nothing
            // at all for an unpaid one.
            Assert.Equal(wasPaid ? (200, 10, 10, 20) : default, Owned(game));
            grants.Add(game.Coins);
        }
        // Both outcomes must occur, otherwise the range of frames no longer spans the moment of
        // payment. If the timing of the purchase changes, move the range in the loop.
        Assert.Equal([0, 200], grants.Order());
    }

    [Fact]
    public void A_purchase_that_was_granted_but_never_completed_is_not_granted_again()
    {
        // Start is used instead of Launch so that the ledger can be read before the owed purchase
        // is granted and completed.
        using var game = GameDriver.Start(Customer.OwedFor(JOKER_PACK10));
        var ledger = Path.Combine(game.DataPath, LocalPurchaseService.LedgerFile);
        var uncompleted = File.ReadAllText(ledger);
        Assert.Equal(10, game.WaitUntilReady().Step(2).Jokers);
        Assert.Contains("\"jokers\": 10", File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)));

        game.Quit();
        // Putting the earlier ledger back while the saved preferences hold the 10 jokers recreates
        // a quit between saving the grant and completing the purchase.
        File.WriteAllText(ledger, uncompleted);
        game.StartAgain().WaitUntilReady().Step(2);

        // A second grant would give 20 jokers and double the revenue of 1.99. The purchase must
        // still be completed, so its id has to leave the ledger.
        Assert.Equal((10, 1.99f), (game.Jokers, Prefs.GetFloat("iap_revenue")));
        Assert.DoesNotContain(JOKER_PACK10, File.ReadAllText(ledger));
    }

    [Fact]
    public void A_grant_that_could_not_be_saved_stays_owed()
    {
        using var game = GameDriver.Launch(Customer);
        var file = Path.Combine(game.DataPath, Preferences.FileName);
        // The flush makes sure there is a file to move away. A directory under the same name then
        // makes every attempt to save fail.
        Preferences.Instance.Flush();
        File.Move(file, file + ".kept");
        Directory.CreateDirectory(file);

        // The player gets the jokers in memory although they cannot be saved. With the old file
        // put back they are gone, so the 10 after the restart can only come from the purchase
        // still being owed.
        Assert.Equal(10, Buy(game, JOKER_PACK10).Jokers);
        game.Quit();
        Directory.Delete(file);
        File.Move(file + ".kept", file);

        Assert.Equal(10, game.StartAgain().WaitUntilReady().Step(2).Jokers);
    }

    [Fact]
    public void A_pack_that_cannot_be_granted_whole_waits_until_it_can()
    {
        // The X part is not a known reward. The 200 coins before it must be held back too, since a
        // pack is granted whole or not at all, and no revenue is counted.
        var broken = PacksWith(COINS_PACK200, pack => pack with { rewardInStr = "200C,5X" });
        using var game = GameDriver.Launch(Customer.WithRemote("packs", broken));

        var answers = Request(COINS_PACK200);
        game.ConfirmPurchase();
        Assert.Equal([false], answers);
        Assert.Equal((0, 0f), (game.Coins, Prefs.GetFloat("iap_revenue")));

        var overrides = Path.Combine(game.DataPath, LocalRemoteConfig.FileName);
        // Changing 5X to 5W repairs the pack in the settings on disk. The relaunch reads them and
        // grants the waiting purchase as 200 coins and 5 wands.
        File.WriteAllText(overrides, File.ReadAllText(overrides).Replace("5X", "5W"));
        Assert.Equal((200, 0, 5, 0), Owned(game.Relaunch().Step(2)));
    }

    [Fact]
    public void A_callback_hears_once_of_its_own_product_and_the_purchase_is_reported()
    {
        using var game = GameDriver.Launch(Customer);

        var spin = Request(SPIN_WHEEL_1);
        game.ConfirmPurchase();
        // This purchase has no callback of its own, so a second entry in the spin's answers would
        // mean that it heard of the coin pack.
        StoreHandler.Instance.InitiatePurchase(COINS_PACK1K, PurchaseSource.Shop);
        game.ConfirmPurchase();

        Assert.Equal([true], spin);
        Assert.Equal((1100, 0, 0, 0), Owned(game));
        // The spin has no price in the dollar table.
        Assert.Equal(0.99 + 1.99, Prefs.GetFloat("iap_revenue"), precision: 3);
        // The saved total above counts both purchases, 0.99 + 1.99 = 2.98, while this figure
        // leaves out the spin and holds just the coin pack.
        Assert.Equal(1.99, StoreHandler.GetIAPRevenueUSD(), precision: 3);
        Assert.Equal(2, Sink.App.Events(IAppAnalytics.PurchaseEvent).Count());
        Assert.Single(Sink.Attribution.EventNames(), "IAP_COIN_1100");
        // The logs are read after quitting and must not contain a purchase token.
        var logs = Directory.GetFiles(Path.Combine(game.Quit().DataPath, "logs")).Select(File.ReadAllText);
        Assert.DoesNotContain("token-", string.Concat(logs));
    }

    [Fact]
    public void A_spin_that_was_paid_for_before_a_quit_answers_the_next_request_and_no_other()
    {
        // Two launches pass without anybody asking for the spin, and it must survive both.
        using var game = GameDriver.Launch(Customer.OwedFor(SPIN_WHEEL_1)).Step(2).Relaunch().Step(2);

        // The owed spin answers this request with true and is used up by it. The next request is a
        // new purchase with a dialog, and cancelling that gives false.
        var owed = Request(SPIN_WHEEL_1);
        game.WaitUntilGone("Loading overlay");
        var another = Request(SPIN_WHEEL_1);
        game.CancelPurchase();

        Assert.Equal([true, false], [.. owed, .. another]);
    }

    [Fact]
    public void A_request_for_a_product_already_under_way_is_refused_at_once_and_the_first_goes_on()
    {
        using var game = GameDriver.Launch(Customer);

        var first = Request(SPIN_WHEEL_1);
        var second = Request(SPIN_WHEEL_1);
        // The refusal is checked before the dialog is confirmed, because it must not wait for the
        // first purchase to end.
        Assert.Equal([false], second);
        game.ConfirmPurchase();

        Assert.Equal([true, false], [.. first, .. second]);
    }

    [Fact]
    public void A_spin_paid_for_after_its_asker_has_gone_is_kept_for_the_next_request()
    {
        using var game = GameDriver.Launch(Customer);
        var asker = game.App.Persistent.Add(new Node());

        var gone = Request(SPIN_WHEEL_1, asker);
        // Destroying the asker ends its callback while the payment is still open, so the first
        // list stays empty and the paid spin is left for someone else.
        asker.Destroy();
        game.ConfirmPurchase();
        var next = Request(SPIN_WHEEL_1);
        game.WaitUntilGone("Loading overlay");

        Assert.Equal([true], [.. gone, .. next]);
        Assert.False(game.Sees("PurchaseDialog"));
    }

    [Fact]
    public void A_product_that_the_service_does_not_sell_is_refused_with_a_toast()
    {
        // Renaming a pack gives the game a product in its own table that the purchase service does
        // not know.
        using var game = GameDriver.Launch(
            Customer.WithRemote("packs", PacksWith(COINS_PACK200, pack => pack with { id = "unlisted" }))
        );

        var answers = Request("unlisted");
        game.WaitFor("Sorry, Unavailable!");

        Assert.Equal([false], answers);
        Assert.False(game.Sees("Loading overlay"));
    }

    /// <summary>
    /// The first text cannot be parsed at all. The second is valid JSON with an empty entry, which
    /// must be rejected as well.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("[null]")]
    public void A_malformed_pack_table_gives_way_to_the_default(string packs)
    {
        using var game = GameDriver.Launch(Customer.WithRemote("packs", packs));

        Assert.Equal(28, ProductList.Instance.Products.Count(entry => entry.isAvailable));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
    }
}
