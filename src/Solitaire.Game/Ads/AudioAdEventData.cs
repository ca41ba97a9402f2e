namespace Solitaire.Ads;

/// <param name="ecpm">US dollars for a thousand impressions.</param>
public readonly record struct AudioAdEventData(
    string adId,
    float ecpm,
    AudioAdEventData.PlaybackStatus status,
    AudioAdEventData.FailureReason failureReason,
    AudioAdEventData.PauseReason pauseReason,
    string? placement,
    int reward
)
{
    public enum PlaybackStatus
    {
        RequestFailed,
        PlaybackFailed,
        Started,
        Paused,
        Resumed,
        Skipped,
        Stopped,
        Canceled,
        Finished,
    }

    public enum FailureReason
    {
        RequestFailed,
        PlaybackFailed,
    }

    public enum PauseReason
    {
        PhoneVolumeLowered,
    }

    /// <summary>Seconds from the start of the run to the making of this record.</summary>
    public float timestamp { get; } = (float)Time.Now;
}
