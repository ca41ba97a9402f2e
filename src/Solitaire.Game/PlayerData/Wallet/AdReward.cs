namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// What a watched ad has earned, and how its screen pays it: the source that the wallet or the inventory reports, and
/// whether it flies to its counter or is counted at once.
/// </summary>
/// <param name="Type">None for coins.</param>
/// <param name="Report">What the screen records once it has paid it, if anything. Where one ad earns several rewards,
/// one of them carries it.</param>
public sealed record AdReward(
    PowerUpType Type,
    int Amount,
    string Source,
    bool Flies = true,
    AdRewardReport? Report = null
)
{
    /// <summary>
    /// Pays it on a table that did not ask for it, as earned by an ad: coins fly from the middle of the screen, jokers
    /// and wands from where the table's own booster rewards start. The screen's report goes with it.
    /// </summary>
    public void PayOnTable()
    {
        if (Type != PowerUpType.NONE)
            InventoryHandler.Instance.AddPowerUp(
                Type,
                Amount,
                Source,
                Flies ? BoosterCollection.Live?.WorldPosition : null
            );
        else if (Flies)
            CoinAnimation.Instance.PlayCoinAnimation(Amount, null, watchedAd: true, Source);
        else
            EconomyHandler.Instance.AddCoins(Amount, watchedAd: true, Source, playSound: true);
        Report?.Send();
    }
}
