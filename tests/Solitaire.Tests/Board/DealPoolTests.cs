/*
 * Checks where deals come from and how hard they are chosen to be. Boards are gathered from
 * half-played games, numbered files and deal codes, and entries that cannot be used are logged and
 * left out. The difficulty tests feed JSON to the settings and check that unreadable text leaves
 * the earlier values in force.
 */
using Solitaire.Board;
using Solitaire.Board.Deals;
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;
using Solitaire.Tests.Shell;

namespace Solitaire.Tests.Board;

public sealed class DealPoolTests : StageTest
{
    [Fact]
    public void Without_remote_configuration_the_sixty_shipped_deals_load_after_half_a_minute()
    {
        DataHandler.Instance.Start();

        // The two runs stop at 29 and 31 seconds, on either side of the half-minute wait.
        Run(29);
        Assert.False(DataHandler.Instance.IsLoadedGames);
        Run(2);
        Assert.True(DataHandler.Instance.IsLoadedGames);
        Assert.Equal(60, GameData.SaveData.DistinctBy(board => Json.Write(board)).Count());
    }

    [Fact]
    public void Half_played_boards_stand_in_for_the_first_files_and_bad_entries_are_skipped()
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-");
        foreach (var number in new[] { 1, 2, 3, 10 })
            File.WriteAllText(Path.Combine(folder.FullName, $"game_{number}.json"), Json.Write(Numbered(number)));
        File.WriteAllText(Path.Combine(folder.FullName, "game_4.json"), "{");

        // Two half-played boards displace files 1 and 2, even though board 101 is itself rejected
        // for having no stock. Files 3 and 10 follow in numeric order, then the one good code,
        // whose seed is 0.
        var pool = GameData.BuildPool(
            [Numbered(100), Numbered(101) with { stockCards = default }],
            folder.FullName,
            ["too short", DeckTests.FirstDeal.Replace("0d", "3c"), DeckTests.FirstDeal]
        );
        folder.Delete(recursive: true);

        Assert.Equal([100, 3, 10, 0], pool.Select(board => board.seed));
        // One error for each reject: board 101, game_4.json, the short code and the code holding
        // 3C twice.
        Assert.Equal(4, Logged.Count(entry => entry.Level == LogLevel.Error));

        static SaveData Numbered(int number) => Boards.Of("5H 0J|_", foundations: "3C") with { seed = number };
    }

    [Fact]
    public void The_streak_chooses_the_level_and_a_gap_or_an_unknown_level_is_none()
    {
        var determiner = new DifficultyDeterminer();
        determiner.FromJson(determiner.ToJson());
        // The default ranges survive a round trip through JSON, with edges between 14 and 15 and
        // at 35.
        Assert.Equal([3, 3, 0, 1, 2, 2], new[] { 0, 14, 15, 34, 35, 1000 }.Select(determiner.LevelFor));

        determiner.FromJson("""{"difficultyLevels":[{"Min":0,"Max":5,"Level":7},{"Min":9,"Max":-1,"Level":1}]}""");
        // Unreadable text keeps the ranges just read: a streak of 9 still gives 1, where the
        // defaults would give 3.
        determiner.FromJson("{");
        Assert.Equal([-1, -1, 1], new[] { 0, 5, 9 }.Select(determiner.LevelFor));
    }

    [Fact]
    public void Remote_settings_replace_the_authored_ones_unless_they_cannot_be_read()
    {
        var settings = DifficultySettings.DailyChallenge();

        Assert.True(settings.FromJson("[").solvable);
        // Readable JSON replaces the settings as a whole, so solvable, which it does not mention,
        // falls back to its default.
        Assert.Equal(
            new CardDistributionPercentage { layerEffectCount = 2 },
            settings.FromJson("""{"layerEffectCount":2}""")
        );
    }
}
