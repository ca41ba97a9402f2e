/*
 * Photographs the prize wheel before, during and after a free spin, after an ad spin, and with a
 * prize won in a second game.
 */
using Solitaire.Features.Wheel;

namespace Solitaire.Tools.Screens;

internal sealed class WheelTour : ITour
{
    public void Run(Camera camera)
    {
        using (var game = GameDriver.Launch(Profile.New.Unlocked))
        {
            camera.Shoot<SpinTheWheelHandler>(game.WaitForThemes().OpenWheel());
            // Catch takes the wheel while it is still turning, so WaitForWheel has to follow
            // before the prize is waited for.
            camera.Catch<SpinTheWheelHandler>(game.Tap("Free spin"), after: 3, "turning");
            game.WaitForWheel();
            camera.Shoot<SpinTheWheelHandler>(game.WaitForPrize(), "frozen");
            game.Tap("Ad spin").WatchAd().WaitForWheel();
            camera.Shoot<SpinTheWheelHandler>(game.WaitForPrize(), "paid");
        }

        using (var game = GameDriver.Launch(Profile.New.Unlocked.WithWheel(("theme", 1))))
        {
            game.WaitForThemes().OpenWheel().Tap("Free spin").WaitForWheel();
            camera.Shoot<SpinTheWheelHandler>(game, "prize", settle: 1.1f);
        }
    }
}
