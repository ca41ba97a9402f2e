/*
 * Follows games from launch to win or give-up and checks which sinks hear of it and with what
 * values. GameDriver plays, the sinks are read afterwards, and GameStateManager.CurrentState is
 * checked between steps, as it moves from GameDealt to GameStarted with the first move and to
 * GameEnded with the win. The last tests turn to the remote tuning in CommonData, which the
 * player's campaign selects and which has to arrive even when a service fails or hangs.
 */
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Services.Attribution;
using Solitaire.Shell.States;

namespace Solitaire.Tests.Analytics;

public sealed class GameEventTests
{
    [Fact]
    public void A_launch_starts_every_sink_for_the_same_player()
    {
        using var game = GameDriver.Launch();

        // GetValues gives the sinks in the order of their values, which fixes the order of the
        // names; a sink with no APP_OPEN, or with two, drops out.
        Assert.Equal(
            "App Event Attribution",
            string.Join(' ', Enum.GetValues<Sink>().Where(sink => sink.Events("APP_OPEN").Count == 1))
        );
        Assert.Equal(
            (Device.Current.Id, "Organic"),
            (Sink.App.UserProperty("DEVICE_ID"), Sink.App.UserProperty("UA_network"))
        );
        Assert.All(
            [Sink.Product, Sink.Event, Sink.Attribution],
            sink =>
                Assert.Contains(
                    Device.Current.Id,
                    File.ReadLines($"{game.DataPath}/logs/{Journal.NameOf(sink)}.jsonl").First()
                )
        );
    }

    [Fact]
    public void A_game_is_reported_from_its_deal_to_its_win_and_the_state_follows()
    {
        // The very first deal would not be resumed.
        using var game = GameDriver.Launch(Profile.New.WithPref("gameCounter", 1));
        Assert.Equal(GameStates.GameDealt, GameStateManager.CurrentState);
        game.PlayRandomMove(new Rng(1));
        Assert.Equal(GameStates.GameStarted, GameStateManager.CurrentState);

        game.Relaunch();
        // Taken after the relaunch, so that seed and ID are those of the resumed board.
        var board = BoardHandler.Instance;
        game.WinQuickly();

        Assert.Equal(GameStates.GameEnded, GameStateManager.CurrentState);
        // The relaunch reports the deal and the start a second time, but only the win completes
        // the level.
        Assert.All(
            [Sink.App, Sink.Social, Sink.Product],
            sink =>
                Assert.Equal(
                    ["LEVEL_DEALT", "LEVEL_START", "LEVEL_DEALT", "LEVEL_START", "LEVEL_COMPLETE"],
                    sink.EventNames().Where(name => name.StartsWith("LEVEL_") && name != "LEVEL_PROGRESS")
                )
        );
        var end = Sink.App.Events("LEVEL_COMPLETE").Single();
        Assert.Equal(
            ["Won", 100, 1, 1, MoveHandler.Instance.Moves, board.GameSeed, board.GameID.ToString()],
            "reason completion_pct games_played resume moves game_seed game_id".Split().Select(key => end[key])
        );
        Assert.Equal(100, Sink.Event.Events("LEVEL_COMPLETE").Single()["LEVEL_COMPLETION"]);
        Assert.Equal($"{board.GameSeed}", Sink.Attribution.Events("GAME_WON").Single()["seed"]);
    }

    [Fact]
    public void A_quarter_of_the_deck_and_a_give_up_are_reported()
    {
        // With clubs built up to 12, the 13C makes 13 of 52 cards, which is the 25 percent
        // expected; the Stock tap and the 13C are the 2 moves.
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.Of("?5H 13C", foundations: "12C")));

        game.Tap("Stock").Settle().Tap("13C").Settle().GiveUp();

        Assert.Equal(25, Sink.App.Events("LEVEL_PROGRESS").Single()["completion_pct"]);
        var end = Sink.App.Events("LEVEL_COMPLETE").Single();
        Assert.Equal(["Failed", 25, 2], "reason completion_pct moves".Split().Select(key => end[key]));
    }

    /// <summary>
    /// 99 wins plus this one make 100, a milestone; 100 plus one is 101 and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(99, "WIN_COUNT_100")]
    [InlineData(100, null)]
    public void Only_the_win_that_reaches_a_milestone_reports_it(int winsBefore, string? expected)
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithoutPaywall.WithWins(winsBefore));

        game.WinQuickly();

        Assert.Equal(expected, Sink.App.EventNames().SingleOrDefault(name => name.StartsWith("WIN_COUNT_")));
    }

    [Theory]
    [InlineData("", 5)]
    [InlineData("spring", 40)]
    public void The_players_campaign_tunes_the_first_deal(string campaign, int idleSeconds)
    {
        // The second row's campaign matches the spring entry and gets 40 seconds; the first
        // matches none and falls back to the Default entry's 5.
        CampaignWiseData<CommonData>[] entries =
        [
            new(CampaignIdentifier.Default, new() { IdleFirstGameHintTime = 5 }),
            new(new("spring", "spring", "spring"), new() { IdleFirstGameHintTime = 40 }),
        ];

        using var game = GameDriver.Launch(
            Profile
                .New.WithRemote("channelWiseCommonData", entries)
                .WithServices(settings => settings.Attribution.Campaign = campaign)
        );

        Assert.True(CommonDataSetter.IsDataSet);
        Assert.Equal(
            (idleSeconds, -1),
            (IdleCheck.hintTimoutValues.IdleFirstGameHintTime, BoardHandler.UnsolvableDeckMultiple)
        );
    }

    [Theory]
    [InlineData("platform", ServiceFault.Fail)]
    [InlineData("platform", ServiceFault.Hang)]
    [InlineData("attribution", ServiceFault.Hang)]
    public void The_tuning_still_comes_when_a_service_does_not(string service, ServiceFault fault)
    {
        using var game = GameDriver.Start(Profile.New.WithFault(service, fault));

        // Asks only that the tuning comes within 120 seconds, not how soon.
        Assert.True(game.TryWaitUntil(() => CommonDataSetter.IsDataSet, seconds: 120));
    }
}
