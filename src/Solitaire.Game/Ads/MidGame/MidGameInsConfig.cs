namespace Solitaire.Ads.MidGame;

/// <summary>Seconds after the deal at which the ad and its notice come, and on every how many wins. 0 is on all.</summary>
public readonly record struct MidGameInsConfig(long ShowTime, long ShowTimerTime, int DealFrequency);
