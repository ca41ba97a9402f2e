namespace Solitaire.Store.Shop;

/// <summary>A tile of the shop, named after its pack. Each kind lays out its own face around the price.</summary>
public abstract class PackUIBase : Column
{
    /// <summary>What a pack's tag type chooses from.</summary>
    private static readonly IReadOnlyList<(string Text, Tone Tone)> Badges =
    [
        ("POPULAR", Tone.Red),
        ("BEST VALUE", Tone.Green),
        ("NEW", Tone.Blue),
    ];

    protected PackUIBase(ProductInfo info, float width, Color? color = null)
        : base(gap: 8)
    {
        productId = info.packData.id;
        Price = new IAPPriceUI(info.product.metadata, info.packData.discountPercent, InitiatePurchase);
        this.Named(info.packData.name).Sized(width, 0).OnTile(color);
        if (Badges.ElementAtOrDefault(info.packData.tagType - 1) is ({ } text, var tone))
            Add(Pill.Tag(text, tone));
    }

    public string productId { get; }

    protected IAPPriceUI Price { get; }

    public void InitiatePurchase() => StoreHandler.Instance.InitiatePurchase(productId, PurchaseSource.Shop);
}
