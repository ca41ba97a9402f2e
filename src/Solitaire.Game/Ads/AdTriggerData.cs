namespace Solitaire.Ads;

/// <summary>When ads of one type may be shown.</summary>
/// <param name="adFrequencyInSeconds">The least time since the last ad of any type.</param>
/// <param name="addTriggerConditions">Stored counters and their thresholds.</param>
public sealed record AdTriggerData(
    bool adShown = false,
    int adFrequencyInSeconds = 0,
    IReadOnlyDictionary<string, int>? addTriggerConditions = null,
    int minSessionCount = 0
);
