using Solitaire.Platform;
using Solitaire.Platform.Purchases;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Services.RemoteConfig;
using Solitaire.Store.Vip;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Never has the paywall come up by itself, as it does at 10 wins, at 20, and so on.</summary>
    public Profile WithoutPaywall =>
        WithVipConfig(vip => vip with { Common = vip.Common with { PopupFrequency = -1 } });

    /// <summary>Changes the shipped settings of the VIP club.</summary>
    public Profile WithVipConfig(Func<VIPConfig, VIPConfig> change)
    {
        var shipped = Json.Read<ConsolidatedVIPConfig>(
            Json.Write(LocalRemoteConfig.Shipped[RemoteConfigConstants.VIP_CONFIG])
        )!;
        return WithRemote(RemoteConfigConstants.VIP_CONFIG, shipped with { VIPConfig = change(shipped.VIPConfig) });
    }

    /// <summary>Has just bought a non-consumable or a subscription, and been granted it.</summary>
    public Profile Owning(string productId) => Bought(productId, isCompleted: true);

    /// <summary>Has paid for a product that the game has not completed.</summary>
    public Profile OwedFor(string productId) => Bought(productId, isCompleted: false);

    private Profile Bought(string productId, bool isCompleted) =>
        Having(folder =>
        {
            var ledger = folder.ReadJson<Dictionary<string, LedgerEntry>>(LocalPurchaseService.LedgerFile) ?? [];
            var ends = Listing.ReadShipped()[productId].EndFrom(Clock.UtcNow);
            ledger[productId] = new LedgerEntry($"order-{productId}", Clock.UtcNow, ends, isCompleted);
            folder.WriteJson(LocalPurchaseService.LedgerFile, ledger);
        });
}
