/*
 * Spins the daily prize wheel and checks what it offers, what it pays and what it saves. Open
 * launches a profile and brings up the wheel; a spin then goes from a tap through WaitForWheel,
 * which gives the slot that was hit, to WaitForPrize, after which coins and boosters can be read.
 * A day allows a free spin, one for an ad and one that is bought, and a slot that has been won
 * gets a chance of zero. The slots and the spins left are saved under the day's date, so several
 * tests relaunch, move the clock or plant a save of their own. The draw by weight is also tested
 * directly, without a game.
 */
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Themes;

namespace Solitaire.Tests.Features;

public sealed class WheelTests
{
    private const string NoSpins = "No More Spins left for today. Check back in tomorrow!";

    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithBoosters();

    [Fact]
    public void A_day_has_a_free_an_ad_and_a_bought_spin_and_each_pays_what_is_under_the_pointer()
    {
        // Played as it greets the player: reopened, slots of one type and rarity would share one amount.
        using var game = GameDriver.Launch(
            Player.Returning.WithWheel([.. new[] { 1, 2, 4, 8, 16, 32, 64 }.Select(coins => ("coins", coins))])
        );
        List<int> won = [];

        // The double tap must not start a second spin: Collect finds exactly one slot marked as
        // won after it.
        Collect(game.DoubleTap("Free spin"));
        Assert.Equal(1, game.Find("Frost").Opacity);

        // An ad that is abandoned pays nothing, and the spin can still be had by watching one to
        // the end.
        game.Tap("Ad spin").AbandonAd();
        Collect(game.Tap("Ad spin").WatchAd());
        Assert.Matches(@"\d", game.TextOf("Paid spin"));

        // The cancelled purchase leaves the offer open. Once confirmed, the bought spin is started
        // with the "Free spin" button, like the free one.
        game.Tap("Paid spin").CancelPurchase().Tap("Paid spin").ConfirmPurchase();
        Collect(game.Tap("Free spin"));

        Assert.Equal((NoSpins, false), (game.TextOf("Info"), game.CanTap("Free spin")));
        // A slot is not paid twice in a day, and the seven amounts all differ, so three spins give
        // three different amounts.
        Assert.Equal(3, won.Distinct().Count());
        Assert.Equal(["free", "rv", "iap"], Sink.App.Events("SPINWHEEL_PLAY").Select(play => $"{play["Type"]}"));

        void Collect(GameDriver spinning)
        {
            // The amount is taken when the wheel stops and the coins when the prize has arrived.
            // The balance must equal the sum so far, so a prize paid late or twice shows at once.
            won.Add(spinning.WaitForWheel().Amount);
            Assert.Equal(won.Sum(), game.WaitForPrize().Coins);
            Assert.Equal(won.Count, game.Visible<WheelSlice>().Count(slice => slice.Name == "Won"));
        }
    }

