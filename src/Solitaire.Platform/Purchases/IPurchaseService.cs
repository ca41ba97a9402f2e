namespace Solitaire.Platform.Purchases;

/// <summary>The platform's shop.</summary>
public interface IPurchaseService
{
    Task StartServices(string environment);

    /// <summary>Asks about these products. The listener hears the answer, and of every purchase from then on.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
