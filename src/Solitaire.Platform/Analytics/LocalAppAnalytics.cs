/*
 * Writes app events and user properties to the journal. Without parameters an event's values stay
 * null, and a repeated parameter name keeps its last value.
 */
namespace Solitaire.Platform.Analytics;

internal sealed class LocalAppAnalytics(Journal journal) : IAppAnalytics
{
    public void LogEvent(string name, IReadOnlyList<EventParameter>? parameters)
    {
        var values = parameters is null ? null : new EventMap();
        foreach (var parameter in parameters ?? [])
            values![parameter.Name] = parameter.Value;
        journal.Event(name, values);
    }

    public void SetUserProperty(string name, string value) => journal.Property(name, value);
}
