namespace Solitaire.Services.Attribution;

/// <summary>One entry of a remote list that holds other values for each campaign.</summary>
public sealed record CampaignWiseData<T>(CampaignIdentifier campaignIdentifier, T? commonData)
    where T : class;
