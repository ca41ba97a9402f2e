/*
 * Lists the special packs in the order that remote configuration gives, followed by a banner that
 * opens the VIP popup. The base class's Init filters and sorts the packs, then calls one of two
 * methods here, depending on whether any are left. Both end in AddPremiumEntry, so the banner does
 * not depend on there being packs to sell.
 */
using Solitaire.Analytics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Panels;
using Solitaire.Store.Vip;

namespace Solitaire.Store.Shop;

/// <summary>The packs that are sold once, and the way into the VIP club.</summary>
public sealed class SpecialPackSectionUI : PackUISectionBase
{
    private const float PulseSeconds = 0.5f;
    private const float RestingScale = 0.9f;

    protected override string Title => "Special Packs";

    /// <summary>
    /// The configured order also selects: a pack whose id is not in it is left out. An id with no
    /// matching pack makes Find return null, which OfType drops.
    /// </summary>
    protected override ProductInfo[] SortProductInfos(List<ProductInfo> packs) =>
        [
            .. RemoteConfigConstants
                .IAPOrderData.SpecialPackOrder.Select(id => packs.Find(pack => pack.packData.id == id))
                .OfType<ProductInfo>(),
        ];

    protected override bool SpecialIAPPackPurchaseCheck(string productId) =>
        IAPAllergySO.Shipped.IsNotAllergic(productId);

    protected override void ProcessAndInstantiatePacks(ProductInfo[] packs)
    {
        Add(packs.Select(pack => new SpecialPackUI(pack)));
        AddPremiumEntry();
    }

    /// <summary>
    /// Replaces the base behaviour of destroying the section, which has to stay to hold the banner.
    /// No heading is added in this case.
    /// </summary>
    protected override void HandleNoPacksAvailable() => AddPremiumEntry();

    private static void OpenPaywall()
    {
        PopupUIManager.Instance.ShowMenu(PanelType.VIPPopup);
        EventLogger.Instance.RecordPopup(VIPPopupHandler.PopupName, "shop");
    }

    private static IEnumerator Pulse(Node node)
    {
        // The loop has no exit of its own. Each pass scales and then rests for half a second each,
        // so a full swell and shrink takes two seconds.
        for (var isGrowing = true; ; isGrowing = !isGrowing)
        {
            yield return node.ScaleTo(isGrowing ? 1 : RestingScale, PulseSeconds, Ease.InOutBack);
            yield return Wait.Seconds(PulseSeconds);
        }
    }

    private void AddPremiumEntry()
    {
        // Checked at each build of the section, so the banner goes with the next redraw once the
        // club is no longer on offer.
        if (!VIPPopupHandler.IsOnOffer)
            return;

        var banner = new Row(Gap)
        {
            new Icon("crown", 170),
            new Column(gap: 6)
            {
                new Label("VIP Club", TextStyle.Title.OnDark),
                new Label("No ads, daily boosters and premium themes", TextStyle.Small.In(Color.White)).Wrapped(460),
            },
            new Pill("Join", Tone.Gold, height: 100),
        };
        banner
            .Sized(PageFrame.BodyWidth, 240)
            .On(new Box(Palette.Purple, 36) { FadesTo = Palette.PurpleDark }, padding: Gap);
        Add(Button.Of("VIP Club", banner, OpenPaywall));
        banner.StartRoutine(Pulse(banner));
    }
}
