using Solitaire.Features.Onboarding;

namespace Solitaire.Gameplay.Table;

/// <summary>What the play menu's New Deal button does: give up at once, or offer a wand first.</summary>
public static class NewDealPromptButton
{
    public static bool RequireNewDealPop => Tuning.Instance.RequireNewDealPop;

    public static void SetRequireNewDealPop(bool isRequired) => Tuning.Instance.RequireNewDealPop = isRequired;

    /// <param name="showNudge">Closes the menu and opens the <see cref="NewDealPromptUI"/>.</param>
    public static void OnNewDeal(Action showNudge)
    {
        if (RequireNewDealPop && BoosterOnboardingController.Instance.ShowingWand)
            showNudge();
        else
            RestartLevel.FailedLevel();
    }

    private sealed class Tuning : PerRun<Tuning>
    {
        public bool RequireNewDealPop { get; set; }
    }
}