    [Fact]
    public void The_shipped_wheel_stays_as_it_is_for_the_day_and_each_day_brings_one_new_free_spin()
    {
        using var game = Open(Player with { Date = new(2027, 2, 25, 10, 0, 0, TimeSpan.Zero) });
        Assert.Equal(
            ["coins", "joker", "theme", "wand"],
            Pieces(game).Where(piece => piece.Chance == 90).Select(piece => piece.RewardData.rewardType).Order()
        );
        // Four slots of 90 make 360, which leaves 18.5 for the other four together. Counting
        // distinct rewards shows that none of the eight is repeated.
        Assert.Equal(
            (8, 378.5f),
            (Pieces(game).DistinctBy(piece => piece.RewardData).Count(), Pieces(game).Sum(piece => piece.Chance))
        );
        // The new wheel is saved before anything is spun, with all three of the day's spins still
        // to be had.
        Assert.EndsWith(
            """
            "free":false,"rewarded":false,"paid":false}],"Item2":{"Item1":true,"Item2":true,"Item3":true}}
            """,
            Prefs.GetString("spin_wheel_data")
        );

        for (var day = 0; day < 7; day++)
        {
            // A chance of zero marks a slot that was won, so a new day's wheel may not have one.
            Assert.DoesNotContain(Pieces(game), piece => piece.Chance == 0);
            // A loop and not a single spin, because the prize may itself be a free spin that keeps
            // the button there.
            while (game.Sees("Free spin"))
            {
                game.Tap("Free spin").WaitForWheel();
                game.WaitForPrize();
            }

            var before = Slots();
            // An hour later it is still the same day, so the slots and their chances must come
            // back from the save. With the free spin gone, the ad spin remains and the wheel no
            // longer offers itself.
            game.Relaunch(after: TimeSpan.FromHours(1)).OpenWheel();
            Assert.Equal(before, Slots());
            Assert.Equal((true, false), (game.Sees("Ad spin"), SpinTheWheelHandler.CheckIfShouldShow()));

            // Together with the hour before, this makes 24, so each round begins at about the same
            // time on the next day, and the seven rounds run from February into March.
            game.CloseWheel().CloseMenu().MoveClock(TimeSpan.FromHours(23));
            Assert.True(
                game.Tap("Bottom bar/Menu")
                    .Find<PlayMenuUI>()
                    .FindAll<MenuTile>()
                    .Single(tile => tile.Name == "Spin")
                    .Dot.Active
            );
            Assert.True(game.OpenWheel().CanTap("Free spin"));
        }

        // A theme that has been won comes back as greyed coins.
        List<(SpinRewardData?, float)> Slots() =>
            [.. Pieces(game).Select(piece => (piece.ThemeId == "" ? piece.RewardData : null, piece.Chance))];
    }

    [Fact]
    public void The_wheel_that_greets_a_player_on_a_resumed_game_has_its_theme()
    {
        // This wheel greets the player on its own, without the wait for themes that Open makes,
        // and must still have its theme slot filled.
        using var game = GameDriver.Launch(Player.Returning.Playing(Boards.NearlyWon));

        Assert.Contains(Pieces(game), piece => piece.RewardData.rewardType == "theme");
    }

    [Fact]
    public void A_wheel_just_unlocked_greets_the_player_and_its_tile_is_presented_once_the_greeting_has_gone()
    {
        // Has been asked to race today already, and so is greeted by the wheel if by anything.
        using var game = GameDriver.Launch(
            Profile.New.WithoutAds.Returning.WithWins(20).WithPref(PlayerPrefsConstant.SHOWN_RACE_POP_DAY, "2/10/2027")
        );
        // The tile is chosen for presentation at launch already, but its animation has to wait
        // until the wheel and the daily rewards after it are both closed.
        Assert.Equal(ButtonType.SpinTheWheel, ButtonActiveHandler.Instance.ButtonToPresent);

        Assert.True(game.Wait(5).Sees<SpinTheWheelHandler>());
        Assert.False(ForceButtonController.Instance.isPlayingAnimation);

        game.Tap("SpinTheWheelHandler/Close").WaitFor("DailyRewardsUI").Tap("DailyRewardsUI/Close");
        game.WaitUntil(() => ForceButtonController.Instance.isPlayingAnimation, "the wheel's tile to be presented");
        Assert.False(game.Sees<SpinTheWheelHandler>());
    }

    [Fact]
    public void A_rarity_has_no_more_slots_than_there_are_prizes()
    {
        // The rarity asks for as many slots as an int can hold, while only two prizes exist, so
        // the wheel ends up with two.
        RarityData[] endless = [new("common", int.MaxValue, 1, "#41b4fb")];
        using var game = Open(Player.WithWheel(("coins", 5), ("wand", 1)).WithRemote("remoteRarityData", endless));

        Assert.Equal(2, Pieces(game).Count());
    }

