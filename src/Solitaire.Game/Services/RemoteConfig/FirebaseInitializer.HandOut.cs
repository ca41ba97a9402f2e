/*
 * Applies the fetched remote configuration to the game, once per initializer.
 * OnRemoteConfigInitialized runs the settings, the products, the hand-out proper and the
 * attribution sync in turn; OnRemoteFetched runs the groups of keys, then marks the run as
 * fetched, raises the event and saves the values. Each group uses the small helpers at the end:
 * Read and ReadIndex overwrite a field of RemoteValues, Hand passes a parsed value to its owner,
 * and HandByCampaign adds the attribution. RunEach guards every step, so one that throws does not
 * keep the next from running.
 */
using Solitaire.Ads;
using Solitaire.Ads.Curtain;
using Solitaire.Ads.MidGame;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Features.WhatsNew;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Consent;
using Solitaire.Platform.Attribution;
using Solitaire.PlayerData.Levels;
using Solitaire.Races;
using Solitaire.Services.Attribution;
using Solitaire.Services.Notifications;
using Solitaire.Shell;
using Solitaire.Shell.Texts;
using Solitaire.Store;
using Solitaire.Store.WatchAndEarn;
using static Solitaire.Services.RemoteConfig.RemoteConfigConstants;

namespace Solitaire.Services.RemoteConfig;

// The hand-out. A value that is empty or malformed leaves its target as it was, and never stops the others.
public sealed partial class FirebaseInitializer
{
    // How many layouts each of these screens has.
    private const int WinPopupVariants = 1;
    /// <summary>
    /// With a count of 1, ReadIndex accepts only 0, so a remote value of 2 still selects the first
    /// layout.
    /// </summary>
    private const int PlayMenuVariants = 1;

    private bool _hasHandedOut;

    private static RemoteValues Values => RemoteValues.Instance;

    /// <summary>The fetch has ended, in whatever way. Only the first call of a launch does anything.</summary>
    public void OnRemoteConfigInitialized()
    {
        if (_hasHandedOut)
            return;
        // Set before the steps run, so a call made from within one of them returns at once instead
        // of starting the hand-out again.
        _hasHandedOut = true;
        RunEach(
            DataHandler.Instance.OnGameSettingsLoaded,
            ProductList.Instance.SetupProductsFromRemoteConfig,
            OnRemoteFetched,
            AttributionManager.SyncAttribution
        );
    }

    /// <summary>Reports a start from a notification.</summary>
    public void CheckLocalPN()
    {
        // Without an intent there is nothing to report. NotificationTray also calls this after a
        // card is clicked, once it has had the click checked, so LastIntentData has to be in place
        // before the call.
        if (NotificationManager.LastIntentData is not { } intent)
            return;
        GameFlowEvents.Instance.OnAppOpenViaPushNotification.Raise(intent);
        EventLogger.Instance.RecordPNOpen(intent);
    }

    private void OnRemoteFetched()
    {
        // A step that throws loses only the rest of its own group. Keys that must not affect each
        // other belong in separate groups, or go through Hand, which guards each owner.
        RunEach(
            HandOutAdRules,
            HandOutVariants,
            HandOutTables,
            HandOutEvents,
            HandOutAdSets,
            HandOutTuning,
            HandOutStoreAndTexts,
            HandOutFeatures,
            HandOutRewardedInterstitial,
            HandOutCatalogAndExperiments
        );
        // The flag is set before the event is raised, so a listener that checks it already finds
        // it true.
        Run.Instance.IsFetched = true;
        OnRemoteConfigFetched.Raise();
        // Comes after the groups, because GetDefaultsDictionary reads the values in force. Saved
        // earlier, it would store the values from before this fetch.
        SerializeAndSaveRemoteConfig(GetDefaultsDictionary());
    }

    private static void HandOutAdRules()
    {
        // The triggers of all the types are applied before any whitelist. The lambda runs inside
        // Hand, so it uses the type of the current entry.
        foreach (var ad in AdKeys)
            Hand<AdTriggerData>(ad.Trigger, rules => AdsHelper.SetAdTriggerDataOfType(ad.Type, rules));
        foreach (var ad in AdKeys)
            Hand<Dictionary<TypeOfAd, int>>(ad.Whitelist, list => AdsHelper.SetSpecificWhitelistOfType(ad.Type, list));
    }

