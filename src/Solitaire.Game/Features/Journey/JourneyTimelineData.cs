namespace Solitaire.Features.Journey;

/// <summary>When a journey runs. The start is a local date, month/day/year.</summary>
public readonly record struct JourneyTimelineData(string? name, string? start_date, int total_days);
