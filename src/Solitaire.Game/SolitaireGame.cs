using Solitaire.Analytics;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Shortcuts;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Loading;
using Solitaire.Shell.Scenes;

namespace Solitaire;

/// <summary>Where a run begins, for the window and the driver alike.</summary>
public static class SolitaireGame
{
    public const string Title = "Zevo Solitaire";

    /// <summary>A table is dealt, and is neither under the loading screen nor about to be left.</summary>
    public static bool IsPlayable =>
        BoardHandler.Live is { IsBoardReady: true }
        && App.Current.Scenes is { IsSwitching: false, Active: TableScene } scenes
        && scenes.Find<LoadingScene>() is null;

    /// <summary>
    /// Gets the slow first uses of the typeface and of JSON over with: the shipped remote configuration that the first fetch
    /// reads, the remote values that the loading screen hands out, and the journey that the table reads. It needs no run,
    /// so another thread can do it while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        _ = new Label(Title, TextStyle.Title).Size;
        _ = LocalRemoteConfig.Shipped;
        Json.TryRead<RemoteValues>(Json.Write(new RemoteValues()), out _);
        FirebaseInitializer.WarmUp();
        JourneyLevelFile.Shipped.Read();
    }

    /// <summary>Gives a new run its services and its first scene. The caller then ticks it.</summary>
    public static void Launch(App app, DataFolder folder, LaunchOptions options)
    {
        InitializeEvents.Instance.OnBeforeSplashScreen();
        app.Provide(options);
        LocalServices.Install(app, folder, options.Platform);
        if (options.ClearsPreferences)
            Prefs.DeleteAll();
        app.Provide<IShortcuts>(new LocalShortcuts(options.Shortcut));
        if (options.Link is { } link)
            AdjustSetup.Instance.ReceiveDeepLink(link.Contains("://") ? link : $"solitaire://{link}");
        app.Scenes.Load<LoadingScene>();
    }
}
