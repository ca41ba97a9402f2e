/*
 * Checks when tips, unlocked buttons and the news popup appear, and that each stays away once it
 * is finished. The tests launch from Reader, a player past the tutorial and the current news, or
 * from Winner, who adds two wins, two wands and a prepared board. They then bring about a
 * condition, such as a number of moves, wins or coins, and often relaunch to see what a later
 * start shows. What has been finished is kept in preferences, which some tests set, read or delete
 * directly.
 */
using Solitaire.Features.Onboarding;
using Solitaire.Features.WhatsNew;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Themes;

namespace Solitaire.Tests.Features;

public sealed class TipTests
{
    /// <summary>
    /// The two preferences keep the tutorial offer and the news popup out of the way. Interruptions
    /// are left open, since these popups are what the tests look at.
    /// </summary>
    private static Profile Reader =>
        Profile.New.WithoutAds.WithPref("onboardingDone", 1).WithPref("whatsNewLastShown", Device.AppVersion) with
        {
            SeesIntroductions = true,
            ClosesInterruptions = false,
        };

    /// <summary>
    /// The ace of clubs lies hidden under three cards, so it can reach the foundation early only
    /// through a wand.
    /// </summary>
    private static Profile Winner =>
        Reader.WithWins(2).WithBoosters(wands: 2).Playing(Boards.Of("?9C ?1C ?4D 8S 7H|?2C 6S|?3C 12D"));

