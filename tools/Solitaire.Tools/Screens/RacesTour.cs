/*
 * Photographs the races through their whole course: joining, leading, winning, waiting and losing,
 * then the chest, the race event and the two looks of the win panel. Each method launches its own
 * game from the same kind of entrant. Wins are added and the clock is moved in place of real play,
 * so the order of those calls decides which state a screen is in.
 */
using Solitaire.Platform.Notifications;
using Solitaire.Races.RemoteData;
using Solitaire.Races.UI;
using Solitaire.Shell.Menu;

namespace Solitaire.Tools.Screens;

internal sealed class RacesTour : ITour
{
    /// <summary>
    /// How long the leaderboard is given before the camera begins to wait for rest.
    /// </summary>
    private const float ClimbSeconds = 3.2f;

    // The clock jumps, and the reminders that it passes would lie over the pictures.
    private static Profile Entrant => Profile.New.ReadyToRace.WithFault(LocalNotifications.Service);

    public void Run(Camera camera)
    {
        ShootRaces(camera);
        ShootChest(camera);
        ShootEvent(camera);
        ShootWinPanel(camera, variant: 1);
        ShootWinPanel(camera, variant: 2);
    }

    private static void ShootRaces(Camera camera)
    {
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.Against(0.5f, 0.9f, 1.3f, 1.7f)));
        camera.Shoot<RaceOnboardingUI>(game.OpenRace());
        camera.Shoot<RaceLeaderboardUI>(game.Tap("Start"), "start", ClimbSeconds);
        // Three wins and half a day make the second leaderboard differ from the one at the start.
        game.CloseLeaderboard().AddWins(3).MoveClock(TimeSpan.FromHours(12));
        camera.Shoot<RaceLeaderboardUI>(game.OpenRace(), settle: ClimbSeconds);
        camera.Shoot(game.CloseLeaderboard().Wait(0.5f), "RaceIconUI");
        camera.Shoot<PlayMenuUI>(game.Tap("Menu"), "race");
        camera.Shoot(game.CloseMenu().FinishRace().Wait(1), nameof(RewardSectionUIFullScreen));
        camera.Shoot<RaceOnboardingUI>(game.ClaimRace().OpenRace(), "cooldown");
        // The hour ends the cooldown, so that a new race can be joined. Another 25 hours then pass
        // without a win, and the race ends as lost.
        game.MoveClock(TimeSpan.FromHours(1)).JoinRace().MoveClock(TimeSpan.FromHours(25));
        camera.Shoot<RaceLeaderboardUI>(game.OpenRace().WaitForRaceEnd(), "lost");
    }

    private static void ShootChest(Camera camera)
    {
        // This race has chests and pays the reward "3W", so there is something to see when the
        // chest opens.
        using var game = GameDriver.Launch(Entrant.WithRaces(BuiltInRaces.Normal.WithChests().Paying("3W")));
        // The place's chest, in the pause before it opens.
        camera.Catch(game.JoinRace().FinishRace().Wait(1.7f), nameof(RewardSectionUI));
        // The chest's contents as they come, before they fly off: at rest the reveal has gone.
        var contents = game.Find<RewardSectionUI>().Children[^1].Children[^1];
        // Waits for the contents themselves to be enabled and fully opaque, as a fixed delay could
        // fall before or after the short time in which they can be seen.
        game.WaitUntil(() => contents is { IsEnabled: true, WorldOpacity: >= 1 }, "the chest to open");
        camera.Catch(game, $"{nameof(RewardSectionUI)}.open");
    }

    private static void ShootEvent(Camera camera)
    {
        using var game = GameDriver.Launch(Entrant.InRaceEvent);
        // Six races are joined, won and claimed in a row, and only then is the event's own picture
        // taken. Each reward must be claimed before the next race is joined.
        for (var leg = 0; leg < 6; leg++)
            game.JoinRace().FinishRace().ClaimRace();
        camera.Shoot<RaceOnboardingUI>(game, "event");
        game.JoinRace().AddWins(9).MoveClock(TimeSpan.FromHours(2.2));
        camera.Shoot<RaceLeaderboardUI>(game.OpenRace(), "event", ClimbSeconds);
        // Starting again 21 days later finds the event over, which brings up its closing popup.
        camera.Shoot<RaceEventEndPopup>(game.Relaunch(after: TimeSpan.FromDays(21)));
    }

    /// <summary>
    /// The variant is set by tuning and also ends the name of the picture, so the two calls give
    /// "WinPanelUI.race1" and "WinPanelUI.race2".
    /// </summary>
    private static void ShootWinPanel(Camera camera, int variant)
    {
        using var game = GameDriver.Launch(Entrant.WithTuning(new { RaceVariant = variant }));
        camera.Shoot(game.WinQuickly().ClaimWin().WaitFor("Join Race").Wait(4), $"WinPanelUI.race{variant}");
    }
}
