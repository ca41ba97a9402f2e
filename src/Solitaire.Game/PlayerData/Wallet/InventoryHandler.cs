using Solitaire.Shell;

namespace Solitaire.PlayerData.Wallet;

// Switched off.
public sealed class InventoryHandler : SceneSingleton<InventoryHandler>
{
    public void ResetJoker() { }
}
