/*
 * Follows one timed deal from its start prompt to its loss.
 */
using Solitaire.Features.TimedDeals;
using Solitaire.Services.Attribution;

namespace Solitaire.Tools.Screens;

internal sealed class TimedDealsTour : ITour
{
    public void Run(Camera camera)
    {
        // Both deal timers are cut to 12, so the countdown soon reaches 00:03 and then runs out
        // with no move played.
        var tuning = new TimedDealsData(30, EasyDealTimer: 12, HardDealTimer: 12, 8, 4, RewardedSeconds: 60);
        using var game = GameDriver.Launch(Profile.New.WithTuning(new { TimedDealsData = tuning }));
        camera.Shoot<DealTimerStartUI>(game);
        camera.Shoot<DealTimerUI>(game.Tap("Start"), settle: 2);
        camera.Shoot<DealTimerUI>(game.WaitFor("00:03"), "final");
        camera.Shoot<DealTimerLossUI>(game);
    }
}
