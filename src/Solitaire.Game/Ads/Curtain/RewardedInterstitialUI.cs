/*
 * Hosts the curtain in a panel and fits it into the game around it. Once shown, the panel starts
 * the curtain, pauses the game timer and enters its menu state; once hidden, it resumes the timer.
 * The curtain decides when to close, through the HidePanel callback it is given.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.States;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Transitions;

namespace Solitaire.Ads.Curtain;

/// <summary>The panel that holds the curtain. When it stood in for the game-end ad, it leads on to the win panel.</summary>
public sealed class RewardedInterstitialUI : DefaultUIPanel
{
    private readonly SolitatireAdcurtain _adCurtain;

    public RewardedInterstitialUI()
        : base(PanelType.RewardedInterstitial)
    {
        Add(new Dimmer());
        _adCurtain = Add(new SolitatireAdcurtain(HidePanel));
        Transition = new TransitionUI(TransitionUI.TypeOfTransition.Scale)
        {
            ScalePopup = _adCurtain,
            OutDuration = 0.25f,
        };
    }

    protected override void OnShownCallback()
    {
        _adCurtain.StartCurtain();
        Timer.Instance.PauseTimer();
        GameStateManager.EnableMenuState(MenuStates.REWARDED_INTERSTITIAL);
    }

    protected override void OnHiddenCallback()
    {
        Timer.Instance.ResumeTimer();
        // The curtain can also open in the middle of a deal, and then closing it only resumes the
        // timer.
        if (BoardHandler.Instance.IsGameEnded)
            UIManager.Instance.ShowGameEndPanel();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The menu state ends with the panel's destruction and not with its hiding, so it stays on
        // until the panel is gone.
        GameStateManager.DisableMenuState(MenuStates.REWARDED_INTERSTITIAL);
    }
}
