/*
 * Covers how menu entries and table buttons are unlocked, from the rules that decide it to the
 * icon, pointing hand, red dot and toast that tell the player. Rules reach the game as remote
 * config and are measured against a stored number, which the Launch helper sets through the
 * "count" preference; other tests use real wins instead. Rule and Forced build the rules, and
 * ButtonActiveHandler answers for them. The last tests cover the first-move guide, a lock by wins
 * and the sliding drawer.
 */
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Look;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Menu;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using static Solitaire.Gameplay.Unlocks.ButtonType;

namespace Solitaire.Tests.Gameplay;

public sealed class UnlockTests
{
    /// <summary>
    /// Fetched anew on each use, so it is not tied to a game that has since been relaunched.
    /// </summary>
    private static ButtonActiveHandler Handler => ButtonActiveHandler.Instance;

    /// <summary>
    /// Journey's icon shows from 5 and is forced at 10, and the wheel's shows from 15, before its
    /// unlock at 20. The second Journey rule would show an icon at 3 and force the button at 30;
    /// both cases expect null, so a button's first rule is the one that counts.
    /// </summary>
    [Theory]
    [InlineData(-1, null, null)]
    [InlineData(3, null, null)]
    [InlineData(7, Journey, null)]
    [InlineData(10, null, Journey)]
    [InlineData(16, SpinTheWheel, null)]
    [InlineData(30, null, null)]
    public void The_table_shows_the_next_forced_button_and_a_buttons_first_rule_holds(
        int count,
        ButtonType? shown,
        ButtonType? forced
    )
    {
        using var game = Launch(
            count,
            Forced(SpinTheWheel, 20, show: 15),
            Forced(Journey, 10, show: 5),
            Forced(Journey, 30, show: 0)
        );

        ButtonType[] icons = [.. Handler.LockedButtonsOnGameScreen.Where(icon => icon.Value).Select(icon => icon.Key)];
        // At most one icon may be up, so the whole list is compared and a second visible icon
        // would fail the test.
        Assert.Equal(shown is { } button ? [button] : [], icons);
        Assert.Equal(forced, Handler.forcedButtonType);
    }

    [Fact]
    public void Each_rule_decides_whether_its_button_is_shown_and_open()
    {
        using var game = Launch(
            count: 3,
            Rule(Journey, unlock: 3, show: 3),
            Rule(SpinTheWheel, unlock: 4, show: 4),
            Rule(DailyChallenge, unlock: -1) with
            {
                ConditionBlackList = [3],
            },
            Rule(ThemeButton, unlock: 2) with
            {
                IsActive = false,
            },
            Rule(AceAd, unlock: -1) with
            {
                Condition = "",
            }
        );

        // The pairs are (can be shown, is open), in the order of the buttons below. At a count of
        // 3, Journey has reached its value and the wheel is one short. DailyChallenge is past its
        // value but blacklists 3, and ThemeButton is switched off: both stay open but are not
        // shown. WandButton has no rule and is neither.
        Assert.Equal(
            [(true, true), (false, false), (false, true), (false, true), (false, false), (false, false)],
            new[] { Journey, SpinTheWheel, DailyChallenge, ThemeButton, AceAd, WandButton }.Select(button =>
                (Handler.CanShowButton(button), Handler.IsButtonActive(button))
            )
        );
        // Without a rule the handler still answers, with a move count of 20 and no amount left.
        Assert.Equal((20, null), (Handler.GetMoveCount(WandButton), Handler.GetAmountLeftForCondition(WandButton)));
        Assert.False(game.Tap("Menu").Wait(1).Sees("PlayMenuUI/Spin"));
    }

    [Fact]
    public void The_journeys_locked_icon_counts_the_wins_that_open_the_journey()
    {
        // Its button's rule would present it at 5 wins, but the journey itself opens at 3.
        using var game = GameDriver.Launch(
            Profile
                .New.WithWins(1)
                .WithRemote("buttonActiveCond2", new[] { Forced(Journey, 5) with { Condition = "b_totalWinCount" } })
        );

        game.Tap("Next unlock").Wait(0.5f);

        // One win is there and the journey opens at 3, so 2 are missing; counting by the rule's 5
        // would give 4.
        Assert.Equal("Journey\nWin 2 Games to Unlock", game.TextOf("Next unlock"));
    }

