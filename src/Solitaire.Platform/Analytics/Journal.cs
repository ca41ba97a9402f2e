using Solitaire.Platform.Diagnostics;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Analytics;

/// <summary>The file in logs/ that stands in for one service's server. Nothing leaves the machine.</summary>
public sealed class Journal(DataFolder folder, Sink sink)
{
    public const string EventKind = "event";
    public const string PropertyKind = "property";

    private readonly JsonLinesLog _file = new(folder, NameOf(sink));

    public static string NameOf(Sink sink) => $"analytics-{sink}".ToLowerInvariant();

    public void Event(string name, EventMap? values = null) => Write(EventKind, name, values);

    public void Property(string name, string value) => Write(PropertyKind, name, new() { { "value", value } });

    /// <summary>Something the service was told that is no event of the game's. Never a key or a receipt.</summary>
    public void Note(string name, EventMap? values = null) => Write("note", name, values);

    private void Write(string kind, string name, EventMap? values) =>
        _file.Append(new Entry(Clock.UtcNow, kind, name, values));

    internal sealed record Entry(DateTime time, string kind, string name, EventMap? values);
}
