/*
 * Builds the table of remote configuration defaults and warms up the JSON code that the hand-out
 * depends on. DefaultRows pairs each key with a value, and GetDefaultsDictionary turns those rows
 * into plain numbers, booleans or text. The hand-out calls it again after applying the fetched
 * values and saves the result, so rows that follow a value in force then carry what was fetched.
 * WarmUp is independent of the table and only exercises the types' readers and writers. AdKeys is
 * shared with the hand-out, which loops over the same list to apply ad rules.
 */
using System.Text.Json;
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Ads.Curtain;
using Solitaire.Ads.MidGame;
using Solitaire.Board;
using Solitaire.Board.Deals;
using Solitaire.Features.Journey;
using Solitaire.Features.WhatsNew;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.PlayerData.Levels;
using Solitaire.Races.Model;
using Solitaire.Races.RemoteData;
using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.WatchAndEarn;
using static Solitaire.Services.RemoteConfig.RemoteConfigConstants;

namespace Solitaire.Services.RemoteConfig;

public sealed partial class FirebaseInitializer
{
    /// <summary>
    /// These two are constants, so their rows in the table do not change after a hand-out.
    /// </summary>
    private const int DefaultAdFrequencyInSeconds = 30;
    private const int DefaultBannerRefreshSeconds = 30;

    /// <summary>
    /// Joins each ad type to its two remote keys. Both the default rows and HandOutAdRules are
    /// generated from this list, so an entry added here is published and applied without further
    /// changes. It pairs the type with its keys in one place, which keeps a trigger from being
    /// applied to the wrong type.
    /// </summary>
    private static IReadOnlyList<(TypeOfAd Type, string Trigger, string Whitelist)> AdKeys =>
        [
            (TypeOfAd.Interstitial, INS_TRIGGER_DATA, INS_WHITELIST),
            (TypeOfAd.Rewarded, RWD_TRIGGER_DATA, RWD_WHITELIST),
            (TypeOfAd.Banner, BN_TRIGGER_DATA, BN_WHITELIST),
            (TypeOfAd.MidGame, MID_INS_TRIGGER_DATA, MID_INS_WHITELIST),
        ];

    /// <summary>
    /// Every key with a default, as a number, a boolean or a text. Most carry the value in force; the rest always carry
    /// the built-in one.
    /// </summary>
    public static IReadOnlyDictionary<string, object> GetDefaultsDictionary() =>
        new OrderedDictionary<string, object>(
            DefaultRows()
                .Select(row =>
                    KeyValuePair.Create(row.Key, row.Value is int or bool or string ? row.Value : Json.Write(row.Value))
                )
        );

    /// <summary>
    /// Reads and writes a small value of each type that the hand-out reads and the defaults file holds, so that their
    /// first use, which compiles their readers and writers, is over before the hand-out. It needs no run.
    /// </summary>
    public static void WarmUp()
    {
        // The sample holds one entry, so that reading it also reaches the JsonElement values and
        // not just the wrapper around them.
        Warm<FirebaseInitializer.DefaultsWrapper<JsonElement>>("{\"defaults\":{\"a\":1}}");
        Warm<AdTriggerData>();
        Warm<Dictionary<TypeOfAd, int>>();
        Warm<CampaignWiseData<AdSetsData>[]>();
        Warm<CampaignWiseData<CommonData>[]>();
        Warm<SolitaireRewardedInsData>();
        Warm<MidGameInsConfig>();
        Warm<CardDistributionPercentage>();
        Warm<DifficultyDeterminer.DifficultyLevels>();
        Warm<JourneyTimelineData[]>();
        Warm<WhatsNewData[]>();
        Warm<RarityData[]>();
        Warm<SpinRewardData[]>();
        Warm<AutoMoveConfig>();
        Warm<ButtonActiveCondition[]>();
        Warm<GameBonusStructure>();
        Warm<ConsolidatedRaceData>();
        Warm<EventData>();
        Warm<HalfGamesWithPrompt[]>();
        Warm<HintConfig>();
        Warm<StockRecycleConfig>();
        Warm<GameConfigData>();
        Warm<AssetBundleItem[]>();
        Warm<CosmeticCatalogItem[]>();
        Warm<IAPOrderData>();
        Warm<List<PackData>>();
        Warm<Store.Vip.ConsolidatedVIPConfig>();
        Warm<WEPassInfo>();
        Warm<Dictionary<string, float>>();
        Warm<List<string>>();
    }

    /// <summary>
    /// Reads the sample as T and writes the result back. A sample that cannot be read is passed
    /// over without a write, so a type with a stricter format should be given a sample of its own.
    /// </summary>
    private static void Warm<T>(string? sample = null)
    {
        // Arrays and lists get one empty element, so that the element type is read as well:
        // RarityData[] is given "[{}]". Other types, dictionaries among them, get "{}".
        sample ??= typeof(T).IsArray || typeof(T).IsAssignableTo(typeof(System.Collections.IList)) ? "[{}]" : "{}";
        // Written as object because GetDefaultsDictionary also hands its values to the writer as
        // object, so the same path is warmed.
        if (Json.TryRead<T>(sample, out var value))
            Json.Write<object>(value);
    }

