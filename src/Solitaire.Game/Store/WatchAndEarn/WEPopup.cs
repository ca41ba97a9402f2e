/*
 * Shows the tiers of the pass with a countdown and a button to buy the golden pass. The
 * constructor lays out the parts, and Present fills in what depends on the purchase and the
 * progress, then plays the entry. Progress and resets redraw the tiers through a short dip, while
 * an activated golden pass runs Present in full. The tiers take their state from
 * WEManager.Progress at each redraw.
 */
using System.Globalization;
using Solitaire.Analytics;
using Solitaire.Shell.Effects;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Store.WatchAndEarn;

/// <summary>The pass's ladder, its countdown, and the offer of the golden pass.</summary>
public sealed class WEPopup : PopupPanel
{
    private readonly Column _tiers = new(gap: 22);
    private readonly WEPopupAnimation _animation = new();
    private readonly OptimizedLoopingScale _pulse = new();
    /// <summary>
    /// Has no text until Present sets the price or "Purchased".
    /// </summary>
    private readonly TextButton _purchaseButton = Button.Price("", BuyGoldenPass).Compact(260).Named("Buy");

    public WEPopup()
        : base(PanelType.WatchAndEarn, "Watch & Earn", Tone.Blue)
    {
        var info = WEManager.PassInfo;
        var timer = new TimerUI(TimerHandler.WETimer, TimerFormatType.minutes, TextStyle.Strong)
        {
            AltText = TimeSpan.FromSeconds(info.CoolDown).FormatTimer(TimerFormatType.minutes),
            OnlyFutureTimes = true,
        };
        // The invariant culture writes a multiplier of 1.5 with a point in every locale.
        var perks = string.Create(CultureInfo.InvariantCulture, $"{info.PremiumMultiplier}× rewards, and no ads");

        Frame.Illustrate(new Icon("coins-large", 220));
        Body.Add(
            new Row(gap: 14)
            {
                new Icon("time", 48, Palette.Muted),
                new Label("Starts again in", TextStyle.Small),
                timer.Named("Countdown"),
            },
            new Column(gap: 14)
            {
                new Row(gap: DialogFrame.BodyWidth - 2 * WEButton.TileWidth)
                {
                    // Two headings of TileWidth and the gap add up to BodyWidth, which puts the
                    // second one at the right edge, above the golden tiles.
                    Heading("FREE"),
                    Heading("GOLDEN PASS"),
                },
                _tiers
                    .With(Enumerable.Range(0, WEManager.Tiers).Select(tier => new WatchAdButtonPair(tier)))
                    .With(_animation),
            },
            new ListRow(new Icon("star", 96), "Golden Pass", _purchaseButton.With(_pulse), perks, DialogFrame.BodyWidth)
        );

        static Label Heading(string text) => new Label(text, TextStyle.Caption).Wrapped(WEButton.TileWidth);
    }

    protected override void OnCreate()
    {
        WEManager.Instance.OnReset.Subscribe(this, RefreshWithAnimation);
        WEManager.Instance.OnProgressChanged.Subscribe(this, RefreshWithAnimation);
        // Buying the pass changes the button as well as the tiles, so a refresh of the tiers alone
        // would not do.
        WESubscriptionManager.OnSubscriptionActivated.Subscribe(this, Present);
    }

    protected override void OnSwitchPanel(bool isLandscape) => Present();

    protected override void OnCloseClicked()
    {
        // Blocks further clicks while the exit plays; HidePanel runs only when it is over.
        Frame.Interactable = false;
        _animation.PlayExit(HidePanel);
    }

    private static void BuyGoldenPass()
    {
        EventLogger.Instance.RecordGoldenPassPurchaseStart();
        StoreHandler.Instance.InitiatePurchase(IAPConstants.GOLDEN_PASS, PurchaseSource.Subscription);
    }

    private void Present()
    {
        var isOwned = WESubscriptionManager.IsSubscribed;
        _purchaseButton.Text = isOwned ? "Purchased" : StoreHandler.PriceTextOf(IAPConstants.GOLDEN_PASS);
        _purchaseButton.Interactable = !isOwned;
        if (isOwned)
            _pulse.Destroy();
        // The pulse may have been stopped in mid-swing, which would leave the button at an odd
        // size.
        _purchaseButton.Scaled(1);
        // Comes before the entry, so that the tiles fade in with their right state.
        SetupButtons();
        _animation.PlayEntry();
    }

    /// <summary>
    /// The tiles change at the low point of the dip, so the swap falls between shrinking and
    /// growing.
    /// </summary>
    private void RefreshWithAnimation() => _animation.PlayRefresh(SetupButtons);

    private void SetupButtons()
    {
        foreach (var pair in _tiers.FindAll<WatchAdButtonPair>())
            pair.Show(WEManager.Instance.Progress);
    }
}
