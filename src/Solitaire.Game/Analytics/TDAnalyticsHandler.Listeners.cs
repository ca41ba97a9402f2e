/*
 * Turns the signals of GameFlowEvents into named events for event analytics. Listen attaches the
 * listeners; each one builds an EventMap from its payload, passes it through AddLevelInfo,
 * AddInventoryInfo or AddSessionInfo for the surrounding state, and gives the result to Track.
 * Where one signal covers several cases, such as screens or resources, several listeners subscribe
 * and each filters for its own, so one raise can lead to no event, one or more. The helpers at the
 * end build the field groups that related events share.
 */
using Solitaire.Platform.Analytics;
using Solitaire.Services.Notifications;
using Solitaire.Store;
using static Solitaire.Analytics.GameFlowEvents;
using static Solitaire.Analytics.TDAnalyticsEvents;

namespace Solitaire.Analytics;

public sealed partial class TDAnalyticsHandler
{
    // Popups that have an event of their own, and so are no "POP_UP".
    private const string VipScreen = "VIP_SCREEN";
    /// <summary>
    /// These names are compared exactly, case included, with the name that the raiser of
    /// OnScreenChanged passes.
    /// </summary>
    private const string DailyChallengeScreen = "DailyChallengeScreen";
    private const string HelpBox = "HelpBox";
    private const string GameplayGuide = "GameplayGuide";

    /// <summary>
    /// A new listener has to be added here, or its signal is never reported. Signals with several
    /// cases appear several times on purpose.
    /// </summary>
    private void Listen(GameFlowEvents hub)
    {
        hub.OnBoardingStep.Subscribe(this, TriggerOnBoardingEvent);
        hub.OnLevelStart.Subscribe(this, TriggerOnLevelStartEvent);
        hub.OnLevelEnd.Subscribe(this, TriggerOnLevelEndEvent);
        hub.OnLevelProgress.Subscribe(this, TriggerOnLevelProgressEvent);
        hub.OnLevelFailed.Subscribe(this, TriggerOnLevelFailedEvent);
        // The two listeners on added resources divide the work by type, one for boosters and one
        // for coins. The pair on removed resources does the same.
        hub.OnResourceAdded.Subscribe(this, OnBoosterEarnEvent);
        hub.OnResourceAdded.Subscribe(this, OnCoinEarnEvent);
        hub.OnResourceRemoved.Subscribe(this, OnBoosterUseEvent);
        hub.OnResourceRemoved.Subscribe(this, OnCoinUseEvent);
        hub.OnIAPInit.Subscribe(this, OnIAPInitializeEvent);
        hub.OnIAPComplete.Subscribe(this, OnIAPCompleteEvent);
        hub.OnIAPFailed.Subscribe(this, OnIAPFailedEvent);
        hub.OnAdImpression.Subscribe(this, TriggerOnAdImpressionEvent);
        // The second listener on completed purchases, which adds the VIP event to the general one.
        hub.OnIAPComplete.Subscribe(this, TriggerOnVIPPurchaseEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerOnVIPVisitEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerDailyChallengeOpenEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerGuidePlayOpen);
        hub.OnScreenChanged.Subscribe(this, TriggerHelpView);
        hub.OnScreenChanged.Subscribe(this, TriggerPopUpView);
        hub.OnAutoHintTrigger.Subscribe(this, TriggerOnAutoHintEvent);
        hub.OnButtonClicked.Subscribe(this, TriggerButtonClickedEvent);
        hub.OnAppOpenViaPushNotification.Subscribe(this, TriggerAppOpenViaPushNotificationEvent);
        hub.OnPushNotificationReceived.Subscribe(this, TriggerPushNotificationReceivedEvent);
        hub.OnRaceStart.Subscribe(this, TriggerRaceStartEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerRaceScreenViewEvent);
        hub.OnRaceComplete.Subscribe(this, TriggerRaceCompleteEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerSpinWheelOpenEvent);
        hub.OnSpinWheelStart.Subscribe(this, TriggerSpinWheelPlayEvent);
        hub.OnSpinWheelReward.Subscribe(this, TriggerSpinWheelRewardEvent);
        hub.OnSpinWheelClosed.Subscribe(this, TriggerSpinWheelCloseEvent);
        hub.OnStatsView.Subscribe(this, TriggerStatsViewEvent);
        hub.OnStatsReset.Subscribe(this, TriggerStatsResetEvent);
        hub.OnThemeBackgroundChanged.Subscribe(this, TriggerBackgroundChangedEvent);
        hub.OnThemeCardBackChanged.Subscribe(this, TriggerCardBackChangedEvent);
        hub.OnThemeCardFaceChanged.Subscribe(this, TriggerCardFaceChangedEvent);
        hub.OnScreenChanged.Subscribe(this, TriggerOnThemeOpenEvent);
        hub.OnUninstallButtonClicked.Subscribe(this, TriggerOnUninstallButtonClickedEvent);
        hub.OnWelcomeBackReward.Subscribe(this, TriggerWelcomeRewardEvent);
        hub.OnWinAnimationSkipped.Subscribe(this, TriggerOnWinAnimationSkipped);
        hub.OnWinAnimationView.Subscribe(this, TriggerWinAnimationViewEvent);
        hub.OnWinScreenClick.Subscribe(this, TriggerOnWinScreenClickEvent);
        hub.OnWinScreenReward.Subscribe(this, TriggerWinScreenRewardEvent);
        hub.OnWinScreenView.Subscribe(this, TriggerOnWinScreenViewEvent);
        hub.OnBalloonPopUp.Subscribe(this, TriggerBalloonPopupUp);
        hub.OnBalloonRewardCollected.Subscribe(this, TriggerBalloonRewardCollected);
        hub.OnFeedbackGiven.Subscribe(this, TriggerFeedBackGiven);
    }

