using Solitaire.Shell.Utilities;

namespace Solitaire.PlayerData.Wallet;

/// <summary>The balance in its short form, "1.2k", read anew on every frame.</summary>
public sealed class CoinSpaceUI(TextStyle style) : Label("", style)
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Text = MyUtils.CoinsToString(EconomyHandler.Instance.Coins);
}
