/*
 * Groups unit identifiers by the use made of them. Formats with several units hold an array, and
 * every property starts with a default that can be replaced.
 */
namespace Solitaire.Platform.Ads;

/// <summary>The identifiers of the ad account's units.</summary>
public sealed class AdUnits
{
    public string[] Banner { get; set; } = ["ba00000000000001", "ba00000000000002"];
    public string Rectangle { get; set; } = "ec00000000000001";
    public string[] Interstitial { get; set; } = ["f500000000000001", "f500000000000002", "f500000000000003"];
    public string MidGame { get; set; } = "d900000000000001";
    public string[] Rewarded { get; set; } = ["4e00000000000001", "4e00000000000002", "4e00000000000003"];
}