    /// <summary>
    /// Session fields are added first and level fields around them.
    /// </summary>
    private void TriggerOnBoardingEvent(OnBoardingInfo step) =>
        Track(
            ONBOARDING_STEP,
            AddLevelInfo(AddSessionInfo(new() { { "TYPE", step.type }, { "STEP", step.stepIndex } }))
        );

    /// <summary>
    /// The level fields come from the payload through Level and not from AddLevelInfo, here and in
    /// the three listeners that follow.
    /// </summary>
    private void TriggerOnLevelStartEvent(LevelInfo level) =>
        Track(LEVEL_START, AddInventoryInfo(new() { Level(level), { "LEVEL_ATTEMPT", level.levelAttempt } }));

    /// <summary>
    /// Abandoned games arrive here as well as wins, so the percentage matters: a game left at 40 is
    /// sent as LEVEL_COMPLETE with LEVEL_COMPLETION 40.
    /// </summary>
    private void TriggerOnLevelEndEvent(LevelInfo level) =>
        Track(
            LEVEL_COMPLETE,
            AddInventoryInfo(new() { Level(level), { "LEVEL_COMPLETION", level.levelCompletePercentage } })
        );

    private void TriggerOnLevelProgressEvent(LevelInfo level) =>
        Track(
            LEVEL_PROGRESS,
            AddInventoryInfo(
                new()
                {
                    Level(level),
                    { "LEVEL_ATTEMPT", level.levelAttempt },
                    { "LEVEL_COMPLETION", level.levelCompletePercentage },
                }
            )
        );

    /// <summary>
    /// The fields are the same as for LEVEL_COMPLETE, so only the event name tells the two outcomes
    /// apart.
    /// </summary>
    private void TriggerOnLevelFailedEvent(LevelInfo level) =>
        Track(
            LEVEL_FAIL,
            AddInventoryInfo(new() { Level(level), { "LEVEL_COMPLETION", level.levelCompletePercentage } })
        );

    /// <summary>
    /// A list of accepted types: a new kind of booster is not reported as earned until it is named
    /// here. A granted UNDO matches neither this listener nor the coin one, so it leads to no
    /// event.
    /// </summary>
    private void OnBoosterEarnEvent(ResourceInfo resource)
    {
        if (resource.type is ResourceType.WAND or ResourceType.JOKER or ResourceType.HINT)
            Track(BOOSTER_EARN, AddLevelInfo(AddInventoryInfo(Booster(resource))));
    }

    private void OnCoinEarnEvent(ResourceInfo resource)
    {
        if (resource.type == ResourceType.COINS)
            Track(COINS_EARN, AddLevelInfo(AddInventoryInfo(Amount(resource))));
    }

