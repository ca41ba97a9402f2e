/*
 * Gives the game one static place to name a remote key and to read the value in force. The
 * constants are plain strings; nothing here fetches or parses what lies under them. The properties
 * that go through InForce hold no state: they ask RemoteValues at each read, so a value replaced
 * there shows at the next read. AssetBundleInfo and Rewards can be written through here as well.
 * JOURNEY_VARIANTS, CommonCampaignWiseData and EventData do not depend on RemoteValues: the first
 * is built once, and the other two are built anew at each read.
 */
using Solitaire.Ads.Curtain;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Journey;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.Races.Model;
using Solitaire.Races.RemoteData;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.Vip;

namespace Solitaire.Services.RemoteConfig;

/// <summary>The remote keys, and the values in force under those that have no other owner.</summary>
public static class RemoteConfigConstants
{
    /// <summary>
    /// The quoted text is what has to match the remote side, not the constant's name. The keys mix
    /// snake case and camel case, so a key cannot be worked out from its name. As these are
    /// compile-time constants, their text is copied into code that uses them, and another assembly
    /// must be rebuilt to see a change.
    /// </summary>
    public const string DAILY_REWARDS = "daily_rewards";
    public const string COSMETIC_ITEMS_CATALOG = "cosmetic_items_catalog";
    public const string ASSET_BUNDLE_INFO = "assetBundleInfov2";
    public const string PRIMED_LEVELS = "primedLevels";
    public const string WIN_ANIMATION = "win_animation";
    public const string WIN_POPUP_VARIANT = "win_popup_variant";
    public const string CONTINUE_BTN = "continue_btn";
    public const string GARAGE_FEATURE = "garage_feature";
    public const string LEVEL_UP_ON_EACH_WIN = "level_up_on_win";
    public const string JOURNEY_AB_KEY = "journey_ab_key";
    public const string JOURNEY_TIMELINE_KEY = "journey_timeline";
    public const string JOURNEY_VARIANT_ID = "journey_variant";
    public const string HINT_VARIANT_ID = "hint_variant";
    public const string HINT_CONFIG = "hintConfig";
    public const string IAP_PRICING_USD_KEY = "iapPricingInUSD";
    /// <summary>
    /// The closing digit belongs to the key, as it does in buttonActiveCond2, EventData1 and
    /// assetBundleInfov2. Without it the text names a different key.
    /// </summary>
    public const string ADSETSDATAWA = "adSetsDataWA2";
    public const string REWARDED_INTERSTITIAL_DATA = "rewarded_interstitial_data";
    public const string BUTTON_ACTIVE_CONDITIONS = "buttonActiveCond2";
    public const string HALF_PLAYED_GAMES_LIST = "halfPlayedGamesList";
    public const string HALF_VARIANT_KEY = "halfVariantType";
    public const string ONGOING_EXPERIMENTS_KEY = "ongoingExperiments";
    public const string BUBBLE_MIN_WINS = "bubbleMinWins";
    public const string IAP_ORDER_DATA = "iapOrderData";
    public const string GAME_CONFIG = "gameConfig";
    public const string REMOTE_LOCALIZATION = "remoteLocalizationKeys";
    public const string GAME_PROGRESSION_CONFIG = "gameProgressionConfig";
    public const string STOCK_RECYCLE_CONFIG = "stockRecycleConfig";
    public const string SPIN_RARITY = "remoteRarityData";
    public const string SPIN_DROP_RATES = "remoteDropRateData";
    public const string ALLOW_NO_INTERNET_GAMEPLAY = "allowNoInternetGameplay";
    public const string MID_GAME_INS = "midGameInsConfig";
    public const string WATCH_AND_EARN_CONFIG = "weConfig";
    public const string WHATS_NEW_DATA = "whatsNewData";
    public const string AUTOMOVE_CONFIG = "automoveConfig";
    public const string AUTOCOMPLETE_CONSENT_REQ = "autocompleteConsentRequired";
    public const string INS_TRIGGER_DATA = "insTriggerData";
    public const string BN_TRIGGER_DATA = "bnTriggerData";
    public const string MID_INS_TRIGGER_DATA = "midInsTriggerData";
    public const string RWD_TRIGGER_DATA = "rwdTriggerData";
    public const string INS_WHITELIST = "insWhitelistData";
    public const string BN_WHITELIST = "bnWhitelistData";
    public const string MID_INS_WHITELIST = "midInsWhitelistData";
    public const string RWD_WHITELIST = "rwdWhitelistData";
    public const string RACE_DATA = "CRaceData";
    public const string EVENT_DATA = "EventData1";
    public const string CHANNEL_WISE_COMMON_DATE = "channelWiseCommonData";
    public const string VIP_CONFIG = "vipConfig";
    public const string PLAY_MENU_VARIANT = "playMenuVariant";