    [Fact]
    public void A_prize_below_one_is_left_off_the_wheel_and_never_paid()
    {
        using var game = Open(
            Player.WithWheel(("wand", -1000), ("coins", -1000), ("joker", 0), ("hints", -5), ("coins", 5))
        );
        // Of the five prizes only the 5 coins are worth at least one; the amounts -1000, -1000, 0
        // and -5 are dropped, and each leaves one line in the log.
        Assert.Equal([("coins", 5)], Pieces(game).Select(piece => (piece.RewardData.rewardType, piece.Amount)));

        game.Tap("Free spin").WaitForWheel();
        game.WaitForPrize();

        Assert.Equal((5, (0, 0, 0, 0)), (game.Coins, game.Boosters));
        Assert.Equal(["5"], Sink.App.Events("SPINWHEEL_REWARD").Select(reward => $"{reward["Amount"]}"));
        Assert.Equal(4, game.Logged.Count(entry => entry.Message.Contains("a prize is worth at least one")));
    }

    [Fact]
    public void A_wheel_of_nothing_but_prizes_below_one_has_nothing_to_spin_for()
    {
        using var game = Open(Player.WithWheel([.. Enumerable.Repeat(("wand", -1000), 6)]));

        // With all six prizes dropped no slot is left, so the button does not answer and no
        // negative amount reaches the player's balance.
        Assert.Equal((0, false), (Pieces(game).Count(), game.CanTap("Free spin")));
        Assert.Equal((0, (0, 0, 0, 0)), (game.Coins, game.Boosters));
    }

    [Fact]
    public void A_spin_that_ends_after_midnight_leaves_the_new_days_wheel()
    {
        using var game = Open(Player.WithWheel(("coins", 5), ("coins", 6)));

        // The clock passes midnight while the wheel still turns. The prize belongs to the old day,
        // and paying it must not use up the free spin of the new one.
        game.Tap("Free spin").MoveClock(TimeSpan.FromHours(14)).WaitForWheel();

        Assert.True(game.WaitForPrize().CloseWheel().OpenWheel().CanTap("Free spin"));
    }

    /// <summary>
    /// The times close the game at different moments of a spin and its payout, for prizes of
    /// different types. At each of them the full 15 must be there after the relaunch, neither lost
    /// nor doubled.
    /// </summary>
    [Theory]
    [InlineData("coins", 2)]
    [InlineData("coins", 8.5f)]
    [InlineData("coins", 9.8f)]
    [InlineData("wand", 2)]
    [InlineData("joker", 13)]
    [InlineData("hints", 9)]
    [InlineData("hints", 13)]
    public void A_prize_is_paid_once_whenever_the_game_is_closed(string type, float seconds)
    {
        using var game = Open(Player.WithWheel((type, 15)));

        game.Tap("Free spin").Wait(seconds).Relaunch().OpenWheel();

        // The boosters are compared in the order joker, wand, hints, so only the type on the wheel
        // may show 15 and the rest must be zero.
        int Expected(string kind) => kind == type ? 15 : 0;
        Assert.Equal(
            (Expected("coins"), (Expected("joker"), Expected("wand"), Expected("hints"), 0)),
            (game.Coins, game.Boosters)
        );
        // The one slot is marked as won and the ad spin is next, so closing the game does not give
        // the free spin back.
        Assert.Equal((0, true), (Pieces(game).Single().Chance, game.Sees("Ad spin")));
    }

    [Fact]
    public void A_won_theme_is_owned_and_a_slot_that_fell_back_to_coins_is_the_one_marked()
    {
        using var game = Open(Player.WithWheel(("theme", 1)));
        // A theme is shown by its name and not by an amount, so its single piece must not read as
        // "x1".
        Assert.DoesNotContain("x1", game.Texts);
        var won = game.Tap("Free spin").WaitForWheel();
        Assert.NotEmpty(won.ThemeName);
        Assert.Contains(won.ThemeName, game.Wait(1).Texts);
        Assert.True(game.WaitForPrize().App.Get<CosmeticItemsManager>().GetItemBoughtStatus(won.ThemeId));

        // The first slot is coins already won; the second is a theme whose id leads to none, so it
        // pays 100 coins instead. Both slots then pay coins, and the second must be the one newly
        // marked.
        const string Saved = """
            {"Item1":[{"rewardType":"coins","rarity":"common","claimed":true,"themeId":""},
                      {"rewardType":"theme","rarity":"common","claimed":false,"themeId":"error"}],
             "Item2":{"Item1":true,"Item2":true,"Item3":true}}
            """;
        // The saved date has to be the game's current day, or the planted wheel would be replaced
        // by a new one.
        using var collector = Open(Player.WithPref("spin_date", "2/10/2027").WithPref("spin_wheel_data", Saved));
        collector.Tap("Free spin").WaitForWheel();
        Assert.Equal(100, collector.WaitForPrize().Coins);
        Assert.Equal([true, true], SavedWheel.GetSavedData()!.Slots.Select(slot => slot.claimed));
    }

