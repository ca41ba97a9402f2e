namespace Solitaire.Store;

/// <summary>The shop's sections and special packs, from the top down.</summary>
public sealed record IAPOrderData
{
    public IReadOnlyList<PackCategory> PackOrder { get; set; } = [];
    public IReadOnlyList<string> SpecialPackOrder { get; set; } = [];

    /// <summary>1 selects the other remove-ads section.</summary>
    public int NoAdsVariant { get; init; }
}
