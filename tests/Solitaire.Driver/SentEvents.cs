using System.Text.Json;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;

namespace Solitaire.Driver;

/// <summary>
/// What has reached an analytics service from the current run's data folder, earlier launches included:
/// <c>Sink.App.Events("LEVEL_COMPLETE").Single()["reason"]</c>.
/// </summary>
public static class SentEvents
{
    extension(Sink sink)
    {
        /// <summary>The events of that name, or all of them, oldest first.</summary>
        public List<SentEvent> Events(string? name = null) => Read(sink, Journal.EventKind, name);

        public List<string> EventNames() => [.. sink.Events().Select(sent => sent.Name)];

        /// <summary>The last value that a user property was given.</summary>
        public string? UserProperty(string name) =>
            Read(sink, Journal.PropertyKind, name).LastOrDefault()?["value"] as string;
    }

    private static List<SentEvent> Read(Sink sink, string kind, string? name)
    {
        var path = DataFolder.Current.PathOf($"logs/{Journal.NameOf(sink)}.jsonl");
        return
        [
            .. (File.Exists(path) ? File.ReadLines(path) : [])
                .Select(line => Json.Read<SentEvent>(line)!)
                .Where(sent => sent.Kind == kind && sent.Name == (name ?? sent.Name)),
        ];
    }
}

public sealed record SentEvent(string Kind, string Name, OrderedDictionary<string, JsonElement>? Values)
{
    /// <summary>The keys in their order, with spaces between.</summary>
    public string Keys => string.Join(' ', Values?.Keys.ToList() ?? []);

    /// <summary>A string, an int (a long if it needs one), a double or null.</summary>
    public object? this[string key] =>
        Json.ToScalar(Values![key]) switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            var other => other,
        };
}
