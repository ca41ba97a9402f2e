/*
 * Runs the pass: it loads and checks the progress, pays a tier for each watched ad, and resets
 * everything when the cooldown ends. Init waits for the first report of WESubscriptionManager,
 * because the golden pass decides the size of a reward. RequestAd leads to GrantReward, which
 * pays, advances the tier, starts the cooldown on the first claim, and then signals and saves.
 * OnUpdate watches the cooldown and calls ResetPass. Progress and the start of the cooldown are
 * saved under one type, so that they are deleted together.
 */
using Solitaire.Ads;
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Timers;

namespace Solitaire.Store.WatchAndEarn;

/// <summary>The pass: four rewards for four ads. It starts again some time after the first is claimed.</summary>
public sealed class WEManager : SingletonInstance<WEManager>
{
    public const int Tiers = 4;

    private const string Source = "WatchAndEarn";
    private const string SaveType = SavingConstants.PassProgress;

    private static readonly SaveMetadata ProgressKey = new(SaveType, "progress");
    private static readonly SaveMetadata TimerKey = new(SaveType, "timer");

    public static WEPassInfo PassInfo
    {
        get => Run.Instance.PassInfo;
        set => Run.Instance.PassInfo = value;
    }

    /// <summary>False until the store has reported, and for good when the pass is switched off.</summary>
    public static bool IsInitialized => Run.Instance.IsInitialized;

    public WEPassProgressHolder Progress { get; private set; } = WEPassProgressHolder.Fresh();
    public bool CoolDownStarted { get; private set; }
    public bool IsPassCompleted => Progress.CurrentTier >= Tiers;

    /// <summary>The next reward, before any multiplier. Null when there is none.</summary>
    public RewardData? CurrentRewardData =>
        IsInitialized && !IsPassCompleted ? RewardOf(Progress.CurrentTier, isGolden: false) : null;

    public Signal<WEPassProgressHolder> OnInitialize { get; } = new();
    public Signal OnReset { get; } = new();
    public Signal OnProgressChanged { get; } = new();

    private static long CoolDownStart => SaveSystem.GetData<long>(TimerKey);
    /// <summary>
    /// With a start of 1000 and a cooldown of 900, this is true up to 1899 and false from 1900. The
    /// end is worked out each time from the saved start.
    /// </summary>
    private static bool IsCoolingDown => Clock.UnixSeconds < CoolDownStart + PassInfo.CoolDown;

    public static RewardData RewardOf(int tier, bool isGolden)
    {
        // A new object for every call, so multiplying it never touches the configured reward or
        // adds up over calls.
        var reward = new RewardData(PassInfo.RewardsPerTier[tier]);
        if (isGolden)
            reward.MultiplyReward(PassInfo.PremiumMultiplier);
        return reward;
    }

    /// <summary>Plays the next ad, and pays its tier if it is watched, whoever has gone meanwhile.</summary>
    public void RequestAd() => RequestAd(this, () => { });

