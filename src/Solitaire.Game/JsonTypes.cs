using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Solitaire.Ads;
using Solitaire.Ads.Curtain;
using Solitaire.Ads.MidGame;
using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Journey;
using Solitaire.Features.WhatsNew;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Unlocks;
using Solitaire.Gameplay.WinAnimations;
using Solitaire.Platform;
using Solitaire.PlayerData.Achievements;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Races.Model;
using Solitaire.Races.RemoteData;
using Solitaire.Services.Attribution;
using Solitaire.Services.Notifications;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Developer;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.Vip;
using Solitaire.Store.WatchAndEarn;

namespace Solitaire;

/// <summary>
/// Everything that the game stores, reads or reports as JSON. A record that is written where the type is object (a
/// remote default, an analytics value) must be listed under its own type. The values and collections of the services
/// are listed with theirs.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
// The player's progress and the board.
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(SaveSystem.Entry), TypeInfoPropertyName = "SaveSystemEntry")]
[JsonSerializable(typeof(SaveSystem.Entry[]), TypeInfoPropertyName = "SaveSystemEntries")]
[JsonSerializable(typeof(IEnumerable<SaveSystem.Entry>), TypeInfoPropertyName = "SaveSystemEntrySequence")]
[JsonSerializable(typeof(PowerUpsStats))]
[JsonSerializable(typeof(List<AdReward>))]
[JsonSerializable(typeof(DataHeader))]
[JsonSerializable(typeof(PowerUpsCloudSaveHandler.PowerupsCloudData))]
[JsonSerializable(typeof(PrefFileDataSaveHandler.PrefFileData))]
[JsonSerializable(typeof(StatsCloudSaveDataHandler.CloudData), TypeInfoPropertyName = "StatsCloudData")]
[JsonSerializable(typeof(ThemeSaveDataHandler.ThemeSaveData))]
[JsonSerializable(typeof(AchievementJSONData))]
[JsonSerializable(typeof(IEnumerable<AchievementJSONData>))]
[JsonSerializable(typeof(AchievementTaskData))]
[JsonSerializable(typeof(AchievementsData.Row[]), TypeInfoPropertyName = "AchievementRows")]
[JsonSerializable(typeof(ChallengeDay))]
[JsonSerializable(typeof(DailyChallengeSaveDataHandler.DailyChallengeData))]
[JsonSerializable(typeof(SaveDailyChallenge.DailyChallenge))]
[JsonSerializable(typeof(ClaimDetails))]
[JsonSerializable(typeof(ClaimDetails.Stored), TypeInfoPropertyName = "StoredClaimDetails")]
[JsonSerializable(typeof(SavedWheel))]
[JsonSerializable(typeof(WEPassProgressHolder))]
[JsonSerializable(typeof(TemporaryRemoveAdsData))]
[JsonSerializable(typeof(SubscriptionBenefitBaseData))]
[JsonSerializable(typeof(NotificationManager.IntentData))]
[JsonSerializable(typeof(NotificationManager.NotificationSaveData))]
[JsonSerializable(typeof(UserProperties.AdsWatchedData))]
[JsonSerializable(typeof(UserProperties.PermissionData))]
[JsonSerializable(typeof(Dictionary<string, DifficultyStat>))]
[JsonSerializable(typeof(List<ButtonType>))]
[JsonSerializable(typeof(Dictionary<CardSuit, Dictionary<string, string>>))]
[JsonSerializable(typeof(Glimpse))]
// Remote configuration, its defaults and what is handed out of it.
[JsonSerializable(typeof(FirebaseInitializer.DefaultsWrapper<JsonElement>), TypeInfoPropertyName = "StoredDefaults")]
[JsonSerializable(typeof(FirebaseInitializer.DefaultsWrapper<object>), TypeInfoPropertyName = "DefaultsToStore")]
[JsonSerializable(typeof(RemoteValues))]
[JsonSerializable(typeof(AdTriggerData))]
[JsonSerializable(typeof(Dictionary<TypeOfAd, int>))]
[JsonSerializable(typeof(AdSetsData))]
[JsonSerializable(typeof(CampaignWiseData<AdSetsData>[]))]
[JsonSerializable(typeof(CommonData))]
[JsonSerializable(typeof(CampaignWiseData<CommonData>[]))]
[JsonSerializable(typeof(SolitaireRewardedInsData))]
[JsonSerializable(typeof(SolitaireRewardedInterstitialExtraData))]
[JsonSerializable(typeof(MidGameInsConfig))]
[JsonSerializable(typeof(CardDistributionPercentage))]
[JsonSerializable(typeof(DifficultyDeterminer.DifficultyLevels))]
[JsonSerializable(typeof(JourneyEventCondition[]))]
[JsonSerializable(typeof(JourneyTimelineData[]))]
[JsonSerializable(typeof(WhatsNewData[]))]
[JsonSerializable(typeof(RarityData[]))]
[JsonSerializable(typeof(SpinRewardData[]))]
[JsonSerializable(typeof(AutoMoveConfig))]
[JsonSerializable(typeof(ButtonActiveCondition[]))]
[JsonSerializable(typeof(AllAnimationsData))]
[JsonSerializable(typeof(GameBonusStructure))]
[JsonSerializable(typeof(ConsolidatedRaceData))]
[JsonSerializable(typeof(RaceEventData))]
[JsonSerializable(typeof(AttributionFetcher.AttributionResponse))]
[JsonSerializable(typeof(EventData))]
[JsonSerializable(typeof(HalfGamesWithPrompt[]))]
[JsonSerializable(typeof(HintConfig))]
[JsonSerializable(typeof(StockRecycleConfig))]
[JsonSerializable(typeof(GameConfigData))]
[JsonSerializable(typeof(AssetBundleItem[]))]
[JsonSerializable(typeof(CosmeticCatalogItem[]))]
[JsonSerializable(typeof(CosmeticModule.Listing), TypeInfoPropertyName = "CosmeticListing")]
[JsonSerializable(typeof(CosmeticModule.Entry), TypeInfoPropertyName = "CosmeticEntry")]
[JsonSerializable(typeof(IAPOrderData))]
[JsonSerializable(typeof(List<PackData>))]
[JsonSerializable(typeof(ConsolidatedVIPConfig))]
[JsonSerializable(typeof(WEPassInfo))]
[JsonSerializable(typeof(Dictionary<string, IReadOnlyList<LocalizedText>>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, IReadOnlyList<LocalizedText>>))]
[JsonSerializable(typeof(ReadOnlyDictionary<string, IReadOnlyList<LocalizedText>>))]
[JsonSerializable(typeof(DailyRewards.RewardType), TypeInfoPropertyName = "DailyRewardType")]
// Analytics.
[JsonSerializable(typeof(BoosterBalanceEvent))]
[JsonSerializable(typeof(GameSettingsEvent))]
[JsonSerializable(typeof(GameTypeEvent))]
[JsonSerializable(typeof(NewBestScoreBoolEvent))]
[JsonSerializable(typeof(EventLogger.Revenue))]
[JsonSerializable(typeof(APILogging.Insertion))]
internal sealed partial class GameJsonTypes : JsonSerializerContext
{
    // Before any code of the game runs, so before it reads or writes anything.
#pragma warning disable CA2255 // The game's JSON types must be known to the helper whichever of its code runs first.
    [ModuleInitializer]
    internal static void Register() => Json.Know(() => Default);
#pragma warning restore CA2255
}
