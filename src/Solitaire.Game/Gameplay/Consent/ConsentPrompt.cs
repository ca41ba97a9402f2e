using Solitaire.Gameplay.Table;

namespace Solitaire.Gameplay.Consent;

/// <summary>A question above the bottom bar. It takes no clicks once it starts to go, and goes when the game ends.</summary>
public abstract class ConsentPrompt : Node
{
    public const float PromptHeight = 104;

    private const float FadeSeconds = 0.5f;

    protected ConsentPrompt(float width) => this.Sized(width, PromptHeight).Hidden().IgnoresPointer = true;

    protected bool IsAsking => !IgnoresPointer;

    public void HideConsentDialog()
    {
        if (!IsAsking)
            return;
        IgnoresPointer = true;
        this.CancelTweens();
        this.FadeOut(FadeSeconds);
    }

    protected override void OnCreate() => BoardHandler.Instance.OnGameEnded.Subscribe(this, HideConsentDialog);

    protected Tween Ask()
    {
        IgnoresPointer = false;
        this.CancelTweens();
        return this.FadeIn(FadeSeconds);
    }
}
