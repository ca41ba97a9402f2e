using Solitaire.Shell.Panels;
using Solitaire.Store.Vip;

namespace Solitaire.Ads.Curtain;

/// <summary>Opens the curtain over whatever popup there is, and the VIP offer over the curtain.</summary>
public sealed class RewardedInterstiatialUiPanelManager : UIPanelManager
{
    public RewardedInterstiatialUiPanelManager()
    {
        Register(PanelType.RewardedInterstitial, () => new RewardedInterstitialUI());
        Register(PanelType.VIPPopup, () => Dimmed(new VIPPopupUI()));
    }

    public static new RewardedInterstiatialUiPanelManager Instance =>
        App.Current.Get<RewardedInterstiatialUiPanelManager>();

    // A popup of the deal's queue may open at any moment, and must not hide the countdown.
    protected override void OnLateUpdate()
    {
        if (ActivePanels is [RewardedInterstitialUI] && Parent!.Children[^1] != this)
            BringToFront();
    }

    protected override void OnCreate() => TakeOwnSlot(this);

    private static UIPanel Dimmed(UIPanel popup)
    {
        popup.Add(new Dimmer()).SendToBack();
        return popup;
    }
}
