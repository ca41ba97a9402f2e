using Solitaire.Analytics;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Wallet;

// Switched off.
public sealed class InventoryHandler : PerRun<InventoryHandler>
{
    public (int jokers, int wands, int hints, int undo) _powerUps => default;

    public BoosterBalanceEvent GetBoosterBalance() => default;

    public void AddPowerUp(PowerUpType type, int amount, string source) { }

    public bool ConsumePowerUp(PowerUpType type, bool watchedAd) => false;

    public void MarkJokerUsed() { }

    public void ResetJoker() { }
}
