using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Connectivity;

namespace Solitaire.Services.Attribution;

/// <summary>The game's side of the attribution service: it holds the attribution, and sends the events.</summary>
public sealed partial class AdjustSetup : PerRun<AdjustSetup>
{
    private readonly Signal<AttributionRecord> _attributionReceived = new();
    private AttributionRecord? _attribution;
    private string? _adId;
    private bool _isInitialized;

    public AdjustSetup()
    {
        AttributionFetcher.Instance.OnAttributionFetched.Subscribe(App.Current.Persistent, SuccessfulAttribution);
    }

    public static bool IsInitialized => Instance._isInitialized;

    /// <summary>May be raised several times in a run. The record is empty when attribution has failed.</summary>
    public static Signal<AttributionRecord> OnAttributionReceived => Instance._attributionReceived;

    public static AttributionRecord? AttributionData => Instance._attribution;

    /// <summary>The attribution service's id for this device, once it has been asked.</summary>
    public static string? AdjustAdId
    {
        get => Instance._adId;
        set => Instance._adId = value;
    }

    private static IAttributionSdk Sdk => App.Current.Get<IAttributionSdk>();

    public void OnInitialized()
    {
        _isInitialized = true;
        Track(new(APP_OPEN));
        EventLogger.Instance.LogFirebaseEventWihoutInit("APP_OPEN");
        Sdk.SetPushToken(GameConfig.Firebase_Token);
        UserProperties.Instance.SetAdjustID();
        ContinuousInternetChecker.InternetConnectionChanged.Subscribe(App.Current.Persistent, SetConnectionMode);
    }

    public void SetConnectionMode(bool connected) => Sdk.SetOffline(!connected);

    public void AttributionChangedCallback(AttributionRecord record)
    {
        if (string.IsNullOrEmpty(_adId))
            Sdk.GetDeviceId(FetchWith);
        else
            FetchWith(_adId);
        _attribution = record;
        AttributionManager.SyncAttribution();
    }

    /// <summary>The maker's own service has answered. It overrules an earlier record, but is not announced after one.</summary>
    public void SuccessfulAttribution(AttributionData answer)
    {
        var wasKnown = _attribution is not null;
        _attribution = new AttributionRecord { Network = answer.network_name, Campaign = answer.campaign_name };
        if (wasKnown)
            UserProperties.Instance.SetAttributionUserProperties(_attribution);
        else
            AttributionManager.SyncAttribution();
    }

    public void ManualAttributionChange(AttributionRecord record) => _attribution = record;

    public void SetFromSavedAttribution(AttributionRecord record) => _attribution = record;

    private void FetchWith(string adId)
    {
        _adId = adId;
        AttributionFetcher.Instance.StartFetchingAttribution(adId, Device.Current.Id);
    }
}
