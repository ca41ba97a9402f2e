using Solitaire.Analytics;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

/// <summary>Offers the tutorial, once, before any other popup of the deal.</summary>
public sealed class OnBoardingPopup : Dialog
{
    private const QueueBasedPopupType QueueType = QueueBasedPopupType.StartPrompt;

    private OnBoardingPopup()
        : base("Welcome!")
    {
        Frame.Illustrate("cards");
        Body.Add(
            new Label("New to Solitaire? Learn it in a minute, one move at a time.", TextStyle.Body),
            Button.Primary("Show Me How", OnOnboardingDone).Sized(620, 132),
            Button.Secondary("I Know the Rules", OnSkipOnboarding).Sized(620, 132)
        );
    }

    private static QueueBasedPopupHandler Queue => QueueBasedPopupHandler.Instance;

    /// <summary>Takes a turn in the deal's queue, unless the offer has been answered.</summary>
    public static void CheckIfOnboardingDone(TableScene scene)
    {
        if (DealPrefs.IsOnboardingDone)
            return;

        Queue.Join(QueueType);
        Queue.RequestGameDealtPopup(
            new QueueBasedPopupSimple(() => new OnBoardingPopup().OpenOnce(scene.Popups)),
            QueueType
        );
    }

    // The queue is left waiting, so that nothing is used up by showing behind the change of scene.
    public void OnOnboardingDone()
    {
        DealPrefs.IsOnboardingDone = true;
        EventLogger.Instance.RecordTutorialPermission(granted: true);
        CurrentSceneHandler.Instance.LoadOnboarding();
        Close();
    }

    public void OnSkipOnboarding()
    {
        DealPrefs.IsOnboardingDone = true;
        EventLogger.Instance.RecordTutorialPermission(granted: false);
        Close();
        Queue.SetCurrentPopHidden();
    }

    protected override void OnCloseClicked() => OnSkipOnboarding();
}
