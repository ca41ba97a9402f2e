using Solitaire.Gameplay.Table;
using Solitaire.Platform.Ads;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Settings;
using Solitaire.Store;

namespace Solitaire.Ads.Audio;

/// <summary>Plays an audio ad a little way into some deals, and mutes the game while it lasts.</summary>
public sealed class AudioAdsManager : SingletonInstance<AudioAdsManager>
{
    private const string GamePlacement = "game";

    private TaskCompletionSource<bool>? _start;
    private string? _placement;
    private bool _isGameMuted;

    /// <summary>The service is to start once the store knows what the player owns, or is starting.</summary>
    private bool _isDeciding;

    /// <summary>A deal came while <see cref="_isDeciding"/>.</summary>
    private bool _hasMissedDeal;

    public bool IsInitialized { get; private set; }

    /// <summary>A store that could not start leaves the player owning nothing, for ads as for everything else.</summary>
    private static bool IsOwnershipKnown =>
        StoreHandler.IsPurchasingInitialized || StoreHandler.IsPurchasingInitializeFailed;

    private static IAudioAds Plugin => App.Current.Get<IAudioAds>();
    private static AudioAdsConfig Config => AudioAdsConfig.Instance;
    private static AudioAdsEvents Events => AudioAdsEvents.Instance;

    /// <summary>
    /// Starts the service, if it is switched on for this player. However often it is asked, it starts once. Whether the
    /// player has paid to be spared it is known only once the store has checked what they own, so it waits for that.
    /// </summary>
    public async Task<bool> InitializePlugin()
    {
        if (Config.AudioAdsState == 0)
            return false;
        if (_start is null)
            _isDeciding = true;
        await Tasks.Until(() => IsOwnershipKnown);
        if (Config.AudioAdsState == 0 || Config.IsPayerSpared)
        {
            (_isDeciding, _hasMissedDeal) = (false, false);
            return false;
        }
        if (_start is null)
        {
            _start = new TaskCompletionSource<bool>();
            SubscribeToAudiomobEvents();
            Plugin.Initialize(OnPluginInit);
        }
        return await _start.Task;
    }

    /// <summary>A game has been dealt.</summary>
    public void TriggerAd()
    {
        if (!IsInitialized)
        {
            _hasMissedDeal = _isDeciding;
            Log.Warning("AudioAdsManager.TriggerAd(): Plugin not initialized");
            return;
        }
        StopAllRoutines();
        var board = BoardHandler.Instance;
        board.OnGameEnded.Subscribe(board, StopAudioAd);
        if (!Config.IsPayerSpared && Config.CheckAdTriggerCondition(StatsHandler.Instance.CombinedWinCount))
            StartRoutine(TriggerAudioAdAfterDelay(Config.TimeFromGameStart));
    }

    /// <summary>Stops the ad that is playing, and the one that is waiting to.</summary>
    public void StopAudioAd()
    {
        StopAllRoutines();
        if (IsInitialized)
            Plugin.Stop(AudioAdsConfig.AudioAdUnit);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FirebaseInitializer.OnRemoteConfigFetched.Subscribe(this, OnRemoteConfigFetched);
    }

    // A new deal applies the sound settings afresh, and an ad plays on across it.
    protected override void OnLateUpdate()
    {
        if (_isGameMuted)
            PauseGameAudio();
    }

    private void OnRemoteConfigFetched()
    {
        Config.SyncRemoteConfig();
        InitializePlugin().Forget();
    }

    private void SubscribeToAudiomobEvents()
    {
        Plugin.PlaybackStatusChanged.Subscribe(this, OnAdPlaybackStatusChanged);
        Plugin.Failed.Subscribe(this, OnAdFailed);
        Plugin.Paid.Subscribe(this, Events.DispatchAdPaid);
        StoreHandler.OnRemoveAdsPurchased.Subscribe(this, StopAudioAd);
    }

    private void OnPluginInit(bool hasStarted)
    {
        IsInitialized = hasStarted;
        Events.DispatchAdInitializationComplete(hasStarted, "");
        if (!hasStarted)
            Log.Error("AudioAdsManager.OnPluginInit(): Plugin initialization failed");
        _start!.SetResult(hasStarted);
        // The deal that came while the store was still looking is decided now, as it would have been then.
        var hadMissedDeal = _hasMissedDeal;
        (_isDeciding, _hasMissedDeal) = (false, false);
        if (hasStarted && hadMissedDeal && BoardHandler.Live is not null)
            TriggerAd();
    }

    private IEnumerator TriggerAudioAdAfterDelay(int seconds)
    {
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        if (Config.GetRemainingCooldownDuration() is > 0 and var cooldown)
            yield return Wait.Seconds(cooldown);
        _placement = GamePlacement;
        Events.DispatchOnAdRequested(AudioAdsConfig.AudioAdUnit, _placement);
        Plugin.Play(AudioAdsConfig.AudioAdUnit);
    }

    private void OnAdPlaybackStatusChanged(string adId, PlaybackStatus status)
    {
        switch (status)
        {
            case PlaybackStatus.Started or PlaybackStatus.Resumed:
                HandleAdStart();
                break;
            case PlaybackStatus.Paused:
                HandleAdPaused();
                break;
            case PlaybackStatus.Stopped or PlaybackStatus.Canceled or PlaybackStatus.Skipped:
                HandleAdEnd();
                break;
            case PlaybackStatus.Finished:
                HandleAdFinished(adId);
                break;
        }
        Events.DispatchAdStatusChanged(status, _placement, adId);
    }

    private void OnAdFailed(string adId, FailureReason reason)
    {
        Log.Warning($"AudioAdsManager.OnAdFailed(): Ad failed - ID: {adId}, Reason: {reason}");
        ResumeGameAudio();
        Events.DispatchAdFailed(_placement, adId, reason);
    }

    private void HandleAdStart() => PauseGameAudio();

    private void HandleAdPaused() => ResumeGameAudio();

    private void HandleAdFinished(string adId)
    {
        Events.DispatchAdRewarded(adId, _placement, Config.AudioAdsReward);
        HandleAdEnd();
    }

    private void HandleAdEnd()
    {
        ResumeGameAudio();
        Config.LastAudioAdEndTime = Clock.UtcNow;
    }

    private void PauseGameAudio()
    {
        _isGameMuted = true;
        AudioManager.Live?.MuteMusic(true);
        AudioManager.Live?.MuteSfx(true);
    }

    private void ResumeGameAudio()
    {
        _isGameMuted = false;
        AudioManager.Live?.MuteMusic(SettingsManager.Live is { IsMusicEnabled: false });
        AudioManager.Live?.MuteSfx(SettingsManager.Live is { IsSfxEnabled: false });
    }
}
