namespace Solitaire.Store.Shop;

/// <summary>The packs that are hidden from a player who owns another.</summary>
public sealed class IAPAllergySO(params IReadOnlyList<IAPAllergySO.IAPAllergicData> rows)
{
    /// <summary>The King's treasure removes ads for good already.</summary>
    public static IAPAllergySO Shipped =>
        new(new IAPAllergicData(IAPConstants.REMOVE_ADS, IAPConstants.STARTER_PACK_KINGS));

    public bool IsNotAllergic(string thisIapId) =>
        !rows.Any(row => row.ThisIAP == thisIapId && StoreHandler.IsProductAlreadyPurchased(row.AllergicToIAP));

    public sealed record IAPAllergicData(string ThisIAP, string AllergicToIAP);
}
