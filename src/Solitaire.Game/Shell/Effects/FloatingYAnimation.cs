/*
 * Moves its node above and below the height it had when created. LoopingEffect plays the steps
 * from Cycle and passes each value to Apply, which adds it to that height. The first start waits a
 * random delay and the duration is drawn at random, which keeps neighbours out of step. The
 * setters restart the loop only if it is already running.
 */
namespace Solitaire.Shell.Effects;

/// <summary>Bobs its node up and down, a little out of step with its neighbours.</summary>
public sealed class FloatingYAnimation(float upwardOffset = 5, float animationDuration = 1) : LoopingEffect
{
    private const float ShortestDuration = 0.2f;

    private float _originalY;
    private float _actualAnimationDuration;

    public float RandomDelayMin { get; init; }

    public float RandomDelayMax
    {
        // Raised to the minimum on reading, so the range stays valid whichever property is set
        // first: a minimum of 3 with the default 2 gives 3.
        get => MathF.Max(field, RandomDelayMin);
        init;
    } = 2;

    public float RandomDurationVariation
    {
        get;
        init => field = MathF.Max(0, value);
    } = 0.2f;

    protected override float Rest => 0;

    public void SetUpwardOffset(float offset)
    {
        upwardOffset = offset;
        RestartIfRunning();
    }

    public void SetAnimationDuration(float duration)
    {
        animationDuration = duration;
        DrawDuration();
        RestartIfRunning();
    }

    public void RandomizeAnimation()
    {
        DrawDuration();
        StopAnimation();
        // Must follow the stop, which cancels this component's tweens and would take the new delay
        // with them.
        StartSoon();
    }

    protected override void OnCreate()
    {
        _originalY = Node.Position.Y;
        DrawDuration();
    }

    protected override void OnStart() => StartSoon();

    /// <summary>
    /// The middle step covers twice the distance in twice the time. With an offset of 5 and a
    /// duration of 1 it goes to 5 in 0.5 s, to -5 in 1 s and back to 0 in 0.5 s, so a full cycle
    /// lasts twice the duration.
    /// </summary>
    protected override IReadOnlyList<Step> Cycle() =>
        [
            new(upwardOffset, _actualAnimationDuration / 2, Ease.OutQuad),
            new(-upwardOffset, _actualAnimationDuration, Ease.InOutQuad),
            new(Rest, _actualAnimationDuration / 2, Ease.InQuad),
        ];

    protected override void Apply(float value) => Node.Position = Node.Position with { Y = _originalY + value };

    private void StartSoon() =>
        this.After(Rng.Shared.Range(RandomDelayMin, RandomDelayMax), StartAnimation).InRealTime();

    private void DrawDuration() =>
        _actualAnimationDuration = MathF.Max(
            ShortestDuration,
            animationDuration + Rng.Shared.Range(-RandomDurationVariation, RandomDurationVariation)
        );
}
