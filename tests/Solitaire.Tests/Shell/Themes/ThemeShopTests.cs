/*
 * Plays through the theme shop: buying with coins, unlocking by ad, premium items tied to
 * membership and month, and the prices and gifts behind them. Most tests launch a game from a
 * prepared profile, tap tiles by name, then compare Choices, coins and the catalogue's bought
 * status. Choices lists background, face and back, and "8 0 49" is where a new profile starts.
 * WatchPopups must be called before the taps whose popups a test wants to see.
 */
using Solitaire.Board.Cards;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Themes;
using RewardType = Solitaire.Features.DailyGifts.DailyRewards.RewardType;

namespace Solitaire.Tests.Shell.Themes;

public sealed class ThemeShopTests : ThemeTest
{
    private static int Coins => EconomyHandler.Instance.Coins;

    [Fact]
    public void Bought_themes_show_at_once_and_survive_a_deal_and_a_restart()
    {
        // The coins are exactly enough: background 12 costs 150 and back 17 costs 100, which
        // leaves 100 for background 9 and face 1 together. Paying twice for 12 would leave too
        // little for the rest.
        using var game = GameDriver.Launch(Profile.New.WithCoins(350)).OpenThemes();
        Assert.Equal(["8"], Marked(game));

        game.Tap("Background 12").Tap("Background 9").Tap("Background 12");
        Assert.Equal(["12"], Marked(game));
        game.Tap("Card backs").Tap("Back 17/100").Tap("Card faces").Tap("Face 1").CloseThemes();

        AssertThemed();
        game.Redeal();
        AssertThemed();
        game.Relaunch().WaitForThemes();
        AssertThemed();
        Assert.Equal((0, 1), (Coins, Prefs.GetInt("itemBG_12")));
        // Returning to 12, already owned, is reported again although it costs nothing.
        Assert.Equal(["12", "9", "12"], Sink.App.Events("THEME_BACKGROUND").Select(sent => $"{sent["bg"]}"));
        Assert.Equal([1, 2], Sink.App.Events("THEME_OPEN").Select(sent => sent["id"]));

        void AssertThemed()
        {
            Assert.Equal("12 1 17", Choices);
            Assert.Same(PictureOf("12"), TableOf(game));
            Assert.Contains(CardsOnTable, card => card.Sprite == PictureOf("17"));
            // A card shows either a face from set 1 or back 17. Anything else is a card that kept
            // its old look.
            Assert.All(
                CardsOnTable,
                card => Assert.Contains(card.Sprite, Catalog.GetItemById("1").sprite.Append(PictureOf("17")))
            );
        }
    }

    [Fact]
    public void One_coin_short_offers_coins_and_changes_nothing()
    {
        // Background 12 costs 150, so 149 is the largest balance that must be refused.
        using var game = GameDriver.Launch(Profile.New.WithCoins(149)).OpenThemes();
        var popups = WatchPopups();

        game.Tap("Background 12");

        Assert.Equal([PanelType.GetCoinsForAd], popups);
        Assert.Equal((149, "8 0 49", false), (Coins, Choices, Catalog.GetItemBoughtStatus("12")));
    }

    [Fact]
    public void An_item_for_an_ad_is_unlocked_only_by_watching_it_to_the_end()
    {
        using var game = GameDriver.Launch(Profile.New.WithCoins(500)).WaitForAds().OpenThemes();

        game.Tap("Card backs").Tap("Back 19/Free").AbandonAd();
        // Leaving the ad early must neither unlock the back nor choose it, so the same tile still
        // reads "Free" for the second try.
        Assert.Equal(("8 0 49", false), (Choices, Catalog.GetItemBoughtStatus("19")));

        game.Tap("Back 19/Free").WatchAd();
        Assert.Equal((500, "8 0 19", true), (Coins, Choices, Catalog.GetItemBoughtStatus("19")));
        // Single also proves that the abandoned ad sent no event of its own.
        Assert.Equal(1, Sink.App.Events("THEME_CARDBACK").Single()["ad_watched"]);
    }

    [Fact]
    public void Premium_items_need_a_membership_and_their_month()
    {
        // It is February: item 50 is January's, and item 53 April's.
        using var game = GameDriver.Launch().OpenThemes();
        // EveryMonth takes the calendar out of the question, so this answer and the one after the
        // report differ by membership alone.
        Assert.False(ThemeManager.ValidateThemePurchasability(CosmeticItem.EveryMonth, isPremium: true));
        Assert.True(game.Sees("Background 50/PremiumUnavailable"));

        ReportMembership(isMember: true);
        Assert.True(game.Sees("Background 50/PremiumAvailable"));
        Assert.True(ThemeManager.ValidateThemePurchasability(CosmeticItem.EveryMonth, isPremium: true));
        var popups = WatchPopups();
        game.Tap("Card backs").Tap("Back 51").Tap("Tables").Tap("Background 50").Tap("Background 53");

        // January's background can still be chosen in February. April's cannot, even by a member,
        // so the tap on 53 accounts for the one popup and leaves 50 in place.
        Assert.Equal("50 0 51", Choices);
        Assert.Equal([PanelType.VIPPopup], popups);
    }

