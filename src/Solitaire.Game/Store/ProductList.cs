namespace Solitaire.Store;

// Switched off.
public sealed class ProductList : PerRun<ProductList>
{
    public IReadOnlyList<MyProduct> products => [];

    public static IReadOnlyList<object> DefaultPackDatas => [];

    public void SetupProductsFromRemoteConfig() { }
}
