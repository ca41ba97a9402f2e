namespace Solitaire.Services.Attribution;

/// <summary>The tuning of countdown deals. Timers and their thresholds are in seconds.</summary>
public sealed record TimedDealsData(
    int EasyDealThreshold,
    int EasyDealTimer,
    int HardDealTimer,
    int UrgencyTimerThreshold,
    int FinalTimerThreshold,
    int RewardedSeconds
);
