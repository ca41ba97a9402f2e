namespace Solitaire.Platform.Analytics;

/// <summary>The app platform's analytics: events with typed parameters, and user properties.</summary>
public interface IAppAnalytics
{
    /// <summary>The service's own name for a completed purchase.</summary>
    const string PurchaseEvent = "purchase";

    void LogEvent(string name, IReadOnlyList<EventParameter>? parameters = null);

    void SetUserProperty(string name, string value);
}
