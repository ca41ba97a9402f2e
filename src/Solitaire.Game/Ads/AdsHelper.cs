/*
 * Decides whether an ad may show, and keeps the times that decision depends on. CanShowAd goes
 * from readiness to the type's trigger rules, then to the per-type and global cooldowns, and last
 * to the session and counter thresholds. RecordLastAdShownTime feeds both cooldowns by writing
 * stamps to Prefs, so it has to be called when an ad closes. The rules and whitelists live in the
 * per-run State.
 */
using System.Globalization;
using Solitaire.Ads.Audio;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Sessions;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.Ads;

/// <summary>The rules that every ad request must pass. Remote configuration replaces their defaults.</summary>
public static partial class AdsHelper
{
    public const int bannerRefreshRate = 30;

    private const string LastShownKey = "lastAdShownTime";

    private static long UnixMilliseconds => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    /// <exception cref="ArgumentOutOfRangeException">The type has no rules.</exception>
    public static bool CanShowAd(TypeOfAd type)
    {
        if (AdsHandler.Live is not { IsAdReady: true } ads || (type == TypeOfAd.AppOpen && ads.IsInterstitialVisible))
            return false;
        // A type missing from Triggers throws here, but only once an ad is ready.
        var rules = GetAdTriggerDataOfType(type);
        // Banners skip both cooldowns, but still need adShown and the thresholds.
        return rules.adShown
            && (type == TypeOfAd.Banner || (CheckSpecificWhiteList(type) && IsGlobalAdTimerElapsed(type)))
            && CheckIfConditionsAreMet(rules.addTriggerConditions, rules.minSessionCount);
    }

    /// <summary>
    /// The win count must be above mrecMinLevel, not equal to it: with 3, the fourth win is the
    /// first that qualifies.
    /// </summary>
    public static bool CanShowMrec() =>
        adSetsData.isMrecEnabled && adSetsData.mrecMinLevel < Prefs.GetInt(StatsHandler.TotalWinCountKey);

    /// <summary>It is enough for one counter to be above its threshold.</summary>
    public static bool CheckIfConditionsAreMet(IReadOnlyDictionary<string, int>? conditions, int minSessionCount) =>
        SessionCounter.SessionCount >= minSessionCount
        && (conditions is not { Count: > 0 } || conditions.Any(counter => Prefs.GetInt(counter.Key) > counter.Value));

    /// <summary>Whether no other type is holding this one back. None can before its first ad has closed.</summary>
    public static bool CheckSpecificWhiteList(TypeOfAd type) =>
        SecondsSince(StampKey(type)) is null
        || !GetSpecificWhitelistOfType(type).Any(other => SecondsSince(StampKey(other.Key)) < other.Value);

    /// <summary>
    /// The stamp is shared by all types, so a rewarded ad also delays the next interstitial. With
    /// the default 120 seconds, 119.9 is refused and 120 passes. With no stamp, nothing is held
    /// back.
    /// </summary>
    public static bool IsGlobalAdTimerElapsed(TypeOfAd type) =>
        SecondsSince(LastShownKey) is not { } seconds || seconds >= GetAdTriggerDataOfType(type).adFrequencyInSeconds;

    /// <summary>An ad has closed. That restarts the cooldown of every type.</summary>
    public static void RecordLastAdShownTime(TypeOfAd type)
    {
        var stamp = UnixMilliseconds.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastShownKey, stamp);
        Prefs.SetString(StampKey(type), stamp);
        if (type == TypeOfAd.Interstitial)
            AudioAdsConfig.Instance.LastISTEndTime = Clock.UtcNow;
        else if (type == TypeOfAd.Rewarded)
            AudioAdsConfig.Instance.LastRVEndTime = Clock.UtcNow;
    }

    public static AdTriggerData GetAdTriggerDataOfType(TypeOfAd type) =>
        State.Instance.Triggers.GetValueOrDefault(type) ?? throw Mismatch(type);

    public static void SetAdTriggerDataOfType(TypeOfAd type, AdTriggerData rules)
    {
        // Only a type that State already lists can be given rules. Others are ignored without an
        // error, unlike in the getter, which throws.
        if (State.Instance.Triggers.ContainsKey(type))
            State.Instance.Triggers[type] = rules;
    }

    /// <summary>The types that hold this one back, and for how many seconds after one of their ads has closed.</summary>
    public static Dictionary<TypeOfAd, int> GetSpecificWhitelistOfType(TypeOfAd type) =>
        State.Instance.Whitelists.GetValueOrDefault(type) ?? throw Mismatch(type);

    public static void SetSpecificWhitelistOfType(TypeOfAd type, Dictionary<TypeOfAd, int> whitelist)
    {
        if (State.Instance.Whitelists.ContainsKey(type))
            State.Instance.Whitelists[type] = whitelist;
    }

    private static string StampKey(TypeOfAd type) => type + LastShownKey;

    /// <summary>
    /// Null means that the stamp is missing or is not a number, which callers take as no ad closed
    /// yet. The cast to double keeps fractions, so 1500 ms gives 1.5.
    /// </summary>
    private static double? SecondsSince(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var stamp)
            ? ((double)UnixMilliseconds - stamp) / 1000
            : null;

    private static ArgumentOutOfRangeException Mismatch(TypeOfAd type) => new(null, $"Type mismatch {type}");

    /// <summary>
    /// Counters are compared with a strict greater-than, so GamesAndWins(1) passes at the second
    /// game played or the second win, and GamesAndWins(0) at the first.
    /// </summary>
    private static Dictionary<string, int> GamesAndWins(int count) =>
        new() { [StatsHandler.TotalGamesPlayedKey] = count, [StatsHandler.TotalWinCountKey] = count };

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

        /// <summary>
        /// By default, once an interstitial has closed, the next also waits 10 seconds after a
        /// mid-game ad: refused at 9.9, allowed at 10. An empty map holds nothing back.
        /// </summary>
        public Dictionary<TypeOfAd, Dictionary<TypeOfAd, int>> Whitelists { get; } =
            new()
            {
                [TypeOfAd.Interstitial] = new() { [TypeOfAd.MidGame] = 10 },
                [TypeOfAd.Banner] = [],
                [TypeOfAd.Rewarded] = [],
                [TypeOfAd.MidGame] = [],
            };
    }
}
