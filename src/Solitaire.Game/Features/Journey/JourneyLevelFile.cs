using Solitaire.Platform;

namespace Solitaire.Features.Journey;

/// <summary>The text of a journey's level list. A run that is provided with one plays it in place of the shipped one.</summary>
public sealed record JourneyLevelFile(string Text)
{
    public static JourneyLevelFile Shipped => new(Assets.ReadText("journey/vintage.json"));

    /// <summary>The levels in order, or none when the text cannot be read.</summary>
    public IReadOnlyList<JourneyEventCondition>? Read() => Json.ReadOr<JourneyEventCondition[]?>(Text, null);
}
