namespace Solitaire.Features.Journey;

// Switched off.
public sealed class JourneyMenuController
{
    public static void StopEvent(bool reloadRequired) { }
}