    [Fact]
    public void The_wand_arrives_after_its_moves_with_one_to_try_and_the_joker_in_a_later_deal()
    {
        using var game = GameDriver.Launch(Winner);
        Assert.False(DrawUntil(game, moves: 20).Sees("Bottom bar/Wand"));

        // The wand is due at move 21 and not at 20. Even a double tap sends just one ace home, and
        // the two wands owned are still there, so the trial costs none.
        DrawUntil(game, moves: 21).DoubleTap("Try It Free").WaitUntilGone("BoosterPopupUI").Settle();
        Assert.Equal(("1C", 2), (game.Board().foundationCards.Codes[0], game.Wands));
        Assert.False(DrawUntil(game, moves: 52).Sees("Bottom bar/Joker"));

        Assert.True(game.Relaunch().Step().Sees("Bottom bar/Wand"));
        // The joker is due at move 53 and not at 52. Closing its popup still leaves the button in
        // place after a relaunch, but gives no joker.
        DrawUntil(game, moves: 53).Tap("BoosterPopupUI/Close");
        Assert.Equal((true, 0), (game.Relaunch().Step().Sees("Bottom bar/Joker"), game.Jokers));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, true)]
    public void A_booster_shows_at_once_to_a_player_who_has_used_one(int wins, int used, bool isShown)
    {
        // One joker used is enough to show its button without any moves, while the wand, never
        // used here, stays hidden in both cases.
        using var game = GameDriver.Launch(Reader.WithWins(wins).WithPref("bD1_jokersUsed", used)).Step();

        Assert.Equal((isShown, false), (game.Sees("Bottom bar/Joker"), game.Sees("Bottom bar/Wand")));
    }

    [Fact]
    public void A_rule_without_a_tip_shows_the_button_and_finishes_once()
    {
        // The unlock value of -1 makes a rule without a tip, so the button comes with no popup,
        // yet the key that marks it finished is still written.
        using var game = GameDriver.Launch(
            Winner.WithRemote(
                "buttonActiveCond2",
                new[] { Rule(ButtonType.WandButton, unlock: -1) with { MinMoveCount = 1 } }
            )
        );

        DrawUntil(game, moves: 2);
        Assert.Equal(
            (true, false, true),
            (game.Sees("Bottom bar/Wand"), game.Sees<BoosterPopupUI>(), Prefs.HasKey("OnbWand"))
        );

        // With the key deleted, a second finish would write it again; one more draw shows that
        // this does not happen.
        Prefs.DeleteKey("OnbWand");
        DrawUntil(game, moves: 3);
        Assert.False(Prefs.HasKey("OnbWand"));
    }

    [Fact]
    public void The_theme_tip_comes_at_the_deal_after_50_coins_and_again_after_100()
    {
        using var game = GameDriver.Launch(Reader);

        // The amounts add up to 49, 50, 99, 100 and 600, so the tip is due on reaching 50 and 100
        // and not again beyond that.
        foreach (var (coins, isDue) in new[] { (49, false), (1, true), (49, false), (1, true), (500, false) })
        {
            EconomyHandler.Instance.AddCoins(coins, watchedAd: false, "test");
            // The tip comes with a deal, so the game is relaunched after the coins have been
            // added.
            Assert.Equal(isDue, game.Relaunch().Wait(1).Sees(ThemesOnboarding.Title));
            if (isDue)
                game.Tap("See Themes").Find<ThemesPanelUI>();
        }
    }

    [Fact]
    public void The_other_popups_of_the_deal_wait_for_the_theme_tip_and_its_page()
    {
        // Both popups are due at this start. The news may come neither over the tip nor over the
        // themes page it leads to, only after that page is closed.
        using var game = GameDriver.Launch(Reader.WithPref("themesOnb1", 1).WithPref("whatsNewLastShown", "0.1"));

        Assert.False(game.WaitFor(ThemesOnboarding.Title).Wait(2).Sees<WhatsNew>());
        Assert.False(game.Tap("See Themes").Wait(2).Sees<WhatsNew>());

        game.Tap("ThemesPanelUI/Close").Tap("WhatsNew/Got It");
    }

    [Fact]
    public void A_tip_that_is_open_when_the_game_is_won_goes_unanswered()
    {
        using var game = GameDriver.Launch(Winner);
        DrawUntil(game, moves: 21).WaitUntil(() => game.CanTap("Try It Free"));

        // The end is raised directly while the tip is open. The tip must close without writing its
        // key, so it does not count as answered.
        BoardHandler.Instance.OnGameEnded.Raise();

        Assert.Equal((false, false), (game.Wait(1).Sees<BoosterPopupUI>(), Prefs.HasKey("OnbWand")));
    }

    [Fact]
    public void The_menu_button_has_a_dot_until_a_quietly_unlocked_entry_is_tried()
    {
        // Two wins meet the unlock value of 2 at launch. Interruptions are closed here, so the dot
        // is what tells of the new entry, until the wheel is opened.
        using var game = GameDriver.Launch(
            Winner.WithRemote("buttonActiveCond2", new[] { Rule(ButtonType.SpinTheWheel, unlock: 2) }) with
            {
                ClosesInterruptions = true,
            }
        );

        game.WaitFor("Unlock dot").OpenWheel();

        Assert.False(game.Sees("Unlock dot"));
    }

    [Fact]
    public void Whats_new_shows_once_for_a_version_and_falls_back_to_english()
    {
        // The first item has a text for languages 14 and 10, and the one for 10 is shown. The
        // second has no description and must still be listed.
        const string Features = """
            [{"title":[{"Language":14,"Text":"Un"},{"Language":10,"Text":"One"}],"discription":[{"Language":10,"Text":"First"}]},
             {"title":[{"Language":10,"Text":"Two"}]}]
            """;
        var updated = Reader.WithPref("whatsNewLastShown", "0.1");
        using var game = GameDriver.Launch(updated.WithRemote("whatsNewData", Features));

        Assert.Contains("1 One First 2 Two", game.TextOf("WhatsNew"));
        Assert.False(game.Relaunch().Wait(2).Sees<WhatsNew>());

        // The last shown version is old here too, but an empty list leaves nothing to show.
        using var nothingNew = GameDriver.Launch(updated.WithRemote("whatsNewData", "[]"));
        Assert.False(nothingNew.Wait(2).Sees<WhatsNew>());
    }

    /// <summary>
    /// The condition counts wins. A caller that needs a minimum of moves adds it to the result.
    /// </summary>
    private static ButtonActiveCondition Rule(ButtonType button, int unlock) =>
        new()
        {
            ButtonType = button,
            Condition = "b_totalWinCount",
            UnlockValue = unlock,
            IsActive = true,
        };

    /// <summary>
    /// Draws until the deal's total has reached the number, not that many times more, so calls with
    /// rising numbers carry on from each other. Each draw settles before the count is read again.
    /// </summary>
    private static GameDriver DrawUntil(GameDriver game, int moves)
    {
        while (MoveHandler.Instance.Moves < moves)
            game.Tap("Stock").Settle();
        return game;
    }
}