    /// <summary>
    /// Everything but coins counts, UNDO included, so a new resource type is reported as used
    /// without a change here.
    /// </summary>
    private void OnBoosterUseEvent(ResourceInfo resource)
    {
        if (resource.type != ResourceType.COINS)
            Track(BOOSTER_USE, AddLevelInfo(AddInventoryInfo(Booster(resource))));
    }

    private void OnCoinUseEvent(ResourceInfo resource)
    {
        if (resource.type == ResourceType.COINS)
            Track(COINS_SPEND, AddLevelInfo(AddInventoryInfo(Amount(resource))));
    }

    /// <summary>
    /// The currency is added here because Product leaves it out. No order id is sent at this stage.
    /// </summary>
    private void OnIAPInitializeEvent(IAPDetails iap) =>
        Track(IAP_INITIATE, AddLevelInfo(AddInventoryInfo(new() { Product(iap), { "CURRENCY", iap.currency } })));

    /// <summary>
    /// With isFailed false, FailReason gives "unknown", so a normal purchase carries that text in
    /// FAIL_REASON.
    /// </summary>
    private void OnIAPCompleteEvent(IAPDetails iap) =>
        Track(IAP_PURCHASE, AddLevelInfo(AddInventoryInfo(new() { Order(iap), { "FAIL_REASON", FailReason(iap) } })));

    /// <summary>
    /// Sends the product fields and the reason but no order id, unlike a completed purchase.
    /// </summary>
    private void OnIAPFailedEvent(IAPDetails iap) =>
        Track(
            IAP_FAIL,
            AddLevelInfo(
                AddInventoryInfo(
                    new() { Product(iap), { "CURRENCY", iap.currency }, { "FAIL_REASON", FailReason(iap) } }
                )
            )
        );

    /// <summary>
    /// The keys are lower case, as the event name is, unlike the upper-case keys of the purchase
    /// events.
    /// </summary>
    private void TriggerOnAdImpressionEvent(AdsInfo ad) =>
        Track(
            ad_impression,
            AddLevelInfo(
                AddInventoryInfo(
                    new()
                    {
                        { "ad_platform", ad.adPlatform },
                        { "ad_source", ad.adSource },
                        { "ad_unit_id", ad.adUnitID },
                        { "ad_format", ad.adFormat },
                        { "value", ad.value },
                        { "currency", ad.currency },
                    }
                )
            )
        );

    /// <summary>
    /// Runs beside OnIAPCompleteEvent for the same purchase. A monthly plan yields both
    /// IAP_PURCHASE and VIP_PURCHASE with the same order id and price, so adding up the prices of
    /// both events counts it twice.
    /// </summary>
    private void TriggerOnVIPPurchaseEvent(IAPDetails iap)
    {
        if (iap.iapID is IAPConstants.VIP_WEEKLY or IAPConstants.VIP_MONTHLY or IAPConstants.VIP_YEARLY)
            Track(VIP_PURCHASE, AddLevelInfo(AddInventoryInfo(Order(iap))));
    }

    /// <summary>
    /// Nothing from the payload is sent, so the event does not tell where the visit came from.
    /// </summary>
    private void TriggerOnVIPVisitEvent(ScreenChangeInfo screen)
    {
        if (screen.name == VipScreen)
            Track(VIP_VISIT, AddInventoryInfo(AddLevelInfo()));
    }

    private void TriggerDailyChallengeOpenEvent(ScreenChangeInfo screen)
    {
        if (screen.name == DailyChallengeScreen)
            Track(DAILY_CHALLENGE_OPEN, AddLevelInfo());
    }

    private void TriggerGuidePlayOpen(ScreenChangeInfo screen)
    {
        if (screen.name == GameplayGuide)
            Track(GUIDE_PLAY_OPEN, AddLevelInfo());
    }

    /// <summary>
    /// Of the four popups with an event of their own, this is the one whose event also carries the
    /// source.
    /// </summary>
    private void TriggerHelpView(ScreenChangeInfo screen)
    {
        if (screen.name == HelpBox)
            Track(HELP_VIEW, AddInventoryInfo(AddLevelInfo(new() { { "SOURCE", screen.source } })));
    }

