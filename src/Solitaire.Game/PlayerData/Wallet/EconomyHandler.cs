using Solitaire.Platform.Storage;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Wallet;

// Switched off.
public sealed class EconomyHandler : SingletonInstance<EconomyHandler>
{
    public int Coins => Prefs.GetInt("Coins");

    public bool HasEnoughCoins(int cost) => Coins >= cost;

    public void RemoveCoins(int value, string source) => Prefs.Increment("Coins", -value);

    public int GetTotalCoinsEarned() => 0;

    public int GetTotalCoinsSpent() => 0;
}
