using Solitaire.Board.Moves;
using Solitaire.Shell;

namespace Solitaire.Features.Onboarding;

// Switched off.
public sealed class OnboardingHandler : SceneSingleton<OnboardingHandler>
{
    public int CurrentStep => -1;

    public void DroppedBackToLastParent() { }

    public void MoveCompleted(MoveCommand command) { }
}
