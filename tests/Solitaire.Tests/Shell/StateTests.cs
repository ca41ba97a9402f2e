/*
 * Opens and closes menus through GameStateManager and listens to the event that it raises with the
 * list of open ones.
 */
using Solitaire.Ads;
using Solitaire.Shell.States;

namespace Solitaire.Tests.Shell;

public sealed class StateTests
{
    [Fact]
    public void Only_menus_that_the_ad_settings_name_are_tracked_and_each_only_once()
    {
        using var app = new App(new SettableClock(DateTimeOffset.UnixEpoch), seed: 1);
        // Spacing and case differ from the states' names, and one entry is null. STATS is not
        // named, so opening and closing it must raise nothing.
        AdsHelper.adSetsData = new AdSetsData { bannerDisabledPanels = [" Settings", null, "store"] };
        List<string> heard = [];
        GameEvents.Instance.OnMenuStateChanged.Subscribe(app.Persistent, open => heard.Add(string.Join('+', open)));

        foreach (var menu in new[] { MenuStates.STORE, MenuStates.STATS, MenuStates.SETTINGS, MenuStates.STORE })
            GameStateManager.EnableMenuState(menu);
        GameStateManager.DisableMenuState(MenuStates.STATS);
        GameStateManager.DisableMenuState(MenuStates.STORE);

        Assert.Equal(["STORE", "STORE+SETTINGS", "SETTINGS"], heard);
    }
}
