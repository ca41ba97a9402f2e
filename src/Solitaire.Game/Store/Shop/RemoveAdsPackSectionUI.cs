using Solitaire.Platform.Purchases;

namespace Solitaire.Store.Shop;

/// <param name="isStacked">One offer under another, in place of a strip that snaps from each to the next.</param>
public sealed class RemoveAdsPackSectionUI(bool isStacked) : PackUISectionBase
{
    private const float StripTileWidth = (PageFrame.BodyWidth - Gap) / 2;

    protected override string Title => "No Ads";

    protected override ProductInfo[] SortProductInfos(List<ProductInfo> packs) => [.. packs];

    protected override bool SpecialIAPPackPurchaseCheck(string productId) =>
        !(
            StoreHandler.IsRemoveAdsPurchased
            && ProductList.Instance.GetProductById(productId).type == ProductType.Consumable
        ) && IAPAllergySO.Shipped.IsNotAllergic(productId);

    protected override void ProcessAndInstantiatePacks(ProductInfo[] packs)
    {
        var tiles = packs.Select(pack => new RemoveAdsPackUI(pack, isStacked ? PageFrame.BodyWidth : StripTileWidth));
        if (isStacked)
        {
            Add(tiles);
            return;
        }

        // The padding keeps the tiles' badges and lower edges inside the strip.
        var strip = new Row(Gap) { Padding = new Insets(0, Gap, 0, Gap / 2) }.With(tiles);
        Add(
            new ScrollView(strip, sideways: true)
            {
                SnapStep = StripTileWidth + Gap,
                Width = packs.Length > 1 ? PageFrame.BodyWidth : StripTileWidth,
            }
        );
    }
}
