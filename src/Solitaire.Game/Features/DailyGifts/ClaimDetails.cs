using Solitaire.Platform;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.DailyGifts;

/// <summary>One day of the gift boxes, as it is stored.</summary>
public sealed class ClaimDetails
{
    private const string Breadcrumb = "GetAndUpdateClaimDetails: ";

    /// <summary>When the day's boxes were brought.</summary>
    public string date = "";

    /// <summary>The opened boxes, in the order they were opened.</summary>
    public List<int> rewardIndex = [];

    /// <summary>The boxes that open without an ad.</summary>
    public List<int> adWatched = [0, 1, 2];

    public static ClaimDetails Fresh() => new() { date = MyUtils.MomentText(Clock.Now) };

    /// <summary>A list that is missing starts afresh, and so does the whole of a record that cannot be read.</summary>
    public static ClaimDetails Parse(string json)
    {
        if (json == "")
        {
            Log.Info(Breadcrumb + "No saved JSON, creating fresh ClaimDetails");
            return Fresh();
        }
        if (!Json.TryRead(json, out Stored? stored))
        {
            Log.Error(Breadcrumb + "JSON deserialization failed, resetting ClaimDetails");
            return Fresh();
        }

        Log.Info(Breadcrumb + "Successfully deserialized ClaimDetails");
        if (stored.rewardIndex is null)
            Log.Info(Breadcrumb + "rewardIndex was null, resetting to empty list");
        if (stored.adWatched is null)
            Log.Info(Breadcrumb + "adWatched was null, resetting to default [0,1,2]");
        var record = new ClaimDetails { date = stored.date ?? "", rewardIndex = stored.rewardIndex ?? [] };
        record.adWatched = stored.adWatched ?? record.adWatched;
        return record;
    }

    internal sealed record Stored(string? date, List<int>? rewardIndex, List<int>? adWatched);
}