    private static void HandOutVariants()
    {
        // The targets are passed by ref so that the helper can both fall back on the present value
        // and replace it. They have to be fields, as an ordinary property cannot be passed that
        // way.
        Read(WIN_ANIMATION, ref Values.WinAnimationEnabled);
        ReadIndex(WIN_POPUP_VARIANT, ref Values.WinPopupVariant, WinPopupVariants);
        Read(CONTINUE_BTN, ref Values.ContinueBtnVariant);
        Read(GARAGE_FEATURE, ref Values.GarageFeature);
        Read(JOURNEY_AB_KEY, ref Values.JourneyAbValue);
        ReadIndex(JOURNEY_VARIANT_ID, ref Values.JourneyVariantValue, JOURNEY_VARIANTS.Count);
        Read(HINT_VARIANT_ID, ref Values.HintVariantValue);
        Read(IAP_PRICING_USD_KEY, ref Values.IapPricingUSD);
        Read(JOURNEY_TIMELINE_KEY, ref Values.JourneyTimelineCatalog);
        Read(LEVEL_UP_ON_EACH_WIN, ref Values.LevelUpOnEachWin);

        // The user properties follow the reads, so they report the variants that the player really
        // has, including those kept because nothing usable was fetched.
        var user = UserProperties.Instance;
        user.SetGarageFeatureVariant(GarageFeature);
        user.SetLevelUpVariant(LevelUpOnEachWin);
        user.SetJourneyAB(JourneyAbValue);
        user.SetJourneyVariant(JourneyVariantValue);
        user.SetHintVariant(HintVariantValue);
    }

    private static void HandOutTables()
    {
        Read(BUTTON_ACTIVE_CONDITIONS, ref Values.ButtonActiveConditions);
        Values.HalfGameVariant = Service.GetString(HALF_VARIANT_KEY);
        UserProperties.Instance.SetHalfGameVariant(HalfGameVariant);
        Read(HALF_PLAYED_GAMES_LIST, ref Values.HalfGames);
        Read(BUBBLE_MIN_WINS, ref Values.BubbleMinWins);
    }

    private static void HandOutEvents()
    {
        // Starts from the built-in event, so a missing or malformed value still leaves one event
        // in the schedule. SetEventData replaces the whole list. The race data goes on as raw text
        // for its own manager to parse.
        var liveEvent = RemoteConfigConstants.EventData;
        Read(EVENT_DATA, ref liveEvent);
        EventManager.Instance.SetEventData([liveEvent]);
        RaceEventManager.Instance.SetRaceEventDataFromFirebase(Service.GetString(RACE_DATA));
    }

    /// <summary>
    /// The same method name is passed three times, and the compiler picks the overload from each
    /// delegate type: text with attribution, text alone, attribution alone.
    /// </summary>
    private void HandOutAdSets() =>
        HandByCampaign(ADSETSDATAWA, AdsHelper.SetData, AdsHelper.SetData, AdsHelper.SetData);

    private void HandOutTuning() =>
        HandByCampaign(
            CHANNEL_WISE_COMMON_DATE,
            CommonDataSetter.SetData,
            CommonDataSetter.SetData,
            CommonDataSetter.SetData
        );

    private static void HandOutStoreAndTexts()
    {
        Read(IAP_ORDER_DATA, ref Values.IAPOrderData);
        Read(VIP_CONFIG, ref Values.ConsolidatedVIPConfig);
        // Goes through Hand because the target belongs to another class. An absent value means the
        // lambda is not called and the present configuration stays.
        Hand<GameConfigData>(GAME_CONFIG, config => GameConfig.Config = config);
        ReadIndex(PLAY_MENU_VARIANT, ref Values.PlayMenuType, PlayMenuVariants);
        RemoteLocalizationHandler.InitDictionary(Service.GetString(REMOTE_LOCALIZATION));
    }

