using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Themes;

namespace Solitaire.Store.Vip;

/// <summary>Offers a member the theme of the month at every deal, until it is claimed.</summary>
public sealed class VIPThemesHandler() : VIPPopupScheduler(QueueBasedPopupType.VIPTheme, PanelType.VIPTheme)
{
    private static CosmeticItem? UnclaimedTheme =>
        CosmeticItemsManager
            .Instance.GetAllItems()
            .FirstOrDefault(item =>
                item.premiumMonthId == Clock.Now.Month && !CosmeticItemsManager.Instance.GetItemBoughtStatus(item)
            );

    protected override bool Decide() => Has<CosmeticMonthlyPopupModule>() && UnclaimedTheme is not null;

    protected override UIPanel MakePopup() => new VIPThemesUI(UnclaimedTheme);
}
