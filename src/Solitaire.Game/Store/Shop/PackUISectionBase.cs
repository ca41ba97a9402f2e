/*
 * Builds one shop section in a single pass when Init is called. It filters the category's packs by
 * availability, ownership and the subclass's own check, pairs each with its store product, and
 * hands them to the subclass to sort. If any remain, a heading goes in and the subclass lays out
 * the tiles; otherwise HandleNoPacksAvailable decides what becomes of the section.
 */
using Solitaire.Platform.Purchases;

namespace Solitaire.Store.Shop;

/// <summary>The packs of one category that can be bought now, under a heading.</summary>
public abstract class PackUISectionBase() : Column(Gap)
{
    protected const float Gap = 24;

    public PackCategory category { get; private set; }

    protected abstract string Title { get; }

    public void Init(PackCategory packCategory)
    {
        // Set before the filter runs, because a subclass's check and title may read it.
        category = packCategory;
        List<ProductInfo> packs =
        [
            .. ProductList
                .Instance.GetPacksByCategory(category)
                .Where(pack => IsProductAvailableToPurchase(pack.id, pack.productType == ProductType.Consumable))
                .Select(pack => new ProductInfo(pack, StoreHandler.GetProductRefFromCatalog(pack.id)!)),
        ];
        // Tested after sorting, since a subclass may also drop packs there.
        if (SortProductInfos(packs) is [_, ..] sorted)
        {
            Add(new Row(Gap) { Rule(), new Label(Title, TextStyle.Heading), Rule() });
            ProcessAndInstantiatePacks(sorted);
        }
        else
            HandleNoPacksAvailable();

        static Box Rule() => new Box(Palette.CreamDark, Box.Round).Sized(200, 6);
    }

    /// <summary>
    /// An owned pack stays on sale only if it is consumable. The section's check comes last and
    /// runs only for packs that passed the others.
    /// </summary>
    public bool IsProductAvailableToPurchase(string productId, bool consumable) =>
        ProductList.Instance.GetProductById(productId).isAvailable
        && (consumable || !StoreHandler.IsProductAlreadyPurchased(productId))
        && SpecialIAPPackPurchaseCheck(productId);

    protected abstract ProductInfo[] SortProductInfos(List<ProductInfo> packs);

    /// <summary>The section's own reasons for hiding a pack.</summary>
    protected abstract bool SpecialIAPPackPurchaseCheck(string productId);

    protected abstract void ProcessAndInstantiatePacks(ProductInfo[] packs);

    protected virtual void HandleNoPacksAvailable() => Destroy();
}
