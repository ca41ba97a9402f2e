namespace Solitaire.Features.Journey;

/// <summary>A journey's name, which is also the end of its progress key, and its art.</summary>
public readonly record struct JourneyWeekData(string name, JourneyStickerDirectorySimple? directory);
