namespace Solitaire.Platform.Attribution;

/// <summary>Knows which campaign brought the player. Answers come on a later frame, or never.</summary>
public interface IAttributionSdk
{
    void Start(Setup setup);

    void RequestTrackingAuthorization();

    void SetPushToken(string? token);

    void SetOffline(bool isOffline);

    void Track(TrackedEvent tracked);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Answers with null when it knows of no attribution.</summary>
    void GetAttribution(Action<AttributionRecord?> answer);

    void GetDeviceId(Action<string> answer);

    void GetAdvertisingId(Action<string> answer);

    sealed record Setup(
        string AppToken,
        string Environment,
        string ExternalDeviceId,
        string SocialAppId,
        Action<AttributionRecord> AttributionChanged
    );

    sealed record AdRevenue(
        string Source,
        double Revenue,
        string Currency,
        string Network,
        string Placement,
        string Unit
    );
}
