namespace Solitaire.Platform.Attribution;

/// <summary>What brought the player in. It is stored as JSON under these names, in this order.</summary>
public sealed record AttributionRecord
{
    /// <summary>The network of a player whom no campaign brought.</summary>
    public const string Organic = "Organic";

    public string? TrackerToken { get; init; }
    public string? TrackerName { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? Adgroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
    public IReadOnlyDictionary<string, object?>? JsonResponse { get; init; }
    public string? FbInstallReferrer { get; init; }
}