    /// <summary>
    /// Only the four names in the pattern are held back. A popup named "VIP_SCREEN" gives VIP_VISIT
    /// alone, but one named "RaceScreen" gives both RACE_SCREEN_VIEW and POP_UP. A fullscreen
    /// change never gives POP_UP. A popup that gets its own event must be added to the pattern if
    /// it is not to be counted twice.
    /// </summary>
    private void TriggerPopUpView(ScreenChangeInfo screen)
    {
        if (
            screen is
            { type: ScreenChangeType.Popup, name: not (VipScreen or DailyChallengeScreen or HelpBox or GameplayGuide) }
        )
            Track(POP_UP, AddLevelInfo(new() { { "NAME", screen.name }, { "SOURCE", screen.source } }));
    }

    private void TriggerOnAutoHintEvent() => Track(AUTOHINT, AddLevelInfo());

    private void TriggerButtonClickedEvent(ButtonInfo button) =>
        Track(BUTTON_CLICK, AddLevelInfo(new() { { "NAME", button.name }, { "SOURCE", button.source } }));

    /// <summary>
    /// Describe is shared with EventLogger, so a change to the fields it returns shows up in this
    /// event and in the next one too.
    /// </summary>
    private void TriggerAppOpenViaPushNotificationEvent(NotificationManager.IntentData intent) =>
        Track(PUSH_NOTIFICATION_APP_OPEN, AddLevelInfo(EventLogger.Describe(intent)));

    private void TriggerPushNotificationReceivedEvent(NotificationManager.IntentData intent) =>
        Track(PUSH_NOTIFICATION_SEND, AddLevelInfo(EventLogger.Describe(intent)));

    /// <summary>
    /// RACE_ID links this event to RACE_FINISH. Number, duration and difficulty are sent only here.
    /// </summary>
    private void TriggerRaceStartEvent(RaceInfo race) =>
        Track(
            RACE_START,
            AddInventoryInfo(
                AddLevelInfo(
                    new()
                    {
                        { "RACE_ID", race.raceId },
                        { "RACE_NUMBER", race.raceNumber },
                        { "RACE_DURATION", race.raceDuration },
                        { "RACE_DIFFICULTY", race.raceDifficulty },
                    }
                )
            )
        );

    private void TriggerRaceScreenViewEvent(ScreenChangeInfo screen)
    {
        if (screen.name == "RaceScreen")
            Track(RACE_SCREEN_VIEW, AddLevelInfo());
    }

    /// <summary>
    /// Carries just the id and the result; the other details of the race have to be looked up in
    /// RACE_START by RACE_ID.
    /// </summary>
    private void TriggerRaceCompleteEvent(RaceInfo race) =>
        Track(
            RACE_FINISH,
            AddInventoryInfo(AddLevelInfo(new() { { "RACE_ID", race.raceId }, { "RACE_RESULT", race.raceResult } }))
        );

    /// <summary>
    /// Opening is recognised from the screen change, while play, reward and close each have a
    /// signal of their own.
    /// </summary>
    private void TriggerSpinWheelOpenEvent(ScreenChangeInfo screen)
    {
        if (screen.name == "SpinWheel")
            Track(SPINWHEEL_OPEN, AddLevelInfo());
    }

    private void TriggerSpinWheelPlayEvent() => Track(SPINWHEEL_PLAY, AddLevelInfo());

    private void TriggerSpinWheelRewardEvent(string reward) =>
        Track(SPINWHEEL_REWARD, AddLevelInfo(new() { { "TYPE", reward } }));

    private void TriggerSpinWheelCloseEvent() => Track(SPINWHEEL_CLOSED, AddLevelInfo());

    private void TriggerStatsViewEvent() => Track(STATS_VIEW, AddLevelInfo());

    private void TriggerStatsResetEvent() => Track(STATS_RESET, AddLevelInfo());

    /// <summary>
    /// The three theme changes send the same single field, so the event name alone says whether the
    /// item is a background, a card back or a card face.
    /// </summary>
    private void TriggerBackgroundChangedEvent(string itemId) =>
        Track(THEME_BACKGROUND, AddLevelInfo(new() { { "THEME", itemId } }));

    private void TriggerCardBackChangedEvent(string itemId) =>
        Track(THEME_CARDBACK, AddLevelInfo(new() { { "THEME", itemId } }));

    private void TriggerCardFaceChangedEvent(string itemId) =>
        Track(THEME_CARDFACE, AddLevelInfo(new() { { "THEME", itemId } }));

