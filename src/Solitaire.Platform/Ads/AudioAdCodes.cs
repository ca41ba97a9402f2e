/*
 * Names the states, failures and pause causes that audio ads report. Renaming a member changes the
 * analytics data.
 */
namespace Solitaire.Platform.Ads;

// Analytics events carry these by name.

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
