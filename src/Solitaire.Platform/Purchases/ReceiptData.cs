namespace Solitaire.Platform.Purchases;

/// <summary>A receipt is three JSON texts, one inside the other. This is the outermost.</summary>
public sealed record ReceiptData(string Payload = "", string Store = "", string TransactionID = "")
{
    /// <summary>The purchase that a receipt is for.</summary>
    /// <exception cref="FormatException">The text is not a receipt.</exception>
    public static ReceiptPayloadData Open(string receipt) =>
        Json.TryRead<ReceiptData>(receipt, out var outer)
        && Json.TryRead<ReceiptPayload>(outer.Payload, out var payload)
        && Json.TryRead<ReceiptPayloadData>(payload.json, out var purchase)
            ? purchase
            : throw new FormatException("The receipt cannot be read.");
}

public sealed record ReceiptPayload(
    string json = "",
    string signature = "",
    IReadOnlyList<SkuDetails>? skuDetails = null
);

public sealed record ReceiptPayloadData(
    string orderId = "",
    string packageName = "",
    string productId = "",
    long purchaseTime = 0,
    int purchaseState = 0,
    string purchaseToken = "",
    int quantity = 0,
    bool acknowledged = false
);

public sealed record SkuDetails(
    string productId = "",
    string type = "",
    string title = "",
    string name = "",
    string iconUrl = "",
    string description = "",
    string price = "",
    long price_amount_micros = 0,
    string price_currency_code = "",
    string skuDetailsToken = ""
);
