/*
 * Runs the screen of the daily prize wheel and decides which kind of spin a press uses. The saved
 * wheel is the source of truth for the spins left: Spin reads it to choose between the free, ad
 * and bought spin, and CalculateButtonActive reads it to show the matching button. Free and ad
 * spins are marked as used in storage and then go through StartSpin, which turns the wheel and
 * records the prize as owed. A purchase only adds a free spin, which takes another press to use.
 * When the prize is collected, the buttons are worked out again.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Features.AppOpen;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Transitions;
using Solitaire.Store;
using static Solitaire.Features.Wheel.ButtonSignal;

namespace Solitaire.Features.Wheel;

/// <summary>The day's wheel, with one free spin, then one for an ad, then one to buy. Each slot can be won once.</summary>
public sealed partial class SpinTheWheelHandler : DefaultUIPanel
{
    private const string RewardedSpinAvailableText = "Watch an Ad and Unlock Free Spin";
    private const string PaidSpinAvailableText = "Out of Spins? Get 1 spin for a nominal fee";
    private const string NoSpinAvailableText = "No More Spins left for today. Check back in tomorrow!";

    private readonly SpinTheWheelUIChild _screen;
    /// <summary>
    /// Set by a purchase and cleared by the next free spin, so that spin is logged as "iap" instead
    /// of "free".
    /// </summary>
    private bool _usingIapSpin;
    private bool _canClose = true;

    public SpinTheWheelHandler()
        : base(PanelType.SpinTheWheel)
    {
        Add(new Backdrop());
        Portrait = _screen = Add(new SpinTheWheelUIChild(this));
        Add(_dimLayer);
        Transition = new TransitionUI { IsInverted = true };
    }

    /// <summary>Raised with a button's visibility, and with whether it can be pressed.</summary>
    public Signal<ButtonSignal, ButtonSignal> onFreeButtonStateChanged { get; } = new();

    /// <inheritdoc cref="onFreeButtonStateChanged"/>
    public Signal<ButtonSignal, ButtonSignal> onRewardedButtonStateChanged { get; } = new();

    /// <inheritdoc cref="onFreeButtonStateChanged"/>
    public Signal<ButtonSignal, ButtonSignal> onPaidButtonStateChanged { get; } = new();

    /// <summary>
    /// Read from storage on every use, so a change is seen at once and no copy can go stale.
    /// </summary>
    private static SpinsLeft Spins => GetSavedSpinsCount() ?? new SpinsLeft();

    private PrizeWheel Wheel => _screen.Wheel;

    public static void Register()
    {
        PopupUIManager.Instance.Register(PanelType.SpinTheWheel, () => new SpinTheWheelHandler());
        PlayMenuUIManager.Instance.Decorate(MenuEntry.Spin, MarkTile);
    }

    /// <summary>A free spin is waiting.</summary>
    public static bool CheckIfShouldShow() => SavedWheel.IsOutdated || GetSavedSpinsCount() is not { Free: false };

    /// <summary>
    /// Null when no wheel can be read, which CheckIfShouldShow takes as a free spin waiting.
    /// </summary>
    public static SpinsLeft? GetSavedSpinsCount() => SavedWheel.GetSavedData()?.Spins;

    /// <summary>Uses the first kind of spin that is left.</summary>
    public void Spin()
    {
        // A pending prize covers both the turning and the collection after it, so presses in
        // either do nothing.
        if (!Wheel.IsBuilt || IsPrizePending)
            return;

        _screen.FreezeAnimation(turnOn: false);
        if (Spins.Free)
            UseFreeSpin();
        else if (Spins.Rewarded)
            AdsHandler.Instance.ShowAd(TypeOfAd.Rewarded, "SPIN_WHEEL", this, OnAdAnswered);
        else if (Spins.Paid)
            StoreHandler.Instance.InitiatePurchase(
                IAPConstants.SPIN_WHEEL_1,
                PurchaseSource.Wheel,
                this,
                OnPurchaseAnswered
            );
    }

    public void CloseMenu()
    {
        // The wheel's own state covers the turning; _canClose covers the collection, and stays
        // false after a free spin is won until another prize has been collected.
        if (Wheel.IsSpinning || !_canClose)
            return;

        GameFlowEvents.Instance.OnSpinWheelClosed.Raise();
        EventLogger.Instance.RecordSpinWheelClosed();
        PopupUIManager.Instance.HideMenu(PanelType.SpinTheWheel);
        AppOpenPopupHandler.Instance.SetSpinTheWheelClosed();
    }

    /// <summary>Shows the button of the first spin that is left, or else the free one, greyed.</summary>
    public void CalculateButtonActive()
    {
        var spins = Spins;
        // The order must match the one in Spin, or the button would promise another kind of spin
        // than the press uses. With only the paid spin left, the paid button shows; with none
        // left, the free button shows but cannot be pressed.
        var (button, info, interactable) = spins switch
        {
            { Free: true } => (onFreeButtonStateChanged, "", On),
            { Rewarded: true } => (onRewardedButtonStateChanged, RewardedSpinAvailableText, On),
            { Paid: true } => (onPaidButtonStateChanged, PaidSpinAvailableText, On),
            _ => (onFreeButtonStateChanged, NoSpinAvailableText, Off),
        };
        // Everything is switched off first, so that just the chosen button is left on.
        SignalAllButtons(Off, Off);
        button.Raise(On, interactable);
        _screen.ExtraInfoText.Text = info;

        // Holds only when the free spin is gone and both others remain.
        if (spins is { Free: false, Rewarded: true, Paid: true })
            _screen.FreezeAnimation(turnOn: true);
    }

    // The wheel is built as the entry starts, so that it does not slide in empty and under yesterday's button.
    protected override void OnSwitchPanel(bool isLandscape)
    {
        // The panel can be switched again after the wheel is built. Building it anew would replace
        // pieces that may be turning or waiting to be collected.
        if (Wheel.IsBuilt)
            return;

        // Only a list with at least one piece gets through, as Init divides the circle by their
        // count. Without pieces the buttons are still set, but Spin does nothing.
        if (SpinTheWheelUtilities.GetTodaysPieces() is [_, ..] pieces)
            Wheel.Init(pieces);
        else
            Log.Error("The wheel's tables give no slots.");
        CalculateButtonActive();
    }

    protected override void OnShownCallback()
    {
        GameFlowEvents.Instance.OnScreenChanged.Raise(new("SpinWheel", "", GameFlowEvents.ScreenChangeType.Fullscreen));
        EventLogger.Instance.RecordSpinWheenOpen();
        if (Prefs.GetString(PlayerPrefsConstant.PAID_SPIN_INVENTORY) != "")
            Prefs.SetString(PlayerPrefsConstant.PAID_SPIN_INVENTORY, "");
    }

    private static void MarkTile(MenuTile tile)
    {
        var countdown = tile.ShowCountdown(TimerHandler.SpinTheWheel);
        Refresh();
        // Spins are used while a popup is open, so the tile is brought up to date whenever one is
        // hidden.
        PopupUIManager.Instance.OnHidePopup.Subscribe(tile, _ => Refresh());

        // One assignment sets both, so the tile shows either the dot or the countdown: the dot
        // when a free spin waits, the countdown otherwise.
        void Refresh() => countdown.Active = !(tile.Dot.Active = CheckIfShouldShow());
    }

    /// <summary>
    /// Changes only whether the buttons can be pressed; the one on show stays on show.
    /// </summary>
    private void SetAllButtonInteractive(bool on) => SignalAllButtons(Unchanged, on ? On : Off);

    private void SignalAllButtons(ButtonSignal visibility, ButtonSignal interactable)
    {
        onFreeButtonStateChanged.Raise(visibility, interactable);
        onRewardedButtonStateChanged.Raise(visibility, interactable);
        onPaidButtonStateChanged.Raise(visibility, interactable);
    }

    private void UseFreeSpin()
    {
        // Saved before the wheel turns, so closing the game during the spin does not give it back.
        SavedWheel.SaveSpinCountData(spins => spins with { Free = false });
        StartSpin(_usingIapSpin ? "iap" : "free");
        _usingIapSpin = false;
    }

    private void OnAdAnswered(bool isWatched)
    {
        // An answer that comes while another prize is pending neither uses up the ad spin nor
        // starts a second one.
        if (IsPrizePending)
            return;

        if (!isWatched)
        {
            // Spin has switched the freeze animation off, so an unwatched ad needs the buttons and
            // animation worked out again. The ad spin is still there.
            CalculateButtonActive();
            return;
        }

        SavedWheel.SaveSpinCountData(spins => spins with { Rewarded = false });
        StartSpin("rv");
    }

    // A bought spin becomes a free one, which is kept even if the screen has closed in the meantime.
    private void OnPurchaseAnswered(bool isBought)
    {
        if (isBought)
        {
            // Both flags change in one save. From only Paid being set, the result is only Free, so
            // the next press takes the free path and the offer is gone.
            SavedWheel.SaveSpinCountData(spins => spins with { Free = true, Paid = false });
            _usingIapSpin = true;
        }

        // During a pending prize the buttons must stay locked; Collect works them out at its end
        // and then finds the bought spin.
        if (!IsPrizePending)
            CalculateButtonActive();
    }

    private void StartSpin(string type)
    {
        // The callback is set before the spin, and for this spin only, since the wheel drops it on
        // stopping.
        Wheel.OnSpinEnd(SpinEnd).Spin();
        // Spin draws its piece at once, before the wheel has turned, so the prize is already known
        // here.
        OwePrize(Wheel.DrawnPiece!.Piece);
        // The buttons stay locked until Collect calls CalculateButtonActive.
        SetAllButtonInteractive(false);
        GameFlowEvents.Instance.OnSpinWheelStart.Raise();
        EventLogger.Instance.RecordSpinWheelPlay(type);
    }
}
