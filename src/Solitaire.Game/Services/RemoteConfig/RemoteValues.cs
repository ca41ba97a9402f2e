/*
 * Holds the mutable values that RemoteConfigConstants reads, one public field each, filled with
 * usable defaults so that the game can run before or without a fetch. The field initializers run
 * for each new instance, so the arrays, lists and dictionaries created here start fresh with it.
 * Replacing a value means assigning its field on Instance; no event is raised, and readers see it
 * at their next read. ByWins and Drops are static because a field initializer cannot call an
 * instance method.
 */
using Solitaire.Ads.Curtain;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Journey;
using Solitaire.Features.Wheel;
using Solitaire.Gameplay.Unlocks;
using Solitaire.PlayerData.Statistics;
using Solitaire.Races.Model;
using Solitaire.Races.RemoteData;
using Solitaire.Shell.Themes;
using Solitaire.Store;
using Solitaire.Store.Vip;

namespace Solitaire.Services.RemoteConfig;

/// <summary>
/// The values behind <see cref="RemoteConfigConstants"/>. Each starts at its in-code default, and is replaced when the
/// fetched values are handed out.
/// </summary>
public sealed class RemoteValues : PerRun<RemoteValues>
{
    /// <summary>
    /// The integers without an initializer start at 0, so 0 is what readers get until a value is
    /// assigned.
    /// </summary>
    public int WinAnimationEnabled;
    public int WinPopupVariant;
    public int ContinueBtnVariant;
    public int GarageFeature;
    public int JourneyAbValue;
    public int JourneyVariantValue;
    public int HintVariantValue;
    public int LevelUpOnEachWin;
    public int BubbleMinWins;
    public int PlayMenuType;
    /// <summary>
    /// Starts true, unlike the flag below it, so play without a connection is allowed until a value
    /// says otherwise.
    /// </summary>
    public bool AllowNoInternetGameplay = true;
    public bool IsAutocompleteConsentRequired;
    public string HalfGameVariant = "Unchanged";
    public HintConfig HintConfig = new(HintVariant: 1, HintCost: 10);
    public StockRecycleConfig StockRecycleConfig = new(VegasD1Max: 3, VegasD3Max: 3);
    public SolitaireRewardedInsData DefaultRWDINSData = new();
    /// <summary>
    /// The empty collections stand for no entries, so readers can loop over them before the fetch
    /// without a null check.
    /// </summary>
    public HalfGamesWithPrompt[] HalfGames = [];
    public AssetBundleItem[] AssetBundleInfo = [];
    public List<string> OngoingExperimentsList = [];

    /// <summary>
    /// Both race fields start from BuiltInRaces.Normal. They are separate references, so assigning
    /// ConsolidatedRaceData, which the seasonal event's races can take over, leaves the normal
    /// races here to go back to.
    /// </summary>
    public ConsolidatedRaceData NormalRaceData = BuiltInRaces.Normal;
    public ConsolidatedRaceData ConsolidatedRaceData = BuiltInRaces.Normal;
    public IReadOnlyDictionary<string, GoalBasedRace> GoalBasedRaceDatas = new Dictionary<string, GoalBasedRace>();

    /// <summary>
    /// Prices in US dollars by product id. The entries are set through the indexer, so a repeated
    /// id does not throw: the later price quietly replaces the earlier one.
    /// </summary>
    public Dictionary<string, float> IapPricingUSD = new()
    {
        [IAPConstants.REMOVE_ADS] = 2.99f,
        [IAPConstants.STARTER_PACK] = 4.99f,
        [IAPConstants.COINS_PACK4500] = 9.99f,
        [IAPConstants.COINS_PACK1K] = 1.99f,
        [IAPConstants.COINS_PACK200] = 0.99f,
        ["zevo.solitaire.combopack50"] = 3.99f,
        ["zevo.solitaire.combopack100"] = 6.99f,
        [IAPConstants.JOKER_PACK5] = 0.99f,
        [IAPConstants.JOKER_PACK10] = 1.99f,
        [IAPConstants.JOKER_PACK25] = 4.99f,
        [IAPConstants.JOKER_PACK50] = 9.99f,
        [IAPConstants.WAND_PACK10] = 1.99f,
        [IAPConstants.WAND_PACK25] = 4.99f,
        [IAPConstants.WAND_PACK50] = 9.99f,
        [IAPConstants.REMOVE_ADS_3_DAYS] = 0.99f,
        [IAPConstants.STARTER_PACK_KINGS] = 4.99f,
        [IAPConstants.STARTER_SUPREME] = 6.99f,
    };

    /// <summary>
    /// The order is carried by position in the two lists: RemoveAds comes first among the
    /// categories and BEGINNERS_PACK first among the special packs. Moving a line changes the
    /// order.
    /// </summary>
    public IAPOrderData IAPOrderData = new()
    {
        PackOrder =
        [
            PackCategory.RemoveAds,
            PackCategory.Special,
            PackCategory.Coins,
            PackCategory.Wand,
            PackCategory.Joker,
            PackCategory.Hint,
        ],
        SpecialPackOrder =
        [
            IAPConstants.BEGINNERS_PACK,
            IAPConstants.PREMIUM_PLAYER,
            IAPConstants.STARTER_SUPREME,
            IAPConstants.BOOSTER_BONANZA,
            IAPConstants.STARTER_PACK_KINGS,
        ],
    };

