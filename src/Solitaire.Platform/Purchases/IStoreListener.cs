namespace Solitaire.Platform.Purchases;

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string message);

    /// <summary>The product has been paid for. The purchase stays pending until it is confirmed.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
