using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;

namespace Solitaire.Ads;

// Switched off.
public static class AdsHelper
{
    public static AdSetsData DefaultData { get; } =
        new()
        {
            idleInterstitialAdTime = 20,
            isMrecEnabled = true,
            bannerDisabledPanels =
            [
                "SETTINGS",
                "STORE",
                "STATS",
                "JOURNEY_MENU",
                "JOURNEY_PANEL",
                "BADGES",
                "DAILY_CHALLENGE",
                "RANDOM_GIFT",
                "REMOVE_ADS",
                "VIP_PANEL",
            ],
        };

    public static AdSetsData adSetsData
    {
        get => State.Instance.AdSet;
        set => State.Instance.AdSet = value;
    }

    public static IReadOnlyList<CampaignWiseData<AdSetsData>> DefaultDataWA2 =>
        [new(CampaignIdentifier.Default, DefaultData)];

    public static void SetData(string data) { }

    public static void SetData(AttributionRecord attribution) { }

    public static void SetData(string data, AttributionRecord attribution) { }

    public static AdTriggerData GetAdTriggerDataOfType(TypeOfAd type) => State.Instance.Triggers[type];

    public static void SetAdTriggerDataOfType(TypeOfAd type, AdTriggerData rules) =>
        State.Instance.Triggers[type] = rules;

    public static Dictionary<TypeOfAd, int> GetSpecificWhitelistOfType(TypeOfAd type) =>
        State.Instance.Whitelists.GetValueOrDefault(type, []);

    public static void SetSpecificWhitelistOfType(TypeOfAd type, Dictionary<TypeOfAd, int> whitelist) =>
        State.Instance.Whitelists[type] = whitelist;

    private static Dictionary<string, int> GamesAndWins(int count) =>
        new() { ["b_totalGamesPlayed"] = count, ["b_totalWinCount"] = count };

    private sealed class State : PerRun<State>
    {
        public Dictionary<TypeOfAd, AdTriggerData> Triggers { get; } =
            new()
            {
                [TypeOfAd.Interstitial] = new(adShown: true, adFrequencyInSeconds: 120, GamesAndWins(1)),
                [TypeOfAd.Banner] = new(adShown: true, addTriggerConditions: GamesAndWins(0)),
                [TypeOfAd.Rewarded] = new(adShown: true, addTriggerConditions: new Dictionary<string, int>()),
                [TypeOfAd.MidGame] = new(),
            };

        public Dictionary<TypeOfAd, Dictionary<TypeOfAd, int>> Whitelists { get; } =
            new() { [TypeOfAd.Interstitial] = new() { [TypeOfAd.MidGame] = 10 } };

        public AdSetsData AdSet { get; set; } = DefaultData;
    }
}
