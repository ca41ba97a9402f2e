/*
 * Collects tracks and timed events through chained calls, then plays them as one tween.
 * Tweening.Play hands Begin to the tween, which calls the resulting function with its progress.
 * That function turns progress into seconds, applies the tracks and raises the events just passed.
 * Play reads the length when it is called, so keys and events must be added before.
 */
namespace Solitaire.Engine.Tweens;

/// <summary>A short keyframed animation with events. Playing it gives a tween, whose completion is its end event.</summary>
public sealed class Clip
{
    private readonly List<(Ease Curve, Action<float> Apply)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    /// <summary>The time of its last key or event.</summary>
    public float Seconds { get; private set; }

    /// <summary>Animates one value through keys, whose times are in seconds.</summary>
    public Clip Track(Action<float> apply, params (float Time, float Value)[] keys)
    {
        _tracks.Add((Ease.Curve(keys), apply));
        // The last key is taken as the latest, so keys must be in time order, and there must be at
        // least one.
        Seconds = MathF.Max(Seconds, keys[^1].Time);
        return this;
    }

    public Clip Scale(Node node, params (float Time, float Value)[] keys) =>
        Track(value => node.Scale = new Vector2(value), keys);

    public Clip Rotation(Node node, params (float Time, float Value)[] keys) =>
        Track(value => node.Rotation = value, keys);

    public Clip Opacity(Node node, params (float Time, float Value)[] keys) =>
        Track(value => node.Opacity = value, keys);

    /// <summary>
    /// Reads the position afresh at each step, so another track can drive Y meanwhile.
    /// </summary>
    public Clip X(Node node, params (float Time, float Value)[] keys) =>
        Track(value => node.Position = node.Position with { X = value }, keys);

    public Clip Y(Node node, params (float Time, float Value)[] keys) =>
        Track(value => node.Position = node.Position with { Y = value }, keys);

    public Clip Event(float time, Action raise)
    {
        _events.Add((time, raise));
        Seconds = MathF.Max(Seconds, time);
        return this;
    }

    internal Action<float> Begin()
    {
        // Belongs to one play, so plays of the same clip do not disturb each other. Being below
        // zero, it lets an event at 0 fire on the first step.
        var previous = -1f;
        return progress =>
        {
            var now = progress * Seconds;
            // Time that has gone back means that a loop has started again, so events count from
            // the beginning once more.
            var since = now < previous ? -1 : previous;
            previous = now;
            foreach (var (curve, apply) in _tracks)
                apply(curve.Evaluate(now));
            // Events come after the tracks, so their actions see this step's values. Those due in
            // one step fire in the order they were added.
            foreach (var (time, raise) in _events)
            {
                // Open at the start and closed at the end: with steps at 0.4 and 0.5, an event at
                // 0.5 fires in that step and not in the next.
                if (time > since && time <= now)
                    raise();
            }
        };
    }
}
