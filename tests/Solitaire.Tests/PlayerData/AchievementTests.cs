/*
 * Plays the achievements through a launched game and also works on their data table directly. The
 * played tests seed stored statistics through a profile, let a tap or a launch update the handler,
 * and then read the popup, the badges panel and the booster counts. A claim passes through the
 * badge row and ClaimPanelUI, and that panel has to be closed before the next row is used. The
 * last two tests need no game: they compare the shipped table with merged remote JSON and with the
 * texts and statistic names it refers to.
 */
using System.Text.Json.Nodes;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.PlayerData;

public sealed class AchievementTests
{
    /// <summary>
    /// Starts with no boosters, so the booster counts asserted below come from claims alone.
    /// </summary>
    private static Profile Player => Profile.New.WithoutAds.Unlocked.WithBoosters();

    [Fact]
    public void A_tier_reached_in_play_is_announced_and_paid_once()
    {
        // Nine stored games are one short of the first tier at 10, so there is no dot yet; the tap
        // on the stock begins the tenth game.
        using var game = GameDriver.Launch(Player.WithPref("bD1_gamesPlayed", 9));
        Assert.False(game.Sees("Badge dot"));

        game.Tap("Stock").WaitFor("AchievementPopup/Regular I").WaitUntilGone("AchievementPopup");
        // The relaunch shows that an unclaimed tier is remembered, and the double tap that one
        // claim cannot pay twice.
        game.Relaunch().WaitFor("Badge dot").OpenFromMenu("Badges").DoubleTap("Regular I/Claim");
        game.Tap("ClaimPanelUI/Close").WaitFor("Regular II/ProgressBar");

        Assert.Equal(((0, 1, 0, 0), "10 points"), (game.Boosters, game.TextOf("Points")));
        Assert.Equal(("10/50", false), (game.TextOf("Regular II/ProgressBar"), game.Sees("Badge dot")));
        game.Relaunch();
        // Ten games do not reach the second tier at 50, and the first stays claimed after another
        // launch, so the handler has nothing to give for badge 2.
        Assert.False(AchievementHandler.Instance.ClaimAchievement(2));
    }

    [Fact]
    public void Tiers_passed_long_ago_are_claimed_one_by_one_without_a_toast()
    {
        // The uses are split over both draw modes, 60 and 40, which make 100 together.
        using var game = GameDriver.Launch(Player.WithPref("bD1_jokersUsed", 60).WithPref("bD3_jokersUsed", 40));
        // A toast belongs to a tier crossed in play; these were passed before the launch.
        Assert.False(game.Tap("Stock").Settle().Sees("AchievementPopup"));

        game.OpenFromMenu("Badges");
        foreach (var tier in new[] { "I", "II", "III" })
            game.Tap($"Wild Card {tier}/Claim").Tap("ClaimPanelUI/Close").WaitUntilGone("ClaimPanelUI");

        game.WaitFor("Wild Card III/Claimed");
        Assert.Equal(((3, 4, 0, 0), "85 points"), (game.Boosters, game.TextOf("Points")));
        Assert.False(AchievementHandler.Instance.IsAnyAchievementUnclaimed());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(241, 0)]
    [InlineData(240, 1)]
    [InlineData(100, 3)]
    public void A_record_time_reaches_the_tiers_at_or_above_it(int seconds, int reached)
    {
        // A lower time is better: 240 seconds just reaches the first tier, 241 misses it, and 0
        // means no record, not the fastest one.
        using var game = GameDriver.Launch(Player.WithPref("bD1_fastestTime", seconds));

        Assert.Equal(reached, AchievementHandler.Instance.NoOfUnclaimedAchievements);
    }

    [Fact]
    public void The_play_button_leads_back_to_the_cards_and_the_clock()
    {
        using var game = GameDriver.Launch(Player);

        game.Tap("Stock").OpenFromMenu("Badges").Tap("Quick Hands I/Play").WaitUntilGone("AchievementsPanelUI");

        Assert.Equal((false, true), (Timer.Instance.isPaused, game.CanTap("Stock")));
    }

    [Fact]
    public void Remote_entries_apply_by_position_and_what_is_missing_or_unreadable_stays_as_shipped()
    {
        var (data, shipped) = (new AchievementsData(), new AchievementsData().achievementsData);
        // Position 1 holds the row with id 2, the one that OtherRows leaves out.
        var entry = JsonNode.Parse(data.ToJson())![1]!;
        entry["tasks"]![0]!["target"] = 7;
        entry["tasks"]!
            .AsArray()
            .Add(JsonNode.Parse(Json.Write(new AchievementTaskData("Extra", "More", [1, 2, 3], 9))));

        // Position 0 has a task without members and position 2 is no object, so both rows must
        // stay as they were while the entry between them applies.
        data.FromJson($$"""[{ "tasks": [{}] }, {{entry}}, 5]""");
        // Text that breaks off must neither throw nor undo what the call before it has applied.
        data.FromJson("[{");

        Assert.Equal([7, 50, 250, 1000, 9], data.achievementsData[1].tasks.Select(task => task.target));
        Assert.Equal(new(1, 2, 3), data.achievementsData[1].tasks[^1].reward);
        Assert.Equal(OtherRows(shipped), OtherRows(data.achievementsData));

        static string OtherRows(IEnumerable<Achievement> rows) =>
            Json.Write(rows.Where(row => row.id != 2).Select(row => row.ToAchievementJsonData()));
    }

    [Fact]
    public void Every_shipped_tier_has_its_own_texts_and_tracks_a_stored_statistic()
    {
        using var app = new App(new SettableClock(Profile.New.Date), seed: 1);
        // Saving a set writes its statistics to the preferences, whose keys then serve as the list
        // of names a row may track.
        new Stats("").SaveStats();
        string[] statistics = [.. Preferences.Instance.Keys, "earlyBirdCount", "nightOwlCount"];
        var rows = new AchievementsData().achievementsData.Select(row => row.ToAchievementJsonData()).ToList();
        var keys = rows.SelectMany(row => row.tasks).SelectMany(task => new[] { task.heading, task.description });

        Assert.All(rows, row => Assert.Contains(row.trackerPrefName, statistics));
        // A key that comes back unchanged would be shown to the player as it is.
        Assert.All(keys, key => Assert.NotEqual(key, BadgeTexts.Of(key)));
        Assert.Distinct(keys);
    }
}
