/*
 * Runs the life of a house ad for each unit id: Load makes or reuses the unit and raises Loaded or
 * LoadFailed, then ShowFullScreen spends the ad or Present draws it as a view. IAdScreens does the
 * drawing, and what it reports is turned into the callbacks of the unit's format. The Unit objects
 * in _units hold the shared state, so a unit must be loaded or given a view before a method that
 * indexes _units directly is called. Signals go out through Later, never inside the call that
 * caused them.
 */
namespace Solitaire.Platform.Ads;

/// <summary>Serves the game's own house ads. Nothing is fetched, and the revenue is made up.</summary>
public sealed partial class LocalAdMediation(ServiceSettings settings) : Component, IAdMediation
{
    public const string StartService = "ads";
    public const string LoadService = "adLoad";
    public const string DisplayService = "adDisplay";
    public const string ConsentService = "adConsent";

    private const string Network = "House";
    private const string Waterfall = "Default";

    private readonly Dictionary<string, Unit> _units = [];
    private readonly Dictionary<AdFormat, AdCallbacks> _callbacks = Enum.GetValues<AdFormat>()
        .ToDictionary(format => format, _ => new AdCallbacks());
    /// <summary>
    /// Counts successful loads across all units, from 0. The count becomes the ad's Number, which
    /// tells the screens which ad to draw.
    /// </summary>
    private int _adsLoaded;

    public Signal<MediationConfiguration> Initialized { get; } = new();
    public MediationConfiguration Configuration { get; private set; }
    public Vector2 ScreenSize => new(1080, 2340);
    public float ScreenDensity => 2.625f;
    public bool IsTablet => false;
    public bool IsCreativeDebuggerEnabled { get; set; }

    private static IAdScreens Screens => App.Current.Get<IAdScreens>();

    public void Initialize(string userId)
    {
        if (settings.FaultOf(StartService) == ServiceFault.Hang)
            return;
        // Configuration is set inside the deferred callback, so it keeps its default until
        // Initialized is raised. A fault other than Hang still raises it, with success false.
        Later(() => Initialized.Raise(Configuration = new(Works(StartService), settings.ConsentRegion)));
    }

    public void ShowConsentFlow(Action<string?> onComplete)
    {
        if (Works(ConsentService))
            Screens.ShowConsent(() => onComplete(null));
        else
            Later(() => onComplete("The consent form is not available."));
    }

    public AdCallbacks CallbacksOf(AdFormat format) => _callbacks[format];

    public void Load(AdFormat format, string unitId)
    {
        var unit = UnitOf(format, unitId);
        // Cleared at once, so IsReady answers false while the new load is under way.
        unit.IsLoaded = false;
        Later(() =>
        {
            unit.LastLoadTime = Time.Now;
            if (!Works(LoadService))
            {
                _callbacks[format].LoadFailed.Raise(unitId, new AdError("No fill for this unit.", Waterfall));
                return;
            }
            (unit.IsLoaded, unit.WasSeen, unit.Number) = (true, false, _adsLoaded++);
            _callbacks[format].Loaded.Raise(unit.Describe());
            // A view that is already up, even an empty one, gets the new ad straight away. A
            // hidden view is null here and waits for ShowView.
            if (unit.View is not null)
                Present(unit);
        });
    }

    public bool IsReady(string unitId) => _units.GetValueOrDefault(unitId) is { IsLoaded: true };

    public void ShowFullScreen(string unitId, string placement)
    {
        var unit = _units[unitId];
        var (ad, callbacks) = (unit.Describe(placement), _callbacks[unit.Format]);
        var canShow = unit.IsLoaded && Works(DisplayService);
        // The ad is spent whether or not it could be shown, so canShow has to be worked out first.
        unit.IsLoaded = false;
        if (!canShow)
        {
            Later(() => callbacks.DisplayFailed.Raise(ad, new AdError("The ad could not be displayed.", Waterfall)));
            return;
        }

        Screens.ShowFullScreen(unit.Format, () => Later(() => callbacks.Clicked.Raise(ad)), Close);
        Later(() => callbacks.Displayed.Raise(ad));
        Later(() => callbacks.RevenuePaid.Raise(ad));

        void Close(bool ranToEnd)
        {
            // The reward is queued ahead of Hidden, and only for a rewarded ad that ran to its
            // end.
            if (ranToEnd && unit.Format == AdFormat.Rewarded)
                Later(() => callbacks.RewardReceived.Raise(ad, "reward", 1));
            Later(() => callbacks.Hidden.Raise(ad));
        }
    }

    /// <summary>On the next frame, unless the run is ending by then.</summary>
    internal static void Later(Action callback) =>
        Tasks.Later(() =>
        {
            // Checked when the callback is due, not when it is queued, as the run may start to end
            // in between.
            if (!App.Current.IsQuitting)
                callback();
        });

    private bool Works(string service) => settings.FaultOf(service) == ServiceFault.None;

    private Unit UnitOf(AdFormat format, string id)
    {
        if (_units.TryGetValue(id, out var known))
            return known;
        // Each further unit of a format pays a tenth more, so that there is a best one to choose.
        var rank = _units.Values.Count(other => other.Format == format);
        // The third interstitial has rank 2 and pays 0.01 * 1.2 = 0.012. Rounding to six places
        // drops floating-point noise.
        return _units[id] = new Unit(id, format, Math.Round(BaseRevenue(format) * (1 + rank / 10.0), 6));
    }

    private static double BaseRevenue(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => 0.0003,
            AdFormat.Rectangle => 0.001,
            AdFormat.Interstitial => 0.01,
            _ => 0.02,
        };

    private sealed class Unit(string id, AdFormat format, double revenue)
    {
        public string Id => id;
        public AdFormat Format => format;
        public bool IsLoaded { get; set; }
        public bool WasSeen { get; set; }
        public int Number { get; set; }
        public double LastLoadTime { get; set; }
        public int RefreshSeconds { get; set; } = DefaultRefreshSeconds;
        public IDisposable? View { get; set; }

        public AdInfo Describe(string placement = "") =>
            new(id, format.Code, Network, $"house_{id}", placement, revenue, Waterfall);
    }
}
