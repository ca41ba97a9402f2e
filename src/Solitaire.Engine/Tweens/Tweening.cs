/*
 * Builds the tweens that change nodes, play clips and make delayed calls. Each method gives the
 * Tween constructor a function that runs once the delay is over and returns the setter for every
 * later step; the constructor itself registers the tween with its runner. Most node methods go
 * through Between, which reads the start value in that function. Starting a tween does not cancel
 * earlier ones: if two write the same property, both run, and the one added later has the last
 * word in each frame.
 */
namespace Solitaire.Engine.Tweens;

/// <summary>Starts tweens. Each is linear unless given an ease, and reads its start value when it first moves.</summary>
public static class Tweening
{
    extension(SceneObject owner)
    {
        public bool IsTweening => TweensOf(owner).Any();

        /// <summary>Cancels the tweens and delayed calls of this object, not those of its children or components.</summary>
        public void CancelTweens()
        {
            // Cancelling only sets a flag, and the runner drops ended tweens later, so the list
            // does not change under this loop. Actions added with Then do not run.
            foreach (var tween in TweensOf(owner))
                tween.Cancel();
        }

        // The interpolation is not clamped, so an ease that passes 1 carries the value beyond its
        // end.
        public Tween Animate(float from, float to, float seconds, Action<float> apply, Ease? ease = null) =>
            new(owner, seconds, ease, () => t => apply(float.Lerp(from, to, t)));

        /// <summary>A delayed call.</summary>
        public Tween After(float seconds, Action action) =>
            new Tween(owner, seconds, null, () => _ => { }).AsCall().Then(action);

        // With no ease, progress is linear, so the clip's keys and events fall at their own times
        // in seconds.
        public Tween Play(Clip clip) => new(owner, clip.Seconds, null, clip.Begin);
    }

    extension(Node node)
    {
        /// <summary>Tweens <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds, Ease? ease = null) =>
            Between(node, () => node.Position, position, value => node.Position = value, seconds, ease);

        public Tween MoveToLocal(Vector2 position, float seconds, Ease? ease = null) =>
            Between(node, () => node.LocalPosition, position, value => node.LocalPosition = value, seconds, ease);

        public Tween MoveToWorld(Vector2 position, float seconds, Ease? ease = null) =>
            Between(node, () => node.WorldPosition, position, value => node.WorldPosition = value, seconds, ease);

        // Writes X into the position as it is at that step, so a tween of Y can run alongside.
        public Tween MoveToX(float x, float seconds, Ease? ease = null) =>
            Between(
                node,
                () => node.Position.X,
                x,
                value => node.Position = node.Position with { X = value },
                seconds,
                ease
            );

        public Tween MoveToY(float y, float seconds, Ease? ease = null) =>
            Between(
                node,
                () => node.Position.Y,
                y,
                value => node.Position = node.Position with { Y = value },
                seconds,
                ease
            );

        /// <summary>Walks a path given in world space.</summary>
        public Tween MoveAlong(BezierPath path, float seconds, Ease? ease = null) =>
            node.Animate(0, 1, seconds, t => node.WorldPosition = path.PointAt(t), ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease? ease = null) =>
            Between(node, () => node.Scale, scale, value => node.Scale = value, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease? ease = null) =>
            node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ResizeTo(Vector2 size, float seconds, Ease? ease = null) =>
            Between(node, () => node.Size, size, value => node.Size = value, seconds, ease);

        public Tween FadeTo(float opacity, float seconds, Ease? ease = null) =>
            Between(node, () => node.Opacity, opacity, value => node.Opacity = value, seconds, ease);

        /// <summary>Activates it and fades it in from nothing.</summary>
        public Tween FadeIn(float seconds, Ease? ease = null)
        {
            // Set at once and before activation, so that the node does not appear at its old
            // opacity while the tween waits for its first step.
            node.Opacity = 0;
            node.Active = true;
            return node.FadeTo(1, seconds, ease);
        }

        /// <summary>Fades it away, then deactivates it.</summary>
        public Tween FadeOut(float seconds, Ease? ease = null) =>
            node.FadeTo(0, seconds, ease).Then(() => node.Active = false);

        /// <summary>Turns to whichever of the angle, the angle + 360 and the angle − 360 is nearest.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease? ease = null) =>
            new(
                node,
                seconds,
                ease,
                () =>
                {
                    // Read at the first step, so the nearest way is chosen from where the node has
                    // turned to by then.
                    var from = node.Rotation;
                    // From 350 to 10 the candidates are 10, 370 and -350. 370 is nearest, so the
                    // node turns 20 degrees forward and its rotation ends at 370. On a tie, the
                    // angle as given wins, being first.
                    var to = new[] { degrees, degrees + 360, degrees - 360 }.MinBy(angle => MathF.Abs(angle - from));
                    return t => node.Rotation = float.Lerp(from, to, t);
                }
            );
    }

    /// <summary>
    /// Must choose the runner as the Tween constructor does, or it would look in the wrong list.
    /// The query is lazy and leaves out tweens that have ended.
    /// </summary>
    private static IEnumerable<Tween> TweensOf(SceneObject owner) =>
        (owner.Host ?? App.Current).Tweens.Running.Where(tween => tween.Owner == owner);

    /// <summary>
    /// Carries a single number in both halves of a vector, so that one implementation serves both
    /// kinds of value.
    /// </summary>
    private static Tween Between(
        Node node,
        Func<float> read,
        float to,
        Action<float> write,
        float seconds,
        Ease? ease
    ) => Between(node, () => new Vector2(read()), new Vector2(to), value => write(value.X), seconds, ease);

    private static Tween Between(
        Node node,
        Func<Vector2> read,
        Vector2 to,
        Action<Vector2> write,
        float seconds,
        Ease? ease
    ) =>
        new(
            node,
            seconds,
            ease,
            () =>
            {
                // Runs once per tween, so loops and returns keep the same start value.
                var from = read();
                return t => write(Vector2.Lerp(from, to, t));
            }
        );
}