    public ConsolidatedVIPConfig ConsolidatedVIPConfig = new()
    {
        AvailableSubscriptionBenefits =
        [
            new()
            {
                // TIER_1 is the only tier with benefits by default. The benefits are plain
                // strings, so the compiler does not catch a misspelled one.
                SubscriptionType = SubscriptionType.TIER_1,
                SubscriptionBenefits = ["NoAds", "DailyRewards", "Cosmetics", "Progression", "Status", "CosmeticPopup"],
            },
        ],
        VIPConfig = new()
        {
            AllowShown = true,
            Internal = new("2W,2J", XPMultiplier: 2, PremiumThemesEnabled: true, CustomBacksEnabled: true),
            Common = new(PopupDescription: "Subscription Details", FreeTrialString: "Start For Free"),
        },
    };

    /// <summary>
    /// Every row is counted against total wins. A row sets only the thresholds it needs and leaves
    /// the others at the defaults of ByWins, so show: 0 on GameplayGuide differs from leaving show
    /// out, which gives -1.
    /// </summary>
    public ButtonActiveCondition[] ButtonActiveConditions =
    [
        ByWins(ButtonType.SpinTheWheel, unlock: 20),
        ByWins(ButtonType.Journey, unlock: 2),
        ByWins(ButtonType.DailyChallenge, unlock: 1),
        ByWins(ButtonType.AceAd),
        ByWins(ButtonType.GameplayGuide, show: 0),
        ByWins(ButtonType.JokerButton, show: 2, moves: 50),
        ByWins(ButtonType.WandButton, show: 1, moves: 20),
        ByWins(ButtonType.ThemeButton),
    ];

    // csharpier-ignore
    public CosmeticCatalogItem[] CosmeticItemsCatalog =
    [
        // Faces
        new("0", 0), new("1", 100), new("2", 200), new("3", 200), new("4", 300), new("5", 500), new("6", 600),
        new("7", 700), new("26", 800),
        // Backs
        new("49", 0), new("17", 100), new("18", 200), new("19", 200), new("20", 300), new("21", 300), new("22", 400),
        new("23", 500), new("24", 600), new("25", 600), new("27", 700), new("28", 800), new("29", 800), new("30", 900),
        // Backgrounds
        new("8", 0), new("9", 0), new("10", 0), new("11", 0), new("12", 150), new("13", 150), new("14", 200),
        new("15", 200), new("16", 300), new("31", 400), new("32", 500), new("33", 500), new("34", 600), new("35", 600),
        new("36", 700), new("37", 800), new("38", 900), new("39", 900), new("40", 900),
        .. Enumerable.Range(41, 8).Select(id => new CosmeticCatalogItem($"{id}", 1000)),
    ];

    /// <summary>
    /// The dates are text with the month first, as a middle number of 29 shows. Parsing them under
    /// a culture that puts the day first would fail or swap day and month.
    /// </summary>
    public JourneyTimelineData[] JourneyTimelineCatalog =
    [
        new("vintage", "8/10/2024", 2),
        new("hawaii", "8/12/2024", 2),
        new("laborday2024", "8/29/2024", 8),
        new("petparadise", "9/20/2024", 8),
    ];

    /// <summary>
    /// The third values, 90, 8.5, 1 and 0.5, add up to 100, so changing one alone breaks that
    /// total. The names are the same strings that tag the rows of spinTheWheelRemoteDropRateData;
    /// rename them in both places.
    /// </summary>
    public RarityData[] rarityData =
    [
        new("common", 4, 90, "#9dff2a"),
        new("rare", 2, 8.5f, "#41b4fb"),
        new("epic", 1, 1, "#edca2e"),
        new("legendary", 1, 0.5f, "#c71bde"),
    ];

    /// <summary>
    /// The four groups are flattened into one array of 16 rows, 4 + 5 + 4 + 3, in the order
    /// written. The first becomes ("coins", 100, "common").
    /// </summary>
    public SpinRewardData[] spinTheWheelRemoteDropRateData =
    [
        .. Drops("common", ("coins", 100), ("wand", 1), ("joker", 1), ("theme", 1)),
        .. Drops("rare", ("coins", 300), ("wand", 3), ("joker", 3), ("hints", 20), ("free", 1)),
        .. Drops("epic", ("coins", 1000), ("wand", 15), ("joker", 15), ("hints", 50)),
        .. Drops("legendary", ("coins", 5000), ("wand", 50), ("joker", 50)),
    ];

    /// <summary>
    /// The two lists have three entries each and run side by side: COINS stands beside (10, 16),
    /// the three cosmetic kinds beside (1, 1), and JOKER beside (1, 1). Add or remove an entry in
    /// both.
    /// </summary>
    public DailyRewards.Rewards Rewards = new()
    {
        rewards =
        [
            [DailyRewards.RewardType.COINS],
            [DailyRewards.RewardType.BG, DailyRewards.RewardType.BACK, DailyRewards.RewardType.FACE],
            [DailyRewards.RewardType.JOKER],
        ],
        rewardAmounts = [new(10, 16), new(1, 1), new(1, 1)],
    };

    /// <summary>
    /// A threshold left out becomes -1, and the move count 0. For example,
    /// ByWins(ButtonType.Journey, unlock: 2) gives UnlockValue 2, ShowFromValue -1 and MinMoveCount
    /// 0, and the row is active.
    /// </summary>
    private static ButtonActiveCondition ByWins(ButtonType button, int unlock = -1, int show = -1, int moves = 0) =>
        new()
        {
            Condition = StatsHandler.TotalWinCountKey,
            ButtonType = button,
            UnlockValue = unlock,
            ShowFromValue = show,
            IsActive = true,
            MinMoveCount = moves,
        };

    /// <summary>
    /// The rows are produced lazily, and the spread in the field initializer runs through them once
    /// into the array.
    /// </summary>
    private static IEnumerable<SpinRewardData> Drops(string rarity, params (string Type, int Amount)[] rows) =>
        rows.Select(row => new SpinRewardData(row.Type, row.Amount, rarity));
}
