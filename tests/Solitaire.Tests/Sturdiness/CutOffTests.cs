using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Tests.Sturdiness;

public sealed class CutOffTests
{
    private static Profile Player => Profile.New.Unlocked.WithoutAds.WithCoins(0).WithBoosters();

    [Fact]
    public void The_board_is_saved_while_an_ad_is_left_open()
    {
        using var game = GameDriver.Launch(Player.Playing(Boards.Of("?9C 7H|?2C 6S"))).WaitForAds();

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
        HashSet<string> leftByKills = [];
        for (var frames = 0; frames < 400; frames += 10)
        {
            game.Step(10).App.WaitForBackgroundWork();
            leftByKills.Add(File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)));
        }

        foreach (var left in leftByKills)
        {
            File.WriteAllText(Path.Combine(game.Quit().DataPath, Preferences.FileName), left);
            game.StartAgain().WaitUntilReady().GiveUp();
            Assert.Equal((coins, wands), (game.Coins, game.Wands));
        }
    }
}
