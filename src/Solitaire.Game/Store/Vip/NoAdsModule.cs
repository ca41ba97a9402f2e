/*
 * Removes the ads through StoreHandler when the module is initialised, and leaves Deactivate as
 * the base's empty method.
 */
namespace Solitaire.Store.Vip;

public sealed class NoAdsModule : RewardModuleBase
{
    public override void Init() => StoreHandler.RemoveAds();
}
