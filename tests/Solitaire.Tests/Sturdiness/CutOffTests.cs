/*
 * Checks that moves and earnings survive the game being killed at an awkward moment. The two
 * payment tests share a method: they step through the show frame by frame, collect each distinct
 * state of the preferences file, then restart the game from each one and expect the same total. A
 * reward struck off too early would be lost in one of those restarts, and one struck off too late
 * would be paid twice.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Tests.Sturdiness;

public sealed class CutOffTests
{
    /// <summary>
    /// Starts with no coins, so a balance is exactly what a test has paid out.
    /// </summary>
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithCoins(0).WithBoosters();

    [Fact]
    public void The_board_is_saved_while_an_ad_is_left_open()
    {
        using var game = GameDriver.Launch(Player.Playing(Boards.Of("?9C 7H|?2C 6S"))).WaitForAds();

        // The black six goes onto the red seven, which is the one move expected in the save. The
        // hint then brings up the ad, which is still open when the file is read.
        game.Tap("6S").Settle().Tap("Hint").Wait(6);

        Assert.True(game.SeesAd);
        Assert.Equal(1, SaveGame.LoadJsonData(SaveGame.Ordinary)!.MoveCount);
    }

    [Theory]
    [InlineData("coins", 50, 0)]
    [InlineData("wand", 0, 50)]
    public void A_prize_is_paid_exactly_once_wherever_in_its_show_the_game_is_killed(string prize, int coins, int wands)
    {
        using var game = GameDriver.Launch(Player.WithWheel((prize, 50))).WaitForThemes();
        game.OpenWheel().Tap("Free spin").WaitForWheel();
        // Most frames leave the file unchanged, so a set keeps the number of restarts far below
        // the number of frames.
        HashSet<string> leftByKills = [];
        for (var frames = 0; frames < 400; frames++)
        {
            // Waiting for the background work makes the file read here the finished result of this
            // frame.
            game.Step().App.WaitForBackgroundWork();
            leftByKills.Add(File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)));
        }

        foreach (var left in leftByKills)
        {
            // The game quits while the path is being built, before the write, so its own last save
            // cannot replace the planted state.
            File.WriteAllText(Path.Combine(game.Quit().DataPath, Preferences.FileName), left);
            game.StartAgain().WaitUntilReady().GiveUp();
            Assert.Equal((coins, wands), (game.Coins, game.Wands));
        }
    }

    /// <summary>
    /// What an ad earned after its screen had gone, flown in by the next table; or, as the previous version kept it,
    /// counted at once.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.NONE, 50, 0, false)]
    [InlineData(PowerUpType.Wand, 0, 5, false)]
    [InlineData(PowerUpType.NONE, 50, 0, true)]
    [InlineData(PowerUpType.Wand, 0, 5, true)]
    public void What_an_ad_earned_for_the_next_table_is_paid_exactly_once_wherever_in_its_flight_the_game_is_killed(
        PowerUpType type,
        int coins,
        int wands,
        bool keptByThePreviousVersion
    )
    {
        // One of the two is zero in each row, so the sum is the amount owed: 0 + 5 gives 5 wands.
        var amount = coins + wands;
        // The older form is a bare number under a key for each kind, such as "owedWands"; the
        // newer is one list of rewards.
        var player = keptByThePreviousVersion
            ? Player.WithPref(type == PowerUpType.NONE ? "owedCoins" : $"owed{type}s", amount)
            : Player.WithPref("owedByAds", Json.Write<List<AdReward>>([new(type, amount, "late")]));
        using var game = GameDriver.Start(player);
        HashSet<string> leftByKills = [];
        // Every frame: striking off a frame after paying leaves one file, and one kill, that pays twice.
        for (var frames = 0; frames < 600; frames++)
        {
            // Reading before stepping also samples the file as it stands before the first frame.
            game.App.WaitForBackgroundWork();
            leftByKills.Add(File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)));
            game.Step();
        }

        // The uninterrupted run must have paid as well, which also shows that 600 frames cover the
        // whole flight.
        Assert.Equal((coins, wands), (game.Coins, game.Wands));
        foreach (var left in leftByKills)
        {
            File.WriteAllText(Path.Combine(game.Quit().DataPath, Preferences.FileName), left);
            game.StartAgain().WaitUntilReady().WaitForFlights();
            Assert.Equal((coins, wands), (game.Coins, game.Wands));
        }
    }
}
