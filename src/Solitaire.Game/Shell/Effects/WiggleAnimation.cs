namespace Solitaire.Shell.Effects;

/// <summary>Rocks its node once.</summary>
public sealed class WiggleAnimation(float time = 0.25f) : Component
{
    private const float HalfTurn = 180;

    /// <summary>The angle over time, in half turns.</summary>
    public Ease Curve { get; init; } = Ease.Curve((0, 0), (0.25f, 0.04f), (0.55f, -0.03f), (0.8f, 0.015f), (1, 0));
    public bool PlayOnAwake { get; init; }

    /// <summary>Ignored while any tween is running anywhere.</summary>
    public void PlayAnimation(float delay = 0)
    {
        if (!Tween.AnyRunning)
            Node.Animate(0, HalfTurn, time, angle => Node.Rotation = angle, Curve).Delayed(delay);
    }

    protected override void OnCreate()
    {
        if (PlayOnAwake)
            PlayAnimation();
    }

    protected override void OnDisable() => Node.CancelTweens();
}
