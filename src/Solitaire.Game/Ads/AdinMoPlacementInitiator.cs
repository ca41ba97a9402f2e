/*
 * Renews the ad on the table with each deal. OnGameDealt clears the old one and adds another only
 * if the player, the game count and the seed all allow it; buying ad removal clears it at once.
 */
using Solitaire.Ads.House;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Store;

namespace Solitaire.Ads;

/// <summary>Puts an ad on the table itself, for players who have settled in.</summary>
public sealed class AdinMoPlacementInitiator : Node
{
    private const int GamesWithoutIt = 2;
    private const int LowestGuidedSeed = -3;

    private static bool AreAdsRemoved =>
        StoreHandler.IsRemoveAdsPurchased
        || StoreHandler.IsProductAlreadyPurchased(IAPConstants.REMOVE_ADS)
        || StoreHandler.IsProductAlreadyPurchased(IAPConstants.STARTER_PACK_KINGS);

    protected override void OnCreate()
    {
        BoardHandler.Instance.OnGameDealt.Subscribe(this, OnGameDealt);
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, DestroyChildren);
    }

    private void OnGameDealt(int seed)
    {
        DestroyChildren();
        var games = StatsHandler.Instance.CombinedGamesPlayed;
        // The ad needs a count of at least 3 games, and seeds from -3 to 0 go without: -4 and 1
        // pass.
        if (!AreAdsRemoved && games > GamesWithoutIt && seed is < LowestGuidedSeed or > 0)
            Add(new InGameAdView(HouseAd.Number(games)));
    }
}
