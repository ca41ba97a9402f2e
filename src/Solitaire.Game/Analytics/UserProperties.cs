/*
 * Reports facts about the player as named text properties, and keeps running ad counts on the
 * device. SetUserProperty sends a property at once when Firebase is ready and otherwise puts it in
 * _unsentProps, which SendFirebasePropertiesOnInitialize empties when Firebase announces itself.
 * Most setters here only turn a number or flag into the text to send. The ad counts take another
 * path: CountAds reads, raises and rewrites a JSON record in Prefs and sends nothing.
 */
using Solitaire.Ads;
using Solitaire.Board;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Notifications;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Analytics;

/// <summary>What app analytics is told about the player. Properties set before it is ready wait for it, in order.</summary>
public sealed partial class UserProperties : PerRun<UserProperties>
{
    private const string AdsWatchedKey = "adsWatched";
    private const string AdsDisplayedKey = "adsDisplayed";

    private readonly Queue<(string Name, string Value)> _unsentProps = [];

    /// <summary>
    /// Subscribing at construction means that the handler which empties the queue is in place
    /// before anything can be queued.
    /// </summary>
    public UserProperties() =>
        FirebaseInitializer.onFirebaseInitialized.Subscribe(App.Current.Persistent, SendFirebasePropertiesOnInitialize);

    private static IAppAnalytics AppAnalytics => App.Current.Get<IAppAnalytics>();

    /// <summary>
    /// Only the Firebase side waits in the queue; the Amplitude copy goes out at once in either
    /// case.
    /// </summary>
    public void SetUserProperty(string name, string value, bool sendToAmplitude = false)
    {
        if (FirebaseInitializer.IsFirebaseInitialized)
            AppAnalytics.SetUserProperty(name, value);
        else
            _unsentProps.Enqueue((name, value));
        if (sendToAmplitude)
            AmplitudeSDKHandler.SetUserProperty(name, value);
    }

    public void SendFirebasePropertiesOnInitialize()
    {
        // First in, first out, so a property set twice while waiting ends with its later value.
        // Sent entries leave the queue, so a second call does not repeat them.
        while (_unsentProps.TryDequeue(out var property))
            AppAnalytics.SetUserProperty(property.Name, property.Value);
    }

    public void SetUserPropertiesOnStart()
    {
        SetDeviceId();
        SetAdsRevenue(Prefs.GetFloat(PlayerPrefsConstant.TOTAL_ADS_REVENUE));
        // Adding 0 changes no total, but it writes the record back, so the key exists in Prefs
        // from the first start on.
        SetAdsWatched(0, TypeOfAd.Interstitial);
        SetAdsDisplayed(0, TypeOfAd.Interstitial);
        SetPermissions();
    }

    public void SetDeviceId() => SetUserProperty("DEVICE_ID", Device.Current.Id);

    // Photos come through the system's file dialog, which needs no permission.
    public void SetPermissions() =>
        SetUserProperty(
            "PERMISSION",
            Json.Write(
                new PermissionData(
                    Prefs.GetInt(DataHandler.PermissionAskedKey),
                    NotificationManager.IsPermissionGranted ? 1 : 0,
                    g: 1
                )
            )
        );

    public void SetGooglePlayId(string id) => SetUserProperty("GOOGLE_PLAY_ID", id);

    /// <summary>
    /// Any value but 0 counts as on, negative ones included.
    /// </summary>
    public void SetJourneyAB(int value) => SetUserProperty("JOURNEY_FEATURE", value != 0 ? "ON" : "OFF");

    public void SetVIPTier1UserProp(bool isActive) => SetVipTier(1, isActive);

    public void SetVIPTier2UserProp(bool isActive) => SetVipTier(2, isActive);

    public void SetVIPTier3UserProp(bool isActive) => SetVipTier(3, isActive);

    public void SetVIPButtonABProperty(int version) =>
        SetUserProperty("vip_button_layout", version != 0 ? "down" : "up");

    /// <summary>
    /// The experiment's key doubles as the property's name. An experiment without a configured
    /// value is skipped, so no empty variant is reported.
    /// </summary>
    public void SetOngoingExperimentsVariant(IRemoteConfig config)
    {
        foreach (var key in RemoteConfigConstants.OngoingExperimentsList)
        {
            if (!string.IsNullOrEmpty(key) && config.GetString(key) is { Length: > 0 } variant)
                SetUserProperty(key, variant, sendToAmplitude: true);
        }
    }

    /// <summary>A count kept on the device. Mid-game ads go with the app-open ones.</summary>
    public void SetAdsWatched(int count, TypeOfAd type) =>
        CountAds(AdsWatchedKey, count, type == TypeOfAd.MidGame ? TypeOfAd.AppOpen : type);

    /// <summary>A count kept on the device. Mid-game ads are left out.</summary>
    public void SetAdsDisplayed(int count, TypeOfAd type) => CountAds(AdsDisplayedKey, count, type);

    private static void CountAds(string key, int count, TypeOfAd type)
    {
        // With nothing stored yet, counting starts from a record of zeros.
        var seen = Json.ReadOr(Prefs.GetString(key), new AdsWatchedData());
        // A stored i of 4 and a count of 1 for an interstitial give i = 5, and the other totals
        // are carried over. A mid-game ad matches no case and changes nothing, unless
        // SetAdsWatched has already turned it into an app-open one, which raises a.
        var counted = type switch
        {
            TypeOfAd.Interstitial => seen with { i = seen.i + count },
            TypeOfAd.Rewarded => seen with { r = seen.r + count },
            TypeOfAd.Banner => seen with { b = seen.b + count },
            TypeOfAd.AppOpen => seen with { a = seen.a + count },
            _ => seen,
        };
        Prefs.SetString(key, Json.Write(counted));
    }

    private void SetVipTier(int tier, bool isActive) =>
        SetUserProperty($"vip_tier{tier}", isActive ? "active" : "inactive");

    /// <summary>1 or 0: notifications were asked for, notifications are allowed, photos may be read.</summary>
    internal readonly record struct PermissionData(int rPn, int pn, int g);

    /// <summary>
    /// Written to Prefs as JSON by CountAds, so renaming a member would cut players off from the
    /// totals they have stored.
    /// </summary>
    internal readonly record struct AdsWatchedData(int i, int r, int b, int a, int m);
}
