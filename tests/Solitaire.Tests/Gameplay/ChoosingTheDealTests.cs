/*
 * Checks which deal comes next and how it starts: prepared, random, replayed, trapped or a daily
 * challenge. Tests set the stored game counter or challenge day through the Profile, launch, and
 * then ask RestartLevel for a deal. A request only starts the dealing, so WaitUntilReady has to
 * come before the new table is read. The seed, game id, layout and statistics then tell which deal
 * was made and how it was counted.
 */
using Solitaire.Board.Deals;
using Solitaire.Features.DailyChallenge;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.States;

namespace Solitaire.Tests.Gameplay;

public sealed class ChoosingTheDealTests
{
    private static BoardHandler Table => BoardHandler.Instance;

    /// <summary>
    /// The prepared deals end at a counter of 60, so from here on deals are random.
    /// </summary>
    private static Profile PastThePreparedDeals => Profile.New.WithPref("gameCounter", 60);

    [Fact]
    public void Winning_or_giving_up_a_prepared_deal_moves_on_to_the_next()
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("gameCounter", 58));
        // Prepared deals have negative seeds, one further than the counter: 58 gives -59 and 59
        // gives -60. After that the seed is a random positive number.
        Assert.Equal(-59, Table.GameSeed);

        game.WinQuickly();
        RestartLevel.WinPanelNewDeal();
        game.WaitUntilReady();
        Assert.Equal(-60, Table.GameSeed);

        RestartLevel.FailedLevel();
        game.WaitUntilReady();
        Assert.InRange(Table.GameSeed, 1, 99_999_999);
    }

    [Fact]
    public void A_replay_deals_the_same_game_and_counts_as_no_new_one()
    {
        using var game = GameDriver.Launch(PastThePreparedDeals);
        var dealt = (game.Layout(), Table.GameID);

        // The relaunch makes the replay depend on what was stored of the deal.
        game.Tap("Stock").Settle().Relaunch();
        RestartLevel.OnReplayLevel();
        Assert.Equal(dealt, (game.WaitUntilReady().Layout(), Table.GameID));

        game.Tap("Stock").Settle();
        var stats = StatsHandler.Instance.BestStats;
        Assert.Equal((1, 1, 1), (stats.gamesPlayed, stats.gamesReplayed, Table.ReplayCount));
    }

    // A deal is recorded before anything else of the start of a deal reports to the queue, and announced before it
    // opens to play, unless it is replayed.
    [Theory]
    [InlineData("fresh", false)]
    [InlineData("prepared", false)]
    [InlineData("replay", true)]
    [InlineData("journey", false)]
    [InlineData("resumed", false)]
    public void A_deal_is_announced_before_it_opens_to_play_unless_it_is_replayed(string kind, bool isOpenWhenDealt)
    {
        var player = kind switch
        {
            "prepared" => Profile.New.WithPref("gameCounter", 58),
            "journey" => Profile.New.OnJourney(),
            _ => PastThePreparedDeals,
        };
        using var game = GameDriver.Launch(player);
        if (kind == "journey")
            game.OpenMap();
        else
            game.Tap("Stock").Settle();
        if (kind == "resumed")
            game.Quit().StartAgain();
        // The values are taken inside the event, because by the time the table is ready they may
        // have changed.
        List<(bool IsOpen, bool IsReplayRequested, bool IsRatingAwaited)> dealt = [];
        // Subscribed only after the first deal, and after the restart of the "resumed" case, so
        // that the list holds just the deal under test.
        GameEvents.Instance.OnGameDealt.Subscribe(
            game.App.Persistent,
            () =>
                dealt.Add(
                    (
                        Table.IsBoardReady,
                        DealPrefs.IsReplayRequested,
                        QueueBasedPopupHandler.Instance.Awaited.Contains(QueueBasedPopupType.Rating)
                    )
                )
        );

        // "resumed" has no case, since starting the game again already brings the table back.
        switch (kind)
        {
            case "fresh" or "prepared":
                RestartLevel.OnClickFromButton();
                break;
            case "replay":
                RestartLevel.OnReplayLevel();
                break;
            case "journey":
                game.StartLevel();
                break;
        }
        game.WaitUntilReady();

        // Exactly one announcement is expected. The replay request is already cleared by then, and
        // the rating popup has not yet reported to the queue.
        Assert.Equal([(isOpenWhenDealt, false, true)], dealt);
        Assert.Equal(kind == "prepared", Table.IsPrimedGame);
    }

    [Fact]
    public void A_replay_with_nothing_to_replay_does_not_restart_the_game_dealt_instead()
    {
        using var game = GameDriver.Launch(PastThePreparedDeals.WithPref("loadFirstTime", 1));

        game.Tap("Stock").Settle().Relaunch();

        // The move made before the relaunch still counts; a restart would show 0.
        Assert.Equal("1", game.TextOf("Moves"));
    }

    /// <summary>
    /// A multiple of -1 never traps and 0 traps even the first deal. With 4, a deal is trapped
    /// after 8 games, but not after 7 and not after 0, although 0 divides by 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 8, false)]
    [InlineData(0, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(4, 7, false)]
    [InlineData(4, 8, true)]
    public void Every_so_many_games_a_deal_is_trapped(int multiple, int played, bool isTrapped)
    {
        using var game = GameDriver.Launch(Profile.New.WithPref("bD3_gamesPlayed", played));

        BoardHandler.UnsolvableDeckMultiple = multiple;
        RestartLevel.OnClickFromButton();
        game.WaitUntilReady();

        var prepared = GameData.SaveData[0].tableauCards[^1].Codes;

        // A trapped deal gives itself away in the last column, which no longer matches that of the
        // first prepared deal.
        Assert.Equal(isTrapped, !prepared.SequenceEqual(game.Board().tableauCards[^1].Codes));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(9, -1)]
    [InlineData(7, -3)]
    public void A_challenge_stays_one_through_a_restart_and_a_replay(int day, int offset)
    {
        using var game = GameDriver.Launch();
        var challenge = new ChallengeDay(day, 2, 2027, offset);

        StartChallenge(game, challenge).Tap("Stock").Settle().Relaunch();
        Assert.Equal(("1", $"FEB {day}"), (game.TextOf("Moves"), game.TextOf("Daily challenge")));

        // Starting the same challenge again deals it afresh, while the relaunch above kept its one
        // move.
        Assert.Equal("0", StartChallenge(game, challenge).TextOf("Moves"));
        RestartLevel.OnReplayLevel();
        game.WaitUntilReady().WinQuickly();

        var stats = StatsHandler.Instance.BestStats;
        // The win after a replay goes to the challenges and not to the ordinary games.
        Assert.Equal((1, 0), (stats.dailyChallengesWon, stats.gamesWon));
    }

    [Theory]
    [InlineData("[1,")]
    [InlineData("""{"d":31,"m":2,"y":2027,"day":0}""")]
    public void A_challenge_day_that_is_no_date_is_no_challenge(string stored)
    {
        using var game = GameDriver.Launch(Profile.New.WithPref(ChallengeDay.Key, stored));

        // Broken JSON and a day that its month does not have both end in the first prepared deal.
        Assert.Equal((null, -1), (Table.ChallengedDay, Table.GameSeed));
    }

    [Fact]
    public void Replaying_another_deal_ends_the_challenge()
    {
        using var game = GameDriver.Launch();

        ChallengeDay.Current = new ChallengeDay(10, 2, 2027, 0);
        RestartLevel.OnReplayLevel();
        game.WaitUntilReady();

        Assert.Equal((null, null), (Table.ChallengedDay, ChallengeDay.Current));
    }

    [Fact]
    public void Nothing_can_be_touched_until_the_deal_is_over()
    {
        using var game = GameDriver.Launch(PastThePreparedDeals);
        RestartLevel.FailedLevel();

        // Clicks on the stock and the first column for as long as cards are still being dealt.
        // None of them may count as a move or start the clock.
        for (game.Step(2); !Table.IsBoardReady && Table.Cards.Count < 52; )
            game.Click(Table.StockRef.WorldPosition).Click(Table.TableauColumns[0].WorldPosition);

        Assert.Equal(("0", "0:00:00"), (game.WaitUntilReady().Wait(2).TextOf("Moves"), game.TextOf("Time")));
    }

    private static GameDriver StartChallenge(GameDriver game, ChallengeDay day)
    {
        // The day is set before the deal is requested, so that the deal can pick it up.
        ChallengeDay.Current = day;
        RestartLevel.OnClick(DealPrefs.KeepDifficulty, isDailyChallenge: true);
        return game.WaitUntilReady();
    }
}
