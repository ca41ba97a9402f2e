/*
 * Photographs the dialogs of sharing, support, leaderboard, rating, notification and update, in
 * three games with profiles of their own. Within a game each tap starts from the screen that the
 * one before it left open, so the lines can't be reordered.
 */
using Solitaire.Services;
using Solitaire.Services.Leaderboard;
using Solitaire.Services.Notifications;
using Solitaire.Services.Rating;
using Solitaire.Services.Sharing;
using Solitaire.Services.Updates;

namespace Solitaire.Tools.Screens;

internal sealed class ServicesTour : ITour
{
    public void Run(Camera camera)
    {
        // Opening an address fails here, so that Email Us leads to the dialog with the address to
        // copy.
        var withoutMail = Profile.New.Options.Platform with { OpenAddress = _ => false };
        using (var game = GameDriver.Launch(Profile.New.SignedIn.On(withoutMail)))
        {
            camera.Shoot<ShareDialog>(game.OpenFromMenu("Settings").Tap("SettingsPanel/Share"));
            camera.Shoot<SupportAddressDialog>(game.Tap("Done").Tap("Email Us"));
            camera.Shoot<LeaderboardDialog>(game.Tap("Copy Address").Tap("SettingsPanel/Leaderboard"), "empty");
            // Posted between the two pictures, so that the first shows the leaderboard empty and
            // the second comes after a score.
            GPGHandler.Instance.PostScore(31);
            camera.Shoot<LeaderboardDialog>(game.Tap("OK").Tap("SettingsPanel/Leaderboard"));
            camera.Shoot<RatingPanelUI>(game.Tap("OK").Tap("Rate Us"));
            camera.Shoot<NoticeDialog>(game.Tap("Star 5"), "review");
            game.Tap("OK")
                .Type("Comment", "I play a game with my coffee every morning, and one more when nobody is looking.");
            camera.Shoot<RatingPanelUI>(game, "comment");
            // With no space in 160 letters there is nowhere to wrap between words.
            camera.Shoot<RatingPanelUI>(game.Type("Comment", new string('W', 160)), "one long word");
        }

        using (var game = GameDriver.Launch(Profile.New with { ClosesInterruptions = false }))
            camera.Shoot<NotificationCard>(game.Relaunch(after: TimeSpan.FromHours(1)));

        using (var game = GameDriver.Launch(Profile.New.WithServices(services => services.Update = new(true, 3))))
        {
            camera.Shoot<AppForceUpdateUI>(game);
            camera.Shoot<NoticeDialog>(game.Tap("Update"), "update");
        }
    }
}
