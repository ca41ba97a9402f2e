namespace Solitaire.Platform.Analytics;

/// <summary>An event's values by key, in the order they were added.</summary>
public sealed class EventMap : OrderedDictionary<string, object?>
{
    /// <summary>Appends another map's entries, so that a block of keys can stand in an initializer.</summary>
    public void Add(EventMap block)
    {
        foreach (var (key, value) in block)
            this[key] = value;
    }

    /// <summary>A copy that lacks those keys.</summary>
    public EventMap Without(params ReadOnlySpan<string> keys)
    {
        var copy = new EventMap { this };
        foreach (var key in keys)
            copy.Remove(key);
        return copy;
    }
}
