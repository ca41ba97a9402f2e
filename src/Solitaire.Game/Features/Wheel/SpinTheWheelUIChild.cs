/*
 * Builds the wheel's screen once, in the constructor, and from then on changes it in answer to the
 * handler's three button events. Each event carries one signal for visibility and one for
 * interactability, which InterpretButtonActiveSignal applies to the button concerned. The free
 * button's resulting state also decides between the "ready" pill and the countdown. Freezing runs
 * apart from this, through FreezeAnimation, and touches only the frost and the lights.
 */
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Timers;
using Solitaire.Store;

namespace Solitaire.Features.Wheel;

/// <summary>The wheel's screen, which shows one spin button at a time.</summary>
public sealed class SpinTheWheelUIChild : UIPanelChild
{
    private const float WheelScale = 1.42f;
    private const float FreezeSeconds = 0.5f;

    private readonly CarnivalLights _carnivalLights = new(PrizeWheel.Diameter);
    private readonly Picture _freezer = new("wheel/frost") { Name = "Frost", Opacity = 0 };
    private readonly Pill _freeSpinText = new("Your free spin is ready!", Tone.Gold);
    private readonly Node _freeSpinTimer;
    private readonly TextButton _freeButton;
    private readonly TextButton _rewardedButton;
    private readonly TextButton _paidButton;
    /// <summary>
    /// The state last asked for. It changes when a fade starts, not when it ends.
    /// </summary>
    private bool _isFrozen;

    public SpinTheWheelUIChild(SpinTheWheelHandler handler)
    {
        // All three buttons call the same handler.Spin, so a click does not say which kind of spin
        // was meant.
        _freeButton = SpinButton(Button.Primary("Spin", handler.Spin), "Free spin");
        _rewardedButton = SpinButton(Button.WatchAd("Spin", handler.Spin), "Ad spin");
        _paidButton = SpinButton(Button.Price("Buy a spin", handler.Spin), "Paid spin");
        _freeSpinTimer = new Row
        {
            new TimerUI(TimerHandler.SpinTheWheel, TimerFormatType.smart_2, TextStyle.Strong.OnDark)
            {
                Prefix = "New wheel in ",
            },
        }.OnGlass();

        // The rim, the hub and the pointer swell with the wheel, but do not turn with it.
        Wheel.Scaled(WheelScale).At(0, 20).Add(_carnivalLights).SendToBack();
        Wheel.Add(
            _freezer.Fill(),
            new Picture("wheel/hub").Sized(116),
            new Picture("wheel/pointer").Sized(64, 84).Pin(Anchor.Top, y: 22)
        );

        // The pill and the countdown share one spot, and so do the three buttons. SetFree keeps
        // the first two apart, but nothing here stops two buttons from showing together: that
        // rests on the handler's signals.
        this.Fill()
            .Add(
                new Rays(1500).At(0, 20),
                Wheel,
                new Ribbon("Spin the Wheel").At(0, 730),
                _freeSpinText.At(0, 590),
                _freeSpinTimer.At(0, 590),
                ExtraInfoText.Sized(900, 120).At(0, -550),
                _freeButton,
                _rewardedButton,
                _paidButton,
                new CoinCounter().InCorner(),
                Button.Close(handler.CloseMenu).Dock(Anchor.TopRight, -32, -32)
            );

        // The callbacks touch the buttons, the pill and the countdown, so they are subscribed
        // after all of these exist.
        handler.onFreeButtonStateChanged.Subscribe(this, SetFree);
        handler.onRewardedButtonStateChanged.Subscribe(this, SetReward);
        handler.onPaidButtonStateChanged.Subscribe(this, SetPaid);
    }

    public PrizeWheel Wheel { get; } = new();
    public Label ExtraInfoText { get; } = new("", TextStyle.Strong.OnDark) { Name = "Info" };
    /// <summary>
    /// Half the height above the button's own position: 75 up for a height of 150.
    /// </summary>
    public Vector2 FreeButtonPos => _freeButton.WorldPosition + new Vector2(0, _freeButton.Height / 2);

    /// <summary>Frosts the wheel over and puts its lights out, or thaws it.</summary>
    public void FreezeAnimation(bool turnOn)
    {
        if (_isFrozen == turnOn)
            return;

        _isFrozen = turnOn;
        // The opposite fade may still be running, and both would drive the same opacity. The
        // lights follow when the new fade is done, half a second after the call.
        _freezer.CancelTweens();
        _freezer.FadeTo(turnOn ? 1 : 0, FreezeSeconds).Then(() => _carnivalLights.IsRunning = !turnOn);
    }

    protected override void OnShown()
    {
        // Without a product in the catalog the button keeps the text it had, at first "Buy a
        // spin".
        if (StoreHandler.GetProductRefFromCatalog(IAPConstants.SPIN_WHEEL_1) is { } product)
            _paidButton.Text = product.metadata.localizedPriceString;
    }

    protected override void OnHidden() { }

    private static TextButton SpinButton(TextButton button, string name) =>
        button.Named(name).Sized(560, 150).At(0, -700).Hidden();

    /// <summary>
    /// Unchanged leaves a property alone, so (On, Unchanged) shows a button without enabling or
    /// disabling it.
    /// </summary>
    private static void InterpretButtonActiveSignal(Button button, ButtonSignal visibility, ButtonSignal interactable)
    {
        if (visibility != ButtonSignal.Unchanged)
            button.Active = visibility == ButtonSignal.On;
        if (interactable != ButtonSignal.Unchanged)
            button.Interactable = interactable == ButtonSignal.On;
    }

    private void SetFree(ButtonSignal visibility, ButtonSignal interactable)
    {
        InterpretButtonActiveSignal(_freeButton, visibility, interactable);
        // Read from the button after the signals are applied, since either may be Unchanged. A
        // visible button that gets (Unchanged, Off) swaps the pill for the countdown.
        _freeSpinText.Active = _freeButton is { Active: true, Interactable: true };
        _freeSpinTimer.Active = !_freeSpinText.Active;
    }

    private void SetReward(ButtonSignal visibility, ButtonSignal interactable) =>
        InterpretButtonActiveSignal(_rewardedButton, visibility, interactable);

    private void SetPaid(ButtonSignal visibility, ButtonSignal interactable) =>
        InterpretButtonActiveSignal(_paidButton, visibility, interactable);
}
