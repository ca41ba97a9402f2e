namespace Solitaire.Services.Attribution;

/// <summary>What the maker's attribution service knows of an install, in its own words.</summary>
public sealed record AttributionData(
    string? network_name,
    string? campaign_name,
    string? event_timestamp,
    string? installed_at,
    string? platform,
    bool is_organic
);
