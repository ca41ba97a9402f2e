/*
 * Decides when the VIP paywall comes up by itself, and installs the VIP nodes, popups and badge in
 * a table scene. At each deal the base scheduler calls Decide, which asks whether the subscription
 * is on offer and whether the win count fits the configured cadence. If so, the base queues an
 * entry, and opening it shows the panel from MakePopup and passes it to OnOpened.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Store.Vip;

/// <summary>Brings up the paywall every so many wins.</summary>
public sealed class VIPPopupHandler() : VIPPopupScheduler(QueueBasedPopupType.VIPPopup, PanelType.VIPPopup)
{
    /// <summary>What analytics calls the paywall.</summary>
    public const string PopupName = "premium_subscription";

    private const int Never = -1;
    private const int EveryDeal = 0;

    private static readonly IReadOnlyList<string> Plans =
    [
        IAPConstants.VIP_WEEKLY,
        IAPConstants.VIP_MONTHLY,
        IAPConstants.VIP_YEARLY,
    ];

    /// <summary>The player may be invited to subscribe.</summary>
    public static bool IsOnOffer => Config.AllowShown && !VIPSubscriptionManager.IsSubscribed && IsVIPPurchaseAble();

    private static VIPConfig Config => RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig;

    /// <summary>Adds all that the subscription shows in the game scene.</summary>
    public static void AddTo(TableScene scene)
    {
        scene.Add(new VIPPopupHandler(), new VIPDailyRewards(), new VIPThemesHandler());
        // Each turn of the loop has its own variable, so each factory builds the popup for its own
        // panel type.
        foreach (var type in new[] { PanelType.CustomBGVipPopup, PanelType.CustomCardBackVipPopup })
            PopupUIManager.Instance.Register(type, () => new CustomBGVipPopupUI(type));
        PlayMenuUIManager.Instance.Decorate(MenuEntry.Vip, tile => tile.Attach(new VIPButtonActiveUI()));
        TableHud.Instance.MenuButton.Icon.Add(new VIPStatusUI(useSavedData: true).Pin(Anchor.TopLeft, -6, -8));
    }

    /// <summary>
    /// One missing plan is enough for false, and so is a store that has not answered yet, since the
    /// lookup then gives null.
    /// </summary>
    public static bool IsVIPPurchaseAble() =>
        Plans.All(plan => StoreHandler.GetProductRefFromCatalog(plan) is { availableToPurchase: true });

    /// <summary>
    /// With a PopupMinLevel of 5 and a PopupFrequency of 3 it is true at 5, 8 and 11 wins. The
    /// minimum is tested first, so the difference is not negative, and a frequency of 0 is caught
    /// before it could become a divisor.
    /// </summary>
    public static bool IsDue(VIPConfigCommon cadence, int wins) =>
        wins >= cadence.PopupMinLevel
        && cadence.PopupFrequency switch
        {
            Never => false,
            EveryDeal => true,
            var frequency => (wins - cadence.PopupMinLevel) % frequency == 0,
        };

    protected override bool Decide() => IsOnOffer && IsDue(Config.Common, StatsHandler.Instance.CombinedWinCount);

    protected override UIPanel MakePopup() => new VIPPopupUI();

    /// <summary>
    /// The cast relies on the opened panel being the one that MakePopup builds.
    /// </summary>
    protected override void OnOpened(UIPanel popup)
    {
        ((VIPPopupUI)popup).IsQueued = true;
        EventLogger.Instance.RecordPopup(PopupName, "app_open");
    }
}
