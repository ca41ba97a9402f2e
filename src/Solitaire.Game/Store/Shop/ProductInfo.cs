using Solitaire.Platform.Purchases;

namespace Solitaire.Store.Shop;

/// <summary>A pack, and what the purchase service asks for it.</summary>
public sealed record ProductInfo(PackData packData, Product product);
