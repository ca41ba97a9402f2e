/*
 * Takes events, user properties and purchases for one analytics service. Setup and Revenue bundle
 * what Initialize and LogRevenue need; a Revenue may lack its product and its receipt, but not its
 * properties.
 */
namespace Solitaire.Platform.Analytics;

public interface IProductAnalytics
{
    void Initialize(Setup setup);

    void SwitchToEuZone();

    void LogEvent(string name, EventMap? properties = null);

    void SetUserProperty(string name, string value);

    void LogRevenue(Revenue revenue);

    sealed record Setup(
        string ApiKey,
        string Server,
        string UserId,
        bool TracksSessions,
        bool Logs,
        TimeSpan UploadPeriod,
        TimeSpan MinTimeBetweenSessions
    );

    sealed record Revenue(
        string Type,
        string? ProductId,
        int Quantity,
        double Price,
        string? Receipt,
        EventMap Properties
    );
}
