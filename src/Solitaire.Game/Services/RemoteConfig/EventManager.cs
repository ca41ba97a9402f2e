using Solitaire.Platform.Storage;

namespace Solitaire.Services.RemoteConfig;

/// <summary>The schedule of live events, and which of them the player has taken part in.</summary>
public sealed class EventManager : PerRun<EventManager>
{
    public IReadOnlyList<EventData> EventDataList { get; private set; } = [];

    public void SetEventData(IEnumerable<EventData> events) => EventDataList = [.. events];

    /// <summary>No id finds an event that has none.</summary>
    public EventData? getEventDataFromID(string? id) => EventDataList.FirstOrDefault(data => data.eventID == id);

    public bool IsEventLive(string? id) =>
        getEventDataFromID(id) is { } data && data.startDate <= Clock.UnixSeconds && Clock.UnixSeconds <= data.endDate;

    /// <summary>The dates are part of it, so each time an event is held the player joins anew.</summary>
    public string getEventSaveKey(string? id) =>
        getEventDataFromID(id) is { } data ? $"{data.eventName}{data.startDate}{data.endDate}" : "";

    public void SetUserIsParticipating(string? id)
    {
        if (getEventSaveKey(id) is not "" and var key)
            Prefs.SetInt(key, 1);
    }

    public bool HasUserParticipatedInEvent(string? id) =>
        getEventSaveKey(id) is not "" and var key && Prefs.HasKey(key);
}
