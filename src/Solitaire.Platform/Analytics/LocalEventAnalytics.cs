/*
 * Journals events together with the super properties, which SetSuperProperties stores for Track to
 * merge in.
 */
namespace Solitaire.Platform.Analytics;

internal sealed class LocalEventAnalytics(Journal journal, ServiceSettings settings) : IEventAnalytics
{
    private EventMap _superProperties = [];

    public void Initialize(string appId, string server)
    {
        if (settings.FaultOf("eventAnalytics") != ServiceFault.None)
            throw new ServiceException($"Event analytics did not start, as {ServiceSettings.FileName} tells it.");
    }

    public void Login(string userId) => journal.Note("login", new() { { "user", userId } });

    public void EnableAutoTrack() => journal.Note("auto_track");

    /// <summary>
    /// Replaces the earlier set and keeps a copy, so later changes to the caller's map have no
    /// effect.
    /// </summary>
    public void SetSuperProperties(EventMap properties) => _superProperties = new() { properties };

    /// <summary>
    /// The event's own values are added last and win: a super property level=1 and an event's
    /// level=2 give 2.
    /// </summary>
    public void Track(string name, EventMap? properties) =>
        journal.Event(name, _superProperties.Count == 0 ? properties : new() { _superProperties, properties ?? [] });
}
