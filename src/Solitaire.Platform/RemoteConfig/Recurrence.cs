using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Platform.RemoteConfig;

/// <summary>
/// Keeps an event's dates current, as the people behind a server would. A record with a "recurs" member has a window
/// that opens on the first of certain months, and placeholders that stand for the window that opened last.
/// </summary>
/// <param name="Months">The months, 1 to 12, in which a window opens.</param>
/// <param name="Days">How long it stays open. Without it, until the next one opens.</param>
/// <param name="Ahead">Takes a later window: 1 is the next.</param>
internal sealed record Recurrence(int[]? Months, int? Days, int Ahead)
{
    private const string Member = "recurs";
    private const int MaxDays = 3660;
    private const int MaxAhead = 120;

    private bool IsValid =>
        Months is { Length: > 0 }
        && Months.All(month => month is >= 1 and <= 12)
        && Days is null or (> 0 and <= MaxDays)
        && Ahead is >= 0 and <= MaxAhead;

    /// <summary>Takes the JSON of a record or of a list of records. A malformed recurrence makes it empty.</summary>
    public static string FillInDates(string json)
    {
        if (!json.Contains($"\"{Member}\""))
            return json;
        try
        {
            var root = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            foreach (var record in (root is JsonArray list ? list.ToArray() : [root]).OfType<JsonObject>())
            {
                if (record.Remove(Member, out var rule))
                    Read(rule).FillIn(record);
            }
            return Json.Write(root);
        }
        catch (JsonException exception)
        {
            Log.Error($"A recurring remote value is malformed: {exception.Message}");
            return "";
        }
    }

    private static Recurrence Read(JsonNode? rule) =>
        Json.Read<Recurrence>(Json.Write(rule)) is { IsValid: true } recurrence
            ? recurrence
            : throw new JsonException("Its months, days or ahead are out of range.");

    private void FillIn(JsonObject record)
    {
        var nextMonth = new DateTime(Clock.Today.Year, Clock.Today.Month, 1).AddMonths(1);
        var start = Neighbour(nextMonth, step: -1);
        for (var i = 0; i < Ahead; i++)
            start = Neighbour(start, step: 1);
        var end = Days is { } days ? start.AddDays(days) : Neighbour(start, step: 1);

        foreach (
            var (name, value) in record.Where(member => member.Value?.GetValueKind() == JsonValueKind.String).ToList()
        )
        {
            record[name] = (string)value! switch
            {
                "{startSeconds}" => UnixSeconds(start),
                "{endSeconds}" => UnixSeconds(end) - 1,
                "{days}" => (end - start).Days,
                "{startDate}" => start.ToString("M/d/yyyy", CultureInfo.InvariantCulture),
                var text => (JsonNode)text.Replace("{window}", start.ToString("yyyy-MM", CultureInfo.InvariantCulture)),
            };
        }
    }

    /// <summary>The nearest opening before or after a month.</summary>
    private DateTime Neighbour(DateTime month, int step)
    {
        do month = month.AddMonths(step);
        while (!Months!.Contains(month.Month));
        return month;
    }

    private static long UnixSeconds(DateTime local) => (long)(Clock.ToUtc(local) - DateTime.UnixEpoch).TotalSeconds;
}
