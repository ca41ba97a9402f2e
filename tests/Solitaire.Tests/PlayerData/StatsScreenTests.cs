/*
 * Checks the figures on the statistics screen by launching a game with stored results, opening the
 * screen from the menu and reading its texts. Draw 3 gets a full record through `SaveStats` and
 * Draw 1 has two plain wins, so a reset of one tab can be told from a reset of both.
 */
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Tests.PlayerData;

public sealed class StatsScreenTests
{
    [Fact]
    public void Each_tab_shows_its_draw_mode_and_a_reset_clears_only_that()
    {
        using var game = GameDriver.Launch(
            Profile
                .New.Unlocked.WithWins(2)
                .Having(_ =>
                    new Stats("cD3_")
                    {
                        gamesPlayed = 4,
                        gamesWon = 2,
                        lostGames = 1,
                        totalMoves = 301,
                        fewestMoves = 140,
                        totalTime = 401,
                        fastestTime = 65,
                    }.SaveStats()
                )
        );

        // Averages are per won game and drop the fraction: 301 / 2 gives 150 moves, 401 / 2 gives
        // 200 seconds or 0:03:20.
        game.OpenFromMenu("Stats").Tap("Draw 3");
        Assert.Equal("PLAYED 4 WON 2 WIN RATE 50.00%", game.TextOf("Games"));
        Assert.Equal("FEWEST 140 AVERAGE 150 TOTAL 301", game.TextOf("Winning moves"));
        Assert.Equal("FASTEST 0:01:05 AVERAGE 0:03:20 TOTAL 0:06:41", game.TextOf("Winning time"));
        Assert.True(game.Sees("LOST/25% ( 1 )"));
        Assert.Equal(["0", "1"], Sink.App.Events("STATS_VIEW").Select(view => $"{view["draw"]}"));

        game.Tap("Reset statistics").Tap("Reset dialog/Reset");
        Assert.Equal("PLAYED 0 WON 0 WIN RATE 0.00%", game.TextOf("Games"));
        Assert.Equal("BEST 0 AVERAGE 0 VEGAS BEST -52", game.TextOf("StatsPanelUI/Score"));
        // Two wins in two games survive under Draw 1.
        Assert.Equal("PLAYED 2 WON 2 WIN RATE 100.00%", game.Tap("Draw 1").TextOf("Games"));
    }
}
