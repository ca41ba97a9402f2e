/*
 * Fills the app with the local services at the start of a run. Install provides the folder, crash
 * log and settings first, because the services after them are built from these. One settings
 * object is shared by the services that take it, and the analytics and attribution services each
 * write to a journal of their own sink. InstallId supplies the device's id, which is kept in the
 * folder from run to run.
 */
using Solitaire.Platform.Accounts;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.AppStore;
using Solitaire.Platform.Attribution;
using Solitaire.Platform.Bundles;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Core;
using Solitaire.Platform.Diagnostics;
using Solitaire.Platform.Gallery;
using Solitaire.Platform.Notifications;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform;

/// <summary>Gives a run the local implementation of every outside service.</summary>
public static class LocalServices
{
    private const string InstallFile = "account/install.json";

    /// <summary>The run takes over the folder, and lets go of it last of all.</summary>
    public static void Install(App app, DataFolder folder, PlatformOptions? options = null)
    {
        options ??= new PlatformOptions();
        app.Provide(folder);
        app.Provide(new CrashLog(app, folder));
        folder.ReportOpening();
        Preferences.Instance.KeepIn(folder);

        var settings = app.Provide(folder.ReadJson<ServiceSettings>(ServiceSettings.FileName) ?? new());
        // Runs after the file is read and before any service is built, so what it changes
        // overrides the file and is already there for constructors that look at the settings.
        options.Configure?.Invoke(settings);

        // The id given in the options is always replaced by the one stored in the folder.
        var device = app.Provide(options.Device with { Id = InstallId(app, folder) });
        app.Provide(new Opener(options.OpenAddress));
        app.Provide(new Clipboard(options.CopyText));
        app.Provide<IBundleStore>(new LocalBundleStore(folder, settings));
        app.Provide<IGallery>(new LocalGallery(options.PickFile, settings));
        app.Provide<IAppPlatform>(new LocalAppPlatform(settings, device));
        app.Provide<IRemoteConfigService>(
            app.Persistent.Attach(new LocalRemoteConfig(folder, settings, options.ShippedConfig))
        );
        // Kept in a variable because the leaderboards need the same sign-in object.
        var account = app.Provide<ISignIn>(new LocalSignIn(folder, settings));
        app.Provide<ILeaderboards>(new LocalLeaderboards(folder, settings, account));
        app.Provide<IAppStore>(new LocalAppStore(settings));
        // Provided twice, under its own type and as INotifications: the interface lacks HasUnseen,
        // TakeUnseen and Open, which the window needs.
        app.Provide<INotifications>(app.Provide(app.Persistent.Attach(new LocalNotifications(folder, settings))));
        app.Provide<IAdMediation>(app.Persistent.Attach(new LocalAdMediation(settings)));
        app.Provide<IPurchaseService>(new LocalPurchaseService(folder, settings));
        app.Provide<IAudioAds>(new LocalAudioAds(settings));
        app.Provide<IDocumentDatabase>(new LocalDocumentDatabase(folder, settings));
        app.Provide<IAppAnalytics>(new LocalAppAnalytics(new Journal(folder, Sink.App)));
        app.Provide<ISocialSdk>(new LocalSocialSdk(new Journal(folder, Sink.Social), settings));
        app.Provide<IProductAnalytics>(new LocalProductAnalytics(new Journal(folder, Sink.Product)));
        app.Provide<IEventAnalytics>(new LocalEventAnalytics(new Journal(folder, Sink.Event), settings));
        app.Provide<IAttributionSdk>(new LocalAttributionSdk(new Journal(folder, Sink.Attribution), settings));
    }

    private static string InstallId(App app, DataFolder folder)
    {
        // The pattern fails on a missing record and on a null or empty id alike, and each leads to
        // a fresh one.
        if (folder.ReadJson<Installation>(InstallFile) is { Id.Length: > 0 } known)
            return known.Id;
        var fresh = new Installation(app.Random.NextGuid().ToString("N"));
        // Stored at once, so that the next run finds this id and does not draw another.
        folder.WriteJson(InstallFile, fresh);
        return fresh.Id;
    }

    internal sealed record Installation(string Id);
}
