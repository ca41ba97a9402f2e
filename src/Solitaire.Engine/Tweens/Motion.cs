using Solitaire.Engine.Routines;

namespace Solitaire.Engine.Tweens;

/// <summary>What keeps the screen from being at rest.</summary>
public static class Motion
{
    /// <summary>
    /// The owners of the tweens that move something now, or will once their delay is over, and of the routines that wait
    /// on such a tween, until they go on to their next step. Delayed calls, ambient motion, and tweens held still by a
    /// pause or by game time standing still do not count.
    /// </summary>
    public static IEnumerable<SceneObject> Movers
    {
        get
        {
            var app = App.Current;
            return app
                .Tweens.Running.Where(tween => tween.IsMovingIn(app))
                .Select(tween => tween.Owner)
                .Concat(app.Routines.AwaitingMotion(app))
                .Distinct();
        }
    }
}
