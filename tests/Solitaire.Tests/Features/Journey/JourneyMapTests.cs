/*
 * Checks the journey map from outside and inside: when the table, menu and win panel open it, what
 * it shows, and how progress survives castles, scrolling, replays and relaunches. Profiles start
 * at a chosen number of levels won, and the tests then drive the map through GameDriver. Road
 * modules are reused while scrolling, so several tests move the road and check that state belongs
 * to the module's index and not to the reused object. The last test leaves the game aside and
 * measures VariableHeightScroll alone.
 */
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Shell.States;

namespace Solitaire.Tests.Features.Journey;

public sealed class JourneyMapTests
{
    private const string Play = "JourneyMenuController/Play";
    /// <summary>
    /// The number of levels on the road. A profile with one fewer stands before the last level.
    /// </summary>
    private const int WholeRoad = 70;

    /// <summary>
    /// The icon comes first and gives way to the nudge: four wins show one, five the other, and two
    /// show neither.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, false, true)]
    public void The_table_points_to_the_journey_once_it_is_open(int wins, bool hasIcon, bool hasNudge)
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney().WithWins(wins));

        Assert.Equal((hasIcon, hasNudge), (game.Sees("Journey icon"), game.Sees("Journey nudge")));
    }

    /// <summary>
    /// Variant 0 opens the journey at three wins, so two wins leave one to go. In the rows for
    /// variants 1 and 2 a single win is enough.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 2, 1)]
    [InlineData(0, 3, 0)]
    public void The_menu_and_the_table_open_the_journey_at_the_same_win(int variant, int wins, int winsToGo)
    {
        // The unlocks of the daily challenge and of the journey have been presented already.
        using var game = GameDriver.Launch(
            Profile
                .New.WithoutAds.WithWins(wins)
                .WithPref("OnbDailyChallenge", 1)
                .WithPref("OnbJourney", 1)
                .WithRemote("journey_variant", variant)
        );
        Assert.Equal(winsToGo == 0, game.Sees("Journey icon"));
        // The icon of the next unlock speaks of the journey only while it is shut.
        game.Wait(1).Tap("Next unlock").Wait(0.5f);
        var nextUnlock = game.TextOf("Next unlock");
        // While shut, the icon must name the journey and the same number of wins as the menu does.
        // Once open, it moves on to the wheel.
        Assert.Equal(winsToGo > 0, nextUnlock == $"Journey\nWin {winsToGo} Games to Unlock");
        Assert.Equal(winsToGo == 0, nextUnlock.StartsWith("Spin the Wheel", StringComparison.Ordinal));

        game.OpenFromMenu("Journey");
        // The menu entry is there in both cases, but a shut journey answers with the wins still
        // needed and opens no map.
        if (winsToGo == 0)
            game.WaitForMap();
        else
            Assert.False(game.WaitFor($"Win {winsToGo} more to unlock").Sees<JourneyMenuController>());
    }

    [Fact]
    public void The_map_opens_at_the_next_level_and_closes_on_the_same_game()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 25));
        // Taken before the map opens, to prove later that closing it returns to the same cards.
        var board = game.Layout();

        game.OpenMap();
        Assert.Equal(
            ("Play Level 26", "25", ""),
            (game.TextOf(Play), game.TextOf("Level 25"), game.TextOf("Level 27"))
        );
        // With 25 levels won, the next one can be tapped. The level before it shows its number but
        // cannot be replayed from the map, and the one after it has no text yet.
        Assert.Equal((false, true, false), (game.CanTap("Level 25"), game.CanTap("Level 26"), game.CanTap("Level 27")));
        Assert.Equal([MenuStates.JOURNEY_PANEL], GameStateManager.CurrentMenuStates);

        game.Tap("JourneyMenuController/Back").WaitUntilGone("JourneyMenuController");
        Assert.Equal(board, game.Layout());
        Assert.Empty(GameStateManager.CurrentMenuStates);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_win_panel_offers_the_journey_once_it_is_open(int variant, bool offered)
    {
        // The second win: the journey's rule of wins, not the button's of three, decides.
        using var game = GameDriver.Launch(
            Profile
                .New.WithoutAds.WithWins(1)
                .WithPref("OnbDailyChallenge", 1)
                .WithPref("OnbJourney", 1)
                .WithTuning(new { RaceVariant = 0 })
                .WithRemote("journey_variant", variant)
        );

        game.WinQuickly().ClaimWin().WaitFor("New Deal");

        // One stored win plus this one makes two. That is enough under variant 2 but one short of
        // the three that variant 0 asks for.
        Assert.Equal(offered, game.Sees("WinPanelUI/Journey"));
    }

    [Fact]
    public void The_win_panel_leads_to_the_map_and_the_map_on_to_a_new_deal()
    {
        using var game = GameDriver.Launch(
            Profile.New.OnJourney().WithPref("OnbJourney", 1).WithTuning(new { RaceVariant = 0 })
        );

        game.WinQuickly().ClaimWin().Tap("WinPanelUI/Journey").WaitForMap().Tap("JourneyMenuController/Back");

        // The old game was won, so leaving the map must bring a new deal. An ordinary win adds no
        // journey level.
        Assert.Equal(
            (false, 0),
            (game.Step().WaitUntilReady().App.Get<BoardHandler>().IsGameEnded, game.JourneyLevelsWon)
        );
    }

    [Fact]
    public void With_an_unreadable_level_file_there_is_no_journey_and_the_game_goes_on()
    {
        // Start is used in place of Launch so that the broken file can be provided before waiting
        // for the game to be ready. Swapped in later, it could come after the levels had been
        // read.
        using var game = GameDriver.Start(Profile.New.OnJourney());
        game.App.Provide(new JourneyLevelFile("[{"));

        game.WaitUntilReady().OpenFromMenu("Journey").Wait(1);

        Assert.Equal((false, false), (JourneyController.isDataLoaded, game.Sees<JourneyMenuController>()));
    }

    [Fact]
    public void A_castle_bars_the_way_until_an_ad_is_watched_and_then_stays_away()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 8));
        game.OpenMap().StartLevel().WinLevel().WaitForMap().Wait(2);
        // The ninth win raises the castle. Neither Play nor the next level can be tapped, which
        // leaves the ad as the way on.
        Assert.Equal((false, false, true), (game.CanTap(Play), game.CanTap("Level 10"), game.CanTap("Clear the way")));
        Assert.Equal(3, game.Visible<JourneyStickerController>().Count(sticker => sticker.IsRevealed));

        // An abandoned ad must not clear the castle, and a relaunch must not lose the ninth win or
        // lift the block.
        game.Tap("Clear the way").AbandonAd().Relaunch().OpenMap();
        Assert.Equal((9, false), (game.JourneyLevelsWon, game.CanTap(Play)));

        game.WaitForAds().Tap("Clear the way").WatchAd().WaitUntilGone("JourneyCardCastle");
        // The cleared level is stored as 9, and this is what keeps the castle away after the
        // relaunch.
        Assert.Equal((true, 9), (game.CanTap("Level 10"), Prefs.GetInt("cardCastleProg")));
        Assert.True(game.Relaunch().OpenMap().CanTap(Play));
    }

    [Fact]
    public void Scrolling_reuses_the_modules_without_carrying_a_castle_or_lifting_its_lock()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 9));
        game.OpenMap();

        // Scrolls 16 steps one way and 16 back, so modules are reused in both directions.
        foreach (var notches in Enumerable.Repeat(4, 16).Concat(Enumerable.Repeat(-4, 16)))
        {
            var modules = game.Wheel("Road", notches).Wait(0.2f).Visible<JourneyModule>().ToList();
            // The visible modules must carry consecutive indices, with no gap or repeat after
            // reuse.
            Assert.Equal(Enumerable.Range(modules[0].Index, modules.Count), modules.Select(module => module.Index));
            // The lock and the active mark belong to index 2. A reused module that kept either
            // would fail here under its new index.
            Assert.All(
                modules,
                module =>
                    Assert.Equal((module.Index == 2, module.Index == 2), (module.progressLocked, module.isActiveModule))
            );
            Assert.False(game.CanTap(Play));
        }
    }

    [Fact]
    public void A_win_counts_one_level_though_the_map_is_scrolled_away()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 4));
        // Moves the road to its start right after the win, so the level's own module may be out of
        // view when the win is counted. The count must not depend on it.
        game.OpenMap().StartLevel().WinLevel().Find<JourneyMenuController>().FindAll<ScrollView>().Single().Offset = 0;

        game.WaitForMap();

        Assert.Equal((5, false), (game.JourneyLevelsWon, game.Sees<JourneyWeekCompletedRoutine>()));
        Assert.Equal((true, "Play Level 6"), (game.CanTap(Play), game.TextOf(Play)));
    }

    [Fact]
    public void A_reused_module_still_reveals_its_sticker_in_full_view()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 23));
        var road = game.OpenMap().StartLevel().WinLevel().Find<JourneyMenuController>().FindAll<ScrollView>().Single();
        // The array reads the current offset before the loop changes anything, so the second pass
        // restores it. The step after each change lets the modules be rebound.
        foreach (var offset in new[] { road.MaxOffset, road.Offset })
        {
            road.Offset = offset;
            game.Step();
        }

        var module = game.WaitForMap().Visible<JourneyModule>().Single(module => module.isActiveModule);
        var stickers = module.FindAll<JourneyStickerController>().ToList();
        // The second sticker is still hidden when the map is ready and appears within two seconds.
        // The list holds the same objects, so reading it again shows their new state.
        Assert.Equal([true, false], stickers.Select(sticker => sticker.IsRevealed));
        game.Wait(2);
        Assert.Equal([true, true], stickers.Select(sticker => sticker.IsRevealed));
        // The tops of the module and the road must meet, to within one unit, for the sticker to be
        // in full view.
        Assert.Equal(road.WorldBounds.Max.Y, module.WorldBounds.Max.Y, tolerance: 1);
    }

    /// <summary>
    /// Covers quitting before the map has counted the win and after it. Both must give 5, so the
    /// win is neither lost nor counted twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_after_a_win_keeps_exactly_that_level(bool hasSeenMap)
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 4));
        game.OpenMap().StartLevel().WinQuickly();
        if (hasSeenMap)
            game.ClaimWin().WaitForMap();

        Assert.Equal(5, game.Relaunch().JourneyLevelsWon);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(WholeRoad - 1)]
    public void Winning_an_earlier_level_again_moves_nothing_and_the_next_level_still_moves_on(int levelsWon)
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon));
        // Index 1 is the second level, already won in both rows. Replaying it leaves the count
        // alone, and the next level must still add one.
        JourneyMenuController.StartEvent(1);

        game.WaitForLevel().WinLevel().WaitForMap();

        Assert.Equal((levelsWon, false, true), (game.JourneyLevelsWon, JourneyController.IsPlaying, game.CanTap(Play)));
        Assert.False(game.Wait(2).Sees<JourneyWeekCompletedRoutine>());
        game.StartLevel().WinLevel().WaitForMap();
        Assert.Equal(levelsWon + 1, game.JourneyLevelsWon);
    }

    [Fact]
    public void The_last_level_completes_the_journey_for_good()
    {
        using var game = GameDriver.Launch(Profile.New.OnJourney(WholeRoad - 1));

        game.OpenMap().StartLevel().WinLevel().WaitFor("Journey complete!").WaitForMap();
        // After the last level the fallback flag is set. The relaunch below checks that the
        // completed state lasts, with Play shut and the count at 70.
        Assert.Equal((WholeRoad, true), (game.JourneyLevelsWon, JourneyController.usingFallbackJourney));

        game.Relaunch().OpenMap();
        Assert.Equal(
            (false, "Completed", "70"),
            (game.CanTap(Play), game.TextOf("Time left"), game.TextOf("Level 70"))
        );
        Assert.EndsWith("Completed", game.Tap("Events").Wait(1).TextOf("JourneyEventUI"));
    }

    /// <summary>
    /// The heights and the padding of 37 total 2937, so a view of 1000 can scroll 1937. Item 1
    /// starts at 500, and 500 / 1937 gives 0.258. Item 3 starts at 2100, past that end, so the
    /// position is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 1, 2 })]
    [InlineData(1, 0.258, new[] { 1, 2, 3 })]
    [InlineData(3, 1, new[] { 2, 3 })]
    public void The_scroll_reports_the_items_in_view_and_one_more(int target, double position, int[] items)
    {
        var view = new ScrollView(new Node { Width = 100 }).Sized(100, 1000);
        using var game = GameDriver.Stage(() => view);
        IReadOnlyList<(int Index, float Y)> inView = [];
        var scroll = new VariableHeightScroll(view, reported => inView = reported) { bottomPadding = 37 };
        scroll.elementHeights.AddRange(new[] { 500, 800, 800, 800 }.Select(height => new ScrollItemData(0, 0, height)));

        scroll.CalculateScroll(target);

        Assert.Equal(position, scroll.VerticalPosition, precision: 3);
        // Item tops are 0, 500, 1300 and 2100. The formula gives -300 for item 0, which is raised
        // to zero. At the end of the list there is no further item to add, so two are reported.
        Assert.Equal(items.Select(item => (item, MathF.Max(0, item * 800 - 300))), inView);
    }
}
