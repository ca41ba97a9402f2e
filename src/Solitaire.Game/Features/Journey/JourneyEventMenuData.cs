namespace Solitaire.Features.Journey;

/// <summary>What the event card of a journey shows.</summary>
public sealed record JourneyEventMenuData(string name, Sprite cardImage, Color accent)
{
    public JourneyTimelineData journeyTimelineData { get; init; }
}
