/*
 * Rewrites its text when it is enabled and when the wallet raises OnCoinsUpdated, so it needs no
 * per-frame update.
 */
namespace Solitaire.PlayerData.Wallet;

/// <summary>The balance to the last coin.</summary>
public sealed class CoinUI(TextStyle style) : Label("", style)
{
    protected override void OnCreate() => EconomyHandler.Instance.OnCoinsUpdated.Subscribe(this, Refresh);

    protected override void OnEnable() => Refresh();

    private void Refresh() => Text = $"{EconomyHandler.Instance.Coins}";
}
