using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using Solitaire.Services.Shortcuts;

namespace Solitaire.Tests.Services;

public sealed class ShortcutTests
{
    [Fact]
    public void The_statistics_shortcut_opens_them_once()
    {
        using var game = GameDriver.Launch(Profile.New.ByShortcut("check_stats"));

        game.Tap("StatsPanelUI/Close").WaitUntilGone("StatsPanelUI").SetFocus(false).SetFocus(true).GiveUp();

        Assert.False(game.Wait(1).Sees<StatsPanelUI>());
        Assert.Equal("check_stats", Sink.App.Events("UNINSTALL_CLICK").Single()["action"]);
    }

    [Theory]
    [InlineData("check_stats", "StatsPanelUI")]
    [InlineData("rewards_id", "WelcomeBackRewardPanel")]
    public void The_popups_of_the_start_wait_for_what_a_shortcut_opened(string shortcut, string screen)
    {
        using var game = GameDriver.Launch(Profile.New.ByShortcut(shortcut) with { SeesIntroductions = true });

        Assert.False(game.WaitFor(screen).Wait(3).Sees("Show Me How"));
        game.Tap($"{screen}/Close").WaitFor("Show Me How");
    }

    [Fact]
    public void The_reward_shortcut_pays_the_welcome_back_reward_once()
    {
        using var game = GameDriver.Launch(Profile.New.Unlocked.WithBoosters().ByShortcut("rewards_id"));

        game.Tap("WelcomeBackRewardPanel/Claim").WaitForFlights();
        Assert.False(game.SetFocus(false).SetFocus(true).Wait(1).Sees("WelcomeBackRewardPanel"));
        game.Relaunch().WaitFor("Reward already claimed!");

        Assert.Equal((1, 3), (game.Jokers, game.Wands));
        Assert.Equal(["leaving", "leaving"], Sink.App.Events("UNINSTALL_CLICK").Select(sent => sent["action"]));
    }

    [Fact]
    public void The_mail_shortcut_writes_to_support_with_the_players_details()
    {
        List<string> opened = [];
        using var game = GameDriver.Launch(Profile.New.WithWins(2).Opening(opened).ByShortcut("send_email"));

        game.SetFocus(false).SetFocus(true).Wait(1);

        Assert.Contains("?subject=Why%20I%20love%20Solitaire&body=Level%3a%202", Assert.Single(opened));
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("https://wheel/spin")]
    public void A_link_may_be_given_whole_or_as_its_host(string link)
    {
        using var game = GameDriver.Start(Profile.New with { Options = Profile.New.Options with { Link = link } });

        Assert.Equal((true, false), (AdjustSetup.RequestDeepLinkToWheel, AdjustSetup.RequestDeepLinkToStats));
    }

    [Fact]
    public void The_linux_launcher_offers_every_shortcut_in_rank_order()
    {
        var expected = ShortcutController
            .All.OrderBy(shortcut => shortcut.Rank)
            .Select(one => $"Name={one.LongLabel}\nIcon=zevo-solitaire-{one.Icon}\nExec=solitaire --shortcut {one.Id}");

        var launcher = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "zevo-solitaire.desktop"));

        Assert.Equal(
            expected,
            launcher.Split("[Desktop Action ").Skip(1).Select(action => action.Split('\n', 2)[1].Trim())
        );
    }
}
