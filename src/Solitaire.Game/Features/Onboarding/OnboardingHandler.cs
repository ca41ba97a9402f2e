using Solitaire.Board.Moves;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell;

namespace Solitaire.Features.Onboarding;

// Switched off.
public sealed class OnboardingHandler : SceneSingleton<OnboardingHandler>
{
    public int CurrentStep => -1;
    public SaveData boardData { get; } = new();

    public void ShowEndPanel() { }

    public void DroppedBackToLastParent() { }

    public void MoveCompleted(MoveCommand command) { }
}
