using Solitaire.Ads.Curtain;
using Solitaire.Ads.House;
using Solitaire.Features.AppOpen;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Garage;
using Solitaire.Features.Gifts;
using Solitaire.Features.Onboarding;
using Solitaire.Features.WhatsNew;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Boosters;
using Solitaire.Look;
using Solitaire.Races.UI;
using Solitaire.Services.Notifications;
using Solitaire.Services.Rating;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Store;
using Solitaire.Store.Vip;

namespace Solitaire.Driver;

// What comes up by itself is closed whenever the player is waiting for something else, as a player closes it: by
// tapping its close button, and waiting until it has gone. What greets a player at the start is closed the same way,
// within the step that shows it.
public sealed partial class GameDriver
{
    // Searching the whole tree costs more than the frame does.
    private const int FramesBetweenLooks = 6;

    // How long the tutorial offer is waited for after the table is ready.
    private const float OfferSeconds = 1;
    private bool _isDeclining;

    /// <summary>Switch it off to look at such a screen. It starts as <see cref="Profile.ClosesInterruptions"/>.</summary>
    public bool ClosesInterruptions { get; set; }

    /// <summary>Each kind of interruption has a line here, which closes it without gaining or spending anything.</summary>
    private void CloseInterruptions()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;
        Close<NotificationCard>(_ => true, card => card.FindAll<Button>().Single(button => button.Name == "Dismiss"));
        Close<RatingPanelUI>(panel => !panel.isOpenedFromSettings, panel => panel.Frame.CloseButton);
        CloseWith<FullScreenAd>(ad => !ad.IsRewarded, _ => this.CloseInterstitial());
        Close<VIPPopupUI>(paywall => paywall.IsQueued, paywall => paywall.Frame.CloseButton);
        Close<RemoveAdsPopup>(offer => offer.QueueEntry is not null, offer => offer.Frame.CloseButton);
        Close<RaceOnboardingUI>(
            _ => AppOpenPopupHandler.Instance.isRaceBeingShown && CanTap("RaceOnboardingUI/Close"),
            invitation => invitation.Frame.CloseButton
        );
        // The curtain has no close button: its ad is closed early instead, which ends it with nothing gained.
        CloseWith<RewardedInterstitialUI>(_ => true, AbandonCurtain);
        Close<GiftPrizePanel>(gift => gift.TakesAnswers, gift => gift.Frame.CloseButton);
        Close<GaragePopup>(garage => garage.IsForcedOpen, garage => garage.Frame.CloseButton);
        Close<BoosterPopupUI>(tip => tip.IsOpen, tip => tip.Frame.CloseButton);
    }

    /// <summary>
    /// What greets a new player would stand in nearly every test's way, so it is closed by its close button within the
    /// step that shows it, once the button can be reached.
    /// </summary>
    private void DeclineIntroductions()
    {
        if (_profile.SeesIntroductions || App.Find<PopupUIManager>() is not { Parent: { } layer } popups)
            return;

        if (layer.Children.OfType<OnBoardingPopup>().FirstOrDefault() is { } offer)
            Decline(offer.Frame.CloseButton, () => offer.IsAlive);

        if (popups.ActivePanels is [WhatsNew news])
            Decline(news.Frame.CloseButton, () => popups.ActivePanels.Contains(news));

        if (HelpBox.Live is { Active: true } box && box.FindAll<DialogFrame>().Single() is var tip)
            if (tip.Title == ThemesOnboarding.Title)
                Decline(tip.CloseButton, () => box.Active);
    }

    /// <summary>The same goes for the wheel and the gift boxes that greet a player at the start of a run.</summary>
    private void DeclineGreetings()
    {
        if (_profile.SeesGreetings || App.Find<AppOpenPopupHandler>() is not { } greeter)
            return;

        if (greeter.isSpinTheWheelBeingShown && Visible<SpinTheWheelHandler>().FirstOrDefault() is { } wheel)
            DeclineWheel(wheel);

        if (greeter.isDailyRewardsBeingShown && Matches("DailyRewardsUI/Close").FirstOrDefault() is { } boxes)
            Decline(boxes, () => greeter.isDailyRewardsBeingShown);
    }

    /// <summary>
    /// The tutorial offer comes in just after the table is ready, at every deal until it is answered. A launch waits
    /// until it has been closed, so that its tap, which is a touch like any other, falls in none of the steps that
    /// follow. Something else may hold it up, such as a page that a shortcut opened; then it is closed when it comes.
    /// </summary>
    private GameDriver AwaitOffer()
    {
        for (var frames = OfferSeconds / FrameSeconds; frames > 0 && IsOfferDue; frames--)
            Step();
        return this;
    }

    private bool IsOfferDue => !_profile.SeesIntroductions && !DealPrefs.IsOnboardingDone;

    private void Close<T>(Func<T, bool> isUnasked, Func<T, Node> closeButton)
        where T : Node =>
        CloseWith<T>(
            isUnasked,
            screen => CloseBy(closeButton(screen), () => Sight.IsVisible(screen) && isUnasked(screen))
        );

    private void CloseWith<T>(Func<T, bool> isUnasked, Action<T> close)
        where T : Node
    {
        if (!ClosesInterruptions || Visible<T>().FirstOrDefault(isUnasked) is not { } screen)
            return;
        ClosesInterruptions = false;
        close(screen);
        ClosesInterruptions = true;
    }

    /// <summary>
    /// Closes a screen by its close button before the step that showed it ends. One that something else covers, or that
    /// shows while the player holds a press, is left for a later step.
    /// </summary>
    private void Decline(Node closeButton, Func<bool> isStillUp, Func<bool>? whenItStays = null)
    {
        if (_isDeclining || _isPressing || Reach(closeButton) is null)
            return;
        _isDeclining = true;
        try
        {
            CloseBy(closeButton, isStillUp, whenItStays);
        }
        finally
        {
            _isDeclining = false;
        }
    }

    /// <summary>
    /// The wheel takes no close while it turns or pays out, which may take most of a player's patience, nor, once it
    /// has paid a spin, until that spin has been used too. A player taps again until it has stopped, and spins the spin
    /// that it gave, as the only way on; it is live then, and only then, while the close does nothing.
    /// </summary>
    private void DeclineWheel(SpinTheWheelHandler wheel)
    {
        if (wheel.FindAll<Button>().FirstOrDefault(button => button.Name == "Close") is not { } close)
            return;
        var freeSpin = wheel.FindAll<Button>().Single(button => button.Name == "Free spin");
        Decline(close, () => wheel.IsAlive && Sight.IsVisible(wheel), SpinWhatItGave);

        bool SpinWhatItGave()
        {
            if (Reach(freeSpin) is null)
                return false;
            Tap(freeSpin);
            return true;
        }
    }

    /// <summary>
    /// Taps a close button, and waits until what it closes has gone. A tap that something took instead, or that the
    /// screen did not take yet, is tried again, for as long as a player's patience lasts. What the screen asks for
    /// first, <paramref name="whenItStays"/> does, and patience starts again.
    /// </summary>
    private void CloseBy(Node closeButton, Func<bool> isStillUp, Func<bool>? whenItStays = null)
    {
        for (var waited = 0f; waited < Patience; waited += SettleSeconds)
        {
            if (!isStillUp() || Tap(closeButton).TryWaitUntil(() => !isStillUp(), SettleSeconds))
                return;
            if (whenItStays?.Invoke() == true)
                waited = -SettleSeconds;
        }
        throw Failure($"A screen stayed up through {Patience} s of taps on its close button.");
    }

    private void AbandonCurtain(RewardedInterstitialUI curtain)
    {
        WaitUntil(() => !curtain.IsAlive || Visible<FullScreenAd>().Any(ad => ad.IsRewarded), "the curtain's ad");
        if (curtain.IsAlive)
            this.AbandonAd();
        WaitUntil(() => !curtain.IsAlive || !Sight.IsVisible(curtain), "the curtain to close");
    }
}
