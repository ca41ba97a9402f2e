/*
 * Checks how coins and boosters are granted, spent, stored and paid out late. Tests that need a
 * player launch a game through `GameDriver`, change it through `Wallet`, `Inventory`,
 * `CoinAnimation` or `Payout`, and read the result back from the driver, often after a relaunch to
 * see what was stored. Amounts that fly across the screen count as they land, so such tests wait
 * for the flights before they compare totals. Reward tokens and JSON are tested as plain values
 * without a game.
 */
using System.Globalization;
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.Look;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;

namespace Solitaire.Tests.PlayerData;

public sealed class WalletTests
{
    /// <summary>
    /// Calling `WithBoosters` without arguments sets every count to zero, so later totals hold just
    /// what the test granted.
    /// </summary>
    private static Profile EmptyHanded => Profile.New.WithBoosters();
    private static EconomyHandler Wallet => EconomyHandler.Instance;
    private static InventoryHandler Inventory => InventoryHandler.Instance;

    [Fact]
    public void The_balance_has_no_floor_shows_everywhere_and_is_kept()
    {
        using var game = GameDriver.Launch(Profile.New.WithCoins(10));
        // A second coin text is added because the game's own one shortens large amounts: 1500
        // reads "1.5k" there and "1500" here.
        var exact = game.Find<GameScene>().Add(new CoinUI(TextStyle.Body));
        Assert.Equal("10", game.TextOf("Coins"));

        Wallet.AddCoins(1490, watchedAd: false, "test", playSound: true);
        Assert.Equal(("1.5k", "1500"), (game.TextOf("Coins"), exact.Text));

        // Spending 1510 from 1500 goes through and leaves a debt of 10, which both texts show with
        // its sign.
        Wallet.RemoveCoins(1510, "test");
        Assert.Equal(("-10", "-10"), (game.TextOf("Coins"), exact.Text));

        game.Relaunch();
        // The 10 coins of the profile are not counted as earned, so the total is the 1490 that
        // were added.
        Assert.Equal((-10, 1490, 1510), (game.Coins, Wallet.GetTotalCoinsEarned(), Wallet.GetTotalCoinsSpent()));
    }

    [Fact]
    public void Coins_and_their_totals_stop_at_the_ends_of_their_type()
    {
        // Balance and totals each start 5 away from a limit, so a step of 10 would wrap round if
        // it were plain int arithmetic.
        using var game = GameDriver.Launch(
            Profile
                .New.WithCoins(int.MinValue + 5)
                .WithPref(PlayerPrefsConstant.TOTAL_COINS_EARNED, int.MaxValue - 5)
                .WithPref(PlayerPrefsConstant.TOTAL_COINS_SPENT, int.MaxValue - 5)
        );

        Wallet.RemoveCoins(10, "test");
        Assert.Equal((int.MinValue, int.MaxValue), (game.Coins, Wallet.GetTotalCoinsSpent()));

        // The balance counts up from the limit where it stopped. The part of the spending that did
        // not fit is not remembered.
        Wallet.AddCoins(10, watchedAd: false, "test");
        Assert.Equal((int.MinValue + 10, int.MaxValue), (game.Coins, Wallet.GetTotalCoinsEarned()));
    }

