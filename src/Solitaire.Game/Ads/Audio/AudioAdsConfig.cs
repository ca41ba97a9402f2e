using System.Globalization;
using Solitaire.Platform.Ads;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Ads.Audio;

/// <summary>Which deals get an audio ad, and how long it keeps clear of other ads.</summary>
public sealed class AudioAdsConfig : PerRun<AudioAdsConfig>
{
    public const string AUDIO_ADS_SWITCH = "audio_ads_switch";
    public const string PAYER_FLAG = "payer_flag";
    public const string MIN_ELIGIBLE_GAME = "min_eligible_game";
    public const string TIME_FROM_GAME_START = "time_from_game_start";
    public const string LAST_AD_SWITCH = "last_ad_switch";
    public const string TIME_FROM_LAST_ADS = "time_last_ads";
    public const string GAMES_BETWEEN_AUDIOADS = "games_between_audio_ads";
    public const string AUDIO_ADS_REWARD = "audio_ads_reward";

    public static string AudioAdUnit => App.Current.Get<IAudioAds>().SkippableRectangle;

    /// <summary>0 is off.</summary>
    public int AudioAdsState { get; set; }

    /// <summary>0 spares those who have paid to remove ads.</summary>
    public int PayerFlag { get; set; }
    public int MinEligibleGame { get; set; } = 3;
    public int TimeFromGameStart { get; set; } = 10;

    /// <summary>Whether there is a cooldown after an audio ad, an interstitial and a rewarded ad.</summary>
    public string LastAdSwitch { get; set; } = "1_1_1";

    /// <summary>Those three cooldowns, in seconds.</summary>
    public string TimeLastAds { get; set; } = "0_30_30";
    public int GamesBetweenAudioAds { get; set; } = 1;

    /// <summary>Only reported: nothing is granted.</summary>
    public int AudioAdsReward { get; set; }

    public Func<bool>? IsPayerUser { get; set; }
    public DateTime LastAudioAdEndTime { get; set; }
    public DateTime LastISTEndTime { get; set; }
    public DateTime LastRVEndTime { get; set; }

    public bool IsPayerSpared => PayerFlag == 0 && IsPayerUser?.Invoke() == true;

    public void SyncRemoteConfig()
    {
        var remote = FirebaseInitializer.Service;
        AudioAdsState = remote.GetInt(AUDIO_ADS_SWITCH, AudioAdsState);
        PayerFlag = remote.GetInt(PAYER_FLAG, PayerFlag);
        MinEligibleGame = remote.GetInt(MIN_ELIGIBLE_GAME, MinEligibleGame);
        TimeFromGameStart = remote.GetInt(TIME_FROM_GAME_START, TimeFromGameStart);
        LastAdSwitch = remote.GetString(LAST_AD_SWITCH);
        TimeLastAds = remote.GetString(TIME_FROM_LAST_ADS);
        GamesBetweenAudioAds = remote.GetInt(GAMES_BETWEEN_AUDIOADS, GamesBetweenAudioAds);
        AudioAdsReward = remote.GetInt(AUDIO_ADS_REWARD, AudioAdsReward);
    }

    /// <summary>Whether the deals at this count of wins get an ad.</summary>
    public bool CheckAdTriggerCondition(int wins) =>
        wins >= MinEligibleGame && ((long)wins - MinEligibleGame) % (Math.Max(0, GamesBetweenAudioAds) + 1L) == 0;

    /// <summary>In seconds.</summary>
    public float GetRemainingCooldownDuration()
    {
        DateTime[] ends = [LastAudioAdEndTime, LastISTEndTime, LastRVEndTime];
        var remaining = 0.0;
        foreach (var (kind, end) in ends.Index())
        {
            if (Piece(LastAdSwitch, kind) == 1)
                remaining = Math.Max(remaining, Piece(TimeLastAds, kind) - (Clock.UtcNow - end).TotalSeconds);
        }
        return (float)remaining;
    }

    private static int Piece(string setting, int index) =>
        setting.Split('_') is { Length: >= 2 } pieces
        && int.TryParse(pieces.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
