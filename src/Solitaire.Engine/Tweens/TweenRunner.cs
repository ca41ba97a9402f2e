namespace Solitaire.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public IEnumerable<Tween> Running => _tweens.Where(tween => !tween.IsDone);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(FrameTime time)
    {
        // A tween started by another's completion takes its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance(time);
        _tweens.RemoveAll(tween => tween.IsDone);
    }
}
