/*
 * Photographs the loading scene while sign-in hangs, which is why it calls Start and waits for
 * readiness only after that picture, then photographs a popped-up message.
 */
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Shell;
using Solitaire.Shell.Loading;

namespace Solitaire.Tools.Screens;

internal sealed class StartupTour : ITour
{
    public void Run(Camera camera)
    {
        using var game = GameDriver.Start(Profile.New.WithFault(LocalSignIn.Service, ServiceFault.Hang));
        camera.Shoot<LoadingScene>(game, settle: 1.7f);

        game.WaitUntilReady();
        MessagePop.ShowMessage("No more recycles are left for this game.");
        camera.Shoot<MessagePop>(game);
    }
}
