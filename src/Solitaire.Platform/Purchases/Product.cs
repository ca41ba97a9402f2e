namespace Solitaire.Platform.Purchases;

/// <summary>What the purchase service knows of a product, and of the player's last purchase of it.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata? offer)
{
    public ProductDefinition definition { get; } = definition;
    public ProductMetadata metadata { get; } = offer ?? new ProductMetadata("", 0, "");
    public bool availableToPurchase { get; } = offer is not null;

    /// <summary>The JSON text of a <see cref="ReceiptData"/>. It is never logged.</summary>
    public string receipt { get; set; } = "";
    public string transactionID { get; set; } = "";
    public bool hasReceipt => receipt != "";
}
