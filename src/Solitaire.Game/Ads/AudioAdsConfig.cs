/*
 * Holds the audio-ad settings and the names of their remote keys as plain data; nothing in this
 * class fetches or checks them. The defaults match those of the class with the same name in
 * Solitaire.Ads.Audio.
 */
namespace Solitaire.Ads;

// Switched off.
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

    public int AudioAdsState { get; set; }
    public int PayerFlag { get; set; }
    public int MinEligibleGame { get; set; } = 3;
    public int TimeFromGameStart { get; set; } = 10;
    /// <summary>
    /// Positions pair with those of TimeLastAds, so both need the same number of pieces.
    /// </summary>
    public string LastAdSwitch { get; set; } = "1_1_1";
    public string TimeLastAds { get; set; } = "0_30_30";
    public int GamesBetweenAudioAds { get; set; } = 1;
    public int AudioAdsReward { get; set; }
}
