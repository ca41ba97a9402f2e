/*
 * Checks how experience turns into levels, titles and rewards. Most tests stage a
 * ProgressionManager alone or call its static lookup; one wins a game to read the title hint on
 * the win panel.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;

namespace Solitaire.Tests.PlayerData;

public sealed class LevelTests
{
    /// <summary>
    /// Level 2 begins at exactly 10, so 9 leaves 9 gained and 10 leaves 0. With 129 the level is 4
    /// and 59 are gained, so level 4 began at 70. At level 100 the next title stays at 100, as none
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9, "Noob", 2)]
    [InlineData(10, 2, 0, "Beginner", 5)]
    [InlineData(129, 4, 59, "Beginner", 5)]
    [InlineData(23530, 50, 0, "Dominator", 100)]
    [InlineData(97030, 100, 0, "Legend", 100)]
    public void Experience_makes_levels_and_titles(int xp, int level, int gained, string title, int nextTitle)
    {
        using var game = GameDriver.Stage(() => new ProgressionManager());
        var levels = ProgressionManager.Instance;

        levels.IncrementXP(xp);

        Assert.Equal(
            (level, gained, title, nextTitle),
            (game.Level, levels.GetXpGainedForNextLevel(), levels.GetCurrentRankTitle(), levels.GetNextTitleLevel())
        );
    }

    [Fact]
    public void A_tap_on_the_level_on_the_win_panel_tells_the_level_of_the_next_title()
    {
        using var game = GameDriver.Launch(Profile.New.WithWins(2).AtLevel(3));
        game.WinQuickly().WaitForWinReward();
        Assert.False(game.Sees("LevelUI/Title panel"));

        Assert.Equal("Next title Lvl 5", game.Tap("LevelUI").TextOf("LevelUI/Title panel"));
    }

    /// <summary>
    /// The first grant fixes the step: 100 counts in 10 steps of 10, while 5 makes steps of 5, so 5
    /// and then 100 take 1 + 20 = 21. A grant of 0 raises no event.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 0, 1)]
    [InlineData(100, 0, 10)]
    [InlineData(5, 100, 21)]
    public void Experience_is_counted_in_steps_sized_by_the_first_grant(int first, int second, int steps)
    {
        using var game = GameDriver.Stage(() => new ProgressionManager());
        var levels = ProgressionManager.Instance;
        List<int> counted = [];
        levels.OnXpUpdated.Subscribe(levels, counted.Add);

        levels.AddXp(first);
        // Follows at once, before the first grant has been counted out, and must keep its step
        // size.
        levels.AddXp(second);
        // The counting takes game time, so the events are compared only after it has run out.
        game.Wait(3);

        Assert.Equal((steps, first + second), (counted.Count, Prefs.GetInt("currentXP")));
    }

    /// <summary>
    /// Each key is the highest level its value covers: 10 still pays 10 coins, and 11 falls to the
    /// next entry with 12.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 12)]
    [InlineData(100, 18)]
    [InlineData(101, 20)]
    public void A_threshold_includes_its_own_value(int level, int coins) =>
        Assert.Equal(
            coins,
            ProgressionManager.GetThresholdValue(GameBonusStructure.BuiltIn.CoinRewardForLevelThreshold, level)
        );

    /// <summary>
    /// Level 11 is above the only key, 10, so the lookup finds no entry and gives 0 instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void A_table_without_a_last_resort_pays_nothing_above_its_thresholds() =>
        Assert.Equal(0, ProgressionManager.GetThresholdValue(new Dictionary<int, int> { [10] = 7 }, 11));
}
