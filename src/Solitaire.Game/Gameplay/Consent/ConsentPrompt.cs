using Solitaire.Gameplay.Table;

namespace Solitaire.Gameplay.Consent;

/// <summary>A question above the bottom bar. It goes when the game ends.</summary>
public abstract class ConsentPrompt : Node
{
    public const float PromptHeight = 104;

    private const float FadeSeconds = 0.5f;

    private readonly bool _takesTapsAsItGoes;

    /// <param name="takesTapsAsItGoes">A tap while it fades away is still an answer to it.</param>
    protected ConsentPrompt(float width, bool takesTapsAsItGoes)
    {
        _takesTapsAsItGoes = takesTapsAsItGoes;
        this.Sized(width, PromptHeight).Hidden().IgnoresPointer = true;
    }

    protected bool IsAsking { get; private set; }

    public void HideConsentDialog()
    {
        if (!IsAsking)
            return;
        IsAsking = false;
        IgnoresPointer = !_takesTapsAsItGoes;
        this.CancelTweens();
        this.FadeOut(FadeSeconds);
    }

    protected override void OnCreate() => BoardHandler.Instance.OnGameEnded.Subscribe(this, HideConsentDialog);

    // A dialog or a page that opens over it hides it, rather than showing part of the question through a gap.
    protected override void OnEnable() => Covering.Instance.Track(this, isOn: true);

    protected override void OnDisable() => Covering.Instance.Track(this, isOn: false);

    protected Tween Ask()
    {
        (IsAsking, IgnoresPointer) = (true, false);
        this.CancelTweens();
        return this.FadeIn(FadeSeconds);
    }
}
