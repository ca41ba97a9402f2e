using Solitaire.Gameplay.Table;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

/// <summary>What the game scene shows a player only once: the offer of the tutorial, and the tips.</summary>
public static class FirstTimeGuides
{
    public static void AddTo(TableScene scene)
    {
        OnBoardingPopup.CheckIfOnboardingDone(scene);
        BoosterOnboardingController.AddTo(scene);
        scene.Add(new ThemesOnboarding());
        TableHud.Instance.MenuButton.Icon.Add(new PlayMenuHomeButtonOnboarding());
    }
}
