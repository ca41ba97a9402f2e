using System.Text.Json.Serialization;
using Solitaire.Platform;

namespace Solitaire.Services.RemoteConfig;

/// <summary>One live event. Its dates are Unix seconds, and both belong to it.</summary>
public sealed record EventData
{
    public string? eventID { get; init; }

    [JsonConverter(typeof(UnixSecondsConverter))]
    public long startDate { get; init; }

    [JsonConverter(typeof(UnixSecondsConverter))]
    public long endDate { get; init; }

    /// <summary>JSON that only the event's own feature understands.</summary>
    public string? eventConfig { get; init; }
    public bool isEventAllowed { get; init; }
    public string? cohorts { get; init; }
    public string? eventName { get; init; }

    /// <exception cref="System.Text.Json.JsonException">The configuration is not a <typeparamref name="T"/>.</exception>
    public T? GetEventConfig<T>() => Json.Read<T>(eventConfig ?? "");
}
