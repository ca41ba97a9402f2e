/*
 * Gathers the scene's orientation listeners once, at start, and tells them of portrait twice, two
 * frames apart. Hand changes and foundation queries go straight to the board handler.
 */
using Solitaire.Gameplay.Table;

namespace Solitaire.Shell.Orientation;

/// <summary>Lays the table out for the player's hand, and tells the scene's listeners that it is portrait.</summary>
public sealed class OrientationOptimizer : SceneSingleton<OrientationOptimizer>
{
    public const float CurrentScaleFactor = 1;

    public ScreenOrientation CurrentOrientation => ScreenOrientation.Portrait;

    public void HandChange(bool isLeftHand) => BoardHandler.Instance.LayOutForHand(isLeftHand);

    public IReadOnlyList<Node> GetCurrentFoundations() => [.. BoardHandler.Instance.ListOfAllFoundations()];

    protected override void OnStart() =>
        StartRoutine(Announce([.. App.Current.Root.FindAll<IOrientationSwitchedListener>()]));

    private IEnumerator Announce(IOrientationSwitchedListener[] listeners)
    {
        Tell(afterWait: false);
        yield return Wait.Frames(2);
        Tell(afterWait: true);

        void Tell(bool afterWait)
        {
            // The list was taken before the wait, so a listener may have been destroyed since. The
            // filter runs lazily, testing each one just before its call.
            foreach (var listener in listeners.Where(listener => listener is SceneObject { IsAlive: true }))
                listener.OnOrientationChange(CurrentOrientation, afterWait);
        }
    }
}
