namespace Solitaire.Features.Journey;

// Switched off.
public static class JourneyController
{
    public static bool isDataLoaded => false;

    public static void OnCardFlipped(string cardName) { }
}
