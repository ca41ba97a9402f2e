/*
 * Launches the game with an update supplied through its services, by profile or by a services.json
 * file, and checks whether the update screen appears. The first test covers launches where it must
 * stay away; the second covers those where it shows, repeats its button and can be closed only
 * below priority 5.
 */
using Solitaire.Platform.Analytics;
using Solitaire.Platform.AppStore;
using Solitaire.Services.Updates;

namespace Solitaire.Tests.Services;

public sealed class UpdateTests
{
    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, 5, true)]
    public void Nothing_is_offered_for_no_update_a_minor_one_or_a_failed_check(bool available, int priority, bool fails)
    {
        // The rows fail one condition each: nothing available, priority 2, then a good update
        // whose service is faulted.
        var profile = Profile.New.WithServices(services => services.Update = new(available, priority));
        using var game = GameDriver.Launch(fails ? profile.WithFault(LocalAppStore.UpdateService) : profile);

        Assert.False(game.Sees<AppForceUpdateUI>());
    }

    [Theory]
    [InlineData(3, "UPDATE UPDATE CLOSE")]
    [InlineData(4, "UPDATE UPDATE CLOSE")]
    [InlineData(5, "UPDATE UPDATE")]
    public void An_update_can_be_started_again_and_again_and_put_off_unless_it_is_forced(int priority, string clicks)
    {
        var settings = $$"""{ "update": { "available": true, "priority": {{priority}} } }""";
        using var game = GameDriver.Launch(Profile.New.WithFile("services.json", settings));

        game.Tap("Update").Tap("NoticeDialog/OK").Tap("Update").Tap("NoticeDialog/OK").Wait(1);
        // Priority 5 offers no way out, so its expected clicks hold no CLOSE.
        if (game.Sees("AppForceUpdateUI/Close"))
            game.Tap("AppForceUpdateUI/Close").Wait(1);

        Assert.Equal(clicks, string.Join(' ', Sink.App.Events("UPDATE_CLICK").Select(sent => sent["btn_name"])));
        Assert.Equal(priority < 5, game.CanTap("Bottom bar/Menu"));
    }
}
