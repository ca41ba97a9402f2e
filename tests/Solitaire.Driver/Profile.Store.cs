using Solitaire.Platform.Purchases;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Has just bought a non-consumable or a subscription, and been granted it.</summary>
    public Profile Owning(string productId) => Bought(productId, isCompleted: true);

    /// <summary>Has paid for a product that the game has not completed.</summary>
    public Profile OwedFor(string productId) => Bought(productId, isCompleted: false);

    private Profile Bought(string productId, bool isCompleted) =>
        Having(folder =>
        {
            var ledger = folder.ReadJson<Dictionary<string, LedgerEntry>>(LocalPurchaseService.LedgerFile) ?? [];
            var ends = Listing.ReadShipped()[productId].EndFrom(Clock.UtcNow);
            ledger[productId] = new LedgerEntry($"order-{productId}", Clock.UtcNow, ends, isCompleted);
            folder.WriteJson(LocalPurchaseService.LedgerFile, ledger);
        });
}
