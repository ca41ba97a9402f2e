using static Solitaire.Ads.Curtain.REWARDED_INTERSTITIAL_STATE;

namespace Solitaire.Ads.Curtain;

/// <summary>The curtain's rewards, its countdown and its state. Every opening starts it afresh.</summary>
public sealed class RewardedInterstitial : PerRun<RewardedInterstitial>
{
    private float _timeRemaining;
    private float _secondsToLoad;

    public IReadOnlyList<RewardedInterstitialADData> interstitialADData { get; private set; } = [];

    /// <summary>JSON text, for the game's curtain to read.</summary>
    public string extraData { get; private set; } = "";

    /// <summary>In milliseconds.</summary>
    public int maxTimeToShow { get; private set; }
    public REWARDED_INTERSTITIAL_STATE currentState { get; private set; }

    /// <summary>The countdown is running.</summary>
    public bool isLoading { get; private set; }

    public Signal OnShowRewarded { get; } = new();
    public Signal OnStopLoading { get; } = new();

    /// <summary>Carries the seconds that are left, and the seconds in all.</summary>
    public Signal<float, float> OnTimerUpdate { get; } = new();
    public Signal<REWARDED_INTERSTITIAL_STATE> OnStateChanged { get; } = new();
    public Signal OnInterstitialGiveReward { get; } = new();

    public void SetRewardData(RewardedInterstitialADData?[]? rewards, string extras, int milliseconds)
    {
        if (rewards is not null)
            (interstitialADData, extraData, maxTimeToShow) = (
                [.. rewards.OfType<RewardedInterstitialADData>()],
                extras,
                milliseconds
            );
    }

    /// <summary>Installs a sample reward, whatever it is given.</summary>
    public void SetRewardData(string jsonData) => SetRewardData([new(rewardType: 5, rewardAmount: 5)], extraData, 3000);

    /// <summary>Draws a reward by weight. It is -1 when there is none to draw.</summary>
    public int GetRandomRewardIndexBasedOnProbability() =>
        IndexAt(Rng.Shared.Range(0, interstitialADData.Sum(reward => reward.rewardProbability)));

    /// <summary>The reward whose share of the summed weights holds that roll, or -1.</summary>
    public int IndexAt(float roll)
    {
        foreach (var (index, reward) in interstitialADData.Index())
        {
            roll -= reward.rewardProbability;
            if (roll <= 0)
                return index;
        }
        return -1;
    }

    /// <summary>Winds the countdown up to its length in whole seconds.</summary>
    public void Reset()
    {
        _timeRemaining = _secondsToLoad = maxTimeToShow / 1000;
        Enter(BEFORE_AD_SHOWN);
    }

    public void StartLoading() => isLoading = true;

    public void PauseLoading(bool pause) => isLoading = !pause;

    public void StopLoading()
    {
        isLoading = false;
        OnStopLoading.Raise();
    }

    public void updateTimer()
    {
        if (!isLoading)
            return;
        if (_timeRemaining < 0)
        {
            ShowAd();
            return;
        }
        _timeRemaining -= Time.Delta;
        OnTimerUpdate.Raise(_timeRemaining, _secondsToLoad);
    }

    public void ShowAd()
    {
        StopLoading();
        OnShowRewarded.Raise();
    }

    public void OnAdShown()
    {
        Enter(AFTER_AD_SHOWN);
        OnInterstitialGiveReward.Raise();
    }

    public void OnRewardBeingGiven() => Enter(REWARD_BEING_GIVEN);

    public void OnRewardGiven() => Enter(REWARD_GIVEN);

    private void Enter(REWARDED_INTERSTITIAL_STATE state) => OnStateChanged.Raise(currentState = state);
}
