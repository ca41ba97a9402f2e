using Solitaire.Gameplay.Unlocks;

namespace Solitaire.Features.Onboarding;

/// <summary>A dot on the Menu button, while the menu holds a newly unlocked entry that has not been tried.</summary>
public sealed class PlayMenuHomeButtonOnboarding : Node
{
    private readonly RedDot _redIcon;

    public PlayMenuHomeButtonOnboarding() => _redIcon = this.Fill().Add(new RedDot().Named("Unlock dot").Hidden());

    private static ButtonActiveHandler Rules => ButtonActiveHandler.Instance;

    protected override void OnStart()
    {
        Rules.WhenCalculated(this, DecideRedIcon);
        ForceButtonController.Instance.onOnboardingComplete.Subscribe(this, DecideRedIcon);
    }

    private void DecideRedIcon() =>
        _redIcon.Active = Rules.minimalForcedButtonList.Exists(Rules.RequireMinimalOnboarding);
}