    private static void HandOutFeatures()
    {
        Hand<GameBonusStructure>(
            GAME_PROGRESSION_CONFIG,
            bonuses => ProgressionManager.CurrentGameBonusStructure = bonuses
        );
        Read(STOCK_RECYCLE_CONFIG, ref Values.StockRecycleConfig);
        // The rows pass through SpinRewardData.Winnable before they are stored, so this key cannot
        // use a plain Read, which would store them as fetched.
        Hand<SpinRewardData[]>(
            SPIN_DROP_RATES,
            rows => Values.spinTheWheelRemoteDropRateData = SpinRewardData.Winnable(rows)
        );
        Read(SPIN_RARITY, ref Values.rarityData);
        Read(HINT_CONFIG, ref Values.HintConfig);
        Read(ALLOW_NO_INTERNET_GAMEPLAY, ref Values.AllowNoInternetGameplay);
        Hand<MidGameInsConfig>(MID_GAME_INS, config => MidGameInsHandler.MidGameInsConfig = config);
        Hand<WEPassInfo>(WATCH_AND_EARN_CONFIG, pass => WEManager.PassInfo = pass);
        Hand<AutoMoveConfig>(AUTOMOVE_CONFIG, config => AutoMoveConsent.Config = config);
        Hand<WhatsNewData[]>(WHATS_NEW_DATA, WhatsNewHandler.SetWhatsNewData);
        Read(AUTOCOMPLETE_CONSENT_REQ, ref Values.IsAutocompleteConsentRequired);
    }

    private static void HandOutRewardedInterstitial()
    {
        Read(REWARDED_INTERSTITIAL_DATA, ref Values.DefaultRWDINSData);
        // Taken after the read, so it is the fetched offer if there was one and the earlier one
        // otherwise.
        var offer = DefaultRWDINSData.InterstitialAdData;
        if (offer is not null)
            RewardedInterstitial.Instance.SetRewardData(
                offer.data,
                offer.extraData?.GetRawText() ?? "",
                offer.maxTimeToShow
            );
        // Follows the reward data, so the offer is switched on only when its details have been
        // set. With no offer the flag is cleared, and the reward data is left untouched.
        AdsHandler.Instance.isRewardedInterstitial = offer is not null;
    }

    /// <summary>
    /// Runs as the last group, so the experiments are reported when the other groups have had their
    /// turn.
    /// </summary>
    private static void HandOutCatalogAndExperiments()
    {
        Read(COSMETIC_ITEMS_CATALOG, ref Values.CosmeticItemsCatalog);
        Read(ONGOING_EXPERIMENTS_KEY, ref Values.OngoingExperimentsList);
        UserProperties.Instance.SetOngoingExperimentsVariant(Service);
        EventLogger.Instance.LogFirebaseABEvent();
    }

    /// <summary>The loader waits for the hand-out, so not even a bug in one of its steps may end it early.</summary>
    private static void RunEach(params Action[] steps) => Array.ForEach(steps, Log.Guard);

    /// <summary>
    /// The present value is given as the fallback, so a key without a usable number leaves the
    /// target unchanged.
    /// </summary>
    private static void Read(string key, ref int target) => target = Service.GetInt(key, target);

    private static void Read(string key, ref bool target) => target = Service.GetBool(key, target);

    private static void Read<T>(string key, ref T target)
    {
        // The target is assigned only on success, so a failed parse cannot leave it empty or half
        // filled.
        if (Service.TryGet<T>(key, out var value))
            target = value;
    }

    /// <summary>A choice outside its list counts as the first.</summary>
    private static void ReadIndex(string key, ref int target, int count) =>
        target = Service.GetInt(key, target) is var index and >= 0 && index < count ? index : 0;

    /// <summary>
    /// Parses the value and lets its owner take it. The guard covers the owner's code too, so an
    /// owner that throws does not stop the keys that follow in the same group.
    /// </summary>
    private static void Hand<T>(string key, Action<T> owner)
    {
        if (Service.TryGet<T>(key, out var value))
            Log.Guard(() => owner(value));
    }

    /// <summary>Gives the owner the text and the attribution: together if that is known, and otherwise as they come.</summary>
    private void HandByCampaign(
        string key,
        Action<string, AttributionRecord> takeBoth,
        Action<string> takeText,
        Action<AttributionRecord> takeAttribution
    )
    {
        // When the attribution is not known yet, the text is delivered now and the attribution
        // through the subscription when it arrives. The owner must therefore keep the text until
        // then, which is why it supplies three separate methods.
        if (AdjustSetup.AttributionData is { } known)
            takeBoth(Service.GetString(key), known);
        else
        {
            takeText(Service.GetString(key));
            AdjustSetup.OnAttributionReceived.Subscribe(this, takeAttribution);
        }
    }
}
