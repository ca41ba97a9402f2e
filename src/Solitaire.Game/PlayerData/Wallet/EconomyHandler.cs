using Solitaire.Shell;

namespace Solitaire.PlayerData.Wallet;

// Switched off.
public sealed class EconomyHandler : SceneSingleton<EconomyHandler>
{
    public int Coins => 0;

    public int GetTotalCoinsEarned() => 0;

    public int GetTotalCoinsSpent() => 0;
}