    /// <param name="callback">
    /// Runs when the ad is over, whether or not it paid, unless <paramref name="asker"/> has gone by then.
    /// </param>
    public void RequestAd(SceneObject asker, Action callback)
    {
        var answer = asker.Owned(callback);
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            Source,
            this,
            wasWatched =>
            {
                // Checked again when the ad ends, since the pass may have been completed after the
                // request, and tier 4 has no reward.
                if (wasWatched && !IsPassCompleted)
                    GrantReward(answer);
                else
                    answer();
            }
        );
    }

    protected override void OnStart()
    {
        CloudSaveManager.Instance.OnRestored.Subscribe(this, TakeUpRestoredProgress);
        if (WESubscriptionManager.IsInitialized)
            Init();
        else
            WESubscriptionManager.OnInitialized.Subscribe(this, Init);
    }

    protected override void OnUpdate()
    {
        // ResetPass clears CoolDownStarted, so this fires once for each cooldown.
        if (CoolDownStarted && !IsCoolingDown)
            ResetPass();
    }

    /// <summary>
    /// Falls back to fresh progress when the text cannot be read, has fewer than four entries, or
    /// has a tier outside 0 to 4. A tier of 4 is valid and means completed.
    /// </summary>
    private static WEPassProgressHolder LoadProgress() =>
        Json.TryRead<WEPassProgressHolder>(SaveSystem.GetData<string>(ProgressKey, attemptRecover: true), out var saved)
        && saved is { WEPassProgresses.Length: >= Tiers, CurrentTier: >= 0 and <= Tiers }
            ? saved
            : WEPassProgressHolder.Fresh();

    /// <summary>
    /// A list of three texts counts at most 3 and fails, as does a text that holds no reward or
    /// several. RewardOf can then index any tier below Tiers.
    /// </summary>
    private static bool HasEveryReward() =>
        PassInfo.RewardsPerTier.Take(Tiers).Count(text => ProductUtils.ReadableRewards(text ?? "").Count == 1) == Tiers;

    private void Init()
    {
        if (!PassInfo.AllowShown)
            return;
        if (!HasEveryReward())
        {
            Log.Error($"The pass is off: it needs one reward for each of its {Tiers} tiers.");
            return;
        }

        Progress = LoadProgress();
        // Resumes from the saved start, so time spent away counts. With a start of 1000 and a
        // cooldown of 900, a launch at 1500 still ends at 1900, and one at 2000 resets at once.
        // Without a saved start, the progress stays as loaded.
        if (IsCoolingDown)
            StartCoolDown(CoolDownStart);
        else if (CoolDownStart > 0)
            ResetPass();
        Run.Instance.IsInitialized = true;
        OnInitialize.Raise(Progress);
    }

    // The store can report before the restore, and the tiers already paid would then be offered again.
    private void TakeUpRestoredProgress()
    {
        if (IsInitialized)
            Init();
    }

    private void GrantReward(Action callback)
    {
        // Read once, so that the payment and the saved record agree on the track even if the
        // subscription changes in between.
        var (tier, isGolden) = (Progress.CurrentTier, WESubscriptionManager.IsSubscribed);
        RewardOf(tier, isGolden).GiveReward(watchedAd: true, Source, playSound: true);
        // Runs before the tier advances, so the callback still reads the old progress;
        // OnProgressChanged follows with the new.
        Log.Guard(callback);
        EventLogger.Instance.RecordGoldenPassTierCompleted(tier + 1);

        Progress.WEPassProgresses[tier] = new WEPassProgress(CompletedPremium: isGolden);
        Progress.CurrentTier++;
        // Later claims do not extend the wait: after claims at 1000 and 1300, a cooldown of 900
        // still ends at 1900.
        if (!CoolDownStarted)
            StartCoolDown(Clock.UnixSeconds);
        OnProgressChanged.Raise();
        SaveProgress();
    }

    private void StartCoolDown(long start)
    {
        CoolDownStarted = true;
        // Init can run again after a restore, so an earlier timer is replaced.
        TimerHandler.Instance.RemoveTimer(TimerHandler.WETimer);
        TimerHandler.Instance.AddNewTimer(TimerHandler.WETimer, start + PassInfo.CoolDown);
        SaveSystem.AppendToSave(TimerKey, start, forceSave: true);
    }

    private void ResetPass()
    {
        CoolDownStarted = false;
        TimerHandler.Instance.RemoveTimer(TimerHandler.WETimer);
        // Removes the saved start along with the progress, and must come before SaveProgress, or
        // the fresh entry would be deleted too.
        SaveSystem.DeleteOfType(SaveType);
        Progress = WEPassProgressHolder.Fresh();
        SaveProgress();
        OnReset.Raise();
    }

    // The entry is a JSON string that holds the JSON text.
    private void SaveProgress() => SaveSystem.AppendToSave(ProgressKey, Json.Write(Progress), forceSave: true);

    private sealed class Run : PerRun<Run>
    {
        public bool IsInitialized { get; set; }
        /// <summary>
        /// These values hold until PassInfo is assigned.
        /// </summary>
        public WEPassInfo PassInfo { get; set; } =
            new()
            {
                AllowShown = true,
                RewardsPerTier = ["100C", "200C", "300C", "400C"],
                CoolDown = 900,
                PremiumMultiplier = 2,
            };
    }
}
