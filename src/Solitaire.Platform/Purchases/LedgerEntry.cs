namespace Solitaire.Platform.Purchases;

/// <summary>A purchase that the local service remembers. Times are in UTC.</summary>
/// <param name="Ends">When a subscription lapses.</param>
/// <param name="IsCompleted">The game has said that it has granted it.</param>
public sealed record LedgerEntry(string OrderId, DateTime Bought, DateTime? Ends = null, bool IsCompleted = false)
{
    public string ReceiptFor(string productId)
    {
        var purchase = new ReceiptPayloadData(
            OrderId,
            packageName: "zevo.solitaire",
            productId,
            purchaseTime: (long)(Bought - DateTime.UnixEpoch).TotalMilliseconds,
            purchaseToken: $"token-{OrderId}",
            quantity: 1,
            acknowledged: IsCompleted
        );
        var payload = new ReceiptPayload(Json.Write(purchase), skuDetails: []);
        return Json.Write(new ReceiptData(Json.Write(payload), Store: "Local", OrderId));
    }
}
