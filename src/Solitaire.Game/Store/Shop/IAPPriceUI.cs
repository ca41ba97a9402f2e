using Solitaire.Platform.Purchases;

namespace Solitaire.Store.Shop;

/// <summary>The button that buys a pack, under the full price if there is a discount.</summary>
public sealed class IAPPriceUI : Column
{
    public IAPPriceUI(ProductMetadata offer, int discountPercent, Action buy)
        : base(gap: 4)
    {
        if (discountPercent is > 0 and < 100)
        {
            var fullPrice = offer.localizedPrice / (1 - discountPercent / 100m);
            Add(new Label(offer.Format(fullPrice), TextStyle.Small with { Strikethrough = true }));
        }
        Add(Button.Price(offer.localizedPriceString, buy).Compact().Named("Buy"));
    }
}
