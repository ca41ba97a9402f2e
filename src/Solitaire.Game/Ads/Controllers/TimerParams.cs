using Solitaire.Platform.Analytics;

namespace Solitaire.Ads.Controllers;

/// <summary>The timing record of each ad type, for the tracking events.</summary>
public sealed class TimerParams : PerRun<TimerParams>
{
    private readonly Dictionary<TypeOfAd, AdTimeDetails> _details = Enum.GetValues<TypeOfAd>()
        .ToDictionary(type => type, _ => new AdTimeDetails());

    public static AdTimeDetails GetAdDetails(TypeOfAd type) =>
        Instance._details.GetValueOrDefault(type) ?? Instance._details[TypeOfAd.AppOpen];

    /// <summary>Counts a load, and describes its timing.</summary>
    public static EventMap RecordOnAdLoaded(TypeOfAd type)
    {
        var details = GetAdDetails(type);
        var timing = new EventMap
        {
            SecondsSince("request_time_diff", details.timeOfLastRequest),
            SecondsSince("load_time_diff", details.timeOfLastLoaded),
            { "load_count", ++details.loadCount },
        };
        details.timeOfLastLoaded = Clock.UtcNow;
        return timing;
    }

    /// <summary>Counts a display, and describes its timing.</summary>
    public static EventMap RecordOnAdViewed(TypeOfAd type)
    {
        var details = GetAdDetails(type);
        var timing = new EventMap
        {
            SecondsSince("view_time_diff", details.timeOfLastView),
            { "view_count", ++details.adsViewCount },
        };
        details.timeOfLastView = Clock.UtcNow;
        return timing;
    }

    /// <summary>One entry, or none if there was no such moment.</summary>
    public static EventMap SecondsSince(string key, DateTime? moment) =>
        moment is { } then ? new() { { key, (Clock.UtcNow - then).TotalSeconds } } : [];
}
