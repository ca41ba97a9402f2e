namespace Solitaire.Services.Attribution;

/// <summary>The players that a campaign entry is for. The entry whose network is "default" is for all others.</summary>
public readonly record struct CampaignIdentifier(string? NetworkName, string? TrackerToken, string? CampaignName)
{
    public const string Fallback = "default";

    public static CampaignIdentifier Default => new(Fallback, Fallback, Fallback);
}
