/*
 * Photographs the statistics, the badges and the cloud save as a player of some weeks would see
 * them. PlayForWeeks writes that past straight into the stored data, and Having hands it to the
 * profile as a step of its preparation. A single game then visits the panels in turn, closing each
 * before it opens the next.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Tools.Screens;

/// <summary>The statistics, the badges and the cloud save.</summary>
internal sealed class RecordsTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Launch(Profile.New.WithoutAds.Unlocked.Having(_ => PlayForWeeks()));
        // The stored statistics have already earned badges that are not marked as claimed, so one
        // tap in the game is enough for the popup to appear.
        camera.Shoot<AchievementPopup>(game.Tap("Stock"));
        game.WaitUntilGone("AchievementPopup");

        camera.Shoot<StatsPanelUI>(game.OpenFromMenu("Stats"), settle: 2.5f);
        camera.Shoot<StatsPanelUI>(game.Tap("Reset statistics"), "reset");
        // Keep turns the reset down, so the statistics stay as they were written.
        game.Tap("Keep").Tap("StatsPanelUI/Close");

        camera.Shoot<AchievementsPanelUI>(game.Tap("Badges"));
        // Scrolls far down the list to show its last badges.
        game.Wheel("AchievementsPanelUI", -100);
        camera.Shoot<AchievementsPanelUI>(game, "end");

        game.Tap("AchievementsPanelUI/Close").Tap("Settings").Tap("SettingsPanel/Sign In");
        camera.Shoot<CloudSaveUIPanel>(game);
        camera.Shoot<CloudSaveUIPanel>(game.Tap("CloudSaveUIPanel/Sign In"), "signed in");
    }

    /// <summary>
    /// Works only on stored values and needs no table. The same figures go under both prefixes, so
    /// either set of statistics looks well used.
    /// </summary>
    private static void PlayForWeeks()
    {
        foreach (var prefix in new[] { "cD1_", "bD1_" })
        {
            new Stats(prefix)
            {
                // The figures have to agree with each other: 31 games won and 14 lost make 45 of
                // the 49 played, and the current streak of 2 is not above the longest, 4.
                gamesPlayed = 49,
                gamesWon = 31,
                lostGames = 14,
                winsWithoutUndo = 12,
                bestStandardScore = 640,
                totalStandardScore = 17_980,
                bestVegasCumulativeScore = -52,
                fewestMoves = 132,
                totalMoves = 4526,
                fastestTime = 247,
                totalTime = 11_315,
                currentStreak = 2,
                longestStreak = 4,
                jokersUsed = 104,
            }.SaveStats();
        }
        // These six are stored as already claimed, under keys such as "b_winsBadge1", so the panel
        // shows claimed badges beside others.
        string[] claimed =
        [
            "winsBadge1",
            "playedBadge1",
            "streakBadge1",
            "jokersBadge1",
            "jokersBadge2",
            "jokersBadge3",
        ];
        foreach (var heading in claimed)
            Prefs.SetInt("b_" + heading, (int)AchievementState.Claimed);
        Prefs.SetInt("achievementPoints", 115);
    }
}
