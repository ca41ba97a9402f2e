/*
 * Holds the signals through which features announce what happened without knowing who listens. A
 * feature raises a signal with its payload, and listeners such as TDAnalyticsHandler turn it into
 * reports. The signals are created with the hub and can't be replaced, so a subscription stays
 * with the same object for as long as the hub lives.
 */
using Solitaire.Services.Notifications;

namespace Solitaire.Analytics;

/// <summary>
/// What the player does, and what the game grants, spends, shows and sells. A listener that throws is reported and
/// never disturbs the raiser.
/// </summary>
public sealed partial class GameFlowEvents : PerRun<GameFlowEvents>
{
    /// <summary>What the wallet and the coin flight call a listener's failure.</summary>
    public const string CoinFailure = "Error in Triggering GameFlowEvents ";

    /// <summary>
    /// Shared by all the signals here, so the text names the hub but not the signal whose listener
    /// failed.
    /// </summary>
    private const string Failure = "Error invoking GameFlowEvents: ";

    public Signal OnFirstOpen { get; } = new(Failure);
    public Signal OnStartLoading { get; } = new(Failure);
    public Signal OnFinishLoading { get; } = new(Failure);
    public Signal<OnBoardingInfo> OnBoardingStep { get; } = new(Failure);
    public Signal<int> OnBoardingSkip { get; } = new(Failure);
    /// <summary>
    /// One signal serves every kind of screen. Event analytics hangs eight listeners on it, each of
    /// which filters by name or type.
    /// </summary>
    public Signal<ScreenChangeInfo> OnScreenChanged { get; } = new(Failure);
    public Signal<ButtonInfo> OnButtonClicked { get; } = new(Failure);
    public Signal<NotificationManager.IntentData> OnAppOpenViaPushNotification { get; } = new(Failure);
    public Signal<NotificationManager.IntentData> OnPushNotificationReceived { get; } = new(Failure);
    public Signal OnStatsView { get; } = new(Failure);
    public Signal OnStatsReset { get; } = new(Failure);
    public Signal<string> OnUninstallButtonClicked { get; } = new(Failure);
    public Signal<string> OnWelcomeBackReward { get; } = new(Failure);
    public Signal OnWinAnimationSkipped { get; } = new(Failure);
    public Signal OnWinAnimationView { get; } = new(Failure);
    public Signal<string> OnWinScreenClick { get; } = new(Failure);
    public Signal OnWinScreenView { get; } = new(Failure);

    /// <summary>The jokers, then the wands, of the win screen's gift.</summary>
    public Signal<int, int> OnWinScreenReward { get; } = new(Failure);
    public Signal OnAutoHintTrigger { get; } = new(Failure);

    /// <summary>"0" when the balloon is shown, "1" when it is tapped.</summary>
    public Signal<string> OnBalloonPopUp { get; } = new(Failure);
    public Signal<string> OnBalloonRewardCollected { get; } = new(Failure);
    public Signal<string> OnThemeBackgroundChanged { get; } = new(Failure);
    public Signal<string> OnThemeCardFaceChanged { get; } = new(Failure);
    public Signal<string> OnThemeCardBackChanged { get; } = new(Failure);
    public Signal<LevelInfo> OnLevelStart { get; } = new(Failure);
    public Signal<LevelInfo> OnLevelProgress { get; } = new(Failure);

    /// <summary>A game was won or abandoned.</summary>
    public Signal<LevelInfo> OnLevelEnd { get; } = new(Failure);
    /// <summary>
    /// Separate from OnLevelEnd: event analytics reports this one as LEVEL_FAIL and the other as
    /// LEVEL_COMPLETE.
    /// </summary>
    public Signal<LevelInfo> OnLevelFailed { get; } = new(Failure);
    public Signal<int> OnUserLevelUp { get; } = new(Failure);
    public Signal<FeedbackInfo> OnFeedbackGiven { get; } = new(Failure);
    /// <summary>
    /// Coins and boosters share this signal and the next, so a listener has to check the resource
    /// type before it counts an amount.
    /// </summary>
    public Signal<ResourceInfo> OnResourceAdded { get; } = new(Failure);
    public Signal<ResourceInfo> OnResourceRemoved { get; } = new(Failure);
    /// <summary>
    /// TDAnalyticsHandler.Listen does not subscribe to this one. Its BOOSTER_USE and COINS_SPEND
    /// events come from OnResourceRemoved.
    /// </summary>
    public Signal<ResourceInfo> OnResourceUsed { get; } = new(Failure);
    public Signal<AdsInfo> OnAdImpression { get; } = new(Failure);
    public Signal<IAPDetails> OnIAPInit { get; } = new(Failure);
    /// <summary>
    /// A VIP plan needs no signal of its own: event analytics listens here twice and recognises the
    /// plan by its product id.
    /// </summary>
    public Signal<IAPDetails> OnIAPComplete { get; } = new(Failure);
    public Signal<IAPDetails> OnIAPFailed { get; } = new(Failure);
    public Signal<RaceInfo> OnRaceStart { get; } = new(Failure);
    public Signal<RaceInfo> OnRaceComplete { get; } = new(Failure);
    public Signal OnSpinWheelStart { get; } = new(Failure);
    public Signal<string> OnSpinWheelReward { get; } = new(Failure);
    public Signal OnSpinWheelClosed { get; } = new(Failure);
}
