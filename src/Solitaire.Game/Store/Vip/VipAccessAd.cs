/*
 * Shows the product's price and starts its purchase on a click, until Bought replaces the price
 * with a disabled "Purchased".
 */
namespace Solitaire.Store.Vip;

/// <summary>A price button for one product.</summary>
public sealed class VipAccessAd : TextButton
{
    public VipAccessAd(MyProduct product, bool isPurchased)
        : base(
            product.price,
            Tone.Gold,
            () => StoreHandler.Instance.InitiatePurchase(product.id, PurchaseSource.Subscription)
        )
    {
        if (isPurchased)
            Bought();
    }

    public void Bought() => (Text, Interactable) = ("Purchased", false);
}
