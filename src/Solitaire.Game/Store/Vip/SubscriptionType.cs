/*
 * Ranks the VIP subscription; StoreHandler casts a plan's specReward to it, so 1 becomes TIER_1
 * and the order of the members matters.
 */
namespace Solitaire.Store.Vip;

public enum SubscriptionType
{
    None,
    TIER_1,
    TIER_2,
}
