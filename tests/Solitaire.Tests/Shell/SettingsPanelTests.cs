/*
 * Works the settings panel by tapping its controls and checks what reaches the stored preferences,
 * the settings manager, the platform callbacks and the list of open menu states. Expected results
 * are mostly read outside the panel, and a relaunch shows that the choices were kept.
 */
using Solitaire.Ads;
using Solitaire.Platform.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Settings;
using Solitaire.Shell.States;

namespace Solitaire.Tests.Shell;

public sealed class SettingsPanelTests
{
    [Fact]
    public void Every_control_changes_its_own_setting_for_good()
    {
        (string Control, string Key, int Stored)[] cases =
        [
            ("Sound", "s_isSfxEnabled", 0),
            ("Music", "s_isMusicEnabled", 0),
            ("Vibration", "s_isVibrationEnabled", 0),
            ("3 Cards", "s_dealMode", 1),
            ("Cumulative", "s_scoringMode", 2),
            ("Left-Handed/Switch", "s_isLeftHanded", 1),
            ("Time and Moves/Switch", "s_isTimerVisible", 0),
            ("Automatic Hints/Switch", "s_autoHint", 0),
            ("Auto-Complete/Switch", "s_autoComplete", 0),
            ("Auto-Move to Foundations/Switch", "s_foundationAutoComplete", 0),
            ("Win Animation/Switch", "s_isWinAnimationEnabled", 0),
            ("Landscape", "s_orientationPreference", 2),
        ];
        using var game = GameDriver.Launch().OpenFromMenu("Settings");

        foreach (var (control, key, stored) in cases)
        {
            game.Tap($"SettingsPanel/{control}");
            // The fallback of -1 keeps a key that was never written from passing as a stored 0.
            // The key stands on both sides so that a failure names the setting.
            Assert.Equal((key, stored), (key, Prefs.GetInt(key, -1)));
        }
        // Choosing 3 Cards has stored 1 by now, but DrawMode keeps its value within the same run.
        Assert.Equal(DrawMode.D1, SettingsManager.Instance.DrawMode);

        // The tap can turn left-handed play off only if the stored 1 was read back after the
        // relaunch; a lost value would be switched on instead.
        game.Relaunch().OpenFromMenu("Settings").WaitFor("Music Off").Tap("Left-Handed/Switch");
        Assert.False(SettingsManager.Instance.IsLeftHanded);
    }

    [Fact]
    public void The_auto_move_row_is_hidden_where_the_feature_is_off()
    {
        using var game = GameDriver.Launch(Profile.New.WithRemote("automoveConfig", new { IsEnabled = false }));

        // Going to another row first shows that the panel is open, so the missing row is not just
        // a panel that has yet to appear.
        game.OpenFromMenu("Settings").Aim("Win Animation/Switch");

        Assert.False(game.Sees("Auto-Move to Foundations"));
    }

    [Fact]
    public void Signing_in_shows_the_players_id_and_the_links_open_their_addresses()
    {
        List<string> copied = [],
            opened = [];
        // Copied text and opened addresses go into lists, where the test can compare them.
        var platform = Profile.New.Options.Platform with
        {
            CopyText = copied.Add,
            OpenAddress = Profile.NotingIn(opened),
        };
        var profile = Profile.New with { Options = new() { Platform = platform } };
        var addresses = new GameConfigData("https://example.com/terms", "https://example.com/privacy");
        using var game = GameDriver.Launch(profile.WithRemote("gameConfig", addresses)).OpenFromMenu("Settings");
        game.Aim("Sign In");

        // Signs in behind the open panel, which has to replace its Sign In button with the id and
        // its Copy button by itself.
        PlayGameManager.Instance.ManuallySignIn();
        game.Tap("Copy").Tap("Terms of Service").Tap("Privacy Policy").Wait(1);

        Assert.False(game.Sees("Sign In"));
        Assert.Equal(["player"], copied);
        Assert.Equal([addresses.TermsOfServiceURL, addresses.PrivacyPolicyURL], opened);
    }

    [Fact]
    public void Closing_gives_the_banner_its_place_back()
    {
        using var game = GameDriver.Launch();
        AdsHelper.adSetsData = AdsHelper.adSetsData with { bannerDisabledPanels = ["SETTINGS"] };

        game.OpenFromMenu("Settings");
        // Opening the panel adds SETTINGS to the current states, and closing must take it out
        // again, or the panel would go on counting as open.
        Assert.Equal([MenuStates.SETTINGS], GameStateManager.CurrentMenuStates);

        game.Tap("SettingsPanel/Close");
        Assert.Empty(GameStateManager.CurrentMenuStates);
    }
}
