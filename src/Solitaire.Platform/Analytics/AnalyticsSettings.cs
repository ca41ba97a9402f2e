namespace Solitaire.Platform.Analytics;

/// <summary>The "analytics" section of services.json. Not a record, whose text would show the keys.</summary>
public sealed class AnalyticsSettings
{
    public string EventAppId { get; set; } = "";
    public string EventServer { get; set; } = "";
    public string ProductApiKey { get; set; } = "";
    public string ProductServer { get; set; } = "";
    public string SocialAppId { get; set; } = "";
    public string GameLogHost { get; set; } = "";
    public string GameLogAppId { get; set; } = "";
    public string GameLogApiKey { get; set; } = "";
}
