/*
 * Checks who can reach the developer tools and what the deal setup, the journey editor and the
 * preference reset do. OpenTools launches a developer profile and goes through Settings to the
 * tools. Results are mostly read back from the handlers and stored preferences, not from the
 * screen.
 */
using Solitaire.Board;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Developer;
using Solitaire.Shell.Settings;

namespace Solitaire.Tests.Shell;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void A_player_has_no_way_to_them()
    {
        using var game = GameDriver.Launch().OpenFromMenu("Settings");

        game.Aim("Privacy Policy");

        Assert.DoesNotContain(game.App.Root.FindAll<Node>(), node => node.Name == "Developer Tools");
    }

    [Fact]
    public void The_deal_setup_refuses_bad_values_and_deals_the_chosen_seed()
    {
        using var game = OpenTools(Profile.New);
        // Read before any typing, so it serves twice: refused values must leave it untouched, and
        // the final deal may differ from it in solvable alone.
        var before = DataHandler.Instance.DeveloperSetting.CardDistributionPercentage;

        foreach (var bad in new[] { "2", "abc", "" })
            Assert.False(game.Type("Solvable 0/1", bad).Find("DevBasicSetup/Start").IsInteractable);
        Assert.Equal(before, DataHandler.Instance.DeveloperSetting.CardDistributionPercentage);

        game.Type("Solvable 0/1", "1").Type("DevBasicSetup/Seed", "4242").Tap("DevBasicSetup/Start").WaitUntilReady();
        Assert.Equal(4242, BoardHandler.Instance.GameSeed);
        Assert.Equal(
            before with
            {
                solvable = true,
            },
            DataHandler.Instance.DifficultySettings.CardDistributionPercentage
        );
    }

    [Fact]
    public void A_number_field_cut_at_its_length_keeps_no_half_of_a_character()
    {
        // The emoji takes two UTF-16 units. After 63 digits, a cut at 64 would keep a lone
        // surrogate, so the whole character has to go and 63 digits remain.
        var digits = new string('1', 63);

        using var game = OpenTools(Profile.New).Type("DevBasicSetup/Seed", digits + "\U0001F600");

        Assert.Equal(digits, ((NumberField)game.Find("DevBasicSetup/Seed")).Text);
    }

    [Fact]
    public void The_journey_editor_writes_only_the_chosen_journeys()
    {
        using var game = OpenTools(Profile.New);

        game.Tap("vintage").Type("Journey Level", "7").Tap("Set");

        // Hawaii was never tapped, so its progress must still read 0.
        Assert.Equal((7, 0), (Prefs.GetInt("journey_progress_vintage"), Prefs.GetInt("journey_progress_hawaii")));
    }

    [Fact]
    public void Clearing_the_preferences_starts_a_new_run_with_none_of_them()
    {
        using var game = OpenTools(Profile.New.WithWins(7).WithPref("s_isLeftHanded", 1));

        game.Tap("Clear Preferences and Restart").WaitUntilReady();

        // Both values were planted by the profile. Reading them through the handlers also catches
        // a copy that outlived the restart in memory.
        Assert.Equal((0, false), (StatsHandler.Instance.CombinedWinCount, SettingsManager.Instance.IsLeftHanded));
    }

    private static GameDriver OpenTools(Profile profile) =>
        GameDriver.Launch(profile.Developer).OpenFromMenu("Settings").Tap("Developer Tools");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_space_bar_lists_the_journeys_only_for_a_developer(bool isDeveloper)
    {
        using var game = GameDriver.Launch((isDeveloper ? Profile.New.Developer : Profile.New).OnJourney());

        // The key event is raised for both profiles alike, so the difference has to come from
        // whatever listens to it.
        game.App.Keyboard.SpacePressed.Raise();

        Assert.Equal(isDeveloper, game.Wait(2).CanTap("JourneyMainMenu/Close"));
    }
}
