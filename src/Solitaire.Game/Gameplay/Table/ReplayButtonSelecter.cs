using Solitaire.Features.Journey;

namespace Solitaire.Gameplay.Table;

/// <summary>Shows whichever of two replay buttons suits the deal.</summary>
public sealed class ReplayButtonSelecter(Node replayButton, Node journeyReplayButton) : Component
{
    protected override void OnEnable()
    {
        journeyReplayButton.Active = JourneyController.IsPlaying;
        replayButton.Active = !journeyReplayButton.Active;
    }
}
