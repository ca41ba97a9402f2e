namespace Solitaire.Platform.Purchases;

/// <summary>A purchase service that has answered.</summary>
public interface IStoreController
{
    /// <summary>Null for an id that it was not asked about.</summary>
    Product? WithID(string id);

    /// <summary>Whether the product is a subscription that is running now.</summary>
    bool IsSubscribed(Product product);

    void InitiatePurchase(Product product);

    /// <summary>The game has granted it. Until then, it is delivered again at every start and restore.</summary>
    void ConfirmPendingPurchase(Product product);

    /// <param name="onDone">Hears whether it worked, and if not, why.</param>
    void RestoreTransactions(Action<bool, string> onDone);
}
