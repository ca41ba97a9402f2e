/*
 * Animates one node's size for a component that lives only until the resize ends. The Setup
 * overloads merely store values, and OnStart reads them once, so a setting made after the start
 * has no effect on the running tween.
 */
namespace Solitaire.Shell.Transitions;

/// <summary>Resizes its node once, when it starts, and then removes itself.</summary>
public sealed class LeanRectSize : Component
{
    private Vector2 _targetSize;
    private float _duration;
    private float _delay;
    private Ease _easeType = Ease.Linear;
    private Tween? _resize;

    /// <summary>
    /// The short overloads pass on the other stored values, so they can be chained in any order.
    /// </summary>
    public LeanRectSize Setup(Vector2 targetSize) => Setup(targetSize, _duration, _easeType, _delay);

    public LeanRectSize Setup(float duration, float delay) => Setup(_targetSize, duration, _easeType, delay);

    public LeanRectSize Setup(Ease easeType) => Setup(_targetSize, _duration, easeType, _delay);

    public LeanRectSize Setup(Vector2 targetSize, float duration, Ease easeType, float delay)
    {
        (_targetSize, _duration, _easeType, _delay) = (targetSize, duration, easeType, delay);
        return this;
    }

    /// <summary>
    /// A negative delay counts as none.
    /// </summary>
    protected override void OnStart() =>
        _resize = Node.ResizeTo(_targetSize, _duration, _easeType).Delayed(MathF.Max(0, _delay)).Then(Destroy);

    protected override void OnDisable() => _resize?.Cancel();
}
