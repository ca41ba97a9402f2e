using Solitaire.Platform.Purchases;

namespace Solitaire.Store;

/// <summary>An entry of the catalog: a pack, and what the purchase service says about it once it has answered.</summary>
public sealed class MyProduct(PackData pack)
{
    public string name => pack.name;
    public string id => pack.id;
    public string description => pack.description;
    public string reward => pack.rewardInStr;

    /// <inheritdoc cref="PackData.reward"/>
    public int specReward => pack.reward;
    public ProductType type => pack.productType;
    public PackCategory productCategory => pack.cat;

    public string price { get; set; } = "";
    public string currencyCode { get; set; } = "";
    public bool isAvailable { get; set; }
}