    [Fact]
    public void The_wheel_cannot_be_closed_while_it_turns_nor_after_a_free_prize()
    {
        using var game = Open(Player.WithWheel(("free", 1)));

        // The tap on "Close" comes while the wheel turns and must do nothing. The prize is a free
        // spin, so the second tap, after it has been paid, must do nothing either.
        game.Tap("Free spin").Tap("SpinTheWheelHandler/Close").WaitForWheel();
        game.WaitForPrize().Tap("SpinTheWheelHandler/Close").Wait(1);

        Assert.True(game.CanTap("Free spin"));
    }

    /// <summary>
    /// The cases are a text that is no JSON, a slot that is null, a reward type that does not
    /// exist, and a usable slot under a date that cannot be read. Each gives a full wheel of eight
    /// with its free spin.
    /// </summary>
    [Theory]
    [InlineData("2/10/2027", "garbage")]
    [InlineData("2/10/2027", """{"Item1":[null]}""")]
    [InlineData("2/10/2027", """{"Item1":[{"rewardType":"gone","rarity":"rare"}],"Item2":{}}""")]
    [InlineData("some day", """{"Item1":[{"rewardType":"coins","rarity":"rare"}],"Item2":{}}""")]
    public void A_save_that_cannot_be_used_gives_a_new_wheel(string date, string saved)
    {
        using var game = Open(Player.WithPref("spin_date", date).WithPref("spin_wheel_data", saved));

        Assert.Equal((8, true), (Pieces(game).Count(), game.CanTap("Free spin")));
    }

    [Fact]
    public void A_wheel_without_slots_spends_no_spin_and_can_be_closed()
    {
        using var game = Open(Player.WithWheel());

        // Clicks at the button's place, because the point is that pressing it starts no spin and
        // so leaves the wheel free to be closed.
        game.Click(game.Find("Free spin").WorldPosition).CloseWheel();

        Assert.Empty(Sink.App.Events("SPINWHEEL_PLAY"));
    }

    /// <summary>
    /// The weights add up to 200. A roll of 0.449 gives 89.8, inside the first 90; 0.451 gives
    /// 90.2, inside the second; 0.999 gives 199.8, past 180 and so in the last 20. A roll of 0 must
    /// pass over index 0, which weighs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.449, 1)]
    [InlineData(0.451, 3)]
    [InlineData(0.999, 4)]
    public void The_draw_goes_by_each_slots_weight_and_passes_over_those_won(double roll, int index) =>
        Assert.Equal(index, PrizeWheel.GetRandomPieceIndex([0, 90, 0, 90, 20, 0], roll));

    /// <summary>
    /// Counted as zero, the first weight leaves a total of 180, and 0.4 of that is 72, within the
    /// 90 at index 1. Added as it is, NaN or infinity would spoil the total and -90 would shift it.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-90)]
    public void A_chance_that_is_no_number_or_below_none_counts_as_a_slot_won(float chance) =>
        Assert.Equal(1, PrizeWheel.GetRandomPieceIndex([chance, 90, 0, 90], 0.4));

