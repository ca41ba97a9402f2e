/*
 * Swings its node to either side of the rotation it had when created. Cycle lists the swings, the
 * return and the pause; LoopingEffect plays them and Apply adds each angle to the recorded
 * rotation. A setter restarts a running loop, because the steps already handed over keep their old
 * values.
 */
namespace Solitaire.Shell.Effects;

/// <summary>Shakes its node like a ringing bell, with a rest between shakes.</summary>
public sealed class VibratingRotation(
    float rotationAngle = 10,
    int vibrationsPerSide = 3,
    float animationDuration = 0.5f,
    float intervalBetweenAnimations = 2
) : LoopingEffect
{
    private const float ShortestDuration = 0.1f;

    private float _originalZRotation;

    protected override float Rest => 0;

    public void SetRotationAngle(float angle)
    {
        rotationAngle = angle;
        RestartIfRunning();
    }

    public void SetVibrationsPerSide(int count)
    {
        vibrationsPerSide = count;
        RestartIfRunning();
    }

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

    protected override void OnCreate() => _originalZRotation = Node.Rotation;

    protected override IReadOnlyList<Step> Cycle()
    {
        // At least one swing to each side, so a count of zero or less cannot lead to a division by
        // zero below.
        var swings = 2 * Math.Max(1, vibrationsPerSide);
        // Three per side in 0.5 s gives 6 swings of about 0.083 s. The return to rest takes one
        // more of these, so the shake lasts about 0.58 s.
        var seconds = MathF.Max(ShortestDuration, animationDuration) / swings;
        return
        [
            .. Enumerable
                .Range(0, swings)
                .Select(swing => new Step(swing % 2 == 0 ? rotationAngle : -rotationAngle, seconds)),
            new(Rest, seconds),
            new(Rest, MathF.Max(0, intervalBetweenAnimations)),
        ];
    }

    protected override void Apply(float value) => Node.Rotation = _originalZRotation + value;
}
