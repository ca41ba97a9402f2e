/*
 * Installs the store's parts in a table scene: the loading overlay, the popup that gives coins for
 * an ad, the offers to remove ads, and what the VIP handlers and the icon add. AddTo is the way
 * in, and the coin popup is registered as a factory rather than built there.
 */
using Solitaire.Gameplay.WinPanel;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Store.Shop;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire.Store;

/// <summary>Everything that the store puts into the game scene.</summary>
public static class StoreScreens
{
    public static void AddTo(TableScene scene)
    {
        scene.Overlay.Add(new IAPLoadingUI());
        PopupUIManager.Instance.Register(PanelType.GetCoinsForAd, () => new WatchAdCoin());
        AddRemoveAdsOffers(scene);
        VIPShopHandler.AddTo(scene);
        VIPPopupHandler.AddTo(scene);
        WEIcon.Register();
    }

    private static void AddRemoveAdsOffers(TableScene scene)
    {
        // The menu's signal and the button below share one local function, so both lead to the
        // same popup.
        PlayMenuUIManager.Instance.onRemoveAdsOpen.Subscribe(scene, Open);

        var button = Button.Of("No Ads", new Icon("no-ads", 104), Open).With(new HideOnRemoveAds());
        // Hides the button when ads are removed while the scene is already up.
        StoreHandler.OnRemoveAdsPurchased.Subscribe(button, () => button.Active = false);
        button.Clicked.Subscribe(button, WinPanelUI.Instance.HideMrecWhenRemoveAds);
        WinPanelUI.Instance.TopItems.Add(button).SendToBack();

        static void Open() => RemoveAdsPopup.ShowPopup(queueEntry: null);
    }
}
