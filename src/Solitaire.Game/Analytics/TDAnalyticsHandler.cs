/*
 * Signs the player in to the event service in OnCreate, and builds the value maps that events
 * carry. Once the service is up, Listen ties the handler to GameFlowEvents, and Track passes
 * events on while the handler is enabled. The static Add methods read EventLogger, EconomyHandler
 * and SessionCounter, not this handler's state. User properties gather in _superProperties until
 * SetUserProperties sends the whole map.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Sessions;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;

namespace Solitaire.Analytics;

/// <summary>Starts event analytics, and turns what the game-flow hub announces into its events.</summary>
public sealed partial class TDAnalyticsHandler : SingletonInstance<TDAnalyticsHandler>
{
    private readonly EventMap _superProperties = [];
    private bool _isInitialized;

    /// <summary>The loader waits for this.</summary>
    public static bool IsTDInitialized => Live is { _isInitialized: true };

    private static IEventAnalytics Service => App.Current.Get<IEventAnalytics>();

    /// <summary>
    /// Fills the caller's map in place and returns it, so the Add methods can be chained; null
    /// starts a new map.
    /// </summary>
    public static EventMap AddLevelInfo(EventMap? values = null)
    {
        var basic = EventLogger.Instance.GetBasicData();
        values ??= [];
        values.Add("LEVEL_NUMBER", basic.gamesPlayed);
        values.Add("LEVEL_TYPE", basic.gameType.type);
        values.Add("LEVEL_ATTEMPT", basic.replayCount);
        return values;
    }

    public static EventMap AddInventoryInfo(EventMap? values = null)
    {
        var boosters = EventLogger.Instance.GetBasicData().boostersBal;
        values ??= [];
        values["HINT_BALANCE"] = boosters.h;
        values["WAND_BALANCE"] = boosters.w;
        values["UNDO_BALANCE"] = boosters.u;
        values["JOKER_BALANCE"] = boosters.j;
        // Without a live EconomyHandler the balance is reported as 0, just like an empty wallet.
        values["COINS_BALANCE"] = EconomyHandler.Live?.Coins ?? 0;
        return values;
    }

    public static EventMap AddSessionInfo(EventMap? values = null)
    {
        values ??= [];
        values.Add("SESSION_TIME", SessionCounter.SessionCount);
        return values;
    }

    public void AddUserProperty(string key, object? value) => _superProperties[key] = value;

    public void SetUserProperties() => Service.SetSuperProperties(_superProperties);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;
        try
        {
            var settings = ServiceSettings.Current.Analytics;
            Service.Initialize(settings.EventAppId, settings.EventServer);
        }
        catch (ServiceException exception)
        {
            // Leaving here keeps _isInitialized false and the hub unheard, so IsTDInitialized
            // stays false for this instance.
            Log.Error(exception.Message);
            return;
        }
        Service.Login(GameConfig.UserId);
        Service.EnableAutoTrack();
        Service.SetSuperProperties([]);
        Service.Track(TDAnalyticsEvents.APP_OPEN);
        // Set after the login and APP_OPEN, so whoever waits for IsTDInitialized finds those calls
        // already made.
        _isInitialized = true;
        Listen(GameFlowEvents.Instance);
    }

    private void Track(string name, EventMap values)
    {
        if (IsEnabled)
            Service.Track(name, values);
    }
}
