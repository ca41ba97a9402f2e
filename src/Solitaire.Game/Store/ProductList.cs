using Solitaire.Platform;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Store;

/// <summary>The catalog: what the store sells, and what each product gives.</summary>
public sealed partial class ProductList : PerRun<ProductList>
{
    public const string RemoteKey = "packs";

    public IReadOnlyList<PackData> Packs { get; private set; } = [];

    /// <summary>One entry for each pack, in the same order.</summary>
    public IReadOnlyList<MyProduct> Products { get; private set; } = [];

    public bool IsInitialized { get; private set; }

    public void SetupProductsFromRemoteConfig()
    {
        Packs = ReadPacks();
        Products = [.. Packs.Select(pack => new MyProduct(pack))];
        IsInitialized = true;
        StoreHandler.Instance.RegisterProducts();
    }

    public List<PackData> GetPacksByCategory(PackCategory cat) => [.. Packs.Where(pack => pack.cat == cat)];

    public MyProduct? FindProduct(string id) => Products.FirstOrDefault(product => product.id == id);

    /// <summary>An id that is not in the catalog gives an empty entry, which is not available.</summary>
    public MyProduct GetProductById(string id) => FindProduct(id) ?? new MyProduct(new PackData());

    private static List<PackData> ReadPacks()
    {
        var packs = Json.ReadOr(FirebaseInitializer.Service.GetString(RemoteKey), DefaultPackDatas);
        if (packs.TrueForAll(pack => pack is { id.Length: > 0 }))
            return packs;

        Log.Error($"A row of \"{RemoteKey}\" names no product. The default packs are used.");
        return DefaultPackDatas;
    }
}