    /// <summary>
    /// The prefix is matched by exact characters: "Theme_Backs" counts and "theme_backs" does not.
    /// The name must not be null, as it is called upon here and not just compared. A theme screen
    /// of type Popup also gives POP_UP.
    /// </summary>
    private void TriggerOnThemeOpenEvent(ScreenChangeInfo screen)
    {
        if (screen.name.StartsWith("Theme_", StringComparison.Ordinal))
            Track(THEME_OPEN, AddLevelInfo(new() { { "NAME", screen.name }, { "SOURCE", screen.source } }));
    }

    private void TriggerOnUninstallButtonClickedEvent(string action) =>
        Track(UNINSTALL_CLICK, AddLevelInfo(new() { { "ACTION", action } }));

    private void TriggerWelcomeRewardEvent(string status) =>
        Track(WELCOMEBACK_REWARD, AddLevelInfo(new() { { "STATUS", status } }));

    private void TriggerOnWinAnimationSkipped() => Track(WIN_ANIMATION_SKIP, AddLevelInfo());

    private void TriggerWinAnimationViewEvent() => Track(WIN_ANIMATION_VIEW, AddLevelInfo());

    private void TriggerOnWinScreenClickEvent(string action) =>
        Track(WIN_SCREEN_CLICK, AddLevelInfo(new() { { "action", action } }));

    /// <summary>
    /// Both counts are plain integers, so swapping them at the raiser would compile and silently
    /// exchange the two fields.
    /// </summary>
    private void TriggerWinScreenRewardEvent(int jokers, int wands) =>
        Track(WIN_STREAK_REWARD, AddLevelInfo(new() { { "JOKER", jokers }, { "WAND", wands } }));

    private void TriggerOnWinScreenViewEvent() => Track(WIN_SCREEN_VIEW, AddLevelInfo());

    /// <summary>
    /// Showing and tapping the balloon both give this event, so a count of views has to keep only
    /// those whose ACTION is "0".
    /// </summary>
    private void TriggerBalloonPopupUp(string action) =>
        Track(BALLOON_POP_UP, AddLevelInfo(new() { { "ACTION", action } }));

    private void TriggerBalloonRewardCollected(string reward) =>
        Track(BALLOON_REWARD_COLLECTED, AddLevelInfo(new() { { "REWARD", reward } }));

    private void TriggerFeedBackGiven(FeedbackInfo feedback) =>
        Track(FEEDBACK_GIVEN, AddLevelInfo(new() { { "STARS", feedback.stars }, { "FEEDBACK", feedback.feedback } }));

    /// <summary>
    /// Attempt and completion are left out because not every level event sends both; each listener
    /// adds what it needs.
    /// </summary>
    private static EventMap Level(LevelInfo level) =>
        new()
        {
            { "LEVEL_NUMBER", level.levelNumber },
            { "LEVEL_TYPE", level.levelType },
            { "LEVEL_TIME", level.levelTime },
        };

    /// <summary>
    /// The whole of a coin event's own fields, and part of a booster's. The reason in the payload
    /// is not sent.
    /// </summary>
    private static EventMap Amount(ResourceInfo resource) =>
        new() { { "SOURCE", resource.source }, { "AMOUNT", resource.amount } };

    /// <summary>
    /// Two jokers, for example, give BOOSTER "JOKER", then their SOURCE, then AMOUNT 2.
    /// </summary>
    private static EventMap Booster(ResourceInfo resource) =>
        new() { { "BOOSTER", resource.type.ToString() }, Amount(resource) };

    /// <summary>
    /// Holds no currency: Order adds it after the order id, and the listeners that use Product
    /// directly add it themselves. Putting it here would enter it twice for them all.
    /// </summary>
    private static EventMap Product(IAPDetails iap) =>
        new()
        {
            { "SOURCE", iap.source },
            { "IAP_ID", iap.iapID },
            { "PRICE", iap.price },
        };

    /// <summary>
    /// Shared by IAP_PURCHASE and VIP_PURCHASE, so a field added here reaches both.
    /// </summary>
    private static EventMap Order(IAPDetails iap) =>
        new() { Product(iap), { "ORDER_ID", iap.orderID }, { "CURRENCY", iap.currency } };

    /// <summary>
    /// The description holds a reason only when the purchase failed. Otherwise it is the product's
    /// title, which must not be reported as a reason.
    /// </summary>
    private static string FailReason(IAPDetails iap) => iap.isFailed ? iap.description : "unknown";
}