    /// <summary>
    /// Reading before the fetched values are handed out is allowed, and gives the in-code default
    /// from RemoteValues. Code that must have this launch's value can wait with
    /// FirebaseInitializer.WhenFetched; a number copied out earlier does not follow the change.
    /// </summary>
    public static int WinAnimationEnabled => InForce.WinAnimationEnabled;
    public static int WinPopupVariant => InForce.WinPopupVariant;
    public static int ContinueBtnVariant => InForce.ContinueBtnVariant;
    public static int GarageFeature => InForce.GarageFeature;
    public static int JourneyAbValue => InForce.JourneyAbValue;
    public static int JourneyVariantValue => InForce.JourneyVariantValue;
    public static int HintVariantValue => InForce.HintVariantValue;
    public static int LevelUpOnEachWin => InForce.LevelUpOnEachWin;
    public static int BubbleMinWins => InForce.BubbleMinWins;
    public static int PlayMenuType => InForce.PlayMenuType;
    public static bool AllowNoInternetGameplay => InForce.AllowNoInternetGameplay;
    public static bool IsAutocompleteConsentRequired => InForce.IsAutocompleteConsentRequired;
    public static string HalfGameVariant => InForce.HalfGameVariant;
    /// <summary>
    /// This and StockRecycleConfig are value types, so the caller gets a copy that stays as it was
    /// when the values are replaced.
    /// </summary>
    public static HintConfig HintConfig => InForce.HintConfig;
    public static StockRecycleConfig StockRecycleConfig => InForce.StockRecycleConfig;
    public static SolitaireRewardedInsData DefaultRWDINSData => InForce.DefaultRWDINSData;
    /// <summary>
    /// Arrays, lists and dictionaries are handed out as the live objects, without a copy. Changing
    /// an element through one of these properties changes it for the other readers too.
    /// </summary>
    public static HalfGamesWithPrompt[] HalfGames => InForce.HalfGames;
    public static List<string> OngoingExperimentsList => InForce.OngoingExperimentsList;
    public static Dictionary<string, float> IapPricingUSD => InForce.IapPricingUSD;
    public static IAPOrderData IAPOrderData => InForce.IAPOrderData;
    public static ConsolidatedVIPConfig ConsolidatedVIPConfig => InForce.ConsolidatedVIPConfig;
    public static ButtonActiveCondition[] ButtonActiveConditions => InForce.ButtonActiveConditions;
    public static CosmeticCatalogItem[] CosmeticItemsCatalog => InForce.CosmeticItemsCatalog;
    public static JourneyTimelineData[] JourneyTimelineCatalog => InForce.JourneyTimelineCatalog;
    public static RarityData[] rarityData => InForce.rarityData;
    public static SpinRewardData[] spinTheWheelRemoteDropRateData => InForce.spinTheWheelRemoteDropRateData;

    /// <summary>
    /// Assigning swaps the whole array in RemoteValues. A reader that already holds the former
    /// array keeps it, so read the property again after a change.
    /// </summary>
    public static AssetBundleItem[] AssetBundleInfo
    {
        get => InForce.AssetBundleInfo;
        set => InForce.AssetBundleInfo = value;
    }

    /// <summary>
    /// The setter stores the given object itself, with no check and no copy, so later changes to
    /// that object show here as well.
    /// </summary>
    public static DailyRewards.Rewards Rewards
    {
        get => InForce.Rewards;
        set => InForce.Rewards = value;
    }

    /// <summary>
    /// Built once, when the class is initialized, and kept apart from the per-run values: a new
    /// RemoteValues instance does not reset it.
    /// </summary>
    public static IReadOnlyList<JourneyVariant> JOURNEY_VARIANTS { get; } =
    [new(3, 0, true), new(1, 1, false), new(0, 0, false)];

    /// <summary>The races in force, which are the seasonal event's while that runs.</summary>
    public static ConsolidatedRaceData ConsolidatedRaceData => InForce.ConsolidatedRaceData;

    /// <summary>
    /// Starts as an empty dictionary rather than null, so it can be enumerated early, but an
    /// indexer lookup throws until the key is there.
    /// </summary>
    public static IReadOnlyDictionary<string, GoalBasedRace> GoalBasedRaceDatas => InForce.GoalBasedRaceDatas;

    /// <summary>
    /// Each read makes a new object around the default campaign, so changes made to the result are
    /// lost and two reads never give the same instance.
    /// </summary>
    public static CampaignWiseData<CommonData> CommonCampaignWiseData => new(CampaignIdentifier.Default, new());

    /// <summary>The built-in live event, which ran in June 2025.</summary>
    public static EventData EventData =>
        new()
        {
            eventName = "RaceEvent",
            startDate = 1748757438,
            endDate = 1750957697,
            eventConfig = Json.Write(BuiltInRaces.Seasonal),
            isEventAllowed = true,
        };

    /// <summary>
    /// Looked up at each access and not kept in a static field, because RemoteValues is held per
    /// run: a kept reference could go on serving an instance that is no longer the current one.
    /// </summary>
    private static RemoteValues InForce => RemoteValues.Instance;
}
