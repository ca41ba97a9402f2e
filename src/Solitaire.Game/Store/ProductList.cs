namespace Solitaire.Store;

// Switched off.
public sealed class ProductList : PerRun<ProductList>
{
    public static IReadOnlyList<object> DefaultPackDatas => [];

    public void SetupProductsFromRemoteConfig() { }
}