    /// <summary>
    /// The sums pass the top by different amounts: `int.MaxValue - 2` plus 3 is one too many, while
    /// the Hint case adds two full ints.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.Joker, int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(PowerUpType.Wand, int.MaxValue, 1, int.MaxValue)]
    [InlineData(PowerUpType.Hint, int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(PowerUpType.Undo, int.MaxValue - 2, 3, int.MaxValue)]
    public void A_booster_count_stops_at_the_ends_of_its_type(PowerUpType type, int owned, int amount, int expected)
    {
        using var game = GameDriver.Launch(Profile.New.WithBoosters(owned, owned, owned, owned));

        Inventory.AddPowerUp(type, amount, "test");

        Assert.Equal(expected, Inventory.PowerUps.CountOf(type));
    }

    /// <summary>
    /// 20000001 is odd and above 2^24, so a float cannot hold it; a product computed in float would
    /// give 40000000. 9 times 1.5 is 13.5 and loses its fraction. The last two cases reach
    /// 3000000000 and its negative, beyond either end of an int.
    /// </summary>
    [Theory]
    [InlineData("20000001C", 2f, 40000002)]
    [InlineData("9W", 1.5f, 13)]
    [InlineData("1500000000C", 2f, int.MaxValue)]
    [InlineData("1500000000J", -2f, int.MinValue)]
    public void A_multiplied_reward_is_exact_and_stops_at_the_ends_of_an_int(string token, float by, int expected)
    {
        var reward = new RewardData(token);

        reward.MultiplyReward(by);

        Assert.Equal(expected, reward.rewardAmount);
    }

    [Fact]
    public void What_is_owed_stops_at_the_top_of_an_int_however_much_is_stored()
    {
        using var game = GameDriver.Launch(Profile.New);
        // Debts are held in two places, a plain number for coins and a list of ad rewards, and
        // `OwedRewards.Of` adds them up. In the list `PowerUpType.NONE` stands for coins, so the
        // coin debt is two full ints plus 1, while the wand debt stays an exact 5.
        Prefs.SetInt("owedCoins", int.MaxValue);
        Prefs.SetString(
            "owedByAds",
            Json.Write<List<AdReward>>([
                new(PowerUpType.NONE, int.MaxValue, "late"),
                new(PowerUpType.Wand, 5, "late"),
                new(PowerUpType.NONE, 1, "late"),
            ])
        );

        Assert.Equal((int.MaxValue, 5), (OwedRewards.Of(RewardType.Coin), OwedRewards.Of(RewardType.Wand)));
    }

    [Theory]
    [InlineData(PowerUpType.NONE)]
    [InlineData(PowerUpType.Joker)]
    [InlineData(PowerUpType.Wand)]
    [InlineData(PowerUpType.Hint)]
    [InlineData(PowerUpType.Undo)]
    public void A_reward_below_zero_is_refused_alike_for_every_type(PowerUpType type)
    {
        using var game = GameDriver.Launch(Profile.New.WithCoins(50).WithBoosters(5, 5, 5, 5));
        var completed = 0;

        foreach (var amount in new[] { -1, -1000 })
        {
            if (type == PowerUpType.NONE)
            {
                Wallet.AddCoins(amount, watchedAd: false, "test", playSound: true);
                // Coins have two ways in, and both must refuse. Neither call here takes a
                // callback, so the count is raised by hand to match the booster branch.
                new RewardData($"{amount}C").GiveReward(watchedAd: false, "test", playSound: false);
                completed++;
            }
            else
                Inventory.AddPowerUp(type, amount, "test", onComplete: () => completed++);
        }

        // Coins log each amount twice, once for each way in, and boosters once. The booster
        // callback still has to run for a refused amount, which is why `completed` is 2 in every
        // case.
        int[] refused = type == PowerUpType.NONE ? [-1, -1, -1000, -1000] : [-1, -1000];
        Assert.Equal((50, (5, 5, 5, 5), 2), (game.Coins, game.Boosters, completed));
        Assert.Equal(
            refused,
            game.Logged.Where(entry => entry.Message.Contains("refused"))
                .Select(entry => int.Parse(entry.Message.Split(' ')[3], CultureInfo.InvariantCulture))
        );
    }

    [Fact]
    public void A_new_player_gets_the_starting_boosters_once()
    {
        using var game = GameDriver.Launch(
            Profile.New.WithTuning(new { StartingHintAmount = 4, StartingUndoAmount = 3 })
        );
        game.WaitUntil(() => CommonDataSetter.IsDataSet).Step();

        // Raising the event a second time imitates tuning data that arrives again. Had the grant
        // been repeated, there would be 8 hints and 6 undos.
        CommonDataSetter.OnDataSet.Raise();

        Assert.Equal((1, 1, 4, 3), game.Relaunch().Wait(1).Boosters);
    }

    [Fact]
    public void Starting_hints_wait_for_the_tuning_however_long_it_takes()
    {
        // With the attribution service hanging, the tuning does not arrive by itself. Jokers and
        // wands are granted without it, and hints stay at 0 until the test sends the data.
        using var game = GameDriver.Launch(Profile.New.WithFault("attribution", ServiceFault.Hang));
        Assert.Equal((1, 1, 0, 0), game.Relaunch().Boosters);

        // The same data is sent twice, yet the 4 hints may be added once, even though a relaunch
        // without tuning came before.
        for (var raise = 0; raise < 2; raise++)
        {
            CommonDataSetter.SendData(new CommonData { StartingHintAmount = 4 });
            game.Step(2);
        }

        Assert.Equal((1, 1, 4, 0), game.Boosters);
    }

    [Fact]
    public void Only_an_owned_booster_can_be_used()
    {
        using var game = GameDriver.Launch(Profile.New.WithBoosters(jokers: 1));
        List<GameFlowEvents.ResourceType> removed = [];
        GameFlowEvents.Instance.OnResourceRemoved.Subscribe(Inventory, info => removed.Add(info.type));

        // A refused use must leave no trace: the wand and the second joker raise no removal event
        // and do not add to `JokerUsedCount`.
        Assert.False(Inventory.ConsumePowerUp(PowerUpType.Wand, watchedAd: false));
        Assert.True(Inventory.ConsumePowerUp(PowerUpType.Joker, watchedAd: false));
        Assert.False(Inventory.ConsumePowerUp(PowerUpType.Joker, watchedAd: false));

        Assert.Equal([GameFlowEvents.ResourceType.JOKER], removed);
        Assert.Equal((true, 1), (Inventory.IsJokerUsed, StatsHandler.Instance.JokerUsedCount));
        Assert.Equal((0, 0, 0, 0), game.Relaunch().Boosters);
    }

    [Fact]
    public void Booster_counts_are_strings_in_json()
    {
        // The numbers are quoted in the text, and `hints` is written as "0" although it was not
        // set. Comparing the pair tests writing and reading at once, which relies on
        // `PowerUpsStats` being compared by value.
        const string Text = """{"jokers":"3","wands":"1","hints":"0","undo":"2"}""";
        var counts = new PowerUpsStats
        {
            jokers = 3,
            wands = 1,
            undo = 2,
        };

        Assert.Equal((Text, counts), (Json.Write(counts), Json.Read<PowerUpsStats>(Text)));
    }

    /// <summary>
    /// Leading zeros and spaces are accepted, and a minus sign is kept. A letter without a number,
    /// or several tokens in one string, does not throw but reads as the empty reward "0J". A list
    /// must therefore be split at its commas first, as `Each_letter_pays_its_own_kind` does.
    /// </summary>
    [Theory]
    [InlineData("0100C", "100C")]
    [InlineData(" 5W", "5W")]
    [InlineData("-3H", "-3H")]
    [InlineData("C", "0J")]
    [InlineData("100C,5W", "0J")]
    public void Tokens_are_read(string token, string reward) => Assert.Equal(reward, new RewardData(token).ToString());

    [Fact]
    public void A_bad_token_is_refused()
    {
        // Letters are case-sensitive, so "5w" fails on its type. "xC" has a known letter and fails
        // on its number instead.
        Assert.Equal(
            "Invalid reward type w",
            Assert.Throws<ArgumentOutOfRangeException>(() => new RewardData("5w")).Message
        );
        Assert.Throws<FormatException>(() => new RewardData("xC"));
    }

    [Fact]
    public void Each_letter_pays_its_own_kind()
    {
        using var game = GameDriver.Launch(EmptyHanded);

        foreach (var reward in "25C,2J,5W,3H".Split(',').Select(token => new RewardData(token)))
        {
            reward.MultiplyReward(1.5f);
            reward.GiveReward(watchedAd: false, "test", playSound: false);
        }

        // Coins and hints are there at once, 37 from 37.5 and 4 from 4.5. Jokers and wands are
        // still in flight and come with the landing, 3 and 7 from 7.5.
        Assert.Equal((37, (0, 0, 4, 0)), (game.Coins, game.Boosters));
        Assert.Equal((3, 7, 4, 0), game.WaitForFlights().Boosters);
    }

    /// <summary>
    /// Each landing sends one COINS_EARN event, so counting the events counts the coins shown.
    /// Larger rewards fly as fewer, more valuable coins: 15 landings for 29 agree with fourteen of
    /// 2 and one of 1, and 11 for 105 with ten of 10 and one of 5. A reward of zero has no landing
    /// but still runs its callback.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 19)]
    [InlineData(29, 15)]
    [InlineData(105, 11)]
    public void Coins_count_as_they_land_and_the_callback_follows(int reward, int landings)
    {
        using var game = GameDriver.Launch();
        List<int> balancesAtEnd = [];

        CoinAnimation.Instance.PlayCoinAnimation(reward, () => balancesAtEnd.Add(game.Coins), false, "test");
        // Half a second in, no coin has landed yet, so the balance must still be 0.
        Assert.Equal(0, game.Wait(0.5f).Coins);
        game.WaitForFlights();

        Assert.Equal([reward], balancesAtEnd);
        Assert.Equal(landings, Sink.App.Events("COINS_EARN").Count());
    }

    [Fact]
    public void Flights_take_turns_and_every_callback_runs()
    {
        using var game = GameDriver.Launch(EmptyHanded);
        List<string> coins = [],
            boosters = [];

        // Each callback notes the balance at its moment. "30" and then "37" show that the first
        // flight had landed in full and that nothing of the second had. The joker callback
        // likewise sees no wand yet.
        CoinAnimation.Instance.PlayCoinAnimation(30, () => coins.Add($"{game.Coins}"), false, "test");
        CoinAnimation.Instance.PlayCoinAnimation(
            game.Find("Stock"),
            7,
            () => coins.Add($"{game.Coins}"),
            false,
            "test"
        );
        Inventory.AddPowerUp(PowerUpType.Joker, 10, "test", Vector2.Zero, () => boosters.Add($"{game.Boosters}"));
        Inventory.AddPowerUp(PowerUpType.Wand, 2, "test", Vector2.Zero, () => boosters.Add($"{game.Boosters}"));
        game.WaitForFlights();

        Assert.Equal(["30", "37"], coins);
        Assert.Equal(["(10, 0, 0, 0)", "(10, 2, 0, 0)"], boosters);
    }

    [Fact]
    public void A_flight_that_cannot_be_shown_still_pays_in_full_and_holds_up_no_other()
    {
        // Without its icon the joker flight fails on a dictionary lookup, whose message names the
        // missing key. The driver is told to expect that exception, since the test is about what
        // happens after it.
        using var game = GameDriver.Launch(EmptyHanded).ExpectException("'Joker'");
        ((Dictionary<RewardType, Sprite>)IconHandler.Instance.RewardIconDict).Remove(RewardType.Joker);
        var callbacks = 0;

        Inventory.AddPowerUp(PowerUpType.Joker, 30, "test", Vector2.Zero, () => callbacks++);
        Inventory.AddPowerUp(PowerUpType.Wand, 1, "test", Vector2.Zero, () => callbacks++);
        game.WaitForFlights();

        // The 30 jokers are paid and their callback runs despite the failure, and the wand queued
        // behind them still gets its turn.
        Assert.Equal((30, 1, 2), (game.Jokers, game.Wands, callbacks));
    }

    /// <summary>
    /// The moments fall at different stages of the flights, and the player leaves either by a
    /// restart of the level or by ending the whole game.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.8f, false)]
    [InlineData(0.8f, true)]
    [InlineData(1.7f, true)]
    public void Leaving_in_mid_flight_pays_everything_once(float seconds, bool quits)
    {
        using var game = GameDriver.Launch(EmptyHanded);
        var callbacks = 0;
        void Grant()
        {
            CoinAnimation.Instance.PlayCoinAnimation(105, () => callbacks++, false, "test");
            Inventory.AddPowerUp(PowerUpType.Wand, 10, "test", Vector2.Zero, () => callbacks++);
        }

        Grant();
        Grant();
        var scene = game.Find<GameScene>();
        // The inner payout is owed to the same scene while that scene is already paying its debts,
        // so one that is added during the teardown must be paid too.
        Payout.Owe(scene, () => Payout.Owe(scene, Grant));
        ProgressionManager.Instance.AddXp(109);
        game.Wait(seconds);
        if (quits)
            game.Relaunch();
        else
            RestartLevel.OnClickFromButton();
        // The long wait gives leftover flights time to land, so that a second payment would show
        // up in the totals.
        game.Wait(8);

        // Three grants make 3 x 105 coins and 3 x 10 wands. The callbacks belong to a scene that
        // is gone, so none of them runs.
        Assert.Equal((315, 30, 109, 0), (game.Coins, game.Wands, game.Xp, callbacks));
    }

    [Fact]
    public void A_payout_is_made_when_asked_or_when_its_screen_goes_and_never_twice()
    {
        using var game = GameDriver.Launch();
        var screen = game.Find<GameScene>().Add(new Node().Hidden());
        var asked = Payout.Owe(screen, () => Wallet.AddCoins(1, false, "test"));
        Payout.Owe(screen, () => Wallet.AddCoins(10, false, "test"));

        // Paying twice adds 1 coin once. Destroying the screen then pays the other debt of 10 and
        // leaves the settled one alone, which gives 11.
        asked.Pay();
        asked.Pay();
        Assert.Equal(1, game.Coins);
        screen.Destroy();
        Assert.Equal(11, game.Coins);
        Assert.Equal(11, game.Relaunch().Coins);
    }
}
