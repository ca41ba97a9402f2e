/*
 * Offers new players a button to the tutorial, which slides in from the left edge and leaves again
 * by itself. Once the unlock rules are evaluated, CheckShow decides whether it appears at all,
 * then starts ComeAndGo and listens for moves. ComeAndGo owns the node's life from entry to
 * Destroy and runs ShowToast beside it. The two routines share _isToastOver, which either the exit
 * or a pointer press sets to end the toast.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Consent;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Slides in a way to the tutorial for a new player, and takes it away once they have begun to play.</summary>
public sealed class GameplayGuideController : Node
{
    private const float EntryDelaySeconds = 2;
    private const float SlideSeconds = 1;
    private const float ToastFadeSeconds = 0.5f;
    private const float LeastShownSeconds = 3;

    private readonly Button _button;
    private readonly Pill _toast = new("New here? Learn how to play", Tone.Cream) { Opacity = 0 };
    private bool _isExitableMove;
    private bool _isToastOver;

    private GameplayGuideController()
    {
        this.Named("Guide").Sized(148, 112);
        this.Dock(Anchor.Left, -Width, -540);
        _button = Add(
            Button.Of("How to play", new Icon("guide", Height), OnGameplayGuideClick).Dock(Anchor.Right).Hidden()
        );
        Add(_toast.Hidden().Dock(Anchor.Left, Width + 16));
    }

    private static int GamesPlayed => StatsHandler.Instance.CombinedGamesPlayed;

    public static void AddTo(TableScene scene) => scene.Hud.Add(new GameplayGuideController());

    public static void OnGameplayGuideClick()
    {
        GameFlowEvents.Instance.OnScreenChanged.Raise(
            new("GameplayGuide", "click_at_home", GameFlowEvents.ScreenChangeType.Fullscreen)
        );
        EventLogger.Instance.RecordGuidePlayOpen();
        CurrentSceneHandler.Instance.LoadOnboardingWithClickSound();
    }

    protected override void OnStart() => ButtonActiveHandler.Instance.WhenCalculated(this, CheckShow);

    private void CheckShow()
    {
        var rules = ButtonActiveHandler.Instance;
        // ShowFromValue also serves as an upper limit on games played: at 0, a player with one
        // game gets no guide. CanShowButton is true only if a rule exists, so the lookup after it
        // cannot yield null.
        if (
            !rules.CanShowButton(ButtonType.GameplayGuide)
            || GamesPlayed > rules.GetButtonActiveCondition(ButtonType.GameplayGuide)!.ShowFromValue
            || DealPrefs.IsOnboardingDone
        )
            return;
        BoardHandler.Instance.gameplayGuideCheckSignal.Subscribe(this, CheckMove);
        StartRoutine(ComeAndGo());
    }

    /// <summary>
    /// Once set, the flag stays set. A signal that comes before any game counts as played does not
    /// release the button.
    /// </summary>
    private void CheckMove() => _isExitableMove |= GamesPlayed > 0;

    private IEnumerator ComeAndGo()
    {
        yield return Wait.Seconds(EntryDelaySeconds);
        // Left of the canvas it would still be in view in a wide window.
        _button.FadeIn(SlideSeconds);
        yield return this.MoveToX(0, SlideSeconds, Ease.InOutSine);
        StartRoutine(ShowToast());

        yield return Wait.Seconds(LeastShownSeconds);
        // A move made early does not cut the stay short, because the three seconds are waited out
        // first.
        yield return Wait.Until(() => _isExitableMove);
        // Ends the toast together with the button; its half-second fade fits into the one-second
        // slide before Destroy.
        _isToastOver = true;
        _button.FadeOut(SlideSeconds);
        yield return this.MoveToX(-Width, SlideSeconds, Ease.InOutSine);
        Destroy();
    }

    // The toast lies where the prompts do, and gives way to them.
    private IEnumerator ShowToast()
    {
        // The prompts are collected once, so one added later is not noticed, while their Active
        // state is read afresh on each check.
        var prompts = Parent!.FindAll<ConsentPrompt>().ToList();
        if (IsOver())
            yield break;
        App.Current.Pointer.Pressed.Subscribe(this, () => _isToastOver = true);
        _toast.FadeIn(ToastFadeSeconds);
        yield return Wait.Until(IsOver);
        // The toast may be over before its fade-in has finished, and the two fades would then pull
        // against each other.
        _toast.CancelTweens();
        _toast.FadeOut(ToastFadeSeconds);

        bool IsOver() => _isToastOver || prompts.Exists(prompt => prompt.Active);
    }
}