    /// <summary>
    /// Each key may appear once only, as the ordered dictionary built from these rows throws on a
    /// duplicate. An int, bool or string passes through unchanged, so 30 stays a number and the
    /// text "[]" is not quoted a second time. Anything else, such as the GameConfigData object,
    /// becomes JSON text. A value of another simple type, such as a float, would therefore be
    /// published as text too.
    /// </summary>
    private static (string Key, object Value)[] DefaultRows()
    {
        // Fetched once and shared by the OfDeals rows, whose key serves both to look the value up
        // and to name the row.
        var deals = DataHandler.Instance.RemoteDefaults();
        var audioAds = AudioAdsConfig.Instance;
        (string, object) OfDeals(string key) => (key, deals[key]);
        // Several values are qualified with RemoteConfigConstants because a type has the same
        // name, as with EventData and HintConfig. The ad rows at the end are spread in from
        // AdKeys, first the triggers of the four types and then their whitelists. Their cast to
        // object gives the tuples the element type of this array.
        return
        [
            OfDeals("easySetting"),
            OfDeals("mediumSetting"),
            OfDeals("hardSetting"),
            OfDeals("solvableSetting"),
            OfDeals("dailyChlngSetting"),
            ("bannerRefreshRate", DefaultBannerRefreshSeconds),
            OfDeals("difficultyDeterminer"),
            ("adFrequency", DefaultAdFrequencyInSeconds),
            OfDeals("achievementsData"),
            (ProductList.RemoteKey, ProductList.DefaultPackDatas),
            ("adSetsData", AdsHelper.DefaultData),
            (ADSETSDATAWA, AdsHelper.DefaultDataWA2),
            (ASSET_BUNDLE_INFO, AssetBundleInfo),
            (WIN_ANIMATION, WinAnimationEnabled),
            (WIN_POPUP_VARIANT, WinPopupVariant),
            (CONTINUE_BTN, ContinueBtnVariant),
            (GARAGE_FEATURE, GarageFeature),
            (JOURNEY_AB_KEY, JourneyAbValue),
            (JOURNEY_VARIANT_ID, JourneyVariantValue),
            (HINT_VARIANT_ID, HintVariantValue),
            (IAP_PRICING_USD_KEY, IapPricingUSD),
            (JOURNEY_TIMELINE_KEY, JourneyTimelineCatalog),
            (LEVEL_UP_ON_EACH_WIN, LevelUpOnEachWin),
            (HALF_PLAYED_GAMES_LIST, HalfGames),
            (HALF_VARIANT_KEY, HalfGameVariant),
            (BUBBLE_MIN_WINS, BubbleMinWins),
            (RACE_DATA, BuiltInRaces.Normal),
            (ONGOING_EXPERIMENTS_KEY, OngoingExperimentsList),
            (CHANNEL_WISE_COMMON_DATE, new[] { CommonCampaignWiseData }),
            (IAP_ORDER_DATA, RemoteConfigConstants.IAPOrderData),
            (VIP_CONFIG, ConsolidatedVIPConfig),
            (GAME_CONFIG, new GameConfigData()),
            (AudioAdsConfig.AUDIO_ADS_SWITCH, audioAds.AudioAdsState),
            (AudioAdsConfig.PAYER_FLAG, audioAds.PayerFlag),
            (AudioAdsConfig.MIN_ELIGIBLE_GAME, audioAds.MinEligibleGame),
            (AudioAdsConfig.TIME_FROM_GAME_START, audioAds.TimeFromGameStart),
            (AudioAdsConfig.LAST_AD_SWITCH, audioAds.LastAdSwitch),
            (AudioAdsConfig.TIME_FROM_LAST_ADS, audioAds.TimeLastAds),
            (AudioAdsConfig.GAMES_BETWEEN_AUDIOADS, audioAds.GamesBetweenAudioAds),
            (AudioAdsConfig.AUDIO_ADS_REWARD, audioAds.AudioAdsReward),
            (PLAY_MENU_VARIANT, PlayMenuType),
            (EVENT_DATA, RemoteConfigConstants.EventData),
            (REMOTE_LOCALIZATION, LocalizationDefaults.LocalizationDefaultDict),
            (GAME_PROGRESSION_CONFIG, ProgressionManager.CurrentGameBonusStructure),
            (STOCK_RECYCLE_CONFIG, RemoteConfigConstants.StockRecycleConfig),
            (HINT_CONFIG, RemoteConfigConstants.HintConfig),
            (SPIN_DROP_RATES, spinTheWheelRemoteDropRateData),
            (SPIN_RARITY, rarityData),
            (ALLOW_NO_INTERNET_GAMEPLAY, AllowNoInternetGameplay),
            (MID_GAME_INS, MidGameInsHandler.MidGameInsConfig),
            (WATCH_AND_EARN_CONFIG, WEManager.PassInfo),
            (WHATS_NEW_DATA, "[]"),
            (AUTOMOVE_CONFIG, AutoMoveConsent.Config),
            (AUTOCOMPLETE_CONSENT_REQ, IsAutocompleteConsentRequired),
            .. AdKeys.Select(ad => (ad.Trigger, (object)AdsHelper.GetAdTriggerDataOfType(ad.Type))),
            .. AdKeys.Select(ad => (ad.Whitelist, (object)AdsHelper.GetSpecificWhitelistOfType(ad.Type))),
            (REWARDED_INTERSTITIAL_DATA, DefaultRWDINSData),
        ];
    }
}
