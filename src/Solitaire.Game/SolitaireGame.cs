using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Loading;

namespace Solitaire;

/// <summary>Where a run begins, for the window and the driver alike.</summary>
public static class SolitaireGame
{
    public const string Title = "Zevo Solitaire";

    /// <summary>Gives a new run its services and its first scene. The caller then ticks it.</summary>
    public static void Launch(App app, DataFolder folder, LaunchOptions options)
    {
        InitializeEvents.Instance.OnBeforeSplashScreen();
        app.Provide(options);
        LocalServices.Install(app, folder, options.Platform);
        AdjustSetup.Instance.ReceiveDeepLink(options.Link);
        app.Scenes.Load<LoadingScene>();
    }
}
