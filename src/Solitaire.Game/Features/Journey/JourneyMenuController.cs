using Solitaire.Shell;

namespace Solitaire.Features.Journey;

// Switched off.
public sealed class JourneyMenuController : SceneSingleton<JourneyMenuController>
{
    public void StartEventFromReplayBtn() { }

    public void StartGameWin() { }

    public static void StopEvent(bool reloadRequired) { }
}
