/*
 * Plays journey levels from the map to a win, a broken limit or an early exit, and checks the goal
 * counter, the win counts and the deal that follows. Some tests use the shipped levels. Others
 * build a JourneyEventCondition with a tiny board and pass it through Playing or Start, which
 * swaps in a file holding that one level. The app must be running before Start, since Start works
 * on App.Current. State is read from the driver, from the JourneyController statics and from the
 * current BoardHandler.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Settings;
using static Solitaire.Features.Journey.JourneyEventType;

namespace Solitaire.Tests.Features.Journey;

public sealed class JourneyLevelTests
{
    /// <summary>
    /// Both automatic completion settings are off, so cards go up by the test's own moves and the
    /// move counters stay predictable.
    /// </summary>
    private static Profile ByHand(int levelsWon = 0) =>
        Profile.New.OnJourney(levelsWon).WithPref("s_autoComplete", 0).WithPref("s_foundationAutoComplete", 0);

    /// <summary>
    /// Looks the instance up on each use, so checks after a relaunch read the board that is current
    /// then.
    /// </summary>
    private static BoardHandler Table => BoardHandler.Instance;

    /// <summary>
    /// The eleven rows cover eleven goal types. The level number counts from zero while the map
    /// counts from one, so 13 is tapped as "Level 14" and deals seed -1014.
    /// </summary>
    [Theory]
    [InlineData(0, MoveXNumberOfCards, 1)]
    [InlineData(1, RevealCard, 3)]
    [InlineData(13, MoveXCard, 1)]
    [InlineData(69, WinThisDeal, 3)]
    [InlineData(4, MoveAllXCards, 1)]
    [InlineData(5, MoveCardWithinTableau, 3)]
    [InlineData(6, WinWithinStockCycles, 3)]
    [InlineData(7, ConsecutiveToFoundations, 1)]
    [InlineData(19, TestMoveXCardMultiple, 3)]
    [InlineData(20, MoveAllCardsOfSuit, 1)]
    [InlineData(10, WinWithinMoves, 1)]
    public void A_level_is_played_from_the_map_to_its_goal_and_back(int level, JourneyEventType goal, int draw)
    {
        using var game = GameDriver.Launch(ByHand(level).Under(new Rules(draw)));
        game.OpenMap().Tap($"Level {level + 1}").WaitForLevel();
        Assert.Equal((goal, -1001 - level), (JourneyController.activeEventCondition!.type, Table.GameSeed));
        // A limit broken on the way fails the test at once, even if the level could still be won
        // afterwards.
        JourneyController.OnJourneyFail.Subscribe(Table, () => Assert.Fail("A limit was broken."));

        game.MeetGoal().ClaimWin().WaitForMap();

        Assert.Equal(
            (level + 1, 1, 5),
            (game.JourneyLevelsWon, StatsHandler.Instance.JourneyWinCount, StatsHandler.Instance.CombinedWinCount)
        );
        Assert.False(JourneyController.IsPlaying);
    }

    [Fact]
    public void A_level_that_finishes_itself_counts_no_more_moves()
    {
        // Ten levels won leads to the eleventh, whose goal is to win within a number of moves. If
        // the automatic moves counted, they would change the counter and could break the limit
        // just before the win. Automatic completion keeps its default here, since the test needs
        // its button.
        using var game = GameDriver.Launch(Profile.New.OnJourney(levelsWon: 10));
        game.OpenMap().StartLevel().PlayUntil(Goal.When(now => !now.FaceDownCards.Any()));
        var counter = game.TextOf("Goal counter");

        game.Tap("Auto-Complete").WaitUntil(() => Table.IsGameEnded, "the win");

        Assert.Equal(counter, game.TextOf("Goal counter"));
        Assert.Equal(11, game.ClaimWin().WaitForMap().JourneyLevelsWon);
    }

    [Theory]
    [InlineData(MoveXCard, false)]
    [InlineData(ConsecutiveToFoundations, true)]
    [InlineData(TestMoveXCardMultiple, true)]
    public void Cards_that_go_up_by_themselves_meet_a_goal_unless_it_is_played_by_hand(
        JourneyEventType type,
        bool isMet
    )
    {
        // One condition carries the fields for three goal types, so the rows differ in type alone.
        // On this board a single tap on 1S uncovers 2S, and then 3S.
        var level = new JourneyEventCondition
        {
            type = type,
            numberRequired = 3,
            neededCard = CardData.Parse("3S"),
            neededMultipleCards = [CardData.Parse("1S"), CardData.Parse("2S"), CardData.Parse("3S")],
            jsonDeck = Json.Write(Boards.Of("?9H ?4S ?3S ?2S 1S|?8D 3D")),
        };
        using var game = GameDriver.Launch(Profile.New.OnJourney());
        // Consent is given beforehand, so what holds the cards back in the MoveXCard row is the
        // goal type and not a missing permission.
        MoveHandler.Instance.SetAutoMoveConsent(true);
        Start(level);

        game.WaitForLevel().Tap("1S").Wait(4);

        // When cards may follow by themselves, 1S, 2S and 3S make three moves and the game ends
        // before 4S. Otherwise the tap on 1S remains the single move and the level is left by the
        // map, unwon.
        Assert.Equal((isMet, isMet ? 3 : 1), (Table.IsGameEnded, MoveHandler.Instance.Moves));
        Assert.Equal(isMet ? 1 : 0, (isMet ? game.ClaimWin() : game.Tap("Map")).WaitForMap().JourneyLevelsWon);
    }

    [Fact]
    public void Every_shipped_level_has_a_deal_and_a_goal_that_fits_it()
    {
        var levels = JourneyLevelFile.Shipped.Read()!;

        Assert.Equal(JourneyProgress.LevelCount, levels.Count);
        Assert.Equal(11, levels.DistinctBy(level => level.type).Count());
        Assert.All(
            levels,
            level =>
            {
                var start = Position.Of(level.GetSavedGameData()!, Rules.DrawOne);
                // A card to be revealed has to start face down, or the goal could not be met.
                // Other goal types pass this check.
                Assert.True(level.type != RevealCard || start.FaceDownCards.Contains(level.neededCard));
                // Four is the number of cards of one rank and 13 that of one suit. The remaining
                // types compare their number with itself and so pass.
                Assert.Equal(
                    level.type switch
                    {
                        MoveAllXCards => 4,
                        MoveAllCardsOfSuit => 13,
                        _ => level.numberRequired,
                    },
                    level.numberRequired
                );
            }
        );
    }

    /// <summary>
    /// With a move limit of 2, the third tap breaks it and the counter reads "3/2". The two win
    /// goals keep their limit in the required number and fail on reaching it unwon: two moves, or
    /// two passes through the stock.
    /// </summary>
    [Theory]
    [InlineData(MoveXCard, 1, 2, 3, "3/2", "Out of moves")]
    [InlineData(MoveCardWithinTableau, 1, 2, 3, "3/2", "Out of moves")]
    [InlineData(TestMoveXCardMultiple, 2, 2, 3, "3/2", "Out of moves")]
    [InlineData(WinWithinMoves, 2, 0, 2, "2/2", "Out of moves")]
    [InlineData(WinWithinStockCycles, 2, 0, 4, "2/2", "Out of passes")]
    public void A_broken_limit_offers_another_try_and_the_level_can_still_be_won(
        JourneyEventType type,
        int required,
        int moveLimit,
        int taps,
        string counter,
        string reason
    )
    {
        var level = new JourneyEventCondition
        {
            type = type,
            numberRequired = required,
            withinMovesThreshold = moveLimit,
            neededCard = CardData.Parse("13S"),
        };
        // The spades at home stop at 11S and 13S lies on the table, which leaves 12S for the
        // stock. With one card there, taps alternately draw it and turn it back, so four taps make
        // two passes.
        using var game = Playing(level, Boards.Of("13S", foundations: "13C 13D 13H 11S"));

        for (var tap = 0; tap < taps; tap++)
        {
            // Looking before each tap proves that the last tap breaks the limit and none before
            // it.
            Assert.False(game.Wait(0.5f).Sees<JourneyTryAgainPanel>());
            game.Play(new Move.TapStock());
        }

        game.Wait(0.5f);
        Assert.Equal(
            (counter, $"{reason} Try Again"),
            (game.TextOf("Goal counter"), game.TextOf("JourneyTryAgainPanel"))
        );
        // The level is played on with the offer still showing, and a win after the broken limit
        // still counts.
        Assert.Equal(1, game.PlayToWin().ClaimWin().WaitForMap().JourneyLevelsWon);
    }

    [Fact]
    public void Time_runs_out_at_the_limit_and_trying_again_deals_the_same_level()
    {
        using var game = GameDriver.Launch(ByHand(levelsWon: 23));
        var deal = game.OpenMap().StartLevel().Layout();
        Assert.Equal(
            ("Find the hidden Queen of ♠ within 4 minutes", "00:00 / 04:00"),
            (game.TextOf("JourneyGoalBar/Goal"), game.TextOf("Goal counter"))
        );

        // This changes the layout, so the comparison at the end shows a fresh deal and not an
        // untouched table.
        game.Play(new Move.TapStock());
        // Sets the clock to 238 seconds, two short of the four minutes, to spare the test the full
        // wait.
        Solitaire.Shell.Timers.Timer.Instance.UpdateTimer(new SaveData { data = [238, 0, 0, 0, 0] });
        game.WaitFor("JourneyTryAgainPanel");
        Assert.Equal("04:00 / 04:00", game.TextOf("Goal counter"));

        game.Tap("Try Again").WaitForLevel();
        Assert.Equal((deal, "00:00 / 04:00"), (game.Layout(), game.TextOf("Goal counter")));
    }

    [Fact]
    public void An_undo_counts_as_a_move_and_the_last_allowed_move_still_meets_the_goal()
    {
        var level = new JourneyEventCondition
        {
            type = MoveXCard,
            neededCard = CardData.Parse("2H"),
            withinMovesThreshold = 4,
        };
        using var game = Playing(level, Boards.Of("1H|2H|?9C 5S"));

        // Up, undo and up again make three moves, not one. Moving 2H is then the fourth, which the
        // limit of 4 still allows.
        game.Tap("1H").Settle().Undo().Tap("1H").Settle();
        Assert.Equal("3/4", game.TextOf("Goal counter"));
        Assert.True(game.CanTap("Undo"));
        game.Tap("2H").Settle();

        Assert.True(Table.IsGameEnded);
    }

    [Fact]
    public void A_listed_card_counts_once_however_often_it_goes_home()
    {
        var level = new JourneyEventCondition
        {
            type = TestMoveXCardMultiple,
            numberRequired = 2,
            neededMultipleCards = [CardData.Parse("1H"), CardData.Parse("1S")],
        };
        using var game = Playing(level, Boards.Of("1H|1C|1S|?9C 5S"));

        // 1H goes up twice and 1C is not on the list, so the counter stands at one. 1S then
        // completes the two.
        game.Tap("1H").Settle().Undo().Tap("1H").Settle().Tap("1C").Settle();
        Assert.Equal("1/2", game.TextOf("Goal counter"));

        game.Tap("1S").Settle();
        Assert.True(Table.IsGameEnded);
    }

    /// <summary>
    /// Neither a missing code nor this one yields a board. The level must be dropped without
    /// leaving the journey switched on, and a full pack of 52 dealt instead.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0d3c")]
    public void A_level_without_a_board_gives_way_to_an_ordinary_deal(string? code)
    {
        using var game = GameDriver.Launch(ByHand());
        Start(new JourneyEventCondition { type = WinThisDeal, deckFormation = code });

        game.Step().WaitUntilReady();

        Assert.Equal((false, 52), (JourneyController.IsPlaying, Table.Cards.Count));
        Assert.True(game.CanTap("Journey nudge"));
    }

    [Fact]
    public void A_level_is_scored_the_standard_way_and_is_never_resumed()
    {
        // Vegas rules are chosen so that the standard scoring checked below must come from the
        // level and not from the settings.
        using var game = GameDriver.Launch(ByHand().Under(Rules.VegasDrawOne));
        game.OpenFromMenu("Journey").WaitForMap().StartLevel().Play(new Move.TapStock());
        Assert.Equal(ScoringMode.Standard, SettingsManager.Instance.ScoringMode);
        Assert.False(game.CanTap("Journey nudge"));

        game.OpenFromMenu("Restart Level").WaitForLevel();
        // The seed is that of the first level, and the empty waste shows that the earlier stock
        // tap was discarded.
        Assert.Equal((-1001, 0), (Table.GameSeed, game.Board().wasteCards.Codes.Count));

        game.Play(new Move.TapStock()).Relaunch();
        Assert.False(DealSeeds.IsJourneyLevel(Table.GameSeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_by_the_map_deals_an_ordinary_game_and_no_old_challenge(bool hasWon)
    {
        using var game = GameDriver.Launch(ByHand());
        // Leaves a challenge day set before the level starts. The deal after the map must not take
        // it up, so its ChallengedDay is null.
        ChallengeDay.Current = new ChallengeDay(10, 2, 2027, 0);
        game.OpenMap().StartLevel();

        (hasWon ? game.WinLevel() : game.Tap("Map"))
            .WaitForMap()
            .Tap("JourneyMenuController/Back")
            .Step()
            .WaitUntilReady();

        Assert.Equal((true, null, hasWon ? 1 : 0), (Table.IsPrimedGame, Table.ChallengedDay, game.JourneyLevelsWon));
        Assert.False(game.Wait(2).Sees<JourneyGoalBar>());
    }

    [Fact]
    public void A_queued_popup_shows_on_a_journey_deal()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithWins(5));
        var isShown = false;
        // A single step after Play keeps the level in its dealing state, so the popup is queued
        // before the deal has finished.
        var queue = game.OpenMap().Tap("JourneyMenuController/Play").Step().App.Get<QueueBasedPopupHandler>();
        Assert.True(BoardHandler.Instance.InDealingState && JourneyController.IsPlaying);

        queue.Join(QueueBasedPopupType.WhatsNew);
        queue.RequestGameDealtPopup(new QueueBasedPopupSimple(() => isShown = true), QueueBasedPopupType.WhatsNew);

        game.WaitUntil(() => isShown, "the popup");
    }

    /// <summary>
    /// Lower-case suit words are replaced, singular or plural, each in its own colour. The article
    /// stays, and so does the capitalised "Clubs".
    /// </summary>
    [Fact]
    public void Suits_in_a_goal_become_symbols() =>
        Assert.Equal(
            "<color=#be1931>♦</color>, a <color=#ffc514>♠</color>, Clubs",
            JourneyGoalText.Describe(new JourneyEventCondition { descriptionKey = "diamonds, a spade, Clubs" })
        );

    /// <summary>
    /// Returns a running game which the caller has to dispose. The condition is copied with the
    /// board added, so the caller's own object stays as it was.
    /// </summary>
    private static GameDriver Playing(JourneyEventCondition level, SaveData board)
    {
        var game = GameDriver.Launch(ByHand());
        Start(level with { jsonDeck = Json.Write(board) });
        return game.WaitForLevel();
    }

    /// <summary>
    /// The file has to be provided before StartEvent, which looks up level 0 in it. That index is
    /// valid because the list holds exactly one level.
    /// </summary>
    private static void Start(JourneyEventCondition level)
    {
        App.Current.Provide(new JourneyLevelFile(Json.Write(new[] { level })));
        JourneyMenuController.StartEvent(0);
    }
}
