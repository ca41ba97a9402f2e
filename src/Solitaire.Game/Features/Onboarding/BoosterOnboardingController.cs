using Solitaire.Shell;

namespace Solitaire.Features.Onboarding;

// Switched off.
public sealed class BoosterOnboardingController : SceneSingleton<BoosterOnboardingController>
{
    public bool ShowingJoker => false;
    public bool ShowingWand => false;
}
