using Solitaire.PlayerData.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Effects;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Presents a newly unlocked feature: a star flies from its locked icon to the menu, which then opens.</summary>
public sealed class ForceButtonController : SceneSingleton<ForceButtonController>
{
    private const float PauseSeconds = 1;
    private const float FlightSeconds = 1;

    private readonly CurrentActiveGameScreenButtonSelector _selector;
    private readonly Node _blocker = new()
    {
        Name = "Unlock blocker",
        Hittable = true,
        Active = false,
    };
    private readonly QueueBasedPopupSimple _queueBasedPopup;
    private bool _isAnimating;

    public ForceButtonController(CurrentActiveGameScreenButtonSelector selector)
    {
        _selector = selector;
        _queueBasedPopup = new QueueBasedPopupSimple(StartAnimation);
        Add(_blocker.FillWindow());
    }

    /// <summary>True from the presentation's start until the unlocked button is tapped, or the menu closed.</summary>
    public bool isPlayingAnimation { get; private set; }
    public Signal onAnimationEnded { get; } = new();

    /// <summary>The menu has closed after a presentation, or a button's red dot has been tapped away.</summary>
    public Signal onOnboardingComplete { get; } = new();

    public void RequestAnimation()
    {
        if (ButtonActiveHandler.Instance.ButtonToPresent is null)
            QueueBasedPopupHandler.Instance.VoteNotNeeded(QueueBasedPopupType.ForceButton);
        else
            QueueBasedPopupHandler.Instance.RequestGameDealtPopup(_queueBasedPopup, QueueBasedPopupType.ForceButton);
    }

    public void StartAnimation()
    {
        if (_isAnimating || ButtonActiveHandler.Instance.forcedButtonType is not { } button)
            return;
        _isAnimating = isPlayingAnimation = true;
        StartRoutine(FlyStar());
        // At once, so that a presentation that is interrupted does not come back.
        PlayerPrefsConstant.SetForceButtonOnboardingDone(button);
        onOnboardingComplete.Subscribe(this, _selector.OnboardingComplete);
        onOnboardingComplete.Subscribe(this, _queueBasedPopup.AttachedHidden);
    }

    public void MarkOnBoardingDone()
    {
        isPlayingAnimation = false;
        onAnimationEnded.Raise();
    }

    protected override void OnStart() => ButtonActiveHandler.Instance.WhenCalculated(this, RequestAnimation);

    private IEnumerator FlyStar()
    {
        _blocker.Active = true;
        _selector.DisableIcon();
        yield return Wait.Seconds(PauseSeconds);
        StarAnimation.Instance.PlayAnimation(
            _selector.WorldPosition,
            PlayMenuUIManager.GetPlayButtonPos(),
            FlightSeconds,
            Ease.InQuart,
            endScale: 0.5f,
            onComplete: OpenMenu
        );
    }

    private void OpenMenu()
    {
        // A menu that was opened while the queue waited knows nothing of the presentation.
        PlayMenuUIManager.Instance.HideMenu(PanelType.PlayMenu);
        PlayMenuUIManager.Instance.ShowMenu(PanelType.PlayMenu);
        _blocker.Active = false;
    }
}
