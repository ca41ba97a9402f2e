namespace Solitaire.Shell.Effects;

/// <summary>Sweeps its node from one x to another again and again, with a rest before each sweep.</summary>
public sealed class SimpleShineController(float startX, float endX, float time = 0.5f, float coolDown = 1) : Component
{
    private Tween? _currentTween;

    protected override void OnEnable() => MoveTo();

    protected override void OnDisable() => _currentTween?.Cancel();

    private void MoveTo()
    {
        Node.LocalPosition = new Vector2(startX, 0);
        _currentTween = Node.MoveToLocal(new Vector2(endX, 0), time).Delayed(coolDown).Ambient().Then(MoveTo);
    }
}
