/*
 * Closes the tutorial with a win sound and a single Play button, which marks the onboarding as
 * done.
 */
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

public sealed class TutorialEndPanel : Dialog
{
    public TutorialEndPanel()
        : base("Well Done!")
    {
        Frame.Illustrate("trophy");
        // Without the close button, the panel offers Play as its way on.
        Frame.CloseButton.Active = false;
        Body.Add(
            new Label("That is all there is to it. Now try it with the whole deck!", TextStyle.Body),
            Button.Primary("Play", () => CurrentSceneHandler.Instance.MarkOnboardingDone())
        );
    }

    protected override void OnOpening() => AudioManager.Instance.PlaySfx("win");
}
