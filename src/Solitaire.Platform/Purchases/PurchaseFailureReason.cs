namespace Solitaire.Platform.Purchases;

/// <summary>Analytics reports these by number, so the order is fixed.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
}