    [Fact]
    public void A_rarity_whose_chance_is_no_number_never_pays_a_slot_again()
    {
        // The three common slots are just enough for the day's three spins, so the epic joker,
        // whose chance counts as none, must not come up, and no common slot may come up twice.
        RarityData[] rarities = [new("common", 3, 1, "#41b4fb"), new("epic", 1, float.NaN, "#f7bc3d")];
        SpinRewardData[] drops =
        [
            new("coins", 5, "common"),
            new("wand", 1, "common"),
            new("hints", 1, "common"),
            new("joker", 1, "epic"),
        ];
        using var game = Open(
            Player.WithRemote(RemoteConfigConstants.SPIN_RARITY, rarities).WithRemote("remoteDropRateData", drops)
        );

        var won = SpinFreeAdAndPaid(game);

        // The order of the draws is random, so the types are sorted before they are compared.
        Assert.Equal(["coins", "hints", "wand"], won.Order());
        Assert.Equal((5, (0, 1, 1, 0)), (game.WaitForPrize().Coins, game.Boosters));
    }

    // With no weight left, a draw by weight stops at the first slot every time, though it has been won.
    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    public void A_wheel_where_no_slot_weighs_anything_pays_each_slot_not_won_once(float chance)
    {
        // Five coin slots are already won and three others are not, one for each of the day's
        // spins.
        string[] types = ["coins", "coins", "coins", "coins", "coins", "wand", "hints", "joker"];
        var slots = types.Select(
            (type, i) => $$"""{"rewardType":"{{type}}","rarity":"common","claimed":{{(i < 5 ? "true" : "false")}}}"""
        );
        var saved = $$$"""{"Item1":[{{{string.Join(",", slots)}}}],"Item2":{"Item1":true,"Item2":true,"Item3":true}}""";
        // One rarity fills all eight slots and gives each the same chance of zero or NaN, so the
        // unclaimed slots have no weight to be drawn by either.
        var profile = Player
            .WithRemote(RemoteConfigConstants.SPIN_RARITY, new[] { new RarityData("common", 8, chance, "#41b4fb") })
            .WithRemote(
                "remoteDropRateData",
                types.Distinct().Select(type => new SpinRewardData(type, 1, "common")).ToArray()
            )
            .WithPref("spin_date", "2/10/2027")
            .WithPref("spin_wheel_data", saved);
        using var game = Open(profile);

        var won = SpinFreeAdAndPaid(game);

        Assert.Equal(["hints", "joker", "wand"], won.Order());
        // No coins at all shows that none of the five slots already won was paid again.
        Assert.Equal((0, (1, 1, 1, 0)), (game.WaitForPrize().Coins, game.Boosters));
        Assert.All(SavedWheel.GetSavedData()!.Slots, slot => Assert.True(slot.claimed));
    }

    // The prize types of a day's three spins: the free one, the one for an ad and the one bought.
    private static List<string> SpinFreeAdAndPaid(GameDriver game)
    {
        // Each prize must have arrived before the next spin is asked for. The last one is left to
        // the caller, who waits for it before reading the balance.
        List<string> won = [game.Tap("Free spin").WaitForWheel().RewardData.rewardType];
        game.WaitForPrize().Tap("Ad spin").WatchAd();
        won.Add(game.WaitForWheel().RewardData.rewardType);
        game.WaitForPrize().Tap("Paid spin").ConfirmPurchase();
        won.Add(game.Tap("Free spin").WaitForWheel().RewardData.rewardType);
        return won;
    }

    /// <summary>
    /// Waits for the themes before opening the wheel, since a theme slot that finds no theme turns
    /// into coins.
    /// </summary>
    private static GameDriver Open(Profile profile) => GameDriver.Launch(profile).WaitForThemes().OpenWheel();

    /// <summary>
    /// Looks up the wheel on each call, so after a relaunch it reads the new one. The chances are
    /// read when the result is enumerated, not when this is called.
    /// </summary>
    private static IEnumerable<WheelPiece> Pieces(GameDriver game) =>
        game.Find<PrizeWheel>().wheelUIPieces.Select(view => view.Piece);
}