    [Fact]
    public void A_locked_entry_opens_nothing_and_says_how_many_wins_are_missing()
    {
        using var game = GameDriver.Launch(Profile.New.WithWins(5));
        game.Tap("Next unlock").Wait(0.5f);
        Assert.Equal("Spin the Wheel\nWin 15 Games to Unlock", game.TextOf("Next unlock"));

        var opened = false;
        // The listener hangs on the same click that opens the entry, so it would notice if the
        // locked tile let the tap through.
        PlayMenuUIManager.Instance.Decorate(MenuEntry.Spin, tile => tile.Clicked.Subscribe(tile, () => opened = true));
        game.OpenFromMenu("Spin").WaitFor("Win 15 more to unlock");

        Assert.False(opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unlock_is_presented_once_and_then_frees_the_menu_and_the_queue(bool isTried)
    {
        // The count already equals the unlock value, so the presentation starts at launch, and
        // until it is over the other menu entries cannot be tapped.
        using var game = Launch(count: 2, Forced(ThemeButton, 2)).WaitFor(nameof(PointingHand));
        Assert.False(game.CanTap("PlayMenuUI/Settings") || game.CanTap("PlayMenuUI/New Deal"));

        // The player may follow the hand to the themes or just close the menu; both ways must end
        // the presentation.
        if (isTried)
            game.OpenFromMenu("Themes").Tap("ThemesPanelUI/Close").Aim("PlayMenuUI/Settings");
        game.CloseMenu().Wait(1);

        // The flag is read right after the request, so the popup has to run at once, which it can
        // do only if the presentation no longer holds the queue.
        var isQueueFree = false;
        QueueBasedPopupHandler.Instance.RequestGameDealtPopup(
            new QueueBasedPopupSimple(() => isQueueFree = true),
            QueueBasedPopupType.NoInternet
        );
        Assert.True(isQueueFree);
        // A replay brings a new deal with the count unchanged; the menu staying shut for five
        // seconds shows that the unlock is not presented again.
        game.OpenFromMenu("Replay").WaitUntilReady().Wait(5);
        Assert.False(game.Sees<PlayMenuUI>());
    }

    [Fact]
    public void The_first_win_unlocks_the_daily_challenge_before_the_players_eyes()
    {
        using var game = GameDriver.Launch().WinQuickly();

        game.Relaunch().WaitFor("PlayMenuUI/Daily/PointingHand");

        Assert.False(game.Find<PlayMenuChild>()[MenuEntry.Daily].IsLocked);
    }

    /// <summary>The daily challenge, not yet won today, has no dot of its own either.</summary>
    [Theory]
    [InlineData(ThemeButton, "Themes")]
    [InlineData(DailyChallenge, "Daily")]
    public void A_quiet_unlock_keeps_its_red_dot_across_runs_until_it_is_tapped(ButtonType button, string tile)
    {
        var dot = $"PlayMenuUI/{tile}/RedDot";
        using var game = Launch(count: 2, Rule(button, unlock: 2));
        // The count moves past the unlock value before the restart, so the dot seen in the second
        // run must have been remembered and cannot come from just reaching 2.
        Prefs.SetInt("count", 3);

        game.Relaunch().Tap("Menu").WaitFor(dot).OpenFromMenu(tile);

        Assert.False(game.Relaunch().Tap("Menu").Wait(1).Sees(dot));
    }

    [Fact]
    public void The_guide_waits_for_a_new_players_first_move_and_leads_to_the_tutorial()
    {
        using var game = GameDriver.Launch().Wait(20);
        Assert.True(game.CanTap("How to play"));

        game.Tap("Stock").WaitUntilGone("How to play");
        // The one draw is remembered across the restart, so the player no longer counts as new.
        Assert.False(game.Relaunch().Wait(5).Sees("How to play"));

        using var other = GameDriver.Launch().Tap("How to play");
        other.Find<HowToPlayScene>();
    }

    [Fact]
    public void A_lock_by_wins_opens_with_the_win_that_reaches_it()
    {
        using var game = GameDriver.Launch();
        var tile = new MenuTile(MenuEntry.Stats, "Stats", "stats", () => { }).At(0, -300);
        game.Find<GameScene>().Hud.Add(tile.With(new ButtonLocker(ButtonLocker.ButtonCategory.Stats, 1)));

        // The lock is first seen with no wins and then after exactly the one it asks for; the tile
        // stays in place, so it must open without being built again.
        Assert.True(game.Step(2).Find<MenuTile>().IsLocked);
        Assert.False(game.WinQuickly().Find<MenuTile>().IsLocked);
    }

    [Fact]
    public void A_drawer_carries_its_buttons_and_finishes_one_slide_before_it_takes_another()
    {
        using var game = GameDriver.Launch();
        var buttons = new Node();
        var drawer = game.Find<GameScene>().Add(new Node()).Attach(new DrawerMenu(buttons, new(), new()));

        // The second call comes before the first slide has had a frame to run. A second later the
        // drawer must rest at its closed height, with the buttons at their fixed offset from it,
        // not somewhere between.
        drawer.SlideDown();
        drawer.SlideUp();
        game.Wait(1);

        var closed = drawer.DefaultHeights.Closed;
        Assert.Equal((closed, closed + drawer.OffsetUndoHintBtns), (drawer.Node.Position.Y, buttons.Position.Y));
    }

    /// <summary>
    /// The preference name must match the Condition that Rule sets, or the rules would not be
    /// measured against this count.
    /// </summary>
    private static GameDriver Launch(int count, params ButtonActiveCondition[] rules) =>
        GameDriver.Launch(Profile.New.WithPref("count", count).WithRemote("buttonActiveCond2", rules));

    private static ButtonActiveCondition Forced(ButtonType button, int unlock, int show = -1) =>
        Rule(button, unlock, show) with
        {
            IsForced = true,
        };

    /// <summary>
    /// An unlock value of -1 is reached by any count from zero up. Tests change single properties
    /// of the result using with expressions.
    /// </summary>
    private static ButtonActiveCondition Rule(ButtonType button, int unlock, int show = -1) =>
        new()
        {
            Condition = "count",
            ButtonType = button,
            UnlockValue = unlock,
            ShowFromValue = show,
            IsActive = true,
        };
}
