using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Audio;

/// <param name="ecpm">US dollars for a thousand impressions.</param>
public readonly record struct AudioAdEventData(
    string adId,
    float ecpm = 0,
    PlaybackStatus status = default,
    FailureReason failureReason = default,
    PauseReason pauseReason = default,
    string? placement = null,
    int reward = 0
)
{
    /// <summary>Seconds from the start of the run to the making of this record.</summary>
    public float timestamp { get; } = (float)Time.Now;
}
