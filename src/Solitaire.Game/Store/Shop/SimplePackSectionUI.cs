/*
 * Shows packs of a single reward kind as grids of tiles, in rising order of reward. The base
 * class's Init stores the category, then calls the check for each pack, then the sort, then the
 * layout. The title, the check and the art all depend on that category.
 */
using Solitaire.Gameplay.Unlocks;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Store.Shop;

/// <summary>Coins, or one kind of booster, from the smallest pack to the largest.</summary>
public sealed class SimplePackSectionUI : PackUISectionBase
{
    private const int NormalColumns = 3;
    private const int MediumColumns = 2;
    private const int AdPaidHints = 0;

    protected override string Title => category == PackCategory.Coins ? "Coins" : $"{category}s";

    protected override ProductInfo[] SortProductInfos(List<ProductInfo> packs) =>
        [.. packs.OrderBy(pack => pack.packData.reward)];

    /// <summary>
    /// Wands and jokers are sold only while their button can be shown, and hints only under variant
    /// 0. Coins have no condition of their own.
    /// </summary>
    protected override bool SpecialIAPPackPurchaseCheck(string productId) =>
        category switch
        {
            PackCategory.Wand => ButtonActiveHandler.Instance.CanShowButton(ButtonType.WandButton),
            PackCategory.Joker => ButtonActiveHandler.Instance.CanShowButton(ButtonType.JokerButton),
            PackCategory.Hint => RemoteConfigConstants.HintConfig.HintVariant == AdPaidHints,
            _ => true,
        };

    protected override void ProcessAndInstantiatePacks(ProductInfo[] packs)
    {
        // Numbered before grouping, so a pack's art follows its place in the whole section and
        // does not start again in the second grid.
        var bySize = packs.Index().GroupBy(pack => pack.Item.packData.type == 0 ? NormalColumns : MediumColumns);
        // The three-column grid comes first, then the two-column one.
        foreach (var group in bySize.OrderByDescending(group => group.Key))
        {
            // Leaves room for the gaps between columns: a body 936 wide with three columns gives
            // (936 + 24) / 3 - 24 = 296, and 3 * 296 + 2 * 24 is 936 again.
            var width = (PageFrame.BodyWidth + Gap) / group.Key - Gap;
            var tiles = group.Select(pack => new SimplePackUI(pack.Item, PackArt.Of(category, pack.Index), width));
            Add(new Grid(group.Key, Gap) { CentersLastRow = true }.With(tiles));
        }
    }
}
