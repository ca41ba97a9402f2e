using Solitaire.Platform.Purchases;

namespace Solitaire.Store;

/// <summary>A row of the pack table, which the remote value "packs" may replace.</summary>
public sealed record PackData
{
    public string name { get; set; } = "";
    public string id { get; set; } = "";

    /// <summary>The badge over its tile, counted from 1. 0 is none.</summary>
    public int tagType { get; init; }

    /// <summary>
    /// The amount in a pack of one item; the days without ads in a special or timed pack (0 is for good, and less is
    /// none); the tier of a VIP plan.
    /// </summary>
    public int reward { get; init; }

    public PackCategory cat { get; init; }

    /// <summary>The size of its tile among packs of one item: 0 is normal, and 1 medium.</summary>
    public int type { get; init; }

    public string description { get; set; } = "";

    /// <summary>What it pays: "100C,5W,2J".</summary>
    public string rewardInStr { get; set; } = "";

    public ProductType productType { get; init; }

    /// <summary>Which of its section's tiles shows it.</summary>
    public int packPrefabIndex { get; init; }

    public int discountPercent { get; init; }
}
