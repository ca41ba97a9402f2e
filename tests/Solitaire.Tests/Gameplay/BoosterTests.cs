/*
 * Runs whole games through GameDriver to pin down what jokers, wands, hints, undos and the free
 * ace do, what they cost and when they are given back. Each test builds a Profile with a known
 * table and stock of boosters, launches it, taps as a player would and compares layout and counts
 * with those taken earlier. Game singletons such as BoardHandler.Instance belong to the launched
 * game, so they are read only after Launch. Some tests call PowerupsHandler or MoveHandler
 * directly to reach moments that taps cannot. Relaunching in mid-test checks what was stored
 * rather than what was in memory.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Hints;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;

namespace Solitaire.Tests.Gameplay;

public sealed class BoosterTests
{
    /// <summary>
    /// Columns are split by "|" and listed from the bottom card to the top one, with "?" for a card
    /// lying face down. The 6S can go onto the 7H at once, which turns up the 2C, and the 1C is
    /// buried where only a booster reaches it.
    /// </summary>
    private const string Columns = "?9C ?1C ?4D 8S 7H|?2C 6S|?3C 12D";

    private static Profile Newcomer => Profile.New.WithoutAds.Unlocked.Playing(Boards.Of(Columns));
    /// <summary>
    /// Both used counts are above zero, so a tap on a booster acts at once instead of opening the
    /// help that a Newcomer gets.
    /// </summary>
    private static Profile Player => Newcomer.WithPref("bD1_jokersUsed", 1).WithPref("bD1_magicWandsUsed", 1);
    /// <summary>
    /// Spades stand at 9 and need the 10S, which lies at the bottom of the only column under a 12S
    /// that has nowhere to go, so no ordinary move exists.
    /// </summary>
    private static Profile Stuck => Player.Playing(Boards.Of("?10S ?11S ?13S 12S", foundations: "13C 13D 13H 9S"));

    [Fact]
    public void The_first_wand_is_explained_and_only_the_button_of_its_help_uses_it()
    {
        using var game = GameDriver.Launch(Newcomer.WithBoosters(wands: 2));
        var before = game.Layout();

        // Closing the help must neither move a card nor take one of the two wands.
        game.Tap("Wand").Tap("HelpBox/Close").WaitUntilGone("HelpBox");
        Assert.Equal((before, "2"), (game.Layout(), game.TextOf("Wand/Count")));

        // The double tap tries to use the button twice, yet only one wand may go: 2 becomes 1, and
        // just the 1C leaves its column.
        game.Tap("Wand").DoubleTap("Try It").WaitUntilGone("HelpBox").Settle();
        Assert.Equal(("?9C ?4D 8S 7H|?2C 6S|?3C 12D", 1), (game.Tableau(), game.Wands));
        Assert.Equal("?9C ?4D 8S 7H 6S|2C|?3C 12D", game.Tap("6S").Settle().Tableau());

        game.Tap("Wand").Settle();
        // Foundations are listed in the order C, D, H, S. The 1D is in none of the columns, so
        // this wand fetched it from outside the tableau.
        Assert.Equal(["1C", "1D", "_", "_"], game.Board().foundationCards.Codes);
        // Three undos match the wand, the 6S and the second wand. They restore the cards but not
        // the wands, which is why the button shows its offer afterwards.
        Assert.Equal(before, game.Undo().Undo().Undo().Layout());
        Assert.Equal((true, false), (game.Sees("Wand/Offer"), game.CanTap("Undo")));
    }

    [Fact]
    public void A_deal_has_one_joker_at_a_time_also_across_a_relaunch()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(jokers: 3));
        var before = game.Layout();

        game.DoubleTap("Joker").Settle();
        Assert.Contains("0J", game.Tableau());
        // The tuple is evaluated from left to right, so the stock is read before the relaunch: 3
        // less one is 2 despite the double tap. The button stays shut while the joker is on the
        // table.
        Assert.Equal((2, false), (game.Jokers, game.Relaunch().CanTap("Bottom bar/Joker")));

        // Undoing works on the moves kept across the relaunch, and taking the joker back frees the
        // button for another.
        Assert.Equal(before, game.Undo().Layout());
        Assert.Contains("0J", game.Tap("Bottom bar/Joker").Settle().Tableau());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Boosters_among_random_moves_are_undone_back_to_the_deal(int seed, bool drawsThree)
    {
        var profile = (Player with { Seed = seed }).WithBoosters(jokers: 1, wands: 20).WithPref("s_autoComplete", 0);
        using var game = GameDriver.Launch(drawsThree ? profile.Under(Rules.VegasDrawThree) : profile);
        // Giving up swaps the arranged table for a dealt one, and its layout is the mark that the
        // undos must get back to.
        var (dealt, random) = (game.GiveUp().Settle().Layout(), new Rng(seed));

        for (var move = 0; move < 80; move++)
        {
            var table = BoardHandler.Instance;
            // Collected anew for each move, because moves turn cards up and boosters take them
            // away.
            Node[] targets = [table.StockRef, .. table.FindAll<Card>().Where(card => card.IsFlipped)];
            // Moves 0, 4, 8 and so on up to 76 make 20 booster taps. One of them is the joker,
            // which leaves 19 for wands, so the stock of 20 cannot run out.
            if (move % 4 == 0)
                game.Tap(move == 8 ? "Joker" : "Wand").Settle();
            else
                game.Click(random.Pick(targets).WorldPosition + new Vector2(0, 90)).Settle();
        }
        // The relaunch sits in the loop's initialiser and happens once, so every undo below relies
        // on the stored moves. The loop ends when the button has nothing left to take back.
        for (game.Relaunch().WaitUntil(() => game.CanTap("Undo"), "the table"); game.CanTap("Undo"); )
            game.Undo();

        Assert.Equal(dealt, game.Layout());
    }

    [Theory]
    [InlineData("Wand", false)]
    [InlineData("Wand", true)]
    [InlineData("Joker", false)]
    [InlineData("Undo", false)]
    [InlineData("Free Ace", false)]
    public void Closing_during_a_paid_move_keeps_what_was_paid_for(string booster, bool isMinimised)
    {
        // The four numbers are jokers, wands, hints and undos. Undos are used up here because of
        // the tuning; tests without it undo freely with none in stock.
        var profile = Player
            .WithoutPaywall.WithWins(30)
            .WithBoosters(2, 2, 2, 2)
            .WithTuning(new { StartingUndoAmount = 2 });

        // Plays the same scene twice, once closed in the middle of the move and once after it has
        // settled. The patient run supplies the expected result, so no layout has to be spelled
        // out for each booster.
        var (closed, patient) = (Play(closesAtOnce: true), Play(closesAtOnce: false));

        Assert.Equal(patient, closed);

        (string Layout, object Boosters) Play(bool closesAtOnce)
        {
            using var game = GameDriver.Launch(profile);
            // The move of the 6S gives the Undo case something to take back.
            game.Tap("6S").Settle().Tap(booster);
            if (booster == "Free Ace")
                game.WatchAd();
            // Proves that the move is still under way one frame later. Without this the early
            // closing might come after the move, and the comparison would show nothing.
            Assert.True(game.Step().App.Get<MoveHandler>().IsBusy);
            if (!closesAtOnce)
                game.Settle();
            if (isMinimised)
                game.Minimise();
            return (game.Relaunch().Layout(), game.Boosters);
        }
    }

    [Fact]
    public void A_wand_that_fails_is_given_back()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(wands: 1)).ExpectException("InteractionManager");
        var before = game.Layout();
        // With the manager destroyed the wand throws after it has been tapped, which the driver
        // was told to expect. The wand must then return to the stock and the button must work
        // again.
        InteractionManager.Instance.Destroy();

        game.Tap("Wand").WaitForFlights();

        Assert.Equal((1, before, true), (game.Wands, game.Layout(), game.CanTap("Bottom bar/Wand")));
    }

    [Fact]
    public void Wands_alone_can_win_a_deal()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(wands: 60).WithPref("s_autoComplete", 0));

        while (!BoardHandler.Instance.IsGameEnded)
            game.Tap("Wand").Settle();

        // Each wand sends exactly one card home, so a full deck of 52 costs 52 wands and 8 of the
        // 60 remain.
        Assert.Equal(60 - CardData.DeckSize, game.Wands);
    }

    [Theory]
    [InlineData(60, 35, true)]
    [InlineData(24, 24, false)]
    public void A_joker_is_bought_once_and_played_when_it_lands(int coins, int left, bool isPlayed)
    {
        // The stock is empty, so the tap has to buy. The joker costs 25: 60 coins leave 35 after a
        // double tap, where buying twice would leave 10, and 24 coins are one short.
        using var game = GameDriver.Launch(Player.WithBoosters().WithCoins(coins));

        game.DoubleTap("Joker").WaitForFlights().Settle();

        Assert.Equal((left, 0, isPlayed), (game.Coins, game.Jokers, game.Tableau().Contains("0J")));
        // A player who cannot pay is shown the panel for earning coins instead.
        Assert.Equal(!isPlayed, PopupUIManager.Instance.IsLive(PanelType.GetCoinsForAd));
    }

    [Theory]
    [InlineData("Undo", 0, 0, 5)]
    [InlineData("Hint", 0, 5, 0)]
    [InlineData("Wand", 1, 0, 0)]
    public void An_empty_booster_is_refilled_by_an_ad_watched_to_its_end(string button, int wands, int hints, int undos)
    {
        using var game = GameDriver.Launch(Player.WithBoosters().WithTuning(new { StartingUndoAmount = 3 }));
        // Moving the 6S makes an undo possible, and the layout taken here shows later that the ad
        // only refills the stock and does not use the booster too.
        var layout = game.Tap("6S").Settle().Layout();

        // An ad left early pays nothing, and the button must still offer another one.
        game.Tap(button).AbandonAd();
        Assert.Equal((0, 0, 0, 0), game.Boosters);
        game.Tap(button).WatchAd().WaitForFlights();

        Assert.Equal(((0, wands, hints, undos), layout), (game.Boosters, game.Layout()));
        // Only one of the three numbers is above zero, so their sum is the count on the tapped
        // button: 0 + 5 + 0 reads "5" for Hint.
        Assert.Equal(($"{wands + hints + undos}", true), (game.TextOf($"{button}/Count"), game.CanTap(button)));
    }

    [Theory]
    [InlineData("Wand", 1, 0, "_")]
    [InlineData("Wand", 6, 1, "_")]
    [InlineData("Free Ace", 6, 0, "1C")]
    public void Closing_the_window_on_an_ad_pays_only_one_that_ran_to_its_end(
        string button,
        float seconds,
        int wands,
        string home
    )
    {
        using var game = GameDriver.Launch(Player.WithoutPaywall.WithWins(30).WithBoosters()).WaitForAds();

        // The ad must still be on screen when the game is closed, even after 6 seconds, so the
        // reward cannot come from an ordinary closing of the ad.
        Assert.True(game.Tap(button).Wait(seconds).SeesAd);
        game.Relaunch();

        Assert.Equal((wands, home), (game.Wands, game.Board().foundationCards.Codes[0]));
    }

    [Fact]
    public void Nothing_is_charged_while_a_card_is_moving()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(2, 2, 2, 2).WithTuning(new { StartingUndoAmount = 2 }));
        // The 6S is not given time to settle, so it is in flight during the four calls below.
        game.Tap("Stock").Settle().Tap("6S");

        var boosters = PowerupsHandler.Instance;
        // The handlers are called directly, so the refusal has to come from them and not from a
        // disabled button.
        boosters.OnUndoClick();
        boosters.OnHintClick();
        boosters.OnWandClick(watchedAd: false);
        boosters.OnJokerClick(watchedAd: false);

        Assert.Equal((2, 2, 2, 2), game.Settle().Boosters);
        // Once the table is at rest an undo does cost one, which shows that the charges above were
        // refused and not merely switched off.
        Assert.Equal(1, game.Undo().Boosters.Undos);
    }

    /// <summary>
    /// Variant 0 takes a hint from the stock, 2 to 1. Variant 1 takes 10 coins, 25 to 15, and with
    /// only 9 shows nothing and charges nothing. Variant 2 shows the hint for free.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1, 15, true, 0)]
    [InlineData(1, 25, 2, 15, true, 2)]
    [InlineData(1, 9, 2, 9, false, 0)]
    [InlineData(2, 15, 2, 15, true, 0)]
    public void A_hint_is_paid_for_by_its_variant_and_not_again_while_it_shows(
        int variant,
        int coins,
        int hintsLeft,
        int coinsLeft,
        bool isShown,
        int coinSounds
    )
    {
        using var game = GameDriver.Launch(
            Player
                .WithBoosters(hints: 2)
                .WithCoins(coins)
                .WithRemote("hintConfig", new { HintVariant = variant, HintCost = 10 })
        );
        var (from, to) = (game.Find("6S").WorldPosition, game.Find("7H").WorldPosition);
        var button = game.Aim("Hint");
        // Sounds made before the click are skipped by this count.
        var heard = game.SoundsPlayed.Count;

        game.Click(button);
        Assert.Equal(isShown, game.Sees<HighlightedCard>());
        if (isShown)
        {
            var copy = game.Find<HighlightedCard>();
            Assert.Equal(from, copy.WorldPosition);
            // The second click comes while the copy is on its way to the 7H. It must not charge
            // again, and the copy must still arrive.
            game.Wait(0.6f).Click(button).WaitUntil(() => Vector2.Distance(copy.WorldPosition, to) < 1);
        }

        Assert.Equal((hintsLeft, coinsLeft, variant == 0), (game.Boosters.Hints, game.Coins, game.Sees("Hint/Count")));
        // The debit sounds, and the hint that the coins bought sounds it again.
        Assert.Equal(coinSounds, game.SoundsPlayed.Skip(heard).Count(sound => sound == "coin-spend"));
    }

    [Theory]
    [InlineData(0, 1, 25)]
    [InlineData(1, 2, 15)]
    public void A_hint_asked_for_while_the_game_offers_one_takes_its_place_and_is_paid_for(
        int variant,
        int hintsLeft,
        int coinsLeft
    )
    {
        using var game = GameDriver.Launch(
            Player
                .WithBoosters(hints: 2)
                .WithCoins(25)
                .WithRemote("hintConfig", new { HintVariant = variant, HintCost = 10 })
        );
        var (from, to) = (game.Find("6S").WorldPosition, game.Find("7H").WorldPosition);
        var button = game.Aim("Hint");

        // Stands in for the game offering a hint by itself, which costs nothing.
        PowerupsHandler.Instance.TriggerHint();
        var copy = game.Find<HighlightedCard>();
        game.Wait(0.6f);
        Assert.NotEqual(from, copy.WorldPosition);

        game.Click(button);
        // The paid hint starts over, so the same copy is back at the 6S, and only now is something
        // charged.
        Assert.Equal((from, hintsLeft, coinsLeft), (copy.WorldPosition, game.Boosters.Hints, game.Coins));
        // Only the hint asked for is counted; the offered one is not.
        Assert.Equal(1, StatsHandler.Instance.CurrentGameData.Hints);
        game.WaitUntil(() => Vector2.Distance(copy.WorldPosition, to) < 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_hint_of_a_game_can_be_shown(int seed)
    {
        using var game = GameDriver.Launch((Profile.New with { Seed = seed }).WithoutAds);
        var random = new Rng(seed);

        for (var move = 0; move < 80 && game.PlayRandomMove(random); move++)
        {
            // Only the first hint of the list is tried, and a table without hints is passed over.
            if (HintSystem.PopulateCardsAndFetchHints() is not [var hint, ..])
                continue;
            PowerupsHandler.Instance.TriggerHint();
            Assert.True(game.Sees<HighlightedCard>(), $"{hint}");
        }
    }

    [Fact]
    public void The_first_deal_opens_with_a_free_hint_and_an_idle_player_gets_more()
    {
        using var game = GameDriver.Launch();
        Assert.True(game.Sees<HighlightedCard>());
        Assert.False(game.Tap("Stock").Settle().Sees<HighlightedCard>());

        // No hint is showing at this point, so this lasts until the idle player is given one.
        game.Find<HighlightedCard>();

        // Both hints came from the game, so the stock of 5 is untouched.
        Assert.Equal((5, 2), (game.Boosters.Hints, Sink.App.Events("AUTOHINT").Count()));
    }

    [Fact]
    public void With_no_move_left_the_hint_is_kept_and_a_joker_and_then_a_wand_are_offered()
    {
        using var game = GameDriver.Launch(Stuck.WithBoosters(jokers: 1, wands: 1, hints: 1));

        game.Tap("Hint").Tap("Help").Tap("Got It").Tap("Use a Joker").Settle();
        Assert.Equal((0, 1, 1, 0), game.Boosters);

        game.Undo();
        // The undo took the joker off the table. Marking one as used makes the panel offer the
        // wand next.
        InventoryHandler.Instance.MarkJokerUsed();
        game.Tap("Hint").Tap("Use a Wand").Settle();
        Assert.Equal("10S", game.Board().foundationCards.Codes[3]);
    }

    [Fact]
    public void An_earned_ace_waits_for_the_move_under_way_and_can_be_undone()
    {
        using var game = GameDriver.Launch(
            Player.WithoutPaywall.WithWins(30).Playing(Boards.Of("?9C ?1D 7H|?2S 6S", foundations: "1C"))
        );
        var before = game.Layout();

        game.Tap("Free Ace");
        // Holding the 6S keeps a move under way while the ad pays out. The ace may fly only after
        // the card is let go, and a single undo then takes it back.
        MoveHandler.Instance.PickCard(BoardHandler.Instance.GetCardByName("6S")!);
        game.WatchAd();
        MoveHandler.Instance.ResetCardInHand();

        Assert.Equal(["1C", "1D", "_", "_"], game.Step().Settle().Board().foundationCards.Codes);
        Assert.False(game.Sees("Free Ace"));
        Assert.Equal(before, game.Undo().Layout());
    }

    [Fact]
    public void No_ace_is_offered_once_the_last_one_is_home()
    {
        using var game = GameDriver.Launch(
            Player.WithoutPaywall.WithWins(30).Playing(Boards.Of("?9C ?9D 1S", foundations: "1C 1D 1H"))
        );

        // Waiting for the offer first proves that it was there while the 1S was still in play.
        Assert.False(game.WaitFor("Free Ace").Tap("1S").Settle().Sees("Free Ace"));
        Assert.False(game.Relaunch().Wait(1).Sees("Free Ace"));
    }

    [Fact]
    public void The_wand_wiggles_for_a_while_after_the_eleventh_move_that_sends_no_card_home()
    {
        using var game = GameDriver.Launch(Player.WithBoosters(wands: 1));
        var icon = PowerupsHandler.Instance.WandButton.Icon;
        for (var move = 0; move < 10; move++)
            game.Tap("Stock").Settle();
        Assert.False(icon.IsTweening);

        game.Tap("Stock").Settle();
        Assert.True(icon.IsTweening);
        // The wiggle ends by itself, without the wand being used.
        game.WaitUntil(() => !icon.IsTweening);

        game.Tap("Wand").Settle();
        Assert.False(icon.IsTweening);
    }
}
