namespace Solitaire.Store.Shop;

/// <summary>Hides a way into the shop while there is nothing to buy.</summary>
public sealed class DisableWhenNoShopAvailable : Component
{
    protected override void OnCreate()
    {
        if (!StoreHandler.HasAnythingForSale)
            Node.Active = false;
    }
}
