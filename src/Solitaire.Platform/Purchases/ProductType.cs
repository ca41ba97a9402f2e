/*
 * Decides whether a product can be sold again after its completion.
 */
namespace Solitaire.Platform.Purchases;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
