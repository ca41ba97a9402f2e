/*
 * Pulses its node's scale around 1 by giving LoopingEffect a cycle of steps, each value of which
 * Apply sets as the scale.
 */
namespace Solitaire.Shell.Effects;

/// <summary>Gives its node a heartbeat: smaller, larger, back, and a rest.</summary>
public sealed class OptimizedLoopingScale(float intervalBetweenAnimations = 2, float animationDuration = 0.5f)
    : LoopingEffect
{
    protected override float Rest => 1;

    public void SetInterval(float interval)
    {
        intervalBetweenAnimations = interval;
        RestartIfRunning();
    }

    public override void StopAnimation()
    {
        Node.CancelTweens();
        base.StopAnimation();
    }

    protected override IReadOnlyList<Step> Cycle()
    {
        var third = animationDuration / 3;
        // The last step runs from 1 to 1, which is the pause. With the defaults each move takes
        // about 0.17 s and the whole cycle 2.5 s.
        return [new(0.9f, third), new(1.1f, third), new(Rest, third), new(Rest, intervalBetweenAnimations)];
    }

    protected override void Apply(float value) => Node.Scaled(value);
}
