using System.Text.Json.Serialization;

namespace Solitaire.Features.Wheel;

/// <summary>Which of the day's three spins are still there. They are offered in this order.</summary>
public sealed record SpinsLeft(
    [property: JsonPropertyName("Item1")] bool Free = false,
    [property: JsonPropertyName("Item2")] bool Rewarded = false,
    [property: JsonPropertyName("Item3")] bool Paid = false
);
