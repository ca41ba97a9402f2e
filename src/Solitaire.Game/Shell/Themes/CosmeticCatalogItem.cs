namespace Solitaire.Shell.Themes;

/// <summary>An item's price in remote configuration: coins, 0 for free, or <see cref="RewardedAd"/>.</summary>
public sealed record CosmeticCatalogItem(string id, int cost)
{
    public const int RewardedAd = -1;
}