    [Theory]
    [InlineData(true, "50 56 51")]
    [InlineData(false, "8 26 17")]
    public void Premium_choices_are_kept_until_the_membership_is_known(bool isMember, string expected)
    {
        using var game = GameDriver
            .Launch(Unreported.WithPref(BackgroundKey, 50).WithPref(FaceKey, 56).WithPref(BackKey, 51))
            .WaitForThemes();
        // Nothing has been reported yet, so the premium choices must stand; resetting them now
        // would cost a real member their theme at each start.
        Assert.Equal("50 56 51", Choices);

        ReportMembership(isMember);

        Assert.Equal(expected, Choices);
        Assert.Same(PictureOf(expected.Split(' ')[0]), TableOf(game));
    }

    [Fact]
    public void An_item_that_was_chosen_but_never_bought_shows_its_price_once_it_is_left()
    {
        // The preference is written directly, so back 17 is in use without ever having been
        // bought.
        using var game = GameDriver.Launch(Profile.New.WithPref(BackKey, 17)).OpenThemes().Tap("Card backs");
        Assert.Equal("Rosette In use", game.TextOf("Back 17"));

        Assert.Equal("Rosette 100", game.Tap("Back 49").TextOf("Back 17"));
    }

    [Fact]
    public void Prices_and_gifts_follow_the_remote_list()
    {
        // Three kinds of price: 0 is free, 150 is paid in coins, and -1 marks an item that coins
        // do not buy.
        CosmeticCatalogItem[] prices = [new("9", 0), new("12", 150), new("18", -1)];
        using var game = GameDriver.Launch(Profile.New.WithRemote("cosmetic_items_catalog", prices)).WaitForThemes();

        (string Id, bool IsPremium)[] asked =
        [
            ("12", false),
            ("13", false),
            ("12", true),
            ("-1", false),
            ("18", false),
        ];
        // In order: 12 has its listed price; 13 is not listed and gets the fallback of 25; 12
        // asked for as premium costs 0 whatever the list says; the player's photo, -1, costs 0;
        // and 18 keeps its -1.
        Assert.Equal([150, 25, 0, 0, -1], asked.Select(item => ThemeManager.GetSafeCost(item.Id, item.IsPremium)));

        // Background 9 comes first in the list but is free, and the gift is 12.
        Assert.Equal((RewardType.BG, "12"), Catalog.GetUnclaimedRewardIndex(RewardType.BG));
        Catalog.UnlockItem("12");
        Assert.Equal((RewardType.BG, "8"), Catalog.GetUnclaimedRewardIndex(RewardType.BG));
        Assert.Equal("18", Catalog.GetAnyUnclaimedItem());

        Catalog.GetItemsByType(CosmeticType.BG).ForEach(item => Catalog.UnlockItem(item.id));
        // The answer carries its own kind because it can differ from the one asked for: a request
        // for a face here yields back 49. With everything unlocked, the gift turns into coins.
        Assert.Equal((RewardType.BACK, "49"), Catalog.GetUnclaimedRewardIndex(RewardType.FACE));
        Catalog.GetAllItems().ToList().ForEach(item => Catalog.UnlockItem(item.id));
        Assert.Equal(
            ((RewardType.COINS, ""), ""),
            (Catalog.GetUnclaimedRewardIndex(RewardType.BG), Catalog.GetAnyUnclaimedItem())
        );
    }

    [Fact]
    public void The_shipped_packs_hold_every_priced_item_and_one_premium_item_a_month()
    {
        using var game = GameDriver.Launch().WaitForThemes();
        var items = Catalog.GetAllItems();

        // Sorted ids must equal 0 to 61, which rules out gaps and duplicates at once.
        Assert.Equal(Enumerable.Range(0, 62), items.Select(item => int.Parse(item.id)).Order());
        // These are not sorted first, so the premium items must also stand in the catalogue in
        // month order, January to December.
        Assert.Equal(Enumerable.Range(1, 12), items.Where(item => item.isPremium).Select(item => item.premiumMonthId));
        Assert.All(
            items.Where(item => !item.isPremium),
            item => Assert.Equal(CosmeticItem.NoMonth, item.premiumMonthId)
        );
        // An item missing from the price list costs 25, so finding that price would reveal one. No
        // item can therefore really be priced at 25.
        Assert.DoesNotContain(items, item => ThemeManager.GetSafeCost(item.id, item.isPremium) == 25);

        // A placeholder that a suit does not fill would leave an attribute empty.
        var faces = Catalog.GetItemsByType(CosmeticType.FACE).Select(item => (CardFaceSet)item.sprite);
        Assert.All(
            faces.SelectMany(set => CardData.FullDeck.Select(set.Compose)),
            svg => Assert.DoesNotContain("=\"\"", svg)
        );
    }

    /// <summary>
    /// Looks at visible tiles, so the result covers the open tab. Callers compare the whole list,
    /// which also catches a second tile left marked.
    /// </summary>
    private static IEnumerable<string> Marked(GameDriver game) =>
        game.Visible<ShopItemUI>().Where(tile => tile.IsSelected).Select(tile => tile.Item.id);
}
